using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>The intro story: a row of pages on an opaque canvas, on the way to the first weapon or replayed over the lobby.</summary>
public sealed class SynopsisController : Component
{
    const float SoundFadeSeconds = 1.5f;

    readonly Synopsis[] _Synopsis;
    readonly bool isLobby;
    Tween? soundFade;

    public SynopsisController(bool isLobby)
    {
        this.isLobby = isLobby;
        var pictures = StoryPictures.All;
        var last = pictures.Length - 1;
        _Synopsis = [.. pictures.Select((picture, page) => new Synopsis(this, picture(), Term($"Story_{page + 1}"), page == last))];
        _Synopsis[0].Node.Show();
        skipObj = Kit.Button("Skip", Term("건너뛰기"), SkipAnim).Showing(Kit.Image(Icon.ArrowRight, 28)).High(52)
            .Anchored(Anchor.TopRight, -24, -20).Hidden().Node;
        Node.Add(new Canvas(Layer.Overlay - 1).With([Ui.Blocker(), .. _Synopsis, skipObj]));
    }

    public int activeCount { get; private set; }

    /// <summary>The present page is being fast-forwarded.</summary>
    public bool isSkiping { get; set; }

    internal Node skipObj { get; }

    /// <summary>Tells the story again over the lobby.</summary>
    public static void Replay() => Scenes.Add(new SynopsisController(isLobby: true));

    public void NextSynopsis()
    {
        _Synopsis[activeCount].Node.Hide();
        _Synopsis[++activeCount].Node.Show();
    }

    public void SkipAnim()
    {
        if (isSkiping)
            return;
        isSkiping = true;
        _Synopsis[activeCount].FastForward();
    }

    /// <summary>Fades the story's music out. The fade belongs to the sound manager, so that it runs on into the next scene.</summary>
    internal void FadeSoundOut()
    {
        var mixer = Mixer.Current;
        soundFade = SoundManager.Instance
            .ValueTo(() => mixer.ListenerVolume, volume => mixer.ListenerVolume = volume, 0, SoundFadeSeconds, Ease.Flash)
            .Then(EndMusic);
    }

    internal void End()
    {
        if (!isLobby)
        {
            // After a skip the music is still fading, and goes on fading while the first weapon's scene loads.
            if (soundFade?.IsRunning != true)
                EndMusic();
            // The page has faded to black, and stays so until the loading panel covers it.
            skipObj.Hide();
            World.Instance.LoadScene(SceneNames.FirstWeapon, true);
            return;
        }
        // Over the lobby a fade still running would stop the lobby's music at its end.
        soundFade?.Kill();
        EndMusic();
        Node.Destroy();
        SoundManager.Instance.PlayBGM(SoundList.sound_bgm_lobby);
        SoundManager.Instance.PlaySubBGM("lobby_amb_default");
    }

    protected override void OnStart()
    {
        SoundManager.Instance.StopBGM();
        SoundManager.Instance.StopSubBGM();
        SoundManager.Instance.PlayBGM("bgm_synopsis_default");
        GameManager.Instance._PanelLoading.LoadingOff();
        // The lobby under a replay must not hear the back key.
        Input.CaptureKeys(this, key =>
        {
            if (key is Key.Escape or Key.Enter or Key.Space && skipObj.Shown)
                SkipAnim();
        });
    }

    static void EndMusic()
    {
        SoundManager.Instance.StopBGM();
        World.Instance.RestoreVolume();
    }
}
