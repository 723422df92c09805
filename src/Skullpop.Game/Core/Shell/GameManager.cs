using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>Changes scenes and shows toasts. It keeps the loading canvas and the toast canvas for the whole run.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    const float SecondsBeforeLoad = 1;
    const float PercentageInterval = 0.1f;

    public bool bStart;

    /// <summary>A load is under way, and further requests are ignored.</summary>
    public bool bLoading;

    public PanelLoading _PanelLoading { get; } = new PanelLoading().Named("Canvas_Loading");
    public PanelTextAlram _PanelTextAlram { get; } = new PanelTextAlram().Named("Canvas_Alram");
    public bool bInitData { get; private set; }

    /// <summary>Loads a scene; <paramref name="loadingOnOff"/> shows the loading panel and saves the game first.</summary>
    public void SceneLoad(string scene, bool loadingOnOff)
    {
        if (bLoading)
            return;
        if (!Scenes.Exists(scene))
        {
            Log.Info($"There is no scene \"{scene}\".");
            _PanelLoading.LoadingOff();
            return;
        }
        bLoading = true;
        Run(SceneLoadCo(scene, loadingOnOff));
    }

    /// <summary>Keeps the percentage in step with a bar that somebody other than <see cref="SceneLoad"/> is filling.</summary>
    public IEnumerator<Wait> CheckLoadingCo()
    {
        while (_PanelLoading.ShowBarAsPercentage() < 1)
            yield return Wait.RealSeconds(PercentageInterval);
    }

    public void MiddleToast(Phrase text, bool isGray = false) => Announce().MiddleToast(text, isGray);

    public void MiddleToast(Phrase text, Phrase subtext, bool isGray = false) => Announce().MiddleToast(text, subtext, isGray);

    /// <summary>Shows the term <paramref name="text"/> with <paramref name="value"/> as its "value01".</summary>
    public void MiddleToastWithVaule(string text, Phrase value, bool isGray = false) =>
        Announce().MiddleToastWithVaule(text, value, isGray);

    public void MiddleMissionToast(Phrase text) => Announce().MiddleMissionToast(text);

    public void MiddleToast_Tutorial(Phrase text, bool isGray = false) => _PanelTextAlram.MiddleToast_Tutorial(text, isGray);

    public void DisableToastTutorial() => _PanelTextAlram.DisableMiddleToastTutorial();

    public void BottomToast(Phrase text) => _PanelTextAlram.BottomToast(text, false);

    public void BottomWarringToast(Phrase text) => _PanelTextAlram.BottomToast(text, true);

    /// <summary>Makes the next toast stay that long.</summary>
    public GameManager Holding(float seconds)
    {
        _PanelTextAlram.dealyTime = seconds;
        return this;
    }

    /// <summary>Says no in the middle of the screen, with the warning sound.</summary>
    public void MiddleWarning(Phrase why)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_tooltip_warning);
        MiddleToast(why);
    }

    /// <summary>Says no: the warning sound and the red strip.</summary>
    public void Refuse(Phrase why)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_tooltip_warning);
        BottomWarringToast(why);
    }

    protected override void OnCreate()
    {
        Node.Add(_PanelLoading, _PanelTextAlram);
        bInitData = true;
    }

    PanelTextAlram Announce()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_tooltip);
        return _PanelTextAlram;
    }

    IEnumerator<Wait> SceneLoadCo(string scene, bool withPanel)
    {
        _PanelLoading.SwallowsInput = true;
        Sounds.ReadyFor(scene);
        if (withPanel)
        {
            _PanelLoading.LoadingOn();
            yield return Wait.RealSeconds(SecondsBeforeLoad);
            World.Instance.SaveData();
        }
        var load = Scenes.Prepare(scene);
        while (load.Progress < Engine.SceneLoad.Ready && !load.IsAbandoned)
        {
            _PanelLoading.ShowProgress(load.Progress);
            yield return Wait.Frame;
        }
        load.AllowActivation = true;
        // A pause in the old scene's last moments would otherwise freeze the new one behind the panel.
        Time.Scale = 1;
        _PanelLoading.LoadingDone();
        _PanelLoading.SwallowsInput = bLoading = false;
    }
}
