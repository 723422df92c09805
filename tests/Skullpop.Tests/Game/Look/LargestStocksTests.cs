using System.Reflection;

namespace Skullpop.Tests;

/// <summary>
/// A save can hold any stock up to the largest whole number it stores, a day up to its own limit and a group name of twelve
/// letters, and every figure and name on screen must still fit.
/// </summary>
public sealed class LargestStocksTests
{
    const string LongestLatinName = "WWWWWWWWWWWW";
    const string LongestHangulName = "뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁뷁";

    static readonly Dictionary<string, Action<TestGame>> Screens = new()
    {
        ["lobby"] = game => game.OpenLobby(),
        ["battle items"] = game => game.OpenLobby().Click("Stock"),
        ["store"] = game =>
        {
            game.OpenLobby().Click("MenuBottom/Store");
            game.Click("PanelStore/Tabs/Items");
        },
        ["battle"] = game => game.StartSearch(104).Wait(3),
    };

    public static TheoryData<string, string, Language> Cases()
    {
        var cases = new TheoryData<string, string, Language>();
        foreach (var screen in Screens.Keys)
            foreach (var name in new[] { LongestLatinName, LongestHangulName })
                foreach (var language in Enum.GetValues<Language>())
                    cases.Add(screen, name, language);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLargestStocksFitTheirFigures(string screen, string groupName, Language language)
    {
        using var game = TestGame.Loaded("late", language);
        var world = World.Instance;
        foreach (var field in typeof(World).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(int) && field.Name.StartsWith("count", StringComparison.Ordinal) && field.Name is not ("countDay" or "countBattleBook"))
                field.SetValue(world, int.MaxValue);
        (world.countDay, world.groupInfo.groupName) = (Constants.NUMBER_INFINITY, groupName);

        Screens[screen](game);
        game.Wait(1);

        var overflows = Inspector.Flaws().Where(flaw => flaw.StartsWith("text overflows", StringComparison.Ordinal)).ToList();
        Assert.True(overflows.Count == 0, string.Join('\n', overflows));
    }
}
