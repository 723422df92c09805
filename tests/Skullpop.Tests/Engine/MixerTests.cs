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
        var blast = Mixdown.OneShot("blast", [Tone.Noise(0.5)], new SoundRole("blast", -6, Priority: 0), Room.Dry);
        Mixer.Current.Load(blast);
        var source = Scenes.Keep(new AudioSource());
        for (var i = 0; i < 60; i++)
            source.PlayOneShot(blast);

        Assert.InRange(Signal.Peak(Listen(0.5)), 0.5, Signal.FromDecibels(-1));
    }

    [Theory]
    [InlineData(1f, false, false, 1)]
    [InlineData(3f, false, false, 1)]
    [InlineData(1f, false, true, 1)]
    [InlineData(3f, false, true, 2)]
    [InlineData(3f, true, false, 2)]
    public void EffectsStayRenderedButMusicAndLongEffectsOnCallGoWhileManyOtherClipsPlay(float seconds, bool music, bool onCall, int renders)
    {
        var made = 0;
        var role = SoundRole.Unranked with { OnCall = onCall };
        var clip = new AudioClip("watched", seconds, () => { made++; return [0, 0]; }) { IsMusic = music, Role = role };
        Mixer.Current.Load(clip);
        for (var i = 0; i < 10; i++)
            Mixer.Current.Load(new AudioClip($"other {i}", seconds, () => [0, 0]) { IsMusic = music, Role = role });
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

    // Earlier plays are heard at one unit each and a later clip of its own at a quarter, so the sum tells who was silenced.
    [Theory]
    [InlineData("one clip past its limit: the oldest yield", 5, true, 3, 99, 0, 0, 3)]
    [InlineData("one kind past its limit: the oldest yield", 5, false, 99, 2, 0, 0, 1.25)]
    [InlineData("the budget spent by stronger voices: the new one is silent", Mixer.VoiceBudget, false, 99, 99, 5, 1, 18)]
    [InlineData("the budget spent by weaker voices: the oldest of them yields", Mixer.VoiceBudget, false, 99, 99, 1, 5, 17.25)]
    public void VoicesPastTheirRolesLimitsOrTheBudgetFallSilentButPlayOnForTheGame(
        string what, int earlier, bool sameClip, int mostOfOneClip, int mostAtOnce, int earlierPriority, int laterPriority, double heard)
    {
        var sources = new List<AudioSource>();
        var shared = Level("shared", 1, new("a", -20, earlierPriority, mostAtOnce, mostOfOneClip));
        for (var i = 0; i < earlier; i++)
            sources.Add(PlayOnce(sameClip ? shared : Level($"earlier {i}", 1, shared.Role)));
        sources.Add(PlayOnce(sameClip ? shared : Level("later", 0.25, shared.Role with { Priority = laterPriority })));

        var units = Listen(0.1)[^1] / Unit;
        Assert.True(Math.Abs(units - heard) < 0.05, $"{what}: {units} units heard");
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }

    [Fact]
    public async Task AnEffectLetGoPlaysOnWhereItIsHeardAndIsRenderedAgainWhenWarmedOrElseOnPlay()
    {
        var made = 0;
        var clip = new AudioClip("let go", 1, () =>
        {
            made++;
            return Enumerable.Repeat(0.25f, Mixer.Channels * Mixer.SampleRate).ToArray();
        });
        var mixer = Mixer.Current;
        mixer.IsAudible = true;
        await mixer.Warm([clip]);
        var kept = mixer.KeptBytes;

        PlayOnce(clip);
        mixer.Release([clip]);
        Assert.False(mixer.Keeps(clip));
        Assert.Equal(0, mixer.KeptBytes);
        Assert.Equal(0.25, Listen(0.1)[^1], tolerance: 0.01);

        await mixer.Warm([clip]);
        Assert.True(mixer.Keeps(clip));
        Assert.Equal((2, kept), (made, mixer.KeptBytes));
        Assert.Empty(mixer.Statistics.RenderedOnPlay);

        mixer.Release([clip]);
        PlayOnce(clip);
        Assert.Equal(["let go"], mixer.Statistics.RenderedOnPlay);
    }

    [Fact]
    public void EachPlayOfAClipWithTakesPicksOne()
    {
        AudioClip[] takes = [Level("take", 1, SoundRole.Unranked), Level("take", 2, SoundRole.Unranked), Level("take", 3, SoundRole.Unranked)];
        var clip = Mixdown.Takes(takes);
        var levels = new HashSet<int>();
        for (var i = 0; i < 30; i++)
        {
            var source = PlayOnce(clip);
            levels.Add((int)Math.Round(Listen(0.05)[^1] / Unit));
            source.Stop();
            host.Run(0.5f);
        }

        Assert.Equal([1, 2, 3], levels.Order());
    }

    const float Unit = 328f / short.MaxValue;

    /// <summary>A clip that holds one level for a second, rendered at once.</summary>
    static AudioClip Level(string name, double units, SoundRole role)
    {
        var level = (float)((Math.Round(328 * units) + 0.5) / short.MaxValue);
        var clip = new AudioClip(name, 1, () => Enumerable.Repeat(level, Mixer.Channels * Mixer.SampleRate).ToArray()) { Role = role };
        Mixer.Current.Load(clip);
        return clip;
    }

    static AudioSource PlayOnce(AudioClip clip)
    {
        var source = Scenes.Keep(new AudioSource(clip));
        source.Play();
        return source;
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

public sealed class StreamedMusicTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// 1.5 s in a long room, with a note that rings over the end into the start, a repeated timbre and tones panned apart: what
    /// a piece made in pieces could get wrong at a seam.
    /// </summary>
    static AudioClip Piece(string name = "piece") => Mixdown.Loop(name, 1.5, () =>
    [
        Tone.Plucked(220, 0.6).Pan(-0.6), Tone.Plucked(220, 0.6).At(0.5).Pan(0.4), Tone.Saw(330, 0.8).LowPass(900).At(1.1),
        Tone.Noise(0.05).Seed(3).At(0.75).Gain(0.5),
    ], new SoundRole("tune", -18, Priority: 0), new Room(0.3, 1.2));

    [Fact]
    public void AStreamedLoopIsSampleForSampleItsWholeRenderHoweverItIsReadAndAcrossItsSeam()
    {
        var clip = Piece();
        var whole = clip.Render();
        var stream = clip.Stream!();
        var read = new List<float>();
        foreach (var size in Enumerable.Repeat<int[]>([2, 998, 44100, 30002, 6], 8).SelectMany(sizes => sizes))
        {
            var piece = new float[size];
            stream.Read(piece);
            read.AddRange(piece);
        }

        Assert.Equal(whole.Length, stream.Length);
        Assert.True(read.Count > 2 * whole.Length);
        var first = Enumerable.Range(0, read.Count).FirstOrDefault(i => read[i] != whole[i % whole.Length], -1);
        Assert.True(first < 0, $"sample {first} differs");
    }

    [Fact]
    public void AStreamedPieceSoundsInTheMixAsItsWholeRenderWouldAndKeepsNoneOfIt()
    {
        var clip = Piece();
        var kept = new AudioClip("kept", clip.Length, clip.Render) { IsMusic = true, Role = clip.Role };

        var (streamed, keptBytes) = Heard(clip);
        using (new HeadlessHost())
            Assert.Equal(Heard(kept).Samples, streamed);
        Assert.Equal(0, keptBytes);
    }

    [Fact]
    public void APieceReadiedForLaterStaysReadiedWhileAnotherPlaysAndThenStartsAtOnce()
    {
        var mixer = Mixer.Current;
        mixer.IsAudible = true;
        var (camp, battle) = (Piece("camp"), Piece("battle"));
        mixer.Prepare(battle);
        Scenes.Keep(new AudioSource(camp) { Loop = true }).Play();
        host.Run(0.5f);
        Scenes.Keep(new AudioSource(battle) { Loop = true }).Play();

        Assert.Equal([camp.Name], mixer.Statistics.RenderedOnPlay);
    }

    [Fact]
    public void APieceStoppedWhileItIsBeingMadeLeavesNothingMaking()
    {
        var mixer = Mixer.Current;
        mixer.IsAudible = true;
        var source = Scenes.Keep(new AudioSource(Piece()) { Loop = true });
        source.Play();
        mixer.Prepare(Piece());
        source.Stop();
        host.Run(1);

        Assert.True(SpinWait.SpinUntil(() => !mixer.IsRendering, TimeSpan.FromSeconds(10)));
    }

    // Three seconds of the piece in a loop, past its seam, as the device would take it in tenths of a second.
    static (float[] Samples, long KeptBytes) Heard(AudioClip clip)
    {
        var mixer = Mixer.Current;
        mixer.IsAudible = true;
        if (clip.Stream is null)
            mixer.Load(clip);
        Scenes.Keep(new AudioSource(clip) { Loop = true }).Play();
        var heard = new List<float>();
        for (var tenth = 0; tenth < 30; tenth++)
        {
            ((HeadlessHost)Host.Current).Run(0.1f);
            while (mixer.IsRendering)
                Thread.Sleep(1);
            var samples = new float[Mixer.SampleRate / 10 * Mixer.Channels];
            mixer.Render(samples);
            heard.AddRange(samples);
        }
        return ([.. heard], mixer.KeptBytes);
    }
}
