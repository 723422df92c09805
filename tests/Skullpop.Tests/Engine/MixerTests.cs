namespace Skullpop.Tests;

public sealed class MixerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void PlayingFollowsRealFrameTimeWithoutRenderingTheClip()
    {
        var source = Scenes.Keep(new AudioSource(new AudioClip("unheard", 1, () => throw new InvalidOperationException())));
        Time.Scale = 0;

        source.Play();
        host.Run(0.6f);
        source.Pause();
        host.Run(2);
        Assert.False(source.IsPlaying);
        source.Resume();
        host.Run(0.3f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopResumesWhereItPausedAndWrapsRound()
    {
        var source = PlayRamp();

        Assert.Equal(0.25, Listen(0.5)[^1], tolerance: 0.01);
        source.Pause();
        Assert.Equal(0, Listen(0.3)[^1]);
        source.Resume();
        Assert.Equal(0.35, Listen(0.2)[^1], tolerance: 0.01);
        Assert.Equal(0.1, Listen(0.5)[^1], tolerance: 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HidingTheSourceOrMutingTheListenerFadesToSilence(bool hide)
    {
        var source = PlayRamp();
        var before = Listen(0.5)[^1];

        if (hide)
            source.Node.Hide();
        else
            Mixer.Current.ListenerVolume = 0;

        var after = Listen(0.05);
        Assert.Equal(before, after[0], tolerance: 0.01);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void ManyLoudVoicesStayUnderTheCeiling()
    {
        var blast = Mixdown.OneShot("blast", [Tone.Noise(0.5)], peakDecibels: -1, Room.Dry);
        Mixer.Current.Load(blast);
        var source = Scenes.Keep(new AudioSource());
        for (var i = 0; i < 60; i++)
            source.PlayOneShot(blast);

        Assert.InRange(Signal.Peak(Listen(0.5)), 0.5, Signal.FromDecibels(-1));
    }

    [Theory]
    [InlineData(1f, false, 1)]
    [InlineData(3f, false, 2)]
    [InlineData(3f, true, 2)]
    public void OnlyShortEffectsStayRenderedWhileManyOtherClipsPlay(float seconds, bool music, int renders)
    {
        var made = 0;
        var clip = new AudioClip("watched", seconds, () => { made++; return [0, 0]; }) { IsMusic = music };
        Mixer.Current.Load(clip);
        for (var i = 0; i < 10; i++)
            Mixer.Current.Load(new AudioClip($"other {i}", seconds, () => [0, 0]) { IsMusic = music });
        Mixer.Current.Load(clip);

        Assert.Equal(renders, made);
    }

    [Fact]
    public void APieceOfMusicPickedAtRandomIsRenderedAgainOnceAnotherHasPlayed()
    {
        var made = 0;
        var battle = new AudioClip("battle", 60, () => { made++; return [0, 0]; }) { IsMusic = true, IsFleeting = true };
        var result = new AudioClip("result", 30, () => [0, 0]) { IsMusic = true };

        Mixer.Current.Load(battle);
        Mixer.Current.Load(battle);
        Mixer.Current.Load(result);
        Mixer.Current.Load(battle);

        Assert.Equal(2, made);
    }

    static AudioSource PlayRamp()
    {
        const int Samples = Mixer.SampleRate * Mixer.Channels;
        var ramp = new AudioClip("ramp", 1, () => [.. Enumerable.Range(0, Samples).Select(i => 0.5f * i / Samples)]);
        Mixer.Current.Load(ramp);
        return Scenes.Keep(new AudioSource(ramp) { Loop = true, PlayOnShow = true });
    }

    static float[] Listen(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current.Render(samples);
        return samples;
    }
}
