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
