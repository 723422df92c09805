namespace Skullpop.Game.Backend;

/// <summary>The switches that the game API sets through service/init. The defaults hold until its first reply.</summary>
public sealed class ServiceInfoData
{
    public bool bForceUpdate;

    /// <summary>Hides the ways to coupons and the offer wall.</summary>
    public bool bBlockService;

    public bool bCrossProm;
    public string? cross_Link_ios, cross_Link_aos;

    /// <summary>The address of the cross-promotion's picture.</summary>
    public string? url;
    public int width = 100, height = 100;

    public bool bEnableAds_01 = true, bEnableAds_02 = true, bEnableAds_03 = true;

    /// <summary>Each rewarded-ad slot's share in percent.</summary>
    public int rateAds_01 = 40, rateAds_02 = 30, rateAds_03 = 30;

    /// <summary>The slot (1 to 3) that a draw from 0 to 99 falls in, or null for none. A slot that is off takes no room.</summary>
    public int? AdSlotOf(int draw)
    {
        long bound = 0;
        foreach (var (slot, enabled, share) in
            new[] { (1, bEnableAds_01, rateAds_01), (2, bEnableAds_02, rateAds_02), (3, bEnableAds_03, rateAds_03) })
        {
            if (enabled && draw < (bound += share))
                return slot;
        }
        return null;
    }

    internal void ReadAds(ReplyJson ad, IReadOnlyList<string> slotKeys)
    {
        Slot(ad[slotKeys[0]], ref bEnableAds_01, ref rateAds_01);
        Slot(ad[slotKeys[1]], ref bEnableAds_02, ref rateAds_02);
        Slot(ad[slotKeys[2]], ref bEnableAds_03, ref rateAds_03);

        // The switch is taken before the share, so a share that is missing or bad ends the reading with the switch set. A share is a
        // percentage of the draw, and a reply that names another is bad.
        static void Slot(ReplyJson slot, ref bool enabled, ref int share)
        {
            enabled = slot["service"].Bool;
            share = slot["percent"].Within(0, 100);
            enabled &= share != 0;
        }
    }

    internal void ReadCrossPromotion(ReplyJson promotion)
    {
        bCrossProm = !promotion.IsNull;
        if (!bCrossProm)
            return;
        cross_Link_aos = promotion["aos_link"].Text;
        cross_Link_ios = promotion["ios_link"].Text;
        url = promotion["image"].Text;
        width = promotion["image_width"].Count;
        height = promotion["image_height"].Count;
    }
}
