namespace Skullpop.Engine;

/// <summary>The space that a sound is heard in: how much of it comes back, and for how many seconds.</summary>
public readonly record struct Room(double Wet, double Seconds)
{
    public static readonly Room Dry = new(0, 0.02), Small = new(0.12, 0.25), Street = new(0.2, 0.6), Hall = new(0.3, 1.2);
}

/// <summary>Makes clips out of tones.</summary>
public static class Mixdown
{
    const double SubsonicCut = 24;
    const int FadeFrames = 256;
    const float LoopCeiling = 0.6f;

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

    /// <summary>A sound without a seam, as loud on the whole as its role asks: what rings past the end opens it.</summary>
    public static AudioClip Loop(string name, double length, Func<IEnumerable<Tone>> tones, SoundRole role, Room room, bool fleeting = false)
    {
        return new AudioClip(name, (float)length, Render) { IsMusic = true, IsFleeting = fleeting, Role = role };

        float[] Render()
        {
            var samples = Sum(tones(), length);
            AddRoom(samples, room, runUpSeconds: Math.Min(length, room.Seconds + 1));
            ScaleToLoudness(samples, role.Loudness, Loudness.Integrated(samples));
            Signal.Saturate(samples, LoopCeiling);
            return samples;
        }
    }

    static int Offset(double seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    static float[] Sum(IEnumerable<Tone> tones, double length)
    {
        var mix = new float[Offset(length)];
        // Music repeats its notes, so each is rendered once and stamped wherever it falls.
        foreach (var alike in tones.GroupBy(tone => tone.Timbre))
        {
            var mono = ToneRenderer.Render(alike.Key);
            foreach (var tone in alike)
                Stamp(mix, mono, tone);
        }
        return mix;
    }

    static void Stamp(float[] mix, float[] mono, Tone tone)
    {
        var (right, left) = Math.SinCos((tone.Balance + 1) * Math.PI / 4);
        var (leftGain, rightGain) = ((float)(left * tone.Level), (float)(right * tone.Level));
        var at = Offset(tone.Start) % mix.Length;
        foreach (var sample in mono)
        {
            mix[at++] += sample * leftGain;
            mix[at++] += sample * rightGain;
            if (at == mix.Length)
                at = 0;
        }
    }

    /// <summary>Adds reverb and takes out any offset. A run-up over the buffer's end lets a loop begin as it would go on.</summary>
    static void AddRoom(float[] samples, Room room, double runUpSeconds)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var reverb = room.Wet > 0 ? new Reverb(room.Seconds, channel) : null;
            var subsonic = new Filter(FilterKind.High);
            subsonic.Tune(SubsonicCut);
            for (var i = channel - Offset(runUpSeconds); i < samples.Length; i += Mixer.Channels)
            {
                var dry = samples[i < 0 ? i + samples.Length : i];
                var wet = subsonic.Next(dry + room.Wet * (reverb?.Next(dry) ?? 0));
                if (i >= 0)
                    samples[i] = (float)wet;
            }
        }
    }
}
