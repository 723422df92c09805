/*
 * Drives a loaded game from the lobby into a search or stage battle, through the result scene and
 * back, and checks what the trip leaves behind: boxes, day counts, stage progress, a frozen or
 * running clock and released scenes. xunit builds a fresh instance per test, so the game is opened
 * in the lobby by a field initialiser and disposed afterwards. StartSearch has to run from the
 * lobby, and RunOutOfTime after it, because it looks up the battle's controller. World and MgrData
 * are reached through their Instance, so a test sets and reads the state the game itself plays on.
 */
using System.Runtime.CompilerServices;

namespace Skullpop.Tests;

/// <summary>From the camp through a real battle and back.</summary>
public sealed class ExpeditionLoopTests : IDisposable
{
    const float AdSeconds = 3.3f;

    readonly TestGame game = TestGame.Loaded().OpenLobby();

    /// <summary>
    /// Field initialisers run before this body, so the game is already loaded when both special
    /// maps are cleared. Map 101, which the tests choose, can then be neither the help map nor the
    /// boss map.
    /// </summary>
    public ExpeditionLoopTests() => MgrData.Instance.mapIdHelp = MgrData.Instance.mapIdBoss = MgrData.NoMap;

    static World World => World.Instance;

    /// <summary>
    /// Two counts of days that must move together. Tests take the pair before an expedition and
    /// expect both to be one higher after it, so a day settled twice or counted without settling
    /// fails.
    /// </summary>
    static (int Day, int Settled) Days => (World.countDay, World.groupInfo.totalCount_Day);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWonSearchGivesThreeBoxesAndEndsOneDay()
    {
        var (day, settled) = Days;
        StartSearch();
        Assert.True(BattleBot.Play(game));
        game.WaitForScene(SceneNames.Result);
        game.OpenBoxes(3);
        Assert.Equal(20, World.countEnermyKill);

        game.Click("Victory/Home");
        game.WaitForScene(SceneNames.Lobby);
        // Restarting without a quit makes the comparison below read what was stored, not what was
        // still in memory.
        game.Restart(quit: false);

        Assert.Equal((day + 1, settled + 1), Days);
    }

    [Fact]
    public void EveryScenePlayedThroughIsLetGoOnceLeft()
    {
        // Weak references let the list name a controller without keeping it alive. A scene is
        // added while it is showing and checked after it is left, and the earlier ones are checked
        // again each time.
        List<(string Scene, WeakReference Controller)> left = [Held<LobbyController>(SceneNames.Lobby)];
        StartSearch();
        AssertLetGo(left);

        left.Add(Held<CtrGame>(SceneNames.Search));
        Assert.True(BattleBot.Play(game));
        game.WaitForScene(SceneNames.Result);
        AssertLetGo(left);

        left.Add(Held<CtrSearchResult>(SceneNames.Result));
        OpenBoxes();
        game.Click("Victory/Home");
        game.WaitForScene(SceneNames.Lobby);
        AssertLetGo(left);
    }

    // Not inlined, so that the boxes opened, which lie in the result's scene, are not held in a local of the test, as an
    // unoptimised build would hold them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    void OpenBoxes() => game.OpenBoxes(3);

    // Not inlined, so that no reference to the controller outlives the call in a local of the test.
    [MethodImpl(MethodImplOptions.NoInlining)]
    (string, WeakReference) Held<T>(string scene) where T : class => (scene, new WeakReference(game.Find<T>()));

    void AssertLetGo(List<(string Scene, WeakReference Controller)> left)
    {
        game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims what was still reachable from objects whose finalizers
        // ran in between.
        GC.Collect();
        Assert.Empty(left.Where(scene => scene.Controller.IsAlive).Select(scene => scene.Scene));
    }

    [Fact]
    public void AClearedStageGivesOneBoxAndOpensTheNext()
    {
        MgrData.Instance.InitMapInfo();
        game.ChooseMap(101);
        game.Click("Bar/Stages");
        game.Click("Stage1/Button");
        game.Click("StartStage");
        game.WaitForScene(SceneNames.Search);
        Assert.True(BattleBot.Play(game));
        game.WaitForScene(SceneNames.Result);
        game.OpenBoxes(1);
        game.Click("Victory/Home");

        Assert.Equal(75, World.countEnermyKill);
        // The third entry still at 0 shows that the win opened one stage ahead and not two.
        Assert.Equal([1, 1, 0], MgrData.Instance.listMapInfo[0].listStageInfo_Easy.Take(3).Select(stage => stage.stateClear));
    }

    [Fact]
    public void ATimeOutSellsTimeUntilTheBulletsRunOutAndThenEndsExactlyOneDay()
    {
        var (day, settled) = Days;
        World.countBullet = 15;
        StartSearch();
        var battle = RunOutOfTime();
        game.Back();
        Assert.Equal((0, false), (Time.Scale, battle.objPause.Shown));

        // The purchase takes 10 of the 15 bullets and leaves 5, too few for another at that price,
        // which is why the second attempt below is refused.
        game.DoubleClick("TimeOut/TimeBullets");
        Assert.Equal((5, true), (World.countBullet, battle.objPause.Shown));
        Assert.Equal(60, battle.timer.timeLeft, 0.1);

        // The purchase ends on the pause panel, so the battle has to be resumed before its timer
        // can run out again.
        game.Click("Resume");
        RunOutOfTime();
        game.Click("TimeOut/TimeBullets");
        game.Wait(0.3f);
        Assert.True(game.Shows(Phrase.Term("강화 총알이 부족합니다.")));

        game.DoubleClick("TimeOut/Home");
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((day + 1, settled + 1), Days);
    }

    [Fact]
    public void AdsOnTheTimeOutPanelLeaveTheBattleFrozenAndTheBackKeyWorking()
    {
        StartSearch();
        var battle = RunOutOfTime();
        game.Click("GiftAd");
        game.Wait(AdSeconds);
        Assert.Equal((0, false), (Time.Scale, game.Exists("GiftAd")));

        game.Click("TimeAd");
        game.Wait(AdSeconds);
        Assert.Equal(30, battle.timer.timeLeft, 0.1);
        game.Back();
        Assert.Equal((1, false), (Time.Scale, battle.objPause.Shown));
    }

    [Fact]
    public void TheOfflineNoticeComesAndGoesOverTheFrozenBattle()
    {
        StartSearch();
        RunOutOfTime();
        game.Host.Service<LocalReachability>().Fails = true;
        game.Click("TimeAd");
        game.Wait(0.5f);
        // Full size after half a second shows that the pop-up's animation runs although the battle
        // is frozen; one driven by the scaled time would stay at its start.
        Assert.Equal(Vector2.One, game.Find<PopupAnim>().Node.Scale);

        game.Wait(2);
        Assert.False(game.Exists("Popup_warning_networking"));
    }

    void StartSearch()
    {
        game.ChooseMap(101);
        game.Click("Bar/Search");
        game.Click("StartSearch");
        game.WaitForScene(SceneNames.Search);
    }

    /// <summary>
    /// Leaves a sliver of time instead of zero, so the timer's own countdown passes the end and
    /// opens the panel. The controller is returned for callers to read the timer and the pause
    /// panel.
    /// </summary>
    CtrGame RunOutOfTime()
    {
        var battle = game.Find<CtrGame>();
        game.WaitFor(() => battle.timer.HasBegun);
        battle.timer.timeLeft = 0.01f;
        game.WaitFor("TimeOut");
        game.Step(2);
        return battle;
    }
}
