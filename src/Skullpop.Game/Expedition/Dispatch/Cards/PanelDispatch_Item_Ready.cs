/*
 * Fills the card of a mission that has not been sent yet: destination, estimated time and
 * infection risk, weapon quotas and featured rewards, all read from the info of the parent card.
 * SetData runs whenever the card is shown and again after a redraw. A redraw starts in
 * ClickDispatchResearch, which locks the button and hands this panel to the board. The board calls
 * SetDispatchResearch once the ad has paid out, or AllowResearch(true) if the connection check
 * fails.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>A mission on offer.</summary>
public sealed partial class PanelDispatch_Item_Ready : Component
{
    const float Dimmed = 0.4f;

    double balanceValue = 1;

    public void SetData()
    {
        var info = ctrDisPatchItem.info;
        // Has to come before the estimate, which takes balanceValue as an input.
        SetBalanceValue();
        var estimate = new DispatchEstimate(info, balanceValue);
        AllowResearch(true);
        destination.Show(info);
        textMapInfo.Term = info.Destination._map_name + " 파견 안내글";
        (textDispatchTime.Text, textRateFail.Text) = (estimate.DurationText, estimate.InfectionText);
        foreach (var (type, quota) in info.Quotas.Index())
        {
            textCountWeapons[type].Content = quota;
            canvasGroupWeapons[type].Alpha = quota > 0 ? 1 : Dimmed;
        }
        SetRewardItem(info.Destination._reward_map_id);
    }

    public void SetBalanceValue() => balanceValue = DispatchEstimate.BalanceOf(ctrDisPatchItem.info);

    public void SetRewardItem(int mapID)
    {
        // Widgets beyond the end of the map's list get None and hide. Map 104 lists two indexes,
        // so only the first two widgets show.
        var featured = FeaturedRewards(mapID);
        foreach (var (i, widget) in rewardItems.Index())
            widget.SetItem(i < featured.Length ? featured[i] : ResourceItem_Card.None);
    }

    public void ClickDispatchResearch()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        AllowResearch(false);
        ctrDisPatchItem.ctrDisPatch.SetResearch_Ad(this);
    }

    public void SetDispatchResearch()
    {
        // The video takes a while to start; a mission sent in the meantime must stay as it is.
        if (ctrDisPatchItem.info.state != DispatchItemState.ready)
            return;
        // Redraws and saves the info this card already holds, so SetData only has to read it
        // again.
        CtrDispatch.DispatchResearch(ctrDisPatchItem.info);
        SetData();
    }

    internal void AllowResearch(bool allowed) =>
        (btnResearchAd.Interactable, imgResearchAd.Alpha) = (allowed, allowed ? 1 : Dimmed);

    protected override void OnShow() => SetData();

    /// <summary>The image indexes of what a map is known for.</summary>
    static int[] FeaturedRewards(int mapID) => mapID switch
    {
        101 => [2],
        102 => [1],
        103 => [3],
        104 => [4, 5],
        201 => [3, 6],
        202 => [1, 2],
        203 => [1, 2, 3, 4, 5],
        204 => [3, 5, 7, 8],
        205 => [1, 2, 10],
        206 => [1, 2, 3, 5],
        301 => [1, 2, 3, 4, 5, 13],
        302 => [0, 1, 2],
        303 => [3, 4],
        304 => [3, 5, 7, 11],
        305 => [0, 1, 2, 3, 5],
        306 => [9, 10, 12, 13, 14, 15],
        _ => [],
    };
}
