using System.Text.Json;

namespace Skullpop.Game.Platform;

/// <summary>What the real services would keep on their side. It has a file of its own, which a wipe or a cloud load leaves alone.</summary>
sealed class StandInMemory : Service
{
    static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, RespectNullableAnnotations = true };

    readonly string? path = Host.Current.DataDirectory is { } folder ? Path.Combine(folder, "stand-ins.json") : null;

    /// <summary>False when the file is there but could neither be read nor moved aside: writing would replace what it holds.</summary>
    bool writable = true;

    public StandInMemory() => Facts = Load() ?? new();

    public Record Facts { get; }

    public void Update(Action<Record> change)
    {
        string before = JsonSerializer.Serialize(Facts, Json);
        change(Facts);
        string after = JsonSerializer.Serialize(Facts, Json);
        if (path == null || !writable || after == before)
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

    /// <summary>A file that does not read is moved aside untouched, so that the next change does not write over what it held.</summary>
    Record? Load()
    {
        if (path == null || !File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Record>(File.ReadAllText(path), Json) ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException error)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
            try
            {
                File.Move(path, aside);
                Log.Error($"{path} could not be read and was moved to {aside}: {error.Message}");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{path} could not be read, nor moved aside, and is left as it is: {moveError.Message}");
                writable = false;
            }
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be read and is left as it is: {error.Message}");
            writable = false;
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
