namespace Skullpop.Engine;

/// <summary>The rendered clips of one host. Effects stay for good; of music only the last few pieces do.</summary>
sealed class SampleCache
{
    /// <summary>
    /// A round trip from the camp keeps its music and its fire, a battle's track and the result's. A piece of music takes 5 to 13 MB,
    /// and the battles pick their tracks at random, so keeping more buys few repeats.
    /// </summary>
    const int MusicKept = 4;

    readonly Dictionary<AudioClip, ClipSamples> entries = [];
    readonly List<AudioClip> recentMusic = [];

    public ClipSamples this[AudioClip clip]
    {
        get
        {
            if (clip.IsMusic)
                Touch(clip);
            if (!entries.TryGetValue(clip, out var samples))
                entries[clip] = samples = new ClipSamples(clip, Host.Current);
            return samples;
        }
    }

    void Touch(AudioClip music)
    {
        recentMusic.Remove(music);
        recentMusic.Add(music);
        if (recentMusic.Count <= MusicKept)
            return;
        entries.Remove(recentMusic[0]);
        recentMusic.RemoveAt(0);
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
