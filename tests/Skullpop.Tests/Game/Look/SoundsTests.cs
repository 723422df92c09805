/*
 * Checks the game's sounds from the lookup of their names to the samples they render. Some tests
 * go by the flaws the host notes or by what the mixer keeps and renders, while the others render
 * clips and measure loudness, peaks, offsets and clicks. Features and Faults do the measuring on
 * interleaved samples, and ClicksAtSeam serves Faults for music, which is judged as a loop.
 */
namespace Skullpop.Tests;

public class SoundsTests
{
    [Fact]
    public void EveryNameTheGameUsesHasAClip()
    {
        using var host = new HeadlessHost();
        // The names are read from the public fields by reflection, so a constant added later is
        // covered without a change here; OfType drops values that are not strings.
        var constants = new[] { typeof(SoundList), typeof(Sounds) }.SelectMany(type => type.GetFields())
            .Concat(typeof(Constants).GetFields().Where(field => field.Name.StartsWith("SOUND_")))
            .Select(field => field.GetValue(null)).OfType<string>();
        // Names that are not among the constants gathered above and have to be kept up by hand.
        string[] unlisted = ["btn_default", "btn_researcher", "sfx_swap", "intro_button", "btn_warning_", "btn_warning_timeover_infection"];

        // PlayerBgmPlay gives one name a call, so it is asked 200 times to bring up the different
        // names it may give.
        Sounds.Get([.. constants, .. unlisted, .. Enumerable.Range(0, 200).Select(_ => SoundList.PlayerBgmPlay())]);
        foreach (var template in enermy.Instance.Rows.Select(row => row._prefab_name).Distinct())
            EnemyVoice.For(template);

        Assert.Empty(host.Flaws);
    }

    [Fact]
    public async Task ABattleHasTheVoicesOfTheKindsItSpawnsReadyAndTheCampKeepsNone()
    {
        using var game = TestGame.Loaded("new");
        var mixer = Mixer.Current;
        // The battle type and map are set before ReadyFor, which is given only the scene's name;
        // 101 is also the map the search below starts on.
        mixer.IsAudible = true;
        (World.Instance.battleType, World.Instance.mapID) = (BattleMode_Type.SearchMode, 101);

        await Sounds.ReadyFor(SceneNames.Search);
        // Listed now, before the battle runs, so that it shows what the preparation alone kept.
        var kept = EnemyVoice.All.Where(mixer.Keeps).ToList();
        game.StartSearch(101).Wait(40);

        Assert.NotEmpty(game.Find<MgrEnermy>().listEnermy);
        // A voice in this list was rendered only when it was played, which the preparation is
        // there to spare.
        Assert.DoesNotContain(mixer.Statistics.RenderedOnPlay, name => EnemyVoice.All.Any(voice => voice.Name == name));
        // At least one voice must be kept, but no more than half of them, so preparing every kind
        // would fail too.
        Assert.InRange(kept.Count, 1, EnemyVoice.All.Count / 2);

        await Sounds.ReadyFor(SceneNames.Lobby);
        Assert.DoesNotContain(EnemyVoice.All, mixer.Keeps);
    }

    [Fact]
    public void EveryClipIsCleanAndMusicLiesUnderTheEffects()
    {
        var faults = Sounds.All.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name}: {fault}"));

        Assert.Empty(faults.ToList());
    }

    [Fact]
    public void TheMixKeepsItsOrder()
    {
        double Loudest(string name) => Loudness.MomentaryMax(Sounds.Get(name).Render());
        var guns = Effects.GunSounds.SelectMany(name => Sounds.Get(name).Takes).AsParallel().Select(take => Loudness.MomentaryMax(take.Render()));
        var loudestGun = guns.Max();
        var crack = Sounds.Get(Effects.SkullpopSound).Render();
        var pop = Sounds.Get(SoundList.sound_play_common_sfx_skullpop).Render();
        // Both sounds of a head kill are added sample by sample, then the tail of the longer one
        // follows. With lengths 5 and 3, the sum gives 3 samples, the first Skip 2 more and the
        // second none.
        var headKill = Loudness.MomentaryMax([.. crack.Zip(pop, (a, b) => a + b), .. crack.Skip(pop.Length), .. pop.Skip(crack.Length)]);
        var tooLoud = Sounds.ScreenCues.AsParallel().Select(name => (name, Loudness: Loudest(name))).Where(cue => cue.Loudness > loudestGun);

        Assert.True(Effects.GunSounds.All(name => Sounds.Get(name).Takes.Count >= 3));
        // Crack and pop together may lie 2 above or below the loudest gun, so neither can be
        // changed without regard to the other.
        Assert.InRange(headKill, loudestGun - 2, loudestGun + 2);
        Assert.Empty(tooLoud.Select(cue => $"{cue.name} at {cue.Loudness:0.0} over the loudest gun at {loudestGun:0.0}").ToList());
        Assert.All([Sounds.Reload, Sounds.EmptyClick, Effects.HitSound], cue => Assert.InRange(Loudest(cue), loudestGun - 6, loudestGun));
        var title = Loudness.Integrated(Sounds.Get(SoundList.sound_bgm_title_default).Render());
        Assert.True(title > Loudness.Integrated(Sounds.Get(Sounds.CarEngine).Render()) + 3, "The title's car drowns its music.");
    }

    /// <summary>Each pair of the grown zombies differs in length, brightness or the number of breaths in a groan.</summary>
    [Fact]
    public void TheGrownZombiesGroanEachInTheirOwnWay()
    {
        string[] kinds = ["Man", "TwoHead", "Soldier", "Rugby", "Leeches", "Doctor"];
        var voices = kinds.AsParallel().Select(kind => (kind, Groan: Features(Sounds.Get(EnemyVoice.GroanName(kind, 0))))).ToList();

        // Skipping i + 1 pairs each voice only with those after it, so six kinds give 15 pairs and
        // none is compared with itself.
        var alike = voices.SelectMany((one, i) => voices.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => Near(pair.one.Groan.Seconds, pair.other.Groan.Seconds) && Near(pair.one.Groan.Brightness, pair.other.Groan.Brightness)
                && pair.one.Groan.Breaths == pair.other.Groan.Breaths)
            .Select(pair => $"{pair.one.kind} and {pair.other.kind}").ToList();
        Assert.True(alike.Count == 0, $"{string.Join(", ", alike)} groan alike; {string.Join("; ", voices)}");

        // Near means a difference under 15 percent of the larger value: 1.0 and 0.9 are near, 1.0
        // and 0.8 are not.
        static bool Near(double one, double other) => Math.Abs(one - other) < 0.15 * Math.Max(one, other);
    }

    /// <summary>How long the sound is heard, how often it crosses zero a second, and how many times it swells.</summary>
    static (double Seconds, double Brightness, int Breaths) Features(AudioClip clip)
    {
        // Every second sample is one channel of the interleaved stereo, so this relies on clips
        // having two channels.
        var left = clip.Render().Where((_, i) => i % 2 == 0).ToArray();
        // A fiftieth of a second, which is why the count of loud chunks below is divided by 50: 60
        // chunks make 1.2 seconds.
        var hop = Mixer.SampleRate / 50;
        var envelope = left.Chunk(hop).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample))).ToArray();
        var top = envelope.Max();
        var heard = envelope.Count(level => level > top / 4) / 50.0;
        var crossings = left.Zip(left.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0) / (left.Length / (double)Mixer.SampleRate);
        // A breath is a rise from below a third of the loudest level to at least that. A sound
        // that starts loud has no such rise at its start, so that swell is not counted.
        var breaths = envelope.Zip(envelope.Skip(1)).Count(pair => pair.First < top / 3 && pair.Second >= top / 3);
        return (heard, crossings, breaths);
    }

    static IEnumerable<string> Faults(AudioClip clip)
    {
        var samples = clip.Render();
        var peak = Signal.Peak(samples);
        if (Math.Abs(samples.Length / (double)(Mixer.SampleRate * Mixer.Channels) - clip.Length) > 0.001)
            yield return "not as long as it says";
        // Written as a negated range so that a peak that is not a number fails as well.
        if (!(peak > Signal.FromDecibels(-30) && peak < Signal.FromDecibels(-1)))
            yield return $"peaks at {peak}";
        if (Math.Abs(samples.Average()) > 0.001)
            yield return "has an offset";
        if (clip.IsMusic && Signal.Rms(samples) > Signal.FromDecibels(-24))
            yield return "drowns the effects";
        // Music is judged where its end meets its start; any other clip must begin and end within
        // 5 percent of its peak.
        if (clip.IsMusic ? ClicksAtSeam(samples) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > 0.05 * peak)
            yield return "clicks";
    }

    /// <summary>Whether the step across the seam stands out from those around it.</summary>
    static bool ClicksAtSeam(float[] samples)
    {
        const int Reach = 200;
        // The last 200 samples followed by the first 200, as they are heard when the clip loops.
        float[] joined = [.. samples[^Reach..], .. samples[..Reach]];
        // Samples one channel count apart belong to the same channel, so differences between left
        // and right do not pass for steps.
        var steps = joined.Zip(joined.Skip(Mixer.Channels), (a, b) => Math.Abs(b - a)).ToList();
        // With two channels, just the steps from 198 to 200 and from 199 to 201 cross the seam.
        // They are then removed, so that the seam is measured against its surroundings alone.
        var seam = Math.Max(steps[Reach - 2], steps[Reach - 1]);
        steps.RemoveRange(Reach - 2, 2);
        return seam > 1.5 * steps.Max();
    }
}
