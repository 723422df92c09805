namespace Skullpop.Engine;

/// <summary>
/// The rendered clips of one host. Short effects stay for good; music and the longer effects, fanfares and thunder, only while
/// they are among the last few played.
/// </summary>
sealed class SampleCache
{
    /// <summary>
    /// A round trip from the camp keeps its music and its fire, a battle's track and the result's. A piece of music takes 5 to 13 MB,
    /// and the battles pick their tracks at random, so keeping more buys few repeats; a battle's track goes once the result's plays.
    /// </summary>
    const int MusicKept = 4;

    /// <summary>
    /// Above this many seconds an effect is rendered when it is first played, which takes up to a tenth of a second: heard late in
    /// a click or a shot, not in a fanfare. Those long ones make more than half of all effects' 36 MB, and most screens play none.
    /// </summary>
    const float LongestKeptForGood = 1.2f;

    const int LongEffectsKept = 8;

    readonly Dictionary<AudioClip, ClipSamples> entries = [];
    readonly List<AudioClip> recentMusic = [];
    readonly List<AudioClip> recentLongEffects = [];

    public static bool StaysForGood(AudioClip clip) => !clip.IsMusic && clip.Length <= LongestKeptForGood;

    public ClipSamples this[AudioClip clip]
    {
        get
        {
            if (!StaysForGood(clip))
                Touch(clip, clip.IsMusic ? (recentMusic, MusicKept) : (recentLongEffects, LongEffectsKept));
            if (!entries.TryGetValue(clip, out var samples))
                entries[clip] = samples = new ClipSamples(clip, Host.Current);
            return samples;
        }
    }

    void Touch(AudioClip clip, (List<AudioClip> Recent, int Kept) kind)
    {
        var (recent, kept) = kind;
        recent.Remove(clip);
        // A voice holds on to its samples, so a fleeting piece that is still playing goes on.
        foreach (var passing in recent.Where(other => other.IsFleeting).ToArray())
        {
            entries.Remove(passing);
            recent.Remove(passing);
        }
        recent.Add(clip);
        if (recent.Count <= kept)
            return;
        entries.Remove(recent[0]);
        recent.RemoveAt(0);
    }
}

/// <summary>One clip's 16-bit samples, rendered at most once by whichever thread asks first.</summary>
sealed class ClipSamples(AudioClip clip, Host host)
{
    readonly Lock rendering = new();
    volatile short[]? data;

    /// <summary>Null until rendered.</summary>
    public short[]? Data => data;

    public void Load()
    {
        lock (rendering)
        {
            try
            {
                data ??= Array.ConvertAll(clip.Render(), static sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
            }
            catch (Exception exception)
            {
                data = [];
                host.Post(() => host.Report(exception));
            }
        }
    }
}
