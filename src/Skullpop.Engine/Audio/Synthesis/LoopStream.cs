namespace Skullpop.Engine;

/// <summary>
/// What a loop is made of, and how loud it comes out, which takes one pass over the whole: worked out on the first play and kept,
/// so that later plays start at once. The tones themselves are asked for anew at each play.
/// </summary>
sealed class LoopScore(double length, Func<IEnumerable<Tone>> tones, SoundRole role, Room room)
{
    readonly Lock measuring = new();
    readonly Dictionary<int, float> scales = [];
    float? gain;

    public double RunUpSeconds => Math.Min(length, room.Seconds + 1);

    /// <summary>The samples of the whole loop, interleaved.</summary>
    public int Samples => Mixdown.Offset(length);

    public Room Room => room;

    public SampleStream Play() => new LoopStream(this, tones());

    /// <summary>What brings the peak of the timbre of that index to 1, made once. Any thread.</summary>
    public float ScaleOf(int timbre, Tone tone)
    {
        lock (scales)
            if (scales.TryGetValue(timbre, out var known))
                return known;
        var scale = ToneRenderer.ScaleOf(tone);
        lock (scales)
            scales[timbre] = scale;
        return scale;
    }

    /// <summary>Slow the first time, when the whole loop is made once to be measured. Any thread.</summary>
    public float Gain(LoopStream measured)
    {
        lock (measuring)
            return gain ??= measured.Measure(role.Loudness);
    }
}

/// <summary>Interleaved stereo samples, made as they are read.</summary>
abstract class SampleStream
{
    /// <summary>Fills the buffer with what comes next, from the start again after the end.</summary>
    public abstract void Read(Span<float> stereo);

    /// <summary>The interleaved samples of one pass.</summary>
    public abstract int Length { get; }
}

/// <summary>
/// A loop made a piece at a time, sample for sample as <see cref="Mixdown.Loop"/> makes it whole: the notes of each timbre
/// stamped in the same order, the room run up over the loop's end at each start, then scaled and rounded off. A short timbre is
/// rendered when a note of it comes up and let go when none follows soon; a long one is made as each of its notes sounds, so
/// that only what sounds about now is kept.
/// </summary>
sealed class LoopStream : SampleStream
{
    /// <summary>A whole number of the loudness meter's steps, so that measuring by pieces adds up as measuring at once.</summary>
    const int PieceFrames = Loudness.HopFrames * 2;

    /// <summary>A timbre that sounds again within this many seconds is kept for then.</summary>
    const double KeptAhead = 1;

    /// <summary>A timbre longer than this is not kept whole.</summary>
    const double LongestKept = 0.5;

    readonly LoopScore score;
    readonly (Tone Timbre, Tone[] Tones)[] timbres;
    readonly float[]?[] rendered;
    readonly float[] piece = new float[PieceFrames * Mixer.Channels];
    readonly RoomChannel[] room = new RoomChannel[Mixer.Channels];

    /// <summary>The long notes sounding, by the index of their tone and where they start, before the loop if they ring into it.</summary>
    Dictionary<(int Tone, int Start), ToneRenderer.Reader> sounding = [];
    readonly List<(int Tone, int Start)> ended = [];
    int position;
    float? gain;

    public LoopStream(LoopScore score, IEnumerable<Tone> tones)
    {
        this.score = score;
        timbres = [.. tones.GroupBy(tone => tone.Timbre).Select(alike => (alike.Key, alike.ToArray()))];
        rendered = new float[]?[timbres.Length];
        Restart();
    }

    public override int Length => score.Samples;

    /// <summary>The bytes of the timbres rendered now.</summary>
    public long Bytes => rendered.Sum(mono => (long)(mono?.Length ?? 0) * sizeof(float));

    public override void Read(Span<float> stereo)
    {
        var wanted = gain ??= score.Gain(this);
        while (stereo.Length > 0)
        {
            var part = stereo[..Math.Min(Math.Min(stereo.Length, piece.Length), Length - position)];
            MakeWet(part);
            foreach (ref var sample in part)
                sample *= wanted;
            Signal.Saturate(part, Mixdown.LoopCeiling);
            stereo = stereo[part.Length..];
            if (position == Length)
                Restart();
        }
    }

    /// <summary>Makes the loop once, from its start, for its loudness before scaling; then starts it again.</summary>
    internal float Measure(double target)
    {
        var meter = new LoudnessMeter();
        Restart();
        while (position < Length)
        {
            var part = piece.AsSpan(0, Math.Min(piece.Length, Length - position));
            MakeWet(part);
            meter.Add(part);
        }
        Restart();
        return Mixdown.LoudnessGain(target, Loudness.Integrated(meter));
    }

    void Restart()
    {
        position = 0;
        sounding.Clear();
        for (var channel = 0; channel < Mixer.Channels; channel++)
            room[channel] = new RoomChannel(score.Room, channel);
        // The room rings on from the loop's end into its start, and so do the notes that sound there.
        for (var at = Length - Mixdown.Offset(score.RunUpSeconds); at < Length;)
        {
            var part = piece.AsSpan(0, Math.Min(piece.Length, Length - at));
            MakeDry(part, at);
            for (var i = 0; i < part.Length; i++)
                room[i % Mixer.Channels].Next(part[i]);
            at += part.Length;
        }
        sounding = sounding.ToDictionary(note => note.Key with { Start = note.Key.Start - Length }, note => note.Value);
    }

    void MakeWet(Span<float> part)
    {
        MakeDry(part, position);
        for (var channel = 0; channel < Mixer.Channels; channel++)
            for (var i = channel; i < part.Length; i += Mixer.Channels)
                part[i] = (float)room[channel].Next(part[i]);
        position += part.Length;
    }

    void MakeDry(Span<float> part, int at)
    {
        part.Clear();
        var (end, ahead) = (at + part.Length, at + part.Length + Mixdown.Offset(KeptAhead));
        var index = 0;
        for (var timbre = 0; timbre < timbres.Length; timbre++)
        {
            var (kind, tones) = timbres[timbre];
            var soonAgain = false;
            foreach (var tone in tones)
            {
                if (kind.Duration > LongestKept)
                    StampSounding(part, at, index, timbre, tone);
                else if (Sounds(tone, at, end))
                    Mixdown.Stamp(part, at, Length, rendered[timbre] ??= ToneRenderer.Render(kind), tone);
                soonAgain = soonAgain || Sounds(tone, end, ahead);
                index++;
            }
            if (!soonAgain)
                rendered[timbre] = null;
        }
        foreach (var note in ended)
            sounding.Remove(note);
        ended.Clear();
    }

    // A long note from where it starts, or from before the loop's start if it rings over from the end into it.
    void StampSounding(Span<float> part, int at, int index, int timbre, Tone tone)
    {
        var start = Mixdown.Offset(tone.Start) % Length;
        var length = ToneRenderer.LengthOf(tone) * Mixer.Channels;
        foreach (var from in (ReadOnlySpan<int>)[start - Length, start])
        {
            if (!Overlaps(from, from + length, at, at + part.Length))
                continue;
            if (!sounding.TryGetValue((index, from), out var note))
                sounding[(index, from)] = note = new ToneRenderer.Reader(tone, score.ScaleOf(timbre, timbres[timbre].Timbre));
            Mixdown.Stamp(part, at, from, note, tone);
            if (from + length <= at + part.Length)
                ended.Add((index, from));
        }
    }

    // Whether a tone, which may ring over the loop's end into its start, sounds anywhere from one sample to another of the
    // loop, which may reach past its end as well.
    bool Sounds(Tone tone, int from, int to)
    {
        var start = Mixdown.Offset(tone.Start) % Length;
        var end = start + Mixdown.Offset(tone.Duration) + Mixer.Channels;
        return end - start >= Length || Overlaps(start, end, from, to) || Overlaps(start - Length, end - Length, from, to)
            || Overlaps(start + Length, end + Length, from, to);
    }

    static bool Overlaps(int start, int end, int from, int to) => start < to && from < end;
}
