/*
 * Plays the tutorial and checks what it shows, stores and unlocks. In the long runs a
 * TutorialPlayer carries the game move by move up to Finished: straight through, with a restart at
 * each new move, without a server, and from stored states that no play leads to. The other tests
 * set up a single lesson by hand, which they can do only after loading a game, because Tutorial
 * and World are the running game's singletons. The helpers at the end count the unlocked buttons,
 * read the toast and check that nothing but the hand's target takes a tap.
 */
namespace Skullpop.Tests;

public sealed class TutorialTests
{
    /// <summary>Every hand and popup of a straight run: the index, what is asked for, and the step toast that is up.</summary>
    const string Lessons = """
        1 GoToMap 5, 2 Map_Stream, 3 Map_Ready, 4 Play_Search, 5 Battle 8, 5 GoToLobby,
        6 LevelUp, 6 GoToMap 10, 7 Map_Farm, 8 Map_Ready, 9 Play_Search, 10 Battle 13, 10 GoToLobby,
        11 GoToMap, 12 Map_Stream 29, 13 Map_Ready, 14 Play_Search, 15 Change_Bullet 18, 15 Battle, 15 GoToLobby,
        16 LevelUp, 16 GoToMap 15, 17 Map_Alley, 18 Map_Ready, 19 Play_Search, 20 Battle, 20 GoToLobby,
        21 Click_WaterTank 21, 22 Upgrade_WaterTank, 23 Click_FoodInven 23, 24 Upgrade_FoodInven, 25 Click_Wall 25, 26 Upgrade_Wall,
        27 Guide, 28 Battle, 28 LevelUp, 28 Click_Survival 30, 28 Click_Survival_LevelUp 35-1, 28 Click_Survival_Upgrade 35-2,
        28 Click_Upgrade_Upgrade 35-3, 28 Promoted, 28 Click_Upgrade_Close 35-4, 28 Click_Survival_Close, 29 Click_BookList 도감,
        30 Battle, 30 Review, 31 Click_Store 34, 32 Battle, 33 Battle 33, 33 Click_Friend 37,
        34 Battle, 34 Click_Arcade 32, 35 Battle, 35 Click_Dispatch 파견
        """;

    /// <summary>
    /// The endings of the toast terms that begin with 튜토리얼_STEP. An entry of Lessons such as "28
    /// Click_Survival_LevelUp 35-1" gives the index, the move and one of these, and an entry
    /// without a third part has none of these toasts up.
    /// </summary>
    static readonly string[] Toasts = "5 8 10 13 15 18 21 23 25 29 30 32 33 34 35-1 35-2 35-3 35-4 37 도감 파견".Split();
    /// <summary>
    /// Moves that are recorded even when no hand is shown. Others without a hand, such as FreePlay,
    /// leave no entry in the list.
    /// </summary>
    static readonly string[] Screens = ["Battle", "LevelUp", "Guide", "Promoted", "Review"];

    static World World => World.Instance;
    static MgrTutorial Tutorial => MgrTutorial.Instance;

    // The long plays through each have a class of their own, so that they run beside the other tests.
    [Lengthy]
    public sealed class PlayedThrough
    {
        [Fact]
        public void ANewPlayerIsLedFromTheTitleToTheLastUnlock()
        {
            using var game = TestGame.AtTitle();
            List<string> seen = [];
            // Look runs before each move, so the recorded toasts and the milestones describe the
            // state in which the move starts.
            new TutorialPlayer(game) { BeforeMove = Look }.PlayTo(MgrTutorial.Finished);

            Assert.Equal(Lessons.Split(',', StringSplitOptions.TrimEntries), seen);
            Assert.Equal((11, 1, 3), (World.groupInfo.totalCount_Day, Tutorial.stateReborn, MgrData.Instance.listDispatchItem.Count));
            // After a restart the six buttons can come only from what was stored.
            game.Restart();
            game.OpenLobby();
            Assert.Equal(6, UnlockedButtons(game));
            Assert.False(game.Exists("Hand"));

            void Look(TutorialMove move)
            {
                var hand = game.Exists("Hand");
                if (hand)
                    AssertHandIsTheOnlyWayOn(game);
                // The seventh day's mission is announced over this step's toast, which has to come back.
                if (move.Index == MgrTutorial.StoreIndex)
                    game.Wait(12);
                // When none of the toasts is up, FirstOrDefault gives null and Trim removes the
                // space left behind the move.
                if (hand || Screens.Contains(move.Name))
                    seen.Add($"{move} {Toasts.FirstOrDefault(key => ToastSays(game, $"튜토리얼_STEP {key}"))}".Trim());
                AssertMilestone(game, move);
            }
        }
    }

    /// <summary>Quitting, or being killed, at every step: the two take as long as the rest of the tests, so each runs beside them.</summary>
    [Lengthy]
    public abstract class ClosedOnTheWay(bool quit)
    {
        [Fact]
        public void ClosingTheGameAtEveryStepStillLeadsToTheEnd()
        {
            using var game = TestGame.AtTitle();
            // Add returns true just the first time a move is seen, so each move is interrupted
            // once. Without this memory the restart would lead back to the same move for ever.
            HashSet<TutorialMove> closedAt = [];
            new TutorialPlayer(game) { BeforeMove = CloseOnce }.PlayTo(MgrTutorial.Finished);

            // One more restart after the end, to show that the finished state was stored as well.
            game.Restart(quit);
            game.OpenLobby();
            Assert.Equal((MgrTutorial.Finished, 6), (Tutorial.indexTutorial, UnlockedButtons(game)));

            void CloseOnce(TutorialMove move)
            {
                if (closedAt.Add(move))
                    game.Restart(quit, atTitle: true);
            }
        }
    }

    /// <summary>
    /// xUnit does not run an abstract class. This class and the next inherit its test and choose
    /// how the game is closed, and as separate classes they can run side by side.
    /// </summary>
    public sealed class Quitting() : ClosedOnTheWay(quit: true);

    public sealed class Killed() : ClosedOnTheWay(quit: false);

    /// <summary>
    /// The server is down in both cases. With true the device also reports that it has no network,
    /// and with false it believes it has one and its requests fail.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutANetworkOrAServerTheTutorialStillLeadsToTheEnd(bool offline)
    {
        using var game = TestGame.Loaded("new");
        game.Network.Down = true;
        game.Host.Service<LocalReachability>().Fails = offline;
        game.OpenLobby();

        new TutorialPlayer(game).PlayTo(MgrTutorial.Finished);

        game.Wait(1);
        game.Click("CampPanel/Home");
        Assert.Equal(6, UnlockedButtons(game));
    }

    [Fact]
    public void AgreeingToAReviewOpensTheStorePageOnceAndUnlocksTheStore()
    {
        using var game = TestGame.Loaded("new");
        (Tutorial.indexTutorial, World.groupInfo.totalCount_Day, MgrData.Instance.stateStartLobby) = (MgrTutorial.ReviewIndex, 6, 1);
        game.Open(SceneNames.Lobby);

        // The double click must not open the page twice, which Assert.Single checks below.
        game.DoubleClick("ReviewRequest/OK");

        game.WaitFor("Hand/Pointer");
        Assert.EndsWith("/pages/store", Assert.Single(((MemoryShell)game.Host.Shell).OpenedUrls).ToString());
        Assert.Equal((MgrTutorial.StoreIndex, true), (Tutorial.indexTutorial, game.Exists("MenuBottom/Store")));
    }

    [Theory]
    [InlineData("""{"indexTutorial": 99, "stateButton_Survivor": 0, "stateButton_Store": -1, "stateUpgrade": 0}""")]
    [InlineData("""{"indexTutorial": 36, "indexTutorial_Upgrade": 2}""")]
    [InlineData("""{"indexTutorial": 31, "stateButton_Store": 0}""")]
    [InlineData("""{"indexTutorial": 28, "stateButton_Survivor": 6, "stateUpgrade": 7, "indexTutorial_Upgrade": -3}""")]
    public void AStoredStateThatNoPlayLeadsToStillEndsWithEverythingUnlocked(string group)
    {
        using var game = TestGame.Loaded();
        // Writes the stored text directly and loads it again, so that the tutorial meets values
        // beyond its range, such as 99 or -3, and combinations that contradict each other.
        Prefs.SetString(SaveGroups.TutorialKey, group);
        Tutorial.LoadData_Tutorial();
        game.OpenLobby();

        new TutorialPlayer(game).PlayTo(MgrTutorial.Finished);

        game.OpenLobby();
        Assert.Equal((MgrTutorial.Finished, 4, 6), (Tutorial.indexTutorial, Tutorial.indexTutorial_Upgrade, UnlockedButtons(game)));
    }

    [Theory]
    [InlineData(true, "튜토리얼 타임오버")]
    [InlineData(false, "7일차 까지는 재도전 가능")]
    public void ABattleLostInTheFirstWeekIsFoughtAgainForFree(bool timeOut, string toast)
    {
        using var game = TestGame.Loaded("new");
        // The last day on which a lost battle is replayed, so the limit itself is tested. The day
        // must be the same afterwards.
        World.countDay = TutorialBattle.LastReplayDay;
        game.StartSearch().Wait(3);
        // Kept so that the fighter of the new battle can be told from this one, since the scene's
        // name is the same for both. Without the time-out the test waits up to 90 seconds for this
        // fighter to fall.
        var fighter = game.Find<CtrPlayer>();
        if (timeOut)
            game.Find<CountDown>().timeLeft = 0.01f;
        game.WaitFor("Hand/Pointer", timeOut: 90);
        Assert.True(ToastSays(game, toast));
        AssertHandIsTheOnlyWayOn(game);

        game.DoubleClick("Hand/Palm");
        game.WaitFor(() => CtrPlayer.Instance is { } next && next != fighter);
        game.WaitForScene(SceneNames.Search);
        Assert.False(ToastSays(game, toast));
        Assert.Equal((TutorialBattle.LastReplayDay, false), (World.countDay, World.currentPlayerInfo.IsWounded));
    }

    [Fact]
    public void TheBulletLessonTakesTheSwitchsKeyToo()
    {
        using var game = TestGame.Loaded("new");
        Tutorial.indexTutorial = TutorialBattle.Bullets;
        game.StartSearch().WaitFor("Hand/Pointer");
        // Uses the key instead of the control that the hand points at.
        game.Hold(Key.Q);
        game.Wait(1);
        Assert.True(game.Find<CtrPlayer>().bSpecialBulletMode);
        Assert.NotEqual(0, game.Find<MgrEnermy>().countEnermy);
    }

    [Theory]
    [InlineData(TutorialBattle.Bullets, 3)]
    [InlineData(MgrTutorial.FriendIndex, TutorialBattle.LastReplayDay + 1)]
    public void ALessonsToastLeavesTheDistressCallInSight(int index, int day)
    {
        using var game = TestGame.Loaded("new");
        (Tutorial.indexTutorial, World.countDay, MgrData.Instance.mapIdHelp) = (index, day, 101);
        game.StartSearch(101).Wait(2);
        var (toast, banner) = (game.Find("MiddleToast"), game.Find<CtrGame>().objEffectHelpMap.Title.Node);
        // Both must be visible first, or the check that they do not overlap would mean nothing.
        Assert.True(toast.Scale.Y > 0 && banner.Active);
        Assert.False(toast.ScreenRect.Overlaps(banner.ScreenRect));
    }

    [Fact]
    public void ADoubleClickOnTheWayHomeSettlesOneDay()
    {
        using var game = TestGame.Loaded("new");
        Tutorial.indexTutorial = TutorialBattle.First;
        game.OpenResult(101, victory: true).OpenBoxes(3);
        game.WaitFor("Hand/Pointer");
        // Read when the result is already up, so the difference covers just the way home. One day
        // takes 10 to 15 food, and a second settlement would bring it to 20 or more.
        var food = World.countFood;
        game.DoubleClick("Hand/Target");
        Assert.Equal(6, Tutorial.indexTutorial);
        Assert.InRange(food - World.countFood, 10, 15);
    }

    [Fact]
    public void TheCatalogueFindsTheHandOrAToastLaidBackOverWhatThePlayerMustRead()
    {
        using var game = TestGame.Loaded("new").OpenLobby();
        game.WaitFor("Hand/Pointer");
        game.Wait(0.3f);
        // Shows that the screen starts without a flaw, so the ones found below come from what the
        // test moves.
        Assert.Empty(Inspector.Overlaps());

        // The hand as it lay before: over the label of the control it points at, and over its neighbour's.
        var target = game.Find<TutotialHand>().TargetArea;
        // The inspection follows at once, without a step, because the next step puts the hand back
        // in its place. The empty result after game.Step relies on that.
        var fingertip = game.Find("Hand/Pointer/Fingertip");
        foreach (var (tip, rotation) in new[] { (new Vector2(target.Right, target.Center.Y), 0f), (new Vector2(target.Left, target.Top), -28f) })
        {
            (fingertip.Position, fingertip.Rotation, fingertip.Scale) = (tip, rotation, Vector2.One);
            Assert.Contains(Inspector.Overlaps(), flaw => flaw.StartsWith("the tutorial's hand covers", StringComparison.Ordinal));
        }
        game.Step();
        Assert.Empty(Inspector.Overlaps());

        // A toast laid over the control.
        var box = game.Find("MiddleToast");
        // A hidden toast covers nothing, so it must be up before it is moved.
        Assert.True(box.Scale.Y > 0);
        box.Position = target.Center;
        Assert.Contains(Inspector.Overlaps(), flaw => flaw.StartsWith("a toast lies over the tutorial's hand", StringComparison.Ordinal));
        game.Step();
        Assert.Empty(Inspector.Overlaps());
    }

    /// <summary>
    /// Gives 0 to 6, where 6 means that the tutorial has unlocked all the buttons named here.
    /// </summary>
    static int UnlockedButtons(TestGame game) =>
        "Survivors Store Friends Book Dispatch Arcade".Split().Count(name => game.Exists($"MenuBottom/{name}"));

    /// <summary>
    /// The text alone is not enough, because a hidden toast may still hold its last words. The term
    /// is translated before the comparison, so this works in whichever language is set.
    /// </summary>
    static bool ToastSays(TestGame game, string term) =>
        game.Find("MiddleToast").Scale.Y > 0 && GameManager.Instance._PanelTextAlram.middleText.Text == Term(term).ToString();

    /// <summary>
    /// Checks that the hand's control is visible and uncovered, that the rest of the screen is
    /// blocked and that the back key does nothing. It needs a hand on the screen.
    /// </summary>
    static void AssertHandIsTheOnlyWayOn(TestGame game)
    {
        var hand = game.Find<TutotialHand>();
        var reach = game.Find("Hand/Reach").ScreenRect;
        Assert.True(hand.objPos?.Active, $"{hand.type} points at a hidden control.");
        foreach (var toast in new[] { "MiddleToast", "BottomToast" }.Select(game.Find))
            Assert.False(toast.Scale.Y != 0 && toast.ScreenRect.Inset(1).Overlaps(reach), $"{toast.Name} covers {hand.type}.");
        Assert.Empty(Inspector.Overlaps());

        var screen = Rect.Centered(Screen.Size);
        // Probes the centres of a grid of ten by ten cells. Point 37 has column 7 and row 3, so it
        // lies at 0.75 of the width and 0.35 of the height. A point where nothing is hit fails
        // too, because neither condition holds for null.
        for (var point = 0; point < 100; point++)
        {
            var hit = Input.HitTest(screen.At(new(point % 10 / 10f + 0.05f, point / 10 / 10f + 0.05f)));
            Assert.True(hit?.Get<TutorialBlock>() is not null || hit?.IsWithin(hand.Node) == true, $"{hit?.Path} is open to taps.");
        }
        game.Press(Key.Escape);
        // The press must not have hidden the control, paused the game or opened the quit dialog.
        Assert.True(hand.objPos is { Active: true } && Time.Scale == 1 && !game.Exists("PanelQuit"), $"Back acted at {hand.type}.");
    }

    /// <summary>
    /// Compares the progress at a few fixed moves and lets the others pass. The bullets show the
    /// pace: 0 at level 1, then 30 more with each level, which makes 90 at level 4.
    /// </summary>
    static void AssertMilestone(TestGame game, TutorialMove move)
    {
        var state = (Day: World.countDay, Level: World.groupInfo.level, Bullets: World.countBullet, Survivors: World.listPlayer.Count);
        switch (move.ToString())
        {
            case "1 GoToMap":
                Assert.Equal(((1, 1, 0, 1), 0, false), (state, UnlockedButtons(game), game.Exists("Recruit")));
                break;
            case "6 GoToMap":
                Assert.Equal(((2, 2, 30, 1), 10), (state, (int)World.exp));
                break;
            case "16 GoToMap":
                Assert.Equal(((4, 3, 60, 2), 116), (state, (int)World.exp));
                break;
            case "28 Click_Survival":
                Assert.Equal(((6, 4, 90, 2), 1), (state, UnlockedButtons(game)));
                Assert.All([Building.WaterTank, Building.FoodStorage, Building.Wall], building => Assert.Equal(1, building.Level));
                break;
            case "29 Click_BookList":
                var promoted = World.listPlayer[0];
                // The promotion has used up the bronze badge but none of the 90 bullets.
                Assert.Equal((2, 1, 90, 0), (promoted.playerLevel, promoted.playerGrade, state.Bullets, Items.BronzeBadge.Count));
                break;
            case "32 FreePlay":
                Assert.Equal((3, true), (UnlockedButtons(game), game.Exists("Recruit")));
                break;
        }
    }
}
