/*
 * Renders a tone in blocks of samples: each block sets the pitch, filters and target level once,
 * then runs every sample through oscillators, breath, mouth, distortion and filter. All of these
 * carry state, so one renderer serves a single pass from the first sample to the last. Render
 * keeps the whole tone and scales it to its peak. For a tone too long to keep, ScaleOf makes one
 * pass to find the factor, and a Reader given that factor makes a second pass as samples are asked
 * for.
 */
namespace Skullpop.Engine;

/// <summary>Turns one tone into mono samples that peak at 1.</summary>
sealed class ToneRenderer
{
    /// <summary>Pitch, filters and envelope are worked out once for this many samples.</summary>
    const int Block = 16;

    const double ThirdFormant = 2600;

    readonly Tone tone;
    readonly Random random;
    readonly Oscillator oscillator;
    readonly Oscillator? twin;
    Filter filter;
    Filter firstFormant = new(FilterKind.Band), secondFormant = new(FilterKind.Band), thirdFormant = new(FilterKind.Band);
    /// <summary>
    /// Drifts from block to block, so a rough pitch wanders instead of jumping.
    /// </summary>
    double jitter;

    ToneRenderer(Tone tone)
    {
        this.tone = tone;
        // Seeded from the tone alone, so each pass over an equal tone draws the same noise and a
        // factor from ScaleOf fits a later Reader. Oscillators, breath and jitter share this
        // generator, so changing the order of draws changes the sound.
        random = new Random(tone.NoiseSeed * 7919 + (int)(tone.Duration * 1000 + tone.Pitch));
        oscillator = new Oscillator(tone, random, 0);
        twin = tone.Detuning > 0 ? new Oscillator(tone, random, 0.23) : null;
        // Without a filter the kind is of no account, as Next passes this one over.
        filter = new Filter(tone.Filter?.Kind ?? FilterKind.Low);
    }

    public static float[] Render(Tone tone) => new ToneRenderer(tone).Render();

    /// <summary>The samples of a tone.</summary>
    public static int LengthOf(Tone tone) => (int)(tone.Duration * Mixer.SampleRate);

    /// <summary>The factor that brings a tone's peak to 1, found without keeping its samples.</summary>
    public static float ScaleOf(Tone tone)
    {
        var renderer = new ToneRenderer(tone);
        var (length, block, peak) = (LengthOf(tone), new float[Block], 0f);
        for (var start = 0; start < length; start += Block)
        {
            var part = block.AsSpan(0, Math.Min(Block, length - start));
            renderer.RenderBlock(start, length, part);
            peak = MathF.Max(peak, Signal.Peak(part));
        }
        // A silent tone keeps a factor of 1, which avoids dividing by zero.
        return peak == 0 ? 1 : (float)(1.0 / peak);
    }

    /// <summary>
    /// Moves by ratio, not by difference, as pitch is heard. From 400 to 100 with curve 2, halfway
    /// gives 100 * 4^0.25, about 141; curve 1 would give 200. Curve 0 stays at the start value.
    /// </summary>
    static double Sweep(double from, double to, double progress, double curve) => to * Math.Pow(from / to, Math.Pow(1 - progress, curve));

    float[] Render()
    {
        var samples = new float[LengthOf(tone)];
        for (var start = 0; start < samples.Length; start += Block)
            RenderBlock(start, samples.Length, samples.AsSpan(start, Math.Min(Block, samples.Length - start)));
        Signal.ScaleToPeak(samples, 1);
        return samples;
    }

    /// <summary>
    /// The envelope where the last block ended. It starts at 0, so the first block rises from
    /// silence.
    /// </summary>
    double level;

    // Blocks are made one after another from the first: the oscillators, filters and envelope carry on from the last.
    void RenderBlock(int start, int length, Span<float> samples)
    {
        var end = start + samples.Length;
        // Taken at the block's end, so the last block, even a short one, lands on exactly 1.
        var progress = (double)end / length;
        var step = PitchAt(progress) / Mixer.SampleRate;
        var modulation = tone.Modulator.Index * Math.Pow(1 - progress, 3);
        // The level climbs or falls evenly across the block, since a jump at each block would be
        // heard as a buzz.
        var levelStep = (LevelAt(progress) - level) / (end - start);
        TuneFilters(progress);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)(Next(step, modulation) * (level += levelStep));
    }

    /// <summary>
    /// A tone's samples made as they are asked for, in order, the same as <see cref="Render(Tone)"/> gives: for a long tone, which
    /// would take much room whole.
    /// </summary>
    internal sealed class Reader(Tone tone, float scale)
    {
        readonly ToneRenderer renderer = new(tone);
        readonly float[] block = new float[Block];
        /// <summary>
        /// One block before the start, so that the first read renders block 0.
        /// </summary>
        int blockStart = -Block;

        public int Length { get; } = LengthOf(tone);

        /// <summary>No index may come before one asked for earlier.</summary>
        public float this[int index]
        {
            get
            {
                // Skipped blocks are rendered too, because later ones build on their state. A
                // first read at 40 renders the blocks at 0, 16 and 32, then returns item 8 of the
                // last.
                while (index >= blockStart + Block)
                {
                    blockStart += Block;
                    renderer.RenderBlock(blockStart, Length, block.AsSpan(0, Math.Min(Block, Length - blockStart)));
                }
                return block[index - blockStart] * scale;
            }
        }
    }

    double Next(double step, double modulation)
    {
        var value = oscillator.Next(step, modulation);
        if (twin is not null)
            value += 0.7 * twin.Next(step * (1 + tone.Detuning), modulation);
        // Breath joins before the mouth, so the formants shape it along with the voice.
        if (tone.Roughness > 0)
            value += tone.Roughness * Oscillator.Signed(random);
        if (tone.Mouth is not null)
            value = firstFormant.Next(value) + 0.8 * secondFormant.Next(value) + 0.4 * thirdFormant.Next(value);
        if (tone.Saturation > 0)
            value = Math.Tanh(value * tone.Saturation);
        // The filter follows the distortion and so also tames the overtones that it adds.
        return tone.Filter is null ? value : filter.Next(value);
    }

    double PitchAt(double progress)
    {
        // Each call draws a number and moves jitter a twentieth of the way towards it, so this
        // must run once a block.
        if (tone.Roughness > 0)
            jitter += (Oscillator.Signed(random) - jitter) * 0.05;
        var vibrato = tone.PitchWobble.Depth * Math.Sin(Math.Tau * tone.PitchWobble.Rate * progress * tone.Duration);
        // The square root brings the bend to its top at a quarter of the tone; it is back at 0 by
        // the end.
        var bend = tone.Bend * Math.Sin(Math.PI * Math.Sqrt(progress));
        return Sweep(tone.Pitch, tone.EndPitch, progress, tone.GlideCurve) * (1 + vibrato + bend + jitter * tone.Roughness);
    }

    double LevelAt(double progress)
    {
        var time = progress * tone.Duration;
        // Leaves at least a twentieth of the tone for the decay, however long the attack.
        var attack = Math.Min(tone.AttackTime, tone.Duration * 0.95);
        var tremolo = 1 - tone.LevelWobble.Depth * (0.5 - 0.5 * Math.Cos(Math.Tau * tone.LevelWobble.Rate * time));
        if (time < attack)
            return tremolo * time / attack;
        // Above 1 while the tone is held, then falls to 0. With 1 s, an attack of 0.1 and half
        // held, it passes 1 at 0.55 s and is 0.5 at 0.775 s, where a curve of 3 gives a level of
        // 0.125.
        var left = (tone.Duration - time) / ((tone.Duration - attack) * (1 - tone.HeldShare));
        return tremolo * Math.Pow(Math.Clamp(left, 0, 1), tone.DecayCurve);
    }

    void TuneFilters(double progress)
    {
        if (tone.Filter is { } sweep)
            filter.Tune(Sweep(sweep.From, sweep.To, progress, 2), sweep.Resonance);
        if (tone.Mouth is not var (from, to, scale))
            return;
        firstFormant.Tune(scale * double.Lerp(from.First, to.First, progress), 5);
        secondFormant.Tune(scale * double.Lerp(from.Second, to.Second, progress), 7);
        // Both vowels share this resonance, so only the size of the mouth moves it.
        thirdFormant.Tune(scale * ThirdFormant, 8);
    }
}
