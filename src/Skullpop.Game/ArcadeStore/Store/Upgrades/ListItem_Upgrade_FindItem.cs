/*
 * Sells the find upgrade of one resource, chosen by the type given to the constructor. KindOf
 * turns that type into a record of name, icon, level field, price and raise action, and the
 * overrides go through it on each call, so the four resources share one class. The level itself
 * lives in the world.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>More of one resource in every search's loot.</summary>
public sealed class ListItem_Upgrade_FindItem : ListItem_Upgrade
{
    /// <summary>In the order of <see cref="FindItem_Type"/>.</summary>
    static readonly Kind[] Kinds =
    [
        new("식량 찾기", Icon.Food, world => ref world.levelFindFood, data => data.GetPrice_FindFood(), world => world.UpgradeFindFood(1)),
        new("식수 찾기", Icon.Water, world => ref world.levelFindWater, data => data.GetPrice_FindWater(), world => world.UpgradeFindWater(1)),
        new("자재 찾기", Icon.Materials, world => ref world.levelFindWood, data => data.GetPrice_FindWood(), world => world.UpgradeFindWood(1)),
        new("파츠 찾기", Icon.Parts, world => ref world.levelFindParts, data => data.GetPrice_FindParts(), world => world.UpgradeFindParts(1)),
    ];

    /// <summary>A type that names no resource: level 0 whatever is bought, a price of 1 and no name.</summary>
    static readonly Kind Nothing = new("", Icon.Search, _ => ref NoLevel(), _ => 1, _ => { });

    /// <summary>
    /// Gives NoLevel a field to refer to, as a returned reference cannot point at a local.
    /// </summary>
    static int noLevel;

    public ListItem_Upgrade_FindItem(PanelStore store, FindItem_Type type) : base(store, KindOf(type).Name, KindOf(type).Icon) =>
        (this.type, addValue, maxLevel) = (type, 100, 10);

    public FindItem_Type type { get; }

    public override int price => GetPrice();
    protected override ref int Level => ref KindOf(type).Level(World.Instance);
    protected override bool PaysFirst => true;

    public int GetLevel() => Level;

    public int GetPrice() => KindOf(type).Price(MgrData.Instance);

    // Through the world, which tells the missions.
    protected override void SetLevel() => KindOf(type).Raise(World.Instance);

    /// <summary>
    /// The type's number is the index into Kinds; one outside 0 to 3 finds null and falls back to
    /// Nothing. Static, since the constructor calls it for the base's arguments.
    /// </summary>
    static Kind KindOf(FindItem_Type type) => Kinds.ElementAtOrDefault((int)type) ?? Nothing;

    static ref int NoLevel()
    {
        // A caller may have written through the reference, so the zero is put back on each read.
        noLevel = 0;
        return ref noLevel;
    }

    /// <summary>
    /// A total in percent: with the page's addValue of 10, level 3 reads 30% and level 4 reads 40%.
    /// </summary>
    protected override Phrase EffectAt(int level) => Numbers.Text(addValue * level) + "%";

    protected override Phrase EffectAtMaximum(int level) => Term(myterm) + " " + EffectAt(level);

    sealed record Kind(string Name, string Icon, Item.Stock Level, Func<MgrData, int> Price, Action<World> Raise);
}
