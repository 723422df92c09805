namespace Skullpop.Game;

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

    public ListItem_Upgrade_FindItem(PanelStore store, FindItem_Type type) : base(store, Kinds[(int)type].Name, Kinds[(int)type].Icon) =>
        (this.type, addValue, maxLevel) = (type, 100, 10);

    public FindItem_Type type { get; }

    public override int price => GetPrice();
    protected override ref int Level => ref Kinds[(int)type].Level(World.Instance);
    protected override bool PaysFirst => true;

    public int GetLevel() => Level;

    public int GetPrice() => Kinds[(int)type].Price(MgrData.Instance);

    // Through the world, which tells the missions.
    protected override void SetLevel() => Kinds[(int)type].Raise(World.Instance);

    protected override Phrase EffectAt(int level) => Numbers.Text(addValue * level) + "%";

    protected override Phrase EffectAtMaximum(int level) => Term(myterm) + " " + EffectAt(level);

    sealed record Kind(string Name, string Icon, Item.Stock Level, Func<MgrData, int> Price, Action<World> Raise);
}
