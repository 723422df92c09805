using System.Reflection;

namespace Skullpop.Tests;

/// <summary>A save can hold any stock up to the largest whole number it stores, and every figure that shows a stock must still fit.</summary>
public sealed class LargestStocksTests
{
    public static TheoryData<Language> Languages => new(Enum.GetValues<Language>());

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLargestStocksFitTheLobbyTheBattleItemsAndTheStore(Language language)
    {
        using var game = TestGame.Loaded("late", language);
        foreach (var field in typeof(World).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(int) && field.Name.StartsWith("count", StringComparison.Ordinal) && field.Name != "countDay")
                field.SetValue(World.Instance, int.MaxValue);
        game.OpenLobby();
        var overflows = Overflows("lobby");
        game.Click("Stock");
        game.Wait(1);
        overflows.AddRange(Overflows("battle items"));
        game.Back();
        game.Click("MenuBottom/Store");
        game.Click("PanelStore/Tabs/Items");
        game.Wait(1);
        overflows.AddRange(Overflows("store"));

        Assert.True(overflows.Count == 0, string.Join('\n', overflows));
    }

    static List<string> Overflows(string screen) =>
        [.. Inspector.Flaws().Where(flaw => flaw.StartsWith("text overflows", StringComparison.Ordinal)).Select(flaw => $"{screen}: {flaw}")];
}
