using System.Reflection;

namespace Skullpop.Tests;

/// <summary>A save can hold any stock up to the largest whole number it stores, and every figure that shows a stock must still fit.</summary>
public sealed class LargestStocksTests
{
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

    public static TheoryData<string, Language> Cases()
    {
        var cases = new TheoryData<string, Language>();
        foreach (var screen in Screens.Keys)
            foreach (var language in Enum.GetValues<Language>())
                cases.Add(screen, language);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLargestStocksFitTheirFigures(string screen, Language language)
    {
        using var game = TestGame.Loaded("late", language);
        foreach (var field in typeof(World).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(int) && field.Name.StartsWith("count", StringComparison.Ordinal) && field.Name != "countDay")
                field.SetValue(World.Instance, int.MaxValue);

        Screens[screen](game);
        game.Wait(1);

        var overflows = Inspector.Flaws().Where(flaw => flaw.StartsWith("text overflows", StringComparison.Ordinal)).ToList();
        Assert.True(overflows.Count == 0, string.Join('\n', overflows));
    }
}
