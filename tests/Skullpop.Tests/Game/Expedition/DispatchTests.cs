/*
 * Checks missions for survivors from the board to the reward, mostly by clicking through the real
 * screens. Prepare puts a mission with known numbers in the first place and opens its preparation,
 * Send goes on to send two survivors, and Watch sits through an advertisement. The tests then move
 * the clock, finish, cancel or restart, and compare the screens with the mission list and the
 * world, which are read anew from the singletons on each use.
 */
namespace Skullpop.Tests;

public sealed class DispatchTests : IDisposable
{
    const int Farm = 1;
    const int Villa = 16;

    readonly TestGame game = SurvivorGames.DispatchLobby();

    static World World => World.Instance;
    static List<DispatchItemInfo> Missions => MgrData.Instance.listDispatchItem;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The figures fit 10% more per difficulty above 1 and 0.5% less per tier, with the villa
    /// counting three times the farm. The villa at 20 tiers takes 100 × 3 × 0.9 = 270 minutes. The
    /// infection rate is in hundredths of a percent, so 400 becomes 1080, or 10.80%.
    /// </summary>
    [Theory]
    [InlineData(Farm, 1, 20, "01:30:00", "3.60%")]
    [InlineData(Villa, 1, 20, "04:30:00", "10.80%")]
    [InlineData(Farm, 3, 0, "02:00:00", "4.80%")]
    public void DifficultyLengthensAMissionAndTiersShortenIt(int place, int difficulty, int tiers, string duration, string risk)
    {
        var mission = new DispatchItemInfo { indexMap = place, levelDifficulty = difficulty, timeDispatch = 100, rateInfection = 400 };
        var estimate = new DispatchEstimate(mission, DispatchEstimate.BalanceOf(mission), tiers);
        Assert.Equal((duration, risk), (estimate.DurationText, estimate.InfectionText));
    }

    [Fact]
    public void AMissionIsSentSurvivesARestartAndIsFinishedForBullets()
    {
        Prepare();
        Assert.Equal(("00:55:00", "0.88%"), (game.Text("Preparation/Time"), game.Text("Preparation/Risk")));
        game.Click("Party/Survivor[0]/Button");
        game.Click("Party/Survivor[1]/Button");
        // Survivor 0 does not count towards the party: two clicks are not enough to send, and
        // after the third only survivors 1 and 2 are away.
        Assert.False(game.Exists("Send"));
        game.Click("Party/Survivor[2]/Button");
        Assert.Equal(("00:53:00", "0.85%"), (game.Text("Preparation/Time"), game.Text("Preparation/Risk")));
        game.DoubleClick("Send");

        // Restarting without a quit shows that sending stored the mission and both survivors by
        // itself. The mission keeps its original 50 minutes beside the 53 worked out for this
        // party.
        game.Restart(quit: false);
        game.OpenLobby();
        var mission = Missions[0];
        Assert.Equal((DispatchItemState.active, 50, 53), (mission.state, mission.originTimeDispatch, mission.timeDispatch));
        Assert.Equal([false, true, true], World.listPlayer.Select(survivor => survivor.IsDispatched));
        (World.countBullet, World.exp, World.groupInfo.addRate_Exp, mission.rateInfection) = (60, 0, 0, 10000);
        // This leaves 48 of the 53 minutes, 2880 seconds, which at one bullet per 50 seconds cost
        // 57 of the 60 bullets.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Click("MenuBottom/Dispatch");
        game.Click("Away/Finish");
        game.Click("FinishNow/Pay");
        game.Back();
        var rewards = game.Find<CtrDispatchResult>().listSeletedItem;
        Assert.True(rewards.Count is 2 or 5);
        // Counted before the claim, so that the double click can be shown to hand out the rewards
        // once only.
        var stock = Items.All.Sum(item => item.Count);
        game.DoubleClick("DispatchResult/Claim");

        Assert.Equal((3, 25, 2), (World.countBullet, World.exp, Missions.Count));
        Assert.Equal(stock + rewards.Sum(reward => reward.count), Items.All.Sum(item => item.Count));
        // A rate of 10000 means certain infection, but after a paid finish everyone must be fit.
        Assert.All(World.listPlayer, survivor => Assert.True(survivor.IsAvailable));
    }

    [Fact]
    public void AdsHealTheInfectedAndDoubleTheReward()
    {
        Send();
        (Missions[0].rateInfection, World.groupInfo.addRate_Exp) = (10000, 0);
        // An hour is longer than the mission, so the result is there without paying. The infection
        // rate of 10000 makes sure both survivors come back wounded, and the zero bonus keeps the
        // doubled experience at exactly 2 × 25.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Click("Away/Result");
        Assert.Equal(2, World.listPlayer.Count(survivor => survivor.IsWounded));
        Watch("HealAd");
        Watch("DoubleAd");
        Assert.DoesNotContain(World.listPlayer, survivor => survivor.IsWounded);
        Assert.Equal("50", game.Text("DispatchResult/Exp"));
    }

    [Fact]
    public void EveryDestinationHasItsOwnPicture()
    {
        const int Slum = 11;
        var view = new DestinationView(100);
        game.Show(view);
        // One view is reused for all places, so each name is read right after its own frame.
        // ToList runs the clicks through the view once; without it both checks below would repeat
        // them.
        var pictures = dispatch_map_table.Instance.Rows.Select((_, place) =>
        {
            view.Show(new() { indexMap = place });
            game.Step();
            return game.Find("Destination/View")[0].Name;
        }).ToList();
        Assert.Distinct(pictures);
        Assert.Equal(Scenery.NameOfMap(304), pictures[Slum]);
    }

    /// <summary>
    /// Both values lie just outside tiers 1 to 5. Such a survivor can still be picked to make up
    /// the party, but is neither listed on the mission nor marked as away.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void OnlySurvivorsOfTheFiveTiersAreListedOnTheMission(int tier)
    {
        Prepare();
        World.listPlayer[2].playerTier = tier;
        game.Click("Party/Survivor[1]/Button");
        game.Click("Party/Survivor[2]/Button");
        game.Click("Send");
        Assert.Equal([World.listPlayer[1].uniqueID], Missions[0].listPlayer);
        Assert.False(World.listPlayer[2].IsDispatched);
    }

    [Fact]
    public void CancellingBringsTheSurvivorsHome()
    {
        Send();
        game.Click("Away/Cancel");
        game.Click("Recall/Yes");
        // The cancelled mission is gone from the board and the remaining ones are numbered from 0
        // again.
        Assert.Equal([0, 1], Missions.Select(mission => mission.indexItem));
        Assert.DoesNotContain(World.listPlayer, survivor => survivor.IsDispatched);
    }

    [Fact]
    public void TheBoardIsUpgradedAndRerolled()
    {
        (World.countCap, World.countBullet) = (25, 60);
        game.Click("MenuBottom/Dispatch");
        game.Step();
        Assert.StartsWith("02:59:", game.Text("Waiting/Time"));
        // The first upgrade costs 20 of the 25 caps. The second would cost 40, so it must change
        // nothing and bring up the message about missing caps.
        game.Click("DispatchLevel/Upgrade");
        game.Click("DispatchLevel/Upgrade");
        Assert.Equal(("Lv.2", "40", 5), (game.Text("DispatchLevel/Level"), game.Text("DispatchLevel/Upgrade"), World.countCap));
        game.WaitFor(() => game.Shows(Term("병뚜껑이 부족합니다.")));

        // Zero serves as a mark that only a newly drawn mission can replace.
        Missions[0].timeDispatch = 0;
        Watch("Card[0]/Reroll");
        Assert.NotEqual(0, Missions[0].timeDispatch);

        game.Click("RerollAll");
        game.Click("RerollAll");
        // Both clicks together cost 50 bullets and leave five missions, a full board, so the wait
        // for the next one is no longer shown.
        Assert.Equal((10, 5, false), (World.countBullet, Missions.Count, game.Exists("Waiting")));
        game.OpenLobby();
        Assert.True(MgrNewItems.Instance?.objBottom_Dispatch.Shown);
    }

    [Theory]
    [InlineData("DispatchLevel/Upgrade")]
    [InlineData("RerollAll")]
    [InlineData("FinishNow/Pay")]
    public void WhatTheBoardSellsIsStoredAlongWithItsPriceHoweverSoonTheGameDies(string pay)
    {
        (World.countCap, World.countBullet) = (25, 600);
        // Stores the starting balance, so that a purchase that was not saved would show up as the
        // old 25 and 600 after the restart.
        World.SaveData();
        if (pay == "FinishNow/Pay")
        {
            Send();
            game.Wait(0.5f);
            game.Click("Away/Finish");
        }
        else
        {
            game.Click("MenuBottom/Dispatch");
            game.Step();
        }

        game.Click(pay);
        var paid = (World.countCap, World.countBullet, Prefs.GetString(SaveGroups.DispatchKey));
        // Without this check a click that bought nothing would also pass, as nothing would differ
        // after the restart.
        Assert.NotEqual((25, 600), (paid.countCap, paid.countBullet));
        game.Restart(quit: false);

        Assert.Equal(paid, (World.countCap, World.countBullet, Prefs.GetString(SaveGroups.DispatchKey)));
    }

    /// <summary>
    /// One mission is due at the stored time and another every three hours after it, up to five on
    /// the board. Seven hours overdue makes 1 + 2 = 3, so one mission becomes four; 20 hours would
    /// make seven, but two missions stop at five.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 4)]
    [InlineData(1, 7 * 60, 4)]
    [InlineData(2, 20 * 60, 5)]
    [InlineData(4, 10, 5)]
    public void OverdueMissionsAreMadeUp(int before, int minutesOverdue, int after)
    {
        MgrData.Instance.CreateDispatchItem();
        Missions.RemoveRange(before, Missions.Count - before);
        StoredInstant.Set(MgrData.DispatchRefillKey, Clock.Now.AddMinutes(-minutesOverdue));
        game.Click("MenuBottom/Dispatch");
        Assert.Equal(after, Missions.Count);

        game.Clock.Advance(TimeSpan.FromHours(4));
        game.Find<CtrDispatch>().SortedListItem();
        Assert.InRange(Missions.Count, after, MgrData.MaxDispatchItems);
    }

    [Fact]
    public void LeavingThePreparationByTheBackKeyPutsTheCampPanelInOrder()
    {
        Prepare();
        game.Back();
        game.Click("MenuBottom/Camp");
        game.Click("CampPanel/Tabs/Dispatch");
        game.Wait(0.5f);
        Assert.Equal((true, true, false), (game.Exists("CampPanel/Home"), game.Exists("RerollAll"), game.Exists("Preparation")));
    }

    /// <summary>
    /// Needs the lobby, and replaces the mission before the board is opened so that the card is
    /// built from it. Difficulty 2 adds 10%, so 50 minutes become 55 and a rate of 80 becomes
    /// 0.88%. It ends with the preparation open and nobody picked.
    /// </summary>
    void Prepare()
    {
        Missions[0] = new()
        {
            state = DispatchItemState.ready,
            indexMap = Farm,
            levelDifficulty = 2,
            timeDispatch = 50,
            rateInfection = 80,
            countWeapon03 = 2,
        };
        game.Click("MenuBottom/Dispatch");
        Assert.Equal(("00:55:00", "0.88%"), (game.Text("Card[0]/Time"), game.Text("Card[0]/Risk")));
        game.Click("Card[0]/Prepare");
        game.Wait(0.3f);
    }

    void Send()
    {
        Prepare();
        game.Click("Party/Survivor[1]/Button");
        game.Click("Party/Survivor[2]/Button");
        game.Click("Send");
    }

    /// <summary>
    /// Waits half a second longer than the video, because the reward comes only after it has ended.
    /// </summary>
    void Watch(string button)
    {
        game.Click(button);
        game.Wait(TipVideo.Length + 0.5f);
    }
}
