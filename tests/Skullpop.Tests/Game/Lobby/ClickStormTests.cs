namespace Skullpop.Tests;

/// <summary>
/// Each row opens a control that spends or grants, and presses it as a restless player would: twice at once, twice a few frames
/// apart, and while its popup still springs up. What is saved must be what one press saves (a press on a popup still springing
/// up may also be let go), and the same screen must be left.
/// </summary>
[Lengthy]
public sealed class ClickStormTests
{
    static World World => World.Instance;

    public sealed record Row(string Name, Func<TestGame> Start, string? Opener, string Control, bool OpenerToggles = false)
    {
        public override string ToString() => Name;
    }

    static TestGame Lobby(Action<TestGame> prepare)
    {
        var game = TestGame.Loaded().OpenLobby();
        prepare(game);
        return game;
    }

    static void SideMenu(TestGame game, string entry)
    {
        game.Click("SideMenu/Handle");
        game.Click("SideMenu/" + entry);
    }

    public static TheoryData<Row> Rows =>
    [
        new("daily mission claim", () => Lobby(game =>
        {
            var daily = MgrMission.Instance.listDailyMission[0];
            daily.startCount -= daily.totalCount;
            SideMenu(game, "Missions");
        }), null, "Daily0/Claim"),
        new("building upgrade", () => Lobby(_ =>
        {
            (World.levelWell, World.countWood) = (3, 100_000);
            World.InitData();
        }), "Buildings/Well", "Popup_Upgarade_Well/Upgrade", OpenerToggles: true),
        new("building speed-up", () => Lobby(_ =>
        {
            (World.levelWell, World.countWood, World.countBullet) = (3, 100_000, 1000);
            World.InitData();
            Building.Well.Timer.Start(3);
        }), "Buildings/Well", "Popup_Upgarade_Well/Upgrade", OpenerToggles: true),
        new("store item for bullets", () => Lobby(game =>
        {
            (World.countCap, World.countBullet, World.countSerum) = (9, 50, 0);
            game.Click("MenuBottom/Store");
            game.Click("PanelStore/Tabs/Items");
        }), "Cap_Serum/Buy", "MoreCap/Buy"),
        new("free roulette", () => Lobby(game => SideMenu(game, "Roulette")), null, "FreeRoulette/Spin"),
        new("promotion", () => SurvivorGames.SurvivorTab(world => world.countBullet = 100), "Detail/Promotion", "Promote"),
        new("survivor slot", () => SurvivorGames.SurvivorTab(world =>
            (world.levelFoodInven, world.levelWaterInven, world.countCap, world.totalCountPlayerSlot) = (99, 99, 150, 97)),
            "Roster/Lock", "PopupAddSlot/Buy"),
        new("heal by an ad", () => SurvivorGames.SurvivorTab(world =>
            (world.countSerum, world.listPlayer[0].stateSerum) = (0, 1)), null, "HealByAd"),
        new("exile", () =>
        {
            var game = SurvivorGames.SurvivorTab(world => world.Enlist(tier: 2).playerLevel = 4);
            game.Click("Roster/Survivor[1]");
            return game;
        }, "Detail/Exile", "Confirm"),
        new("result box ad", () => Result(victory: true), null, "BoxAd"),
        new("dispatch cancel", () => Dispatched(), null, "Away/Cancel"),
        new("dispatch finished for bullets", () => Dispatched(1000), "Away/Finish", "FinishNow/Pay"),
        new("expedition start", () => Lobby(game =>
        {
            MgrData.Instance.mapIdHelp = MgrData.Instance.mapIdBoss = MgrData.NoMap;
            game.ChooseMap(101);
            game.Click("Bar/Search");
        }), null, "StartSearch"),
        new("time for an ad", () => Search(outOfTime: true), null, "TimeAd"),
        new("time for bullets", () => Search(outOfTime: true, bullets: 15), null, "TimeOut/TimeBullets"),
        new("pause and resume", () =>
        {
            var game = Search(outOfTime: false);
            game.Back();
            return game;
        }, null, "PanelPause/Resume"),
    ];

    /// <summary>Two armed survivors sent on a mission to the farm, and the dispatch screen open on it.</summary>
    static TestGame Dispatched(int bullets = 0)
    {
        var game = SurvivorGames.DispatchLobby();
        SurvivorGames.SendToFarm(game);
        World.countBullet = bullets;
        game.Wait(0.5f);
        return game;
    }

    /// <summary>A search under way, or one whose time has just run out.</summary>
    static TestGame Search(bool outOfTime, int bullets = 0)
    {
        var game = Lobby(game =>
        {
            World.countBullet = Math.Max(World.countBullet, bullets);
            MgrData.Instance.mapIdHelp = MgrData.Instance.mapIdBoss = MgrData.NoMap;
            game.ChooseMap(101);
            game.Click("Bar/Search");
            game.Click("StartSearch");
            game.WaitForScene(SceneNames.Search);
        });
        var battle = game.Find<CtrGame>();
        game.WaitFor(() => battle.timer.HasBegun);
        if (!outOfTime)
            return game;
        battle.timer.timeLeft = 0.01f;
        game.WaitFor("TimeOut");
        game.Step(2);
        return game;
    }

    static TestGame Result(bool victory)
    {
        var game = TestGame.Loaded();
        MgrData.Instance.mapIdHelp = MgrData.Instance.mapIdBoss = MgrData.NoMap;
        return game.OpenResult(101, victory);
    }

    public enum Press { None, Once, Double, FramesApart, WhileOpening, OpenerTwice }

    static (Dictionary<string, string> Saved, string Screen) Run(Row row, Press press, ref Vector2 spot)
    {
        using var game = row.Start();
        game.Wait(0.5f);
        if (row.Opener is { } opener && press == Press.OpenerTwice)
            game.DoubleClick(opener);
        else if (row.Opener is { } once)
            game.Click(once);
        switch (press)
        {
            case Press.None or Press.OpenerTwice:
                break;
            case Press.Once:
                game.Wait(0.5f);
                spot = Driver.CenterOf(game.Find(row.Control));
                game.Click(row.Control);
                game.Step(2);
                break;
            case Press.Double:
                game.DoubleClick(row.Control);
                break;
            case Press.FramesApart:
                game.Click(row.Control);
                game.Step(3);
                game.ClickAt(spot);
                break;
            case Press.WhileOpening:
                game.ClickAt(spot);
                game.ClickAt(spot);
                break;
        }
        game.Wait(4);
        return (SaveGroups.Export(), Screen());
    }

    /// <summary>The scene and the panels and popups shown over it; a toast that a stray press may raise is not counted.</summary>
    static string Screen() => Scenes.Current + ": " + string.Join(", ", Scenes.Stage.Subtree(shownOnly: true)
        .Select(node => node.Name).Where(name => name.StartsWith("Popup_", StringComparison.Ordinal) || name.StartsWith("Panel", StringComparison.Ordinal))
        .Distinct().Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Rows))]
    public void ARestlessPressDoesWhatOnePressDoes(Row row)
    {
        var spot = Vector2.Zero;
        var once = Run(row, Press.Once, ref spot);
        foreach (var press in new[] { Press.Double, Press.FramesApart, Press.WhileOpening })
        {
            if (press == Press.WhileOpening && row.Opener is null)
                continue;
            var (saved, screen) = Run(row, press, ref spot);
            // A press on a popup that has not yet sprung up may be let go, but it must not do more than one press.
            if (press == Press.WhileOpening && Run(row, Press.None, ref spot) is var untouched && untouched.Saved.All(group => saved[group.Key] == group.Value))
                continue;
            Assert.All(once.Saved, group => Assert.True(group.Value == saved[group.Key], $"{press}: {group.Key}\n{group.Value}\n{saved[group.Key]}"));
            Assert.True(once.Screen == screen, $"{press}: {once.Screen} | {screen}");
        }
        if (row.Opener is null)
            return;
        // A double press on what opens the popup opens it, and the second press does not go on to the popup's own button.
        var (opened, shown) = (Run(row, Press.None, ref spot), Run(row, Press.OpenerTwice, ref spot));
        Assert.All(opened.Saved, group => Assert.True(group.Value == shown.Saved[group.Key], $"opener: {group.Key}\n{group.Value}\n{shown.Saved[group.Key]}"));
        // A building's own popup is opened and closed by the building, and so a double press closes it again.
        if (!row.OpenerToggles)
            Assert.True(opened.Screen == shown.Screen, $"opener: {opened.Screen} | {shown.Screen}");
    }
}
