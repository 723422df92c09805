using System.Text.Json;

namespace Skullpop.Game.Platform;

/// <summary>What the real services would keep on their side. It has a file of its own, which a wipe or a cloud load leaves alone.</summary>
sealed class StandInMemory : Service
{
    static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, RespectNullableAnnotations = true };

    readonly string? path = Host.Current.DataDirectory is { } folder ? Path.Combine(folder, "stand-ins.json") : null;

    public StandInMemory() => Facts = Load() ?? new();

    public Record Facts { get; }

    public void Update(Action<Record> change)
    {
        string before = JsonSerializer.Serialize(Facts, Json);
        change(Facts);
        string after = JsonSerializer.Serialize(Facts, Json);
        if (path == null || after == before)
            return;
        try
        {
            PrivateFile.Write(path, after);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {error.Message}");
        }
    }

    Record? Load()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Record>(File.ReadAllText(path), Json) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Ignoring {path}: {error.Message}");
            return null;
        }
    }

    public sealed class Record
    {
        public bool SocialLogin { get; set; }
        public Dictionary<string, long> BestScores { get; init; } = [];
        public Dictionary<string, int> AchievementPercents { get; init; } = [];
        public HashSet<string> UsersPaidForOffer { get; init; } = [];
    }
}
