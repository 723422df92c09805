namespace Skullpop.Tests;

/// <summary>
/// Each row opens a control that spends or grants, and presses it as a restless player would: twice at once, twice a few frames
/// apart, and while its popup still springs up. What is saved must be what one press saves (a press on a popup still springing
/// up may also be let go), and the same screen must be left.
/// </summary>
public sealed class ClickStormTests
{
    static World World => World.Instance;

    public sealed record Row(string Name, Action<TestGame> Setup, string? Opener, string Control)
    {
        public override string ToString() => Name;
    }

    static void SideMenu(TestGame game, string entry)
    {
        game.Click("SideMenu/Handle");
        game.Click("SideMenu/" + entry);
    }

    public static TheoryData<Row> Rows =>
    [
        new("daily mission claim", game =>
        {
            var daily = MgrMission.Instance.listDailyMission[0];
            daily.startCount -= daily.totalCount;
            SideMenu(game, "Missions");
        }, null, "Daily0/Claim"),
        new("building upgrade", _ =>
        {
            (World.levelWell, World.countWood) = (3, 100_000);
            World.InitData();
        }, "Buildings/Well", "Popup_Upgarade_Well/Upgrade"),
        new("building speed-up", _ =>
        {
            (World.levelWell, World.countWood, World.countBullet) = (3, 100_000, 1000);
            World.InitData();
            Building.Well.Timer.Start(3);
        }, "Buildings/Well", "Popup_Upgarade_Well/Upgrade"),
        new("store item for bullets", game =>
        {
            (World.countCap, World.countBullet, World.countSerum) = (9, 50, 0);
            game.Click("MenuBottom/Store");
            game.Click("PanelStore/Tabs/Items");
        }, "Cap_Serum/Buy", "MoreCap/Buy"),
    ];

    public enum Press { None, Once, Double, FramesApart, WhileOpening }

    static (Dictionary<string, string> Saved, string Screen) Run(Row row, Press press, ref Vector2 spot)
    {
        using var game = TestGame.Loaded().OpenLobby();
        row.Setup(game);
        game.Wait(0.5f);
        if (row.Opener is { } opener)
            game.Click(opener);
        switch (press)
        {
            case Press.None:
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
    }
}
