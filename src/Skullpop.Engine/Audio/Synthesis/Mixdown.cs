namespace Skullpop.Engine;

/// <summary>The space that a sound is heard in: how much of it comes back, and for how many seconds.</summary>
public readonly record struct Room(double Wet, double Seconds)
{
    public static readonly Room Dry = new(0, 0.02), Small = new(0.12, 0.25), Street = new(0.2, 0.6), Hall = new(0.3, 1.2);
}

/// <summary>Makes clips out of tones.</summary>
public static class Mixdown
{
    const int FadeFrames = 256;
    internal const float LoopCeiling = 0.6f;

    /// <summary>What no clip passes, about -1.5 dBFS, so that a clip on its own is never clipped.</summary>
    const float Ceiling = 0.84f;

    /// <summary>A sound that starts and ends in silence, as loud as its role asks, short of the ceiling.</summary>
    /// <param name="punch">Above 0, squashes the first peak so that the body of the sound comes up.</param>
    public static AudioClip OneShot(string name, Tone[] tones, SoundRole role, Room room, double punch = 0, float variation = 0)
    {
        var length = tones.Max(tone => tone.Start + tone.Duration) + room.Seconds * 0.7;
        return new AudioClip(name, (float)length, Render) { PitchVariation = variation, Role = role };

        float[] Render()
        {
            var samples = Sum(tones, length);
            if (punch > 0)
            {
                Signal.ScaleToPeak(samples, punch);
                Signal.Saturate(samples, 1);
            }
            AddRoom(samples, room, runUpSeconds: 0);
            var fade = FadeFrames * Mixer.Channels;
            for (var i = 0; i < fade; i++)
                samples[^(i + 1)] *= (float)i / fade;
            ScaleToLoudness(samples, role.Loudness, Loudness.MomentaryMax(samples));
            if (Signal.Peak(samples) > Ceiling)
                Signal.Saturate(samples, Ceiling);
            return samples;
        }
    }

    /// <summary>Several takes of one sound, each played as often: the first gives the name and, with the longest, the length.</summary>
    public static AudioClip Takes(IReadOnlyList<AudioClip> takes)
    {
        var first = takes[0];
        return new AudioClip(first.Name, takes.Max(take => take.Length), first.Render)
        { PitchVariation = first.PitchVariation, Role = first.Role, Takes = takes };
    }

    static void ScaleToLoudness(Span<float> samples, double target, double loudness)
    {
        if (double.IsFinite(loudness))
            Signal.Scale(samples, Signal.FromDecibels(target - loudness));
    }

    /// <summary>
    /// A sound without a seam, as loud on the whole as its role asks: what rings past the end opens it. It is made a piece at a
    /// time as it plays (see <see cref="LoopStream"/>), and whole only when asked to <see cref="AudioClip.Render"/>.
    /// </summary>
    public static AudioClip Loop(string name, double length, Func<IEnumerable<Tone>> tones, SoundRole role, Room room, bool fleeting = false)
    {
        var score = new LoopScore(length, tones, role, room);
        return new AudioClip(name, (float)length, Render) { IsMusic = true, IsFleeting = fleeting, Role = role, Stream = score.Play };

        float[] Render()
        {
            var samples = Sum(tones(), length);
            AddRoom(samples, room, runUpSeconds: score.RunUpSeconds);
            ScaleToLoudness(samples, role.Loudness, Loudness.Integrated(samples));
            Signal.Saturate(samples, LoopCeiling);
            return samples;
        }
    }

    internal static int Offset(double seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    /// <summary>The gain that brings a sound of that loudness to the target, or none for silence.</summary>
    internal static float LoudnessGain(double target, double loudness) =>
        double.IsFinite(loudness) ? (float)Signal.FromDecibels(target - loudness) : 1;

    static float[] Sum(IEnumerable<Tone> tones, double length)
    {
        var mix = new float[Offset(length)];
        // Music repeats its notes, so each is rendered once and stamped wherever it falls.
        foreach (var alike in tones.GroupBy(tone => tone.Timbre))
        {
            var mono = ToneRenderer.Render(alike.Key);
            foreach (var tone in alike)
                Stamp(mix, 0, mix.Length, mono, tone);
        }
        return mix;
    }

    /// <summary>
    /// Adds the part of a tone that falls within a window of a loop of <paramref name="loop"/> interleaved samples, the window
    /// starting at sample <paramref name="at"/>. What rings past the loop's end comes back at its start.
    /// </summary>
    internal static void Stamp(Span<float> window, int at, int loop, float[] mono, Tone tone)
    {
        var (right, left) = Math.SinCos((tone.Balance + 1) * Math.PI / 4);
        var (leftGain, rightGain) = ((float)(left * tone.Level), (float)(right * tone.Level));
        var (start, stamped, length) = (Offset(tone.Start) % loop, 0, mono.Length * Mixer.Channels);
        while (stamped < length)
        {
            var run = Math.Min(length - stamped, loop - start);
            var (from, to) = (Math.Max(start, at), Math.Min(start + run, at + window.Length));
            for (var i = from; i < to; i++)
            {
                var sample = stamped + i - start;
                window[i - at] += mono[sample / Mixer.Channels] * (sample % Mixer.Channels == 0 ? leftGain : rightGain);
            }
            (stamped, start) = (stamped + run, 0);
        }
    }

    /// <summary>Adds the part of a tone made as it sounds, starting at sample <paramref name="start"/>, that falls within a window.</summary>
    internal static void Stamp(Span<float> window, int at, int start, ToneRenderer.Reader mono, Tone tone)
    {
        var (right, left) = Math.SinCos((tone.Balance + 1) * Math.PI / 4);
        var (leftGain, rightGain) = ((float)(left * tone.Level), (float)(right * tone.Level));
        var (from, to) = (Math.Max(start, at), Math.Min(start + mono.Length * Mixer.Channels, at + window.Length));
        for (var i = from; i < to; i++)
        {
            var sample = i - start;
            window[i - at] += mono[sample / Mixer.Channels] * (sample % Mixer.Channels == 0 ? leftGain : rightGain);
        }
    }

    /// <summary>Adds reverb and takes out any offset. A run-up over the buffer's end lets a loop begin as it would go on.</summary>
    static void AddRoom(float[] samples, Room room, double runUpSeconds)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var space = new RoomChannel(room, channel);
            for (var i = channel - Offset(runUpSeconds); i < samples.Length; i += Mixer.Channels)
            {
                var wet = space.Next(samples[i < 0 ? i + samples.Length : i]);
                if (i >= 0)
                    samples[i] = (float)wet;
            }
        }
    }
}

/// <summary>One channel of a room: its reverb, and a cut under what can be heard.</summary>
sealed class RoomChannel
{
    const double SubsonicCut = 24;

    readonly Reverb? reverb;
    readonly double wet;
    Filter subsonic = new(FilterKind.High);

    public RoomChannel(Room room, int channel)
    {
        (reverb, wet) = (room.Wet > 0 ? new Reverb(room.Seconds, channel) : null, room.Wet);
        subsonic.Tune(SubsonicCut);
    }

    public double Next(double dry) => subsonic.Next(dry + wet * (reverb?.Next(dry) ?? 0));
}
