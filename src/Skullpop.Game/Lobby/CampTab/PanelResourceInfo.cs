/*
 * Shows a narrow column with the head count and five stocks, above a button that leads to the
 * battle items. SetData reads World again and redraws every figure. The head count, water and food
 * can turn red through Marked, while wood, parts and wire are plain numbers whatever their amount.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A summary of the camp's people and stocks, with what is running short in red.</summary>
public sealed class PanelResourceInfo : Component
{
    readonly Label textPlayerInfo = Figure();
    readonly Label textWater = Figure();
    readonly Label textFood = Figure();
    readonly Label textWood = Figure();
    readonly Label textParts = Figure();
    readonly Label textFence = Figure();

    public PanelResourceInfo() => Node.AsColumn(
        Kit.Paper(Line(Icon.Person, textPlayerInfo), Line(Icon.Water, textWater), Line(Icon.Food, textFood),
            Line(Icon.Materials, textWood), Line(Icon.Parts, textParts), Line(Icon.BarbedWire, textFence)).Gap(12),
        Kit.TileButton("BattleItems", Icon.Grenade, Term("Lobby_BattleItems"), ClickBattleItemInfo).Wide(184)).Gap(14).Wide(184);

    public void SetData()
    {
        var world = World.Instance;
        var all = world.listPlayer.Count;
        var healthy = all - world.GetSerumPlayerCount();
        // Red once half the survivors or fewer are healthy: 5 of 10 gives 10 <= 10 and is marked,
        // 6 of 10 gives 12 and is not. An empty camp reads 0/0 and is marked too.
        textPlayerInfo.Content = Marked(healthy, 2 * healthy <= all) + "/" + all;
        // The mark follows the days left, not the amount: a large stock that lasts three days is
        // red, a small one that lasts four is not.
        textWater.Content = Marked(Numbers.N0(world.countWater), Supply.Water.IsLowOrOut);
        textFood.Content = Marked(Numbers.N0(world.countFood), Supply.Food.IsLowOrOut);
        textWood.Text = Numbers.N0(world.countWood);
        textParts.Text = Numbers.N0(world.countParts);
        textFence.Text = Numbers.N0(world.countFence);
    }

    public void ClickBattleItemInfo() => LobbyController.instance?.lobbySurvivalInfo.ClickResourceInfo();

    /// <summary>
    /// Colours by tags inside the text instead of the label's own colour, so that in the head count
    /// the figure before the slash turns red and the total stays dark.
    /// </summary>
    static Phrase Marked(Phrase figure, bool isShort) => isShort ? "<color=#CB0018>" + figure + "</color>" : figure;

    static Label Figure() => Kit.Heading().Dark().Right();

    static Node Line(string icon, Label figure) => Ui.Row(Kit.Image(icon), figure.Grow());
}
