namespace Skullpop.Engine;

/// <summary>
/// One play of a clip, from its kept samples or from a feed that makes them as it plays. The game sees its progress in frame
/// time; the audio thread keeps a cursor of its own.
/// </summary>
sealed class Voice(AudioClip clip, ClipSamples? samples, MusicFeed? feed, bool loop, float volume, double rate)
{
    public AudioClip Clip => clip;

    public MusicFeed? Feed => feed;

    /// <summary>How long an ended voice stays with the mixer, since the device runs a little behind the frames.</summary>
    const float Linger = 0.25f;

    /// <summary>Volume changes, pauses and stops take 10 ms, which keeps them from clicking.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    float played;
    float sinceEnd;
    double cursor;
    float gain = volume;
    PackedSamples.Reader reader;

    public float Volume { get; set; } = volume;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Silenced by the mixer to make room for others. The game still hears it play to its end.</summary>
    public bool IsYielding { get; set; }

    /// <summary>Whether it is to be heard until its end.</summary>
    public bool IsHeard => !HasEnded && !IsYielding;
    public bool HasEnded => IsStopped || (!loop && played >= clip.Length);
    public bool IsSpent => sinceEnd > Linger;

    /// <summary>Whether it adds to the output now.</summary>
    public bool IsSounding => (feed is null ? samples?.Data is { Frames: > 0 } data && cursor < data.Frames : IsFed)
        && !((IsPaused || IsStopped || IsYielding) && gain == 0);

    bool IsFed => feed is { HasFailed: false } && (feed.Read > 0 || feed.Ready > 0) && (loop || feed.Read < feed.LoopFrames);

    public void Advance(float seconds)
    {
        if (HasEnded)
            sinceEnd += seconds;
        else if (!IsPaused)
            played += seconds;
    }

    public void MixInto(Span<float> output)
    {
        if (feed is not null)
        {
            MixFed(output, feed);
            return;
        }
        if (samples?.Data is not { Frames: > 0 } data)
            return;
        var silenced = IsPaused || IsStopped || IsYielding;
        var target = silenced ? 0 : Volume;
        var frames = data.Frames;
        for (var i = 0; i + 1 < output.Length && cursor < frames && !(silenced && gain == 0); i += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var frame = (int)cursor;
            var blend = (float)(cursor - frame);
            reader.MoveTo(data, frame);
            var scale = gain / short.MaxValue;
            output[i] += float.Lerp(reader.Left, reader.NextLeft, blend) * scale;
            output[i + 1] += float.Lerp(reader.Right, reader.NextRight, blend) * scale;
            cursor += rate;
            if (loop && cursor >= frames)
                cursor -= frames;
        }
    }

    // A feed is made at the device's rate, so that frame after frame is taken as it stands.
    void MixFed(Span<float> output, MusicFeed feed)
    {
        var silenced = IsPaused || IsStopped || IsYielding;
        var target = silenced ? 0 : Volume;
        var (from, ready, end) = (feed.Read, feed.Ready, loop ? long.MaxValue : feed.LoopFrames);
        var taken = 0;
        for (var i = 0; i + 1 < output.Length && taken < ready && from + taken < end && !(silenced && gain == 0); i += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var scale = gain / short.MaxValue;
            output[i] += feed[from + taken, 0] * scale;
            output[i + 1] += feed[from + taken, 1] * scale;
            taken++;
        }
        feed.Consume(taken);
    }
}
