/*
 * Runs a battle scene from its start to the change of scene that ends it. A win comes in through
 * GameClear, a death through GameFail, a time-out through GameTimeOut and giving up through
 * ClickLobby. IsOver is the latch they share: each checks it first, and Conclude or ShowResult
 * sets it. A win sets it only when its fade is done, so until then a death can still call it off.
 * Time.Scale is 0 while the pause or the time-out panel is up.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Expedition;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Battle;

/// <summary>A battle scene's controller: the controls, the pause, and the four ways in which a battle ends.</summary>
public sealed partial class CtrGame : Component
{
    const int BestBeginnerScore = 14;
    const int MostArcadeKillsForExp = 100;
    /// <summary>
    /// The grenade's index in both objNormalUI and objSpecialUI; keep it in step with the
    /// constructor.
    /// </summary>
    const int GrenadeButton = 2;
    const float BackKeyLockOut = 0.5f;

    public bool bArcadeMode;
    public bool bNormalMode = true;

    /// <summary>The back key is ignored.</summary>
    public bool bClickButton;

    readonly CtrPlayer player;
    Routine? clearRoutine;
    Node? timeOutPanel;
    bool dayAdvanced;

    public static CtrGame? Instance => Instances.Get<CtrGame>();

    public static bool IsArcadeBeginner => World.Instance.groupInfo.arcadeBestScore <= BestBeginnerScore;

    /// <summary>Set by the tutorial's hook for as long as it is in the scene.</summary>
    public ITutorialBattle? Tutorial { get; set; }

    /// <summary>An ending has been settled, and no other may follow.</summary>
    public bool IsOver { get; private set; }

    // The wave manager and the fighter read the arcade flag when they start.
    protected override int Order => -10;

    /// <summary>
    /// Null when the day is past the last replay day, stateReborn is not 0 or the scene has no
    /// tutorial; a loss then takes its ordinary course.
    /// </summary>
    ITutorialBattle? ReplayOffer =>
        World.Instance.countDay <= TutorialBattle.LastReplayDay && MgrTutorial.Instance.stateReborn == 0 ? Tutorial : null;

    public void EnableGamePlay()
    {
        _ChangeBullet?.Interactable = true;
        // The arcade's controls are already up, since OnStart shows them.
        if (!bArcadeMode)
            ShowUI();
    }

    public void ShowUI()
    {
        var (shown, other) = bNormalMode ? (objNormalUI, objSpecialUI) : (objSpecialUI, objNormalUI);
        // What both sets have in common stays as it is, so that a switch does not let go of the stick.
        foreach (var control in other.Except(shown))
            control.Hide();
        foreach (var (i, control) in shown.Index())
            control.Shown = i != GrenadeButton || player.bBattleItem_Bomb;
        objButtonRelaod.Show();
    }

    public void DisableUI()
    {
        foreach (var control in objNormalUI.Concat(objSpecialUI).Append(objButtonRelaod))
            control.Hide();
    }

    public void ClickPause()
    {
        if (player.bDie || IsOver || GameManager.Instance.bLoading || Tutorial is { HoldsBattle: true })
            return;
        // PanelPause sets the scale back to 1 on either way out.
        Time.Scale = 0;
        objPause.Show();
        DisableUI();
    }

    public void ClickChangeUI()
    {
        SoundManager.Instance.PlayEffect("sfx_swap");
        // Read before the flip on the next line: leaving normal mode is what turns special bullets
        // on.
        player.bSpecialBulletMode = bNormalMode;
        bNormalMode = !bNormalMode;
        ShowUI();
        _ChangeBullet?.Change(special: !bNormalMode);
    }

    /// <summary>Starts the battle over at once, without saving.</summary>
    public void ClickReload()
    {
        // Stops a win in progress first, so that it cannot load the result scene over the
        // restarted one. The scale is then reset because the battle may be frozen.
        Conclude();
        Time.Scale = 1;
        World.Instance.ReloadScene();
    }

    public void GameClear()
    {
        if (!player.bDie && !IsOver)
            clearRoutine = Run(GameClearCo());
    }

    /// <summary>The fighter has died: a victory that was on its way is called off.</summary>
    public void CancelGameClear()
    {
        if (bArcadeMode || IsOver)
            return;
        World.Instance.bSearchVictory = false;
        StopClear();
    }

    public void GameFail()
    {
        if (IsOver)
            return;
        // Asked before Conclude, so with an offer the battle stays unsettled: no day passes and no
        // kills are credited.
        if (ReplayOffer is { } tutorial)
        {
            tutorial.Action_Replay();
            return;
        }
        Conclude();
        MgrEnermy.Instance?.CreditKills();
        if (bArcadeMode)
        {
            RecordArcadeRun();
            GoToArcadeLobby();
            return;
        }
        AdvanceDay();
        FadeOut(0.5f, () => ShowResult(victory: false));
    }

    public void GameTimeOut()
    {
        if (player.bDie || IsOver)
            return;
        if (ReplayOffer is { } tutorial)
        {
            player.bLock = true;
            tutorial.Action_TimeOut();
            return;
        }
        // Kept so that OnUpdate can leave the back key locked while this panel is active. IsOver
        // stays false, as the battle is not settled yet.
        timeOutPanel = Templates.Create(PanelSearchFail.TimeOutTemplate, objPanel);
        Time.Scale = 0;
    }

    /// <summary>Gives the battle up and goes home with the experience earned so far.</summary>
    public void ClickLobby()
    {
        if (IsOver)
            return;
        Conclude();
        var world = World.Instance;
        // A stage takes its kills from MgrData, other battles from the wave manager. This has to
        // be done before the experience is worked out.
        if (world.battleType == BattleMode_Type.StageMode)
            world.countEnermyKill = MgrData.Instance.stageMode_KillCount;
        else
            MgrEnermy.Instance?.CreditKills();
        world.AddExp(world.GetAddExp());
        if (!bArcadeMode)
        {
            AdvanceDay();
            world.CheckResourceBeforeNextDay();
        }
        FadeOut(1, () => world.LoadScene(bArcadeMode ? SceneNames.ArcadeLobby : SceneNames.Lobby, true));
    }

    /// <summary>Settles the battle for whoever ends it: the fighter is locked, and no death, clear or time-out counts any more.</summary>
    public void Conclude()
    {
        // Call this before FadeOut, not after: StopClear also clears the curtain and kills its
        // tweens, and with them the change of scene.
        IsOver = player.bLock = true;
        timer.StopTimer();
        StopClear();
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        World.Instance.RestoreVolume();
        SoundManager.Instance.PlayBattleBGM();
        BattleSkills.ClearFlags();
        Effects.Register();
        bArcadeMode = World.Instance.battleType == BattleMode_Type.ArcadeMode;
        if (!bArcadeMode)
            return;
        ShowUI();
        if (IsArcadeBeginner)
            Templates.Create(PopupWarningArcade.Template, objPanel);
    }

    protected override void OnUpdate()
    {
        if (bClickButton || !Input.IsHeld(Key.Escape) || IsOver)
            return;
        bClickButton = true;
        // Counted in real seconds because the pause stops game time. IsHeld stays true while the
        // key is down, so this lock keeps a held key from toggling the pause every frame.
        After(Wait.RealSeconds(BackKeyLockOut), () => bClickButton = timeOutPanel is { Active: true });
        if (objPause.Shown)
            panelPause.ClickResume();
        else
            ClickPause();
    }

    protected override void OnPause(bool paused)
    {
        // Acts on the return to the game, not on leaving it. A scale of 0 means that the battle is
        // already frozen.
        if (!paused && Time.Scale != 0)
            ClickPause();
    }

    IEnumerator<Wait> GameClearCo()
    {
        // The day advances before the popup. If the fighter dies during the wait, GameFail asks
        // again, and dayAdvanced keeps it at one day.
        AdvanceDay();
        yield return Wait.Seconds(1);
        var stage = World.Instance.battleType == BattleMode_Type.StageMode;
        (stage ? popupVictoryStage : popupVictory).Node.Show();
        // With the first second and the fade, the result comes after about 3.5 seconds, or 4.5 for
        // a stage.
        yield return Wait.Seconds(stage ? 3 : 2);
        FadeOut(0.5f, () => ShowResult(victory: true));
    }

    void StopClear()
    {
        clearRoutine?.Stop();
        popupVictory.Node.Hide();
        popupVictoryStage.Node.Hide();
        // The win's coroutine may already have ended in FadeOut; killing the tween stops what
        // would still lead to ShowResult.
        imgFadeInOut.Faded().KillTweens();
    }

    void AdvanceDay()
    {
        if (!dayAdvanced)
            World.Instance.IncreaseSurvialDay();
        dayAdvanced = true;
    }

    void ShowResult(bool victory)
    {
        IsOver = player.bLock = true;
        World.Instance.bSearchVictory = victory;
        World.Instance.LoadScene(SceneNames.Result, false);
    }

    void RecordArcadeRun()
    {
        var world = World.Instance;
        var score = player.ctrPlayerAttack.scoreArcade;
        if (score > world.groupInfo.arcadeBestScore)
        {
            world.groupInfo.arcadeBestScore = score;
            MgrNetwork.Instance.ReportScore(score, boards => boards.ArcadeScore);
        }
        world.arcadeInfo.countPlay++;
        MgrNetwork.Instance.SendData_ArcadePlayRecord(score, world.currentPlayerInfo);
        // Capped before GetAddExp is called: 250 kills become 100, while 40 stay 40.
        world.countEnermyKill = Math.Min(world.countEnermyKill, MostArcadeKillsForExp);
        world.AddExp(world.GetAddExp());
    }

    void GoToArcadeLobby() => FadeOut(0.2f, () => World.Instance.LoadScene(SceneNames.ArcadeLobby, true));

    void FadeOut(float seconds, Action then)
    {
        imgFadeInOut.Node.Show();
        imgFadeInOut.FadeTo(1, seconds).Then(then);
    }
}
