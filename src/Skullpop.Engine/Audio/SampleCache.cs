namespace Skullpop.Engine;

/// <summary>
/// The rendered clips of one host. Effects stay for good, rendered ahead of their first play; music that is rendered whole, and
/// the long effects that are on call, only while they are among the last few played. Music that streams is kept nowhere: each
/// play makes its own as it goes (see <see cref="MusicFeed"/>).
/// </summary>
sealed class SampleCache
{
    /// <summary>
    /// A round trip from the camp keeps its music and its fire, a battle's track and the result's. A piece of music takes 5 to 13 MB,
    /// and the battles pick their tracks at random, so keeping more buys few repeats; a battle's track goes once the result's plays.
    /// </summary>
    const int MusicKept = 4;

    /// <summary>Above this many seconds an effect on call is let go again: most screens play none of these, which fill 10 MB.</summary>
    const float LongestOnCallKept = 1.2f;

    const int LongEffectsKept = 8;

    readonly Dictionary<AudioClip, ClipSamples> entries = [];
    readonly List<AudioClip> recentMusic = [];
    readonly List<AudioClip> recentLongEffects = [];

    /// <summary>A piece of music rendered ahead of its scene, kept until it plays or another takes its place.</summary>
    AudioClip? readied;

    public static bool StaysForGood(AudioClip clip) => !clip.IsMusic && !(clip.Role.OnCall && clip.Length > LongestOnCallKept);

    /// <summary>The bytes of all samples kept.</summary>
    public long Bytes => entries.Values.Sum(samples => samples.Data?.Bytes ?? 0);

    public ClipSamples this[AudioClip clip]
    {
        get
        {
            if (clip == readied)
                readied = null;
            if (!StaysForGood(clip))
                Touch(clip, clip.IsMusic ? (recentMusic, MusicKept) : (recentLongEffects, LongEffectsKept));
            if (!entries.TryGetValue(clip, out var samples))
                entries[clip] = samples = new ClipSamples(clip, Host.Current);
            return samples;
        }
    }

    /// <summary>The samples of a piece that a scene is about to play, which no other piece of music pushes out meanwhile.</summary>
    public ClipSamples Ready(AudioClip clip)
    {
        if (readied is { } previous && previous != clip && !recentMusic.Contains(previous))
            entries.Remove(previous);
        readied = clip;
        if (!entries.TryGetValue(clip, out var samples))
            entries[clip] = samples = new ClipSamples(clip, Host.Current);
        return samples;
    }

    public bool Holds(AudioClip clip) => entries.TryGetValue(clip, out var samples) && samples.Data is not null;

    public void Release(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips.Where(StaysForGood))
            entries.Remove(clip);
    }

    void Touch(AudioClip clip, (List<AudioClip> Recent, int Kept) kind)
    {
        var (recent, kept) = kind;
        recent.Remove(clip);
        // A voice holds on to its samples, so a fleeting piece that is still playing goes on.
        foreach (var passing in recent.Where(other => other.IsFleeting && other != readied).ToArray())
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

/// <summary>
/// One clip's 16-bit samples, rendered at most once by whichever thread asks first, and kept packed. A clip whose two sides are
/// the same is kept as one channel, in half the room.
/// </summary>
sealed class ClipSamples(AudioClip clip, Host host)
{
    readonly Lock rendering = new();
    volatile PackedSamples? data;

    /// <summary>Null until rendered.</summary>
    public PackedSamples? Data => data;

    public void Load()
    {
        lock (rendering)
        {
            try
            {
                if (data is null)
                {
                    var stereo = clip.Render();
                    var channels = IsMono(stereo) ? 1 : Mixer.Channels;
                    var kept = new short[stereo.Length / Mixer.Channels * channels];
                    for (var i = 0; i < kept.Length; i++)
                        kept[i] = ToShort(stereo[channels == 1 ? i * Mixer.Channels : i]);
                    data = PackedSamples.Pack(kept, channels);
                }
            }
            catch (Exception exception)
            {
                data = PackedSamples.Empty;
                host.Post(() => host.Report(exception));
            }
        }
    }

    internal static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    static bool IsMono(float[] stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
            if (ToShort(stereo[i]) != ToShort(stereo[i + 1]))
                return false;
        return true;
    }
}
