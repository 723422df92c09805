using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The odds and the prices of the recruitment board.</summary>
public static class RecruitOffers
{
    public const int RollPrice = 100;
    public const int RareTier = 4;
    public const int TopTier = PlayerInfo.TopTier;

    const string RolledBeforeKey = "bFirstSearch";
    const int DrawsBelow = 10000;
    const int RareUpTo = 7000;

    /// <summary>The highest draw that gives tier 1, 2, 3 and 4.</summary>
    static readonly int[] TiersUpTo = [7000, 9000, 9600, 9900];
    static readonly int[] CapPrices = [10, 50, 100, 250, 500];

    /// <summary>Null for a tier that is never sold for bullets.</summary>
    public static int? Price(int tier, bool inBullets) => inBullets
        ? tier switch { 3 => 500, RareTier => 1500, TopTier => 3000, _ => null }
        : CapPrices[tier - 1];

    public static int DrawCapTier() => DrawTier(1, TiersUpTo);

    /// <param name="upTo">Out of 9,999, the highest draw that gives the lowest tier, the next one, and so on.</param>
    public static int DrawTier(int lowest, int[] upTo)
    {
        var draw = Rng.Range(1, DrawsBelow);
        return lowest + upTo.Count(limit => draw > limit);
    }

    /// <summary>Always rare, and of the top tier the very first time.</summary>
    public static int DrawBulletTier()
    {
        if (BoolPrefs.GetBool(RolledBeforeKey))
            return Rng.Range(1, DrawsBelow) <= RareUpTo ? RareTier : TopTier;
        BoolPrefs.SetBool(RolledBeforeKey, true);
        return TopTier;
    }
}
