/*
 * Describes one gift and claims it. ClickReward raises the popup's bProcessUseItem flag, so that
 * one claim runs at a time, turns off the reward buttons and asks the lobby for a connection
 * check. EndClaim is called if the check fails or UseGiftItem returns false. SetData and SetType
 * turn the gift's data into text and a picture.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Lobby;

/// <summary>One entry of the gift box, with its claim button.</summary>
public sealed partial class GiftBox_Item : Component
{
    readonly Popup_GiftBox popup;
    readonly GiftBoxData data;

    public void ClickReward()
    {
        if (popup.bProcessUseItem)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        // Tested before the flag is raised, so a refusal for want of room leaves the popup free
        // for other claims.
        if (GiftItemTypes.NeedsSurvivorSlot(data.item_code) && !SurvivorSlots.HaveRoomOrTell())
            return;
        popup.bProcessUseItem = true;
        popup.EnableRewardButton(false);
        LobbyController.instance?.CheckWifi(this);
    }

    public void CheckWifi_Success()
    {
        if (!MgrNetwork.Instance.UseGiftItem(data.uid, Node))
            popup.EndClaim();
    }

    public void CheckWifi_Fail() => popup.EndClaim();

    /// <summary>
    /// Under a day it gives hours and minutes, so 5400 seconds read as 1 hour and 30 minutes. From
    /// a day on only whole days are given: 47 hours read as 1 day.
    /// </summary>
    static Phrase TimeLeft(TimeSpan left) => left.Days == 0
        ? Term("GiftBox_Hours").With("hour", left.Hours).With("min", left.Minutes)
        : Term("GiftBox_Days").With("day", left.Days);

    void SetData()
    {
        SetType(data.item_code);
        // The word null sent as text counts as no message, just like a missing or empty one.
        textMessage.Node.Shown = data.message is not (null or "" or "null");
        // The message is the server's: it may name a term, but is never taken as markup.
        textMessage.Content = data.message is { } message && Localization.Has(message) ? Term(message) : Literal(data.message);
        // A negative time is shown as zero hours and minutes.
        textLeft.Content = TimeLeft(TimeSpan.FromSeconds(Math.Max(0, data.expire_sec)));
    }

    /// <summary>Sets the title and the picture. What is not known keeps the plain parcel.</summary>
    void SetType(string itemCode)
    {
        if (GiftItemTypes.Of(itemCode) is not { } type)
            return;
        // For this type item_count is not an amount but the survivor's row in the character table;
        // an index outside the table leaves the plain parcel.
        if (type != GiftItem_Type.player_ID_42)
        {
            // The number of the type names both the term and the picture, so renumbering
            // GiftItem_Type would mix up both.
            var term = itemCode == GiftItemTypes.EventSurvivor ? "사전예약보상 Zeta" : $"GiftBox_Item_{(int)type}";
            textTitle.Content = Term(term).With("count", data.item_count);
            img_Item.Picture.SetSprite(Icon.GiftItem((int)type));
        }
        else if (character.Instance.Rows.ElementAtOrDefault(data.item_count) is { } survivor)
        {
            textTitle.Content = survivor._name;
            img_Item.Node.Hide();
            ctrPlayerUI.Node.Show();
            ctrPlayerUI.SetPlaySkin(data.item_count);
        }
    }
}
