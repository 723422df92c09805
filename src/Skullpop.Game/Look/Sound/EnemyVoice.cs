namespace Skullpop.Game.Look;

/// <summary>The groans and attack cries of one kind of enemy.</summary>
public sealed record EnemyVoice(AudioClip[] Groans, AudioClip[] Attacks)
{
    internal const int Takes = 2;

    /// <summary>The voice for a template name such as "Enermy 00_02 Dog", or for its last word.</summary>
    public static EnemyVoice For(string template)
    {
        var kind = template[(template.LastIndexOf(' ') + 1)..];
        var takes = Enumerable.Range(0, Takes);
        return new(Sounds.Get(takes.Select(take => GroanName(kind, take))), Sounds.Get(takes.Select(take => AttackName(kind, take))));
    }

    /// <summary>Every kind's groans and cries.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [.. Sounds.All.Where(clip => IsVoice(clip.Name))];

    /// <summary>The groans and cries of the kinds of those templates.</summary>
    public static IEnumerable<AudioClip> Of(IEnumerable<string> templates) =>
        templates.Distinct().SelectMany(template => For(template) is var voice ? [.. voice.Groans, .. voice.Attacks] : Array.Empty<AudioClip>())
            .Where(clip => IsVoice(clip.Name));

    static bool IsVoice(string name) =>
        name.StartsWith("enemy_", StringComparison.Ordinal) && name.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9') is var stem
        && (stem.EndsWith("_groan_", StringComparison.Ordinal) || stem.EndsWith("_attack_", StringComparison.Ordinal));

    internal static string GroanName(string kind, int take) => $"enemy_{kind}_groan_{take}";

    internal static string AttackName(string kind, int take) => $"enemy_{kind}_attack_{take}";
}
