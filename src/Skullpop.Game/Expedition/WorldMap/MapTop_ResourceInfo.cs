/*
 * Builds two gauges, water before food, and fills them from Supply when SetData is called.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

/// <summary>How full the food store and the water tank are, at the top of the world map.</summary>
public sealed class MapTop_ResourceInfo : Component
{
    readonly Label textCountFood = Kit.Display(size: 20).Named("Food");
    readonly Label textCountWater = Kit.Display(size: 20).Named("Water");
    readonly ProgressBar sliderFood = Kit.Bar(Palette.Rust, 32);
    readonly ProgressBar sliderWater = Kit.Bar(Palette.Water, 32);

    public MapTop_ResourceInfo() =>
        Node.AsRow(Gauge(Icon.Water, sliderWater, textCountWater), Gauge(Icon.Food, sliderFood, textCountFood)).Gap(20).Padded(12, 0);

    /// <summary>
    /// Copies the stock into the label and the share into the bar. Nothing here follows later
    /// changes: CtrMapPanel calls this each time the map is shown, and a change made while it is
    /// open needs another call.
    /// </summary>
    public void SetData()
    {
        (textCountFood.Content, sliderFood.Value) = (Supply.Food.Stock, Supply.Food.Share);
        (textCountWater.Content, sliderWater.Value) = (Supply.Water.Stock, Supply.Water.Share);
    }

    static Node Gauge(string icon, ProgressBar bar, Label count) => Ui.Row(Kit.Image(icon, 44), bar.Labelled(count).Wide(176)).Gap(2);
}
