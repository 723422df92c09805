using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The present state of the camp's water or food, as the screens show it.</summary>
/// <param name="DaysLeft"><see cref="World.NeverRunsOut"/> while the stock does not shrink.</param>
public readonly record struct Supply(string IconName, int Stock, int Capacity, int Made, int Used, int DaysLeft)
{
    /// <summary>The days left from which on the player is warned.</summary>
    const int FewDays = 3;

    // For figures on paper.
    public static readonly Color Good = Color.Bytes(1, 145, 52);
    public static readonly Color Bad = Color.Bytes(169, 0, 20);

    public static Supply Water => WaterOf(World.Instance);
    public static Supply Food => FoodOf(World.Instance);

    public int Net => Made - Used;
    public string NetText => (Net >= 0 ? "+" : "") + Numbers.Text(Net);
    public Color NetColor => Net >= 0 ? Good : Bad;
    public float Share => (float)Stock / Capacity;
    public string Gauge => $"{Numbers.Text(Stock)}/{Numbers.Text(Capacity)}";

    /// <summary>One to three days are left.</summary>
    public bool IsLow => DaysLeft is >= 1 and <= FewDays;

    public bool IsLowOrOut => DaysLeft == 0 || IsLow;

    /// <summary>What a store holds, or a well or farm yields.</summary>
    public static Supply Of(Building building) => building == Building.WaterTank || building == Building.Well ? Water : Food;

    /// <summary>The days left in the words of <paramref name="term"/>, or that all is well.</summary>
    public Phrase DaysText(string term) => DaysLeft == World.NeverRunsOut ? Term("양호") : Term(term).With("leftday", DaysLeft);

    static Supply WaterOf(World world) =>
        new(Icon.Water, world.countWater, world.totalCountWater, world.GetAddWater(), world.GetWasteWater(), world.LeftDayWater());

    static Supply FoodOf(World world) =>
        new(Icon.Food, world.countFood, world.totalCountFood, world.GetAddFood(), world.GetWasteFood(), world.LeftDayFood());
}
