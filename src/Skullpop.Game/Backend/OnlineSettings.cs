using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Backend;

/// <summary>The hosts, keys, links and ids of the online services, kept as online.json in the data folder.</summary>
public sealed record OnlineSettings
{
    public const string FileName = "online.json";

    const int AdSlotCount = 3;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The running game's settings. A host that was given none has no servers, and its requests fail.</summary>
    public static OnlineSettings Current
    {
        get
        {
            if (Host.Current.Find<OnlineSettings>() is not { } settings)
                Host.Current.Provide(settings = Generate());
            return settings;
        }
    }

    public required ServiceAccess GameApi { get; init; }
    public required ServiceAccess Platform { get; init; }

    /// <summary>
    /// Proves to the built-in server that this installation is the one that first asked for a device's token, so that nobody else who
    /// names the device gets it. Other hosts ignore it. Written on the first run; never logged.
    /// </summary>
    public string InstallSecret { get; init; } = "";

    /// <summary>The names of the three rewarded-ad slots in the reply of service/init.</summary>
    public IReadOnlyList<string> AdSlots { get; init; } = ["ads_01", "ads_02", "ads_03"];
    public string AdGameId { get; init; } = "skullpop";
    public LinkSet Links { get; init; } = new();
    public LeaderboardIds Leaderboards { get; init; } = new();

    /// <summary>The achievement ids of the group levels that have one. Those of missions are in the mission table.</summary>
    public IReadOnlyDictionary<int, string> GroupLevelAchievements { get; init; } =
        Enumerable.Range(2, 99).Where(level => level <= 20 || level % 10 == 0)
            .ToDictionary(level => level, level => $"group_level_{level}");
    public required StandInSettings StandIns { get; init; }

    /// <summary>Reads the file, or writes it with fresh keys on the first run.</summary>
    /// <exception cref="InvalidDataException">The file cannot be used; the message tells the player what to do.</exception>
    public static OnlineSettings LoadOrCreate(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
                PrivateFile.Write(path, JsonSerializer.Serialize(Generate(), Json));
            var settings = JsonSerializer.Deserialize<OnlineSettings>(File.ReadAllText(path), Json)
                ?? throw new JsonException("It is empty.");
            // A file from a build that had no secret gets one, once, if it can be used.
            bool lacksSecret = settings.InstallSecret.Length == 0;
            if (lacksSecret)
                settings = settings with { InstallSecret = ServiceAccess.NewSecret() };
            if (settings.FindProblem() is { } problem)
                throw new JsonException(problem);
            if (lacksSecret)
                PrivateFile.Write(path, JsonSerializer.Serialize(settings, Json));
            return settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(
                $"The settings in {path} cannot be used. {error.Message} Mend the file, or delete it to have a new one written " +
                "(copy its playerId and installSecret over to keep your cloud save).", error);
        }
    }

    /// <summary>The full address of one of the <see cref="Links"/>, which may be given relative to the game API's host.</summary>
    public static string Link(Func<LinkSet, string> choose)
    {
        string link = choose(Current.Links);
        return Uri.IsWellFormedUriString(link, UriKind.Relative) ? $"{Current.GameApi.Origin}/{link}" : link;
    }

    /// <summary>The defaults, with fresh keys and a fresh player id.</summary>
    public static OnlineSettings Generate() => new()
    {
        GameApi = ServiceAccess.Generate(),
        Platform = ServiceAccess.Generate(),
        InstallSecret = ServiceAccess.NewSecret(),
        StandIns = new() { PlayerId = $"player-{RandomNumberGenerator.GetHexString(16, lowercase: true)}" },
    };

    // A record would print the secrets.
    public override string ToString() => FileName;

    string? FindProblem() =>
        GameApi.FindProblem("gameApi") ?? Platform.FindProblem("platform")
        ?? (InstallSecret.Length == ServiceAccess.KeyLength && InstallSecret.All(char.IsAsciiLetterOrDigit)
            ? null : $"installSecret must be {ServiceAccess.KeyLength} letters and digits.")
        ?? (AdSlots.Count == AdSlotCount && AdSlots.OfType<string>().Distinct().Count() == AdSlotCount
            ? null : "adSlots needs three different names.")
        ?? (GroupLevelAchievements.Values.All(id => id != null) ? null : "groupLevelAchievements needs an id for each level.")
        ?? (StandIns.PlayerId.Length > 0 && StandIns.PlayerId.All(char.IsAscii) ? null : "standIns.playerId must be ASCII text.")
        ?? (StandIns.SeasonDays is >= 1 and <= 365 ? null : "standIns.seasonDays must be from 1 to 365.");

    public sealed record LinkSet
    {
        public string Privacy { get; init; } = "pages/privacy";
        public string StoreUpdate { get; init; } = "pages/store";
        public string StoreReview { get; init; } = "pages/store";
        public string Share { get; init; } = "pages/share";
        public string Invite { get; init; } = "pages/share";
        public string InviteImage { get; init; } = "pictures/welcome.png";
        public string FirstSocialPage { get; init; } = "pages/community";
        public string SecondSocialPage { get; init; } = "pages/radio";
        public string MoreGames { get; init; } = "pages/more-games";
    }

    public sealed record LeaderboardIds
    {
        public string SurvivalDays { get; init; } = "survival_days";
        public string ZombiesKilled { get; init; } = "zombies_killed";
        public string AdsWatched { get; init; } = "ads_watched";
        public string ArcadeScore { get; init; } = "arcade_score";
    }

    public sealed record StandInSettings
    {
        /// <summary>The game-service id, which is also the key of the cloud save.</summary>
        public required string PlayerId { get; init; }
        public string PlayerName { get; init; } = "Player";

        /// <summary>How many made-up friends the social network knows: 7 earn the special reward, 30 every reward.</summary>
        public int FriendCount { get; init; } = 7;

        /// <summary>The length of an arcade season on the built-in server.</summary>
        public int SeasonDays { get; init; } = 7;
    }
}
