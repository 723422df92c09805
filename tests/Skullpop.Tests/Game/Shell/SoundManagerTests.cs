/*
 * Checks the channels of the sound manager: main music, a second music channel and effects. Each
 * sound is a child node of the manager, so the tests count the children to see what is alive, and
 * run the host to let finished or cut sounds go.
 */
namespace Skullpop.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly HeadlessHost host = new();

    static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AskingForTheSameMusicNeitherRestartsNorResumesIt()
    {
        Sound.PlayBGM(SoundList.sound_bgm_lobby);
        // Kept to show by reference that the second request leaves the same source in place, still
        // paused; only after StopBGM does a request start it playing.
        var first = Assert.IsType<AudioSource>(Sound.activeBGM);
        Sound.PauseBGM();
        Sound.PlayBGM(SoundList.sound_bgm_lobby);
        Assert.Same(first, Sound.activeBGM);
        Assert.False(first.IsPlaying);

        Sound.StopBGM();
        Sound.PlayBGM(SoundList.sound_bgm_lobby);
        Assert.True(Sound.activeBGM?.IsPlaying);
    }

    [Fact]
    public void TheSwitchesKeepNewSoundsFromStartingAndStopNothing()
    {
        Sound.PlayBGM(SoundList.sound_bgm_lobby);
        // Set while the lobby music plays, so the test can tell refusing new sounds from stopping
        // old ones.
        World.Instance.isBGMmute = World.Instance.isSOUNDmute = true;

        Sound.PlayBGM(SoundList.sound_bgm_map);
        Sound.PlaySubBGM(SoundList.sound_bgm_title_rain);
        Sound.PlayEffect(SoundList.sound_play_victory);

        Assert.Equal("(Audio) bgm_lobby_default", Assert.Single(Sound.Node.Children).Name);
        Assert.True(Sound.activeBGM?.IsPlaying);
    }

    [Fact]
    public void MissingMusicIsNotedAndLeavesTheChannelEmpty()
    {
        Sound.PlayBGM(SoundList.sound_bgm_lobby);
        Sound.PlayBGM("nothing");

        Assert.Null(Sound.activeBGM);
        Assert.Contains("Not Found Sounds/nothing", host.Flaws);
    }

    [Fact]
    public void EffectsOverlapAndGoAtTheirEndOrWhenCutWhileMusicStays()
    {
        Sound.PlaySubBGM(SoundList.sound_lobby_amb_default);
        Sound.PlayEffect(SoundList.sound_play_victory);
        Sound.PlayEffect(SoundList.sound_common_btn_default_open);
        Sound.PlayEffect(SoundList.sound_common_btn_default_open);
        // The ambience and three effects: the same button sound asked for twice gets two nodes.
        Assert.Equal(4, Sound.Node.Children.Count);

        host.Run(Sound.lengthSound + 0.1f);
        // Two effects have ended by now; the ambience and one effect remain, which leaves
        // something for StopEffectSound to cut.
        Assert.Equal(2, Sound.Node.Children.Count);

        Sound.StopEffectSound();
        host.Step();
        Assert.Same(Sound.activeSubBGM?.Node, Assert.Single(Sound.Node.Children));
    }
}
