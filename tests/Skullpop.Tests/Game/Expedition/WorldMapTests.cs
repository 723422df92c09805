/*
 * Walks the lobby's world map and the screens that open from it: the bar of a chosen place, the
 * map detail, the loadout, the leader chooser and the list of stages. Tests reach a screen by the
 * player's clicks, then call a panel's handlers directly where a press must arrive in
 * mid-animation, twice, or on something closed. What the screens decide ends up in the shared
 * World and MgrData, such as the map, the leader, the fuel and the battle type, and that is what
 * most assertions read. Stage data has to be set up with InitMapInfo before the list of stages is
 * opened.
 */
namespace Skullpop.Tests;

public sealed class WorldMapTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded().OpenLobby();

    static World World => World.Instance;

    /// <summary>
    /// Looked up anew at every use, so a test that follows one panel through closing and reopening
    /// keeps it in a local.
    /// </summary>
    CtrMapPanel Map => game.Find<CtrMapPanel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MapsOpenWithTheGroupsLevelAndTheFirstThreeAreInViewAfterTheTutorialsSlide()
    {
        (World.groupInfo.level, World.mapID) = (3, 306);
        game.Click("MenuBottom/Search");
        game.Step(2);
        // Moves the panel as the tutorial does, so that the places are checked for reach where
        // that slide leaves them.
        Map.scrollPanel.LocalMoveXTo(-500, 0.1f);
        game.Wait(0.2f);

        Assert.Equal([101, 102, 103], Map.stages.Where(stage => !stage.isAgit && !stage.IsLocked).Select(stage => stage.mapID));
        // The first entry is the camp, so the three open places are entries 1 to 3.
        Assert.All(Map.stages[1..4], stage => Assert.True(Input.IsReachable(stage.button.Node)));
        // The group is at level 3, and the next place names the level it still needs.
        Assert.Contains("Group level 4", game.Text("Map104"));
        game.ChooseMap(101);
        // The cost is shown even when the place is free to reach.
        Assert.Equal(("Stream", "-0"), (game.Text("MapView/Bar/Name"), game.Text("Bar/FuelCost")));
    }

    /// <summary>
    /// Standing exactly at the end index is not enough; the highlight comes from one past it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheCampIsHighlightedOnlyWhenTheTutorialHasRunPastItsEnd(int pastEnd, bool highlighted)
    {
        var tutorial = MgrTutorial.Instance;
        tutorial.indexTutorial = tutorial.indexTutorialEnd + pastEnd;
        game.Click("MenuBottom/Search");
        game.Step(2);
        Assert.Equal(highlighted, Map._SelectStage == Map.stages[0]);
    }

    [Fact]
    public void TheBarShowsTheIconsOfThePlaceAndNoEmptySockets()
    {
        // Names the topmost visible picture of each visible socket. Last throws when a visible
        // socket has none, so an empty socket fails the test by itself.
        string[] Shown() => [.. game.Find("MapView/Bar/Rewards").Children.Where(socket => socket.Shown)
            .Select(socket => socket.Subtree(shownOnly: true).Select(part => part.Get<Picture>()?.Sprite?.Name).OfType<string>().Last())];

        game.ChooseMap(101);
        Assert.Equal([Icon.Item((int)MapDetail_RewardItem.Water)], Shown());
        // One place with a full row after one with a short row, and back: no socket keeps what it showed before.
        foreach (var (mapId, count) in new[] { (306, 6), (204, 4), (102, 1) })
        {
            Map.stages.First(stage => stage.mapID == mapId).ClickActionStage();
            game.Wait(0.5f);
            Assert.Equal(count, Shown().Length);
        }
        Assert.Equal([Icon.Item((int)MapDetail_RewardItem.Food)], Shown());
    }

    [Fact]
    public void APressWhileTheBarMovesLeadsToTheNewMapAndLeavingMidWayDisplacesNothing()
    {
        game.ChooseMap(101);
        // Where the button rests once the bar is fully up, kept to compare with at the end.
        var raised = Driver.CenterOf(Map.buttonSearch);
        Map.stages[2].ClickActionStage();
        // Pressed in the same frame as the new place, while the bar is still moving, so the press
        // must act on 102 and not on 101.
        Map.ClickMapReady();
        game.Step();
        Assert.Equal((102, 102), (World.mapID, Map.selectedMapID));

        // Closing before the detail has slid in must leave the map usable.
        Map._PanelMapDetail.ClosePanel();
        game.Wait(0.5f);
        Map.stages[3].ClickActionStage();
        // Three steps leave the bar part of the way through its move when the map is left.
        game.Step(3);
        var map = Map;
        map.GoAgit();
        game.Click("MenuBottom/Search");
        game.Wait(0.5f);
        // The map must reopen with its bar down, although it was left while the bar was moving.
        Assert.False(Input.IsReachable(map.buttonSearch.Node));
        game.ChooseMap(101);
        // Compared exactly, since an animation cut short would leave an offset that shifts the
        // button.
        Assert.Equal(raised, Driver.CenterOf(map.buttonSearch));
    }

    [Fact]
    public void TheBackKeyClosesOneScreenAtATimeAndKeepsTheLoadout()
    {
        World.currentPlayerInfo.playerGrade = Constants.INDEX_VETERAN;
        World.countKnife = 0;
        game.ChooseMap(101);
        game.Click("Bar/Search");
        game.Click("ChangeItems");
        // Two of these four take hold: the knife is out of stock, and the bomb is not taken
        // although the third slot stays at None.
        foreach (var item in new[] { "Knife", "Can", "Armor", "Bomb" })
            game.Click($"Loadout/{item}/Button");

        game.Back();
        Assert.Equal([(int)BattleItem_Type.Armor, (int)BattleItem_Type.Can, PlayerInfo.None], World.currentPlayerInfo.Slots);
        // The first press closes the loadout alone; the detail under it needs a press of its own.
        Assert.True(game.Exists("MapDetail") && !game.Exists("Loadout"));
        game.Back();
        game.ChooseMap(102);
        game.Back();
        Assert.False(game.Exists("MapView"));
        Assert.Equal(SoundList.sound_bgm_lobby, SoundManager.Instance.activeBGM?.Clip?.Name);
    }

    [Fact]
    public void OnlyAFitSurvivorBecomesLeaderAndTheFilterIsOffAtEveryOpening()
    {
        (World.listPlayer[1].stateSerum, World.listPlayer[2].stateDispatch) = (1, 1);
        game.ChooseMap(101);
        game.Click("Bar/Search");
        game.Click("ChangeLeader");
        var chooser = game.Find<PanelPlayerChange>();
        // Survivor 1 needs serum and survivor 2 is dispatched, so neither press may move the
        // leader from 0.
        game.Click("Survivor[1]/Button");
        game.Click("Survivor[2]/Button");
        Assert.Equal(0, World.indexPlayer);
        game.Click("Survivor[3]/Button");
        game.Click("Filter");
        // The filter must hide the others and also keep every match, so both directions are
        // checked.
        Assert.All(chooser.listPlayerItem, item => Assert.Equal(item.weaponType == chooser.bestWeaponType, item.Node.Shown));

        game.Back();
        Assert.Equal(3, game.Find<CtrPlayerCard>().indexPlayer);

        // The back key may cut the slide-in short.
        game.Click("ChangeLeader");
        game.Back();
        game.Click("ChangeLeader");
        // The chooser was closed with the filter on; it must come back showing everyone, even
        // after an opening cut short.
        Assert.All(chooser.listPlayerItem, item => Assert.True(item.Node.Shown));
        game.Click("LeaderChooser/Back");
        game.Click("MapDetail/Back");
    }

    [Fact]
    public void TheStartNeedsFuelAndAFitSurvivorAndChargesOnce()
    {
        game.ChooseMap(203);
        game.Click("Bar/Search");
        var detail = Map._PanelMapDetail;
        // The place costs 2, so 1 is too little. The next attempt has the fuel but no fit
        // survivor, and must leave all 5.
        World.countFuel = 1;
        game.Click("StartSearch");
        World.countFuel = 5;
        World.listPlayer.ForEach(survivor => survivor.stateSerum = 1);
        game.Click("StartSearch");
        Assert.Equal((5, false), (World.countFuel, World.bFromSearch));

        World.listPlayer[^1].stateSerum = 0;
        World.currentPlayerInfo.playerWeaponType = detail.bestWeaponType;
        game.Click("StartSearch");
        // A second start in the same visit must not charge again: 5 less 2 is 3, where a double
        // charge would leave 1.
        detail.ClickSearch();
        Assert.Equal((3, true, BattleMode_Type.SearchMode), (World.countFuel, World.bBestWeapon, World.battleType));
    }

    [Fact]
    public void ADetailFilledForNeitherASearchNorAStageKeepsItsBonusWeaponAndItsStartButton()
    {
        MgrData.Instance.InitMapInfo();
        game.ChooseMap(101);
        game.Click("Bar/Stages");
        game.Click("Stage1/Button");
        var detail = Map._PanelMapDetail;
        var weapon = detail.bestWeaponType;
        // Gives the other map a weapon that differs from the one shown, wrapping to 0 after the
        // last type, so a bonus weapon taken over by mistake would be noticed.
        MgrData.Instance.GetMapInfo(306)!.weaponType = (weapon + 1) % Constants.COUNT_WEAPON_TYPE;

        World.battleType = BattleMode_Type.ArcadeMode;
        detail.SetMapData(306);
        Assert.Equal((weapon, false, true), (detail.bestWeaponType, game.Exists("StartSearch"), game.Exists("StartStage")));
    }

    [Fact]
    public void AStarChestPaysOnceAndStaysClaimedAfterACrash()
    {
        MgrData.Instance.InitMapInfo();
        // Three, three, three and one make ten stars, enough for the first chest and not for the
        // second.
        var stages = MgrData.Instance.listMapInfo[0].listStageInfo_Easy;
        (stages[0].countStar, stages[1].countStar, stages[2].countStar, stages[3].countStar) = (3, 3, 3, 1);
        var badges = Items.BronzeBadge.Count;
        game.ChooseMap(101);
        game.Click("Bar/Stages");
        game.Click("Chest1/Claim");
        // Presses every chest again, the claimed one included; the 30 badges expected below are a
        // single payment.
        Array.ForEach(Map._PanelStage.rewards, chest => chest.ClickReward());

        game.Restart(quit: false);

        var info = MgrData.Instance.listMapInfo[0];
        Assert.Equal(badges + 30, Items.BronzeBadge.Count);
        Assert.Equal((RewardState.Claimed, RewardState.None), (info.stageEasyReward01, info.stageEasyReward02));
    }

    /// <summary>
    /// Numbers below and above the difficulties that have a list. Four easy stages hold 12 stars
    /// and make the first chest ready, yet the count must read 0 and the chest must stay unclaimed
    /// when pressed.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void ADifficultyOfNoListLeavesTheStagesAndChestsAndCountsNoStars(int difficulty)
    {
        MgrData.Instance.InitMapInfo();
        var info = MgrData.Instance.listMapInfo[0];
        info.listStageInfo_Easy.Take(4).ToList().ForEach(stage => stage.countStar = 3);
        game.ChooseMap(101);
        game.Click("Bar/Stages");
        var panel = Map._PanelStage;
        // A fingerprint of the list: how many nodes each stage shows, so that any lock, star or
        // button appearing or vanishing changes the text.
        string Shown() => string.Join(" ", panel.stages.Select(stage => stage.Node.Subtree(shownOnly: true).Count()));
        var stages = Shown();
        panel.SetStageListItem(difficulty);
        Array.ForEach(panel.rewards, chest => chest.ClickReward());
        var stars = panel.Node.Subtree().Select(node => node.Get<Label>()).First(label => label?.Node.Name == "Stars")?.Text;
        Assert.Equal(("0/30", stages, RewardState.Ready), (stars, Shown(), info.stageEasyReward01));
    }

    [Fact]
    public void OnlyAnOpenStageLeadsToTheDetailWithItsOwnBonusWeapon()
    {
        MgrData.Instance.InitMapInfo();
        World.indexFavoriteWeapon = 1;
        game.ChooseMap(102);
        game.Click("Bar/Stages");
        var panel = Map._PanelStage;
        // Neighbouring stages step through the weapon types and wrap from 3 to 0.
        Assert.Equal([3, 0, 1, 2, 3], panel.stages.Take(5).Select(stage => stage.bestWeaponType));

        game.Click("Difficulty/Easy");
        game.Click("Difficulty/Normal");
        // Calls the handler directly, because a Normal stage that is not open must refuse even
        // then.
        panel.stages[0].ClickStage();
        Assert.False(game.Exists("MapDetail"));

        game.Click("Difficulty/Normal");
        game.Wait(0.2f);
        game.Click("Difficulty/Easy");
        game.Click("Stage1/Button");
        Assert.Equal((3, BattleMode_Type.StageMode), (Map._PanelMapDetail.bestWeaponType, World.battleType));
        var data = MgrData.Instance;
        // Map 102 is recorded as number 2, while the first stage is recorded as 0.
        Assert.Equal((2, 0, MapItemInfo.Easy), (data.stageMode_MapNumber, data.stageMode_StageNumber, data.stageMode_Level));
    }
}
