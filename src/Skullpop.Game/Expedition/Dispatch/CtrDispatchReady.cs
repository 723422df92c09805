/*
 * Lets the player pick the survivors for one mission and sends them. SetData takes the mission and
 * rebuilds the list; UpdatePlayerWeaponCount has to follow each change of a tick, to recount the
 * weapons and refresh the estimates. ClickDispatch writes the party and the end time into the
 * mission, saves, and slides back to the board. Party and Estimate are worked out from the ticks
 * at each read, so there is no stored copy to keep up to date.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>Where the survivors for a mission are chosen and sent.</summary>
public sealed partial class CtrDispatchReady : Component
{
    readonly List<PanelDispatch_Ready_PlayerItem> listPlayerItem = [];
    DispatchItemInfo dispatchItemInfo = new();
    double balanceValue = 1;

    IEnumerable<PlayerInfo> Party => listPlayerItem.Where(item => item.bCheckPlayer).Select(item => item.playerInfo);
    DispatchEstimate Estimate => new(dispatchItemInfo, balanceValue, Party.Sum(survivor => survivor.playerTier));

    public void SetData(DispatchItemInfo info)
    {
        dispatchItemInfo = info;
        SetBalanceValue();
        destination.Show(info);
        ClearPlayerList();
        // The slot is numbered before empty entries are filtered out, so it is the position in
        // listPlayer and can differ from the place in the grid.
        foreach (var (slot, survivor) in World.Instance.listPlayer.Index().Where(entry => entry.Item.playerID != PlayerInfo.None))
        {
            var item = tfContents.AddChild(new PanelDispatch_Ready_PlayerItem(this, slot));
            item.SetPlayerData(survivor);
            listPlayerItem.Add(item);
        }
        // The widgets need their quotas before the count, because the count then asks each of them
        // whether it is active.
        SetWeaponInfo();
        UpdatePlayerWeaponCount();
    }

    public void SetBalanceValue() => balanceValue = DispatchEstimate.BalanceOf(dispatchItemInfo);

    public void ClearPlayerList()
    {
        tfContents.DestroyChildren();
        listPlayerItem.Clear();
        scroll.Offset = Vector2.Zero;
    }

    public void SetWeaponInfo()
    {
        foreach (var (widget, quota) in weaponInfos.Zip(dispatchItemInfo.Quotas))
            widget.InitData(quota);
    }

    public void UpdatePlayerWeaponCount()
    {
        foreach (var (type, widget) in weaponInfos.Index())
            widget.UpdateCountInfo(Party.Count(survivor => survivor.playerWeaponType == type));
        // One weapon type that is not active is enough to swap the button for the hint.
        objDispatchButton.Shown = weaponInfos.All(widget => widget.bActive);
        hint.Node.Shown = !objDispatchButton.Shown;
        (textDispatchTime.Text, textRateFail.Text) = (Estimate.DurationText, Estimate.InfectionText);
    }

    public void ClickDispatch()
    {
        // The button is still there while the screen slides away.
        if (dispatchItemInfo.state != DispatchItemState.ready)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        SetDispatchInfo();
        ctrDispatch.ClickBackDispatch();
    }

    public void SetDispatchInfo()
    {
        // Read once up front, because Estimate is computed from the mission that the next lines
        // change.
        var (mission, estimate) = (dispatchItemInfo, Estimate);
        mission.state = DispatchItemState.active;
        // The party goes by tier, from 5 down to 1; a survivor of any other tier is not listed.
        mission.listPlayer.ReplaceWith([.. Party.Where(survivor => survivor.playerTier is >= 1 and <= PlayerInfo.TopTier)
            .OrderByDescending(survivor => survivor.playerTier).ThenBy(survivor => survivor.playerGrade)
            .Select(survivor => survivor.uniqueID)]);
        // Keeps the planned minutes before they are overwritten with this party's time. The result
        // screen works out the experience from them.
        mission.originTimeDispatch = mission.timeDispatch;
        (mission.timeDispatch, mission.rateInfection) = (estimate.Minutes, (int)estimate.Infection);
        // Stores the end of the mission, not its start: sent at 10:00 for 90 minutes, it holds
        // 11:30.
        mission.strStartTime = StoredInstant.Encode(Clock.Now.AddMinutes(mission.timeDispatch));
        MgrData.Instance.ResetDispatchStateInfo();
        MgrData.Instance.SaveData_Dispatch();
        World.Instance.SaveData();
    }
}
