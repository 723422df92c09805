namespace Skullpop.Game.Look;

/// <summary>Cold surroundings, warm light where people are.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#14121c");
    public static readonly Color Night = Color.Hex("#1d2233");
    public static readonly Color Slate = Color.Hex("#2c3447");
    public static readonly Color Steel = Color.Hex("#46536b");
    public static readonly Color Fog = Color.Hex("#8fa0b3");
    public static readonly Color Bone = Color.Hex("#f1e7d0");
    public static readonly Color Paper = Color.Hex("#d9c9a3");
    public static readonly Color Amber = Color.Hex("#f2a93b");
    public static readonly Color Rust = Color.Hex("#c4552d");
    public static readonly Color Blood = Color.Hex("#b3202c");
    public static readonly Color Toxic = Color.Hex("#8fc43c");
    public static readonly Color Teal = Color.Hex("#2f9c95");
    public static readonly Color Water = Color.Hex("#4aa8e0");

    /// <summary>For amounts of money and other bright figures on dark ground.</summary>
    public static readonly Color Gold = Color.Hex("#ffd24a");

    /// <summary>A red that reads as text on dark ground.</summary>
    public static readonly Color Alarm = Color.Hex("#ff6257");

    static readonly Color[] Tiers = [.. new[] { "#cccccc", "#4ff035", "#00c0ff", "#aa31ce", "#ff6000" }.Select(Color.Hex)];

    /// <summary>The colour of a rarity tier, from 1 to 5.</summary>
    public static Color Tier(int tier) => Tiers[Math.Clamp(tier, 1, Tiers.Length) - 1];
}
