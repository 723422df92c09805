using System.Text.Json;

namespace Skullpop.Server;

/// <summary>Everything the server offers that is not a player's own data. The built-in one is Content/seed.json.</summary>
public sealed record Seed
{
    public static Seed BuiltIn { get; } = JsonSerializer.Deserialize<Seed>(Resources.Read("seed.json"), JsonSerializerOptions.Web)
        ?? throw new InvalidDataException("seed.json is empty.");

    /// <summary>Builds below this number are asked to update.</summary>
    public required int MinimumBuild { get; init; }
    public required bool Block { get; init; }
    public required IReadOnlyList<AdSlot> AdSlots { get; init; }
    public Promotion? CrossPromotion { get; init; }
    public required IReadOnlyList<Banner> Banners { get; init; }
    public required string FallbackLanguage { get; init; }
    public required IReadOnlyList<ForumThread> Threads { get; init; }
    public required IReadOnlyDictionary<string, Article> Pages { get; init; }
    public required IReadOnlyList<Coupon> Coupons { get; init; }

    /// <summary>Upgrade bullets by final rank, from rank 1; the last amount goes to every rank after it too.</summary>
    public required IReadOnlyList<int> SeasonRewards { get; init; }
    public required IReadOnlyList<Bot> Bots { get; init; }

    public sealed record AdSlot(bool Service, int Percent);

    public sealed record Promotion(string Page, string Image, int Width, int Height);

    public sealed record Banner(string Thread, string Image, int Width, int Height);

    public sealed record Article(string Title, string Body);

    public sealed record ForumThread(string Name, string Section, IReadOnlyDictionary<string, Article> Languages);

    public sealed record Coupon(string Code, string Item, int Count, DateTimeOffset? Ends = null);

    /// <summary>A made-up player. One with a score stands in every ranking, as its survivor of that ranking's weapon type.</summary>
    public sealed record Bot(
        string Uuid, string SocialId, string Name, int Score = 0, int Grade = 0, IReadOnlyList<int>? Characters = null);

    /// <summary>A thread in the given language ("es-ES" and "es_ES" are the same), or else in the fallback language.</summary>
    internal Article Translate(ForumThread thread, string? language) =>
        thread.Languages.GetValueOrDefault(language?.Replace('-', '_') ?? FallbackLanguage) ?? thread.Languages[FallbackLanguage];
}
