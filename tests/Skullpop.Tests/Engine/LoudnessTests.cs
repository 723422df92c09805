namespace Skullpop.Tests;

public sealed class LoudnessTests
{
    // A 1 kHz tone that peaks at full scale in both channels reads close to 0 LUFS; one at -20 dB, close to -20.
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(-20.0, -20.0)]
    public void ASteadyToneReadsAtItsLevel(double peakDecibels, double lufs)
    {
        var tone = Tone(1000, Signal.FromDecibels(peakDecibels), seconds: 3);

        Assert.Equal(lufs, Loudness.Integrated(tone), tolerance: 0.2);
        Assert.Equal(lufs, Loudness.MomentaryMax(tone), tolerance: 0.2);
    }

    [Fact]
    public void SilenceAndQuietStretchesAreGatedOutButLoudnessRangeSpansLoudAndQuiet()
    {
        float[] loudThenSilent = [.. Tone(1000, 0.1, 10), .. new float[10 * Mixer.SampleRate * Mixer.Channels]];
        float[] loudThenQuiet = [.. Tone(1000, 0.1, 10), .. Tone(1000, 0.1 * Signal.FromDecibels(-8), 10)];

        Assert.Equal(Loudness.Integrated(Tone(1000, 0.1, 10)), Loudness.Integrated(loudThenSilent), tolerance: 0.1);
        Assert.Equal(0, Loudness.Range(Tone(1000, 0.1, 10)), tolerance: 0.1);
        Assert.Equal(8, Loudness.Range(loudThenQuiet), tolerance: 0.3);
    }

    [Fact]
    public void TheTruePeakLiesBetweenSamplesThatMissIt()
    {
        // A quarter of the rate, a sixteenth of a turn off the samples: every sample is 0.707 of the wave's top.
        var frames = Mixer.SampleRate / 10;
        var wave = new float[frames * Mixer.Channels];
        for (var i = 0; i < frames; i++)
            wave[2 * i] = wave[2 * i + 1] = (float)Math.Sin(Math.PI / 2 * i + Math.PI / 4);

        Assert.Equal(-3, Loudness.Decibels(Signal.Peak(wave)), tolerance: 0.05);
        Assert.Equal(0, Loudness.TruePeak(wave), tolerance: 0.2);
    }

    static float[] Tone(double hertz, double peak, double seconds)
    {
        var frames = (int)(seconds * Mixer.SampleRate);
        var samples = new float[frames * Mixer.Channels];
        for (var i = 0; i < frames; i++)
            samples[2 * i] = samples[2 * i + 1] = (float)(peak * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate));
        return samples;
    }
}

public sealed class LimiterTests
{
    [Fact]
    public void ABurstIsHeldUnderTheTruePeakCeilingFromItsFirstSampleAndTheQuietAroundItIsLeftAlone()
    {
        // Quiet, then a wave whose samples miss its crests (a quarter of the rate, off by an eighth of a turn) at +8 dB, then quiet.
        var frames = Mixer.SampleRate;
        var input = new float[frames * Mixer.Channels];
        for (var i = 0; i < frames; i++)
        {
            var loud = i >= frames / 4 && i < frames / 2;
            input[2 * i] = input[2 * i + 1] = (float)((loud ? 2.5 : 0.1) * Math.Sin(Math.PI / 2 * i + Math.PI / 4));
        }
        var output = (float[])input.Clone();
        var limiter = new Limiter();
        var statistics = new MixStatistics();
        for (var at = 0; at < output.Length; at += 735 * Mixer.Channels)
            limiter.Process(output.AsSpan(at, Math.Min(735 * Mixer.Channels, output.Length - at)), statistics);

        Assert.InRange(Loudness.TruePeak(output), -3, -1);
        var delay = Limiter.Latency * Mixer.Channels;
        Assert.Equal(input[1000], output[1000 + delay], tolerance: 1e-4);
        Assert.Equal(input[input.Length - 1000 - delay], output[^1000], tolerance: 0.01);
        Assert.InRange(statistics.StretchesLimitedHard, 25, 40);
    }
}
