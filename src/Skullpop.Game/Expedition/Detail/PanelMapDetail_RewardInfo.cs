/*
 * Hands a fixed table of reward lists, keyed by number, to the RewardRow base and names the slot
 * type that draws them. It adds no behaviour, so changing the preview means changing the table.
 */
using static Skullpop.Game.Core.MapDetail_RewardItem;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>The map detail's preview of the rewards. Its list is not the world map's.</summary>
public sealed class PanelMapDetail_RewardInfo() : RewardRow<PanelMapDetail_RewardItemSlot>(Preview)
{
    /// <summary>
    /// Static, because an argument to the base constructor cannot read an instance field.
    /// </summary>
    static readonly Dictionary<int, MapDetail_RewardItem[]> Preview = new()
    {
        [101] = [Water],
        [102] = [Food],
        [103] = [Wood],
        [104] = [Fuel, Parts],
        [201] = [Serum],
        [202] = [Food, Water],
        [203] = [Wood, Fuel, Parts],
        [204] = [Wood, Parts, Fence, Armor],
        [205] = [Food, Water, Wood],
        [206] = [Cap, Wood],
        [301] = [Food, Water],
        [302] = [Cap, Food, Water],
        [303] = [Wood, Fuel],
        [304] = [Wood, Parts, Fence],
        [305] = [Cap, Food, Water, Wood, Parts],
        [306] = [Bomb, Knife, Compensator, Magazine, Scope, Grip],
    };
}
