/*
 * Shows one friend with a picture and a button for the daily gift. A tap passes through
 * ClickReward to the lobby's connection check, and CheckWifi_Success then records the gift, saves
 * it and sends bullets both to the player and to the friend. The list of today's gifts is shared
 * by the rows, so a gift sent from one can change the others.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>One friend, who can be sent a gift a day.</summary>
public sealed class PanelFriends_Item : Component
{
    const int GiftBullets = 10;
    const string GiftMessage = "친구 선물 보상";

    readonly PanelFriends panelFriends;
    readonly FriendData data;
    readonly Picture imgIcon = new Picture(Icon.Person).Fill();
    readonly KitButton objBtnReward;

    public PanelFriends_Item(PanelFriends panelFriends, FriendData data)
    {
        (this.panelFriends, this.data) = (panelFriends, data);
        objBtnReward = Kit.MainButton("SendGift", Term("Friend_Gift"), ClickReward)
            .Showing(Kit.Price(Icon.Bullet, GiftBullets)).Sized(232, 64);
        Node.Named("Friend").AsStack(Kit.ListRow(
            Kit.Well().Sized(100).Clipped(10).With(imgIcon, new Box(Color.Clear, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }.Fill()),
            Kit.Heading(Literal(data.fb_name)).Left().Named("Name").Grow(),
            objBtnReward).Padded(new Insets(8, 8, 16, 8)));
    }

    static List<string> GiftedToday => MgrData.Instance.listFriendId_SendGift;

    /// <summary>
    /// Two limits apply: reaching the day's total closes the button on every row, while a friend's
    /// own id in the list closes only that friend's.
    /// </summary>
    bool bCompleteReward => GiftedToday.Count >= Constants.TOTALCOUNT_FRIEND_SENDGIFT || GiftedToday.Contains(data.fb_id);

    public void RefleshData() => objBtnReward.Interactable = !bCompleteReward;

    /// <summary>
    /// The limit is tested again here, so a call made before the button was refreshed sends
    /// nothing.
    /// </summary>
    public void ClickReward()
    {
        if (!bCompleteReward)
            LobbyController.instance?.CheckWifi(this);
    }

    public void CheckWifi_Success()
    {
        // The id goes in before the refresh at the end, which counts this list for the panel's
        // text and for the buttons.
        GiftedToday.Add(data.fb_id);
        MgrData.Instance.SaveData_Friend();
        GameManager.Instance.MiddleToast(Term("Friend_10"));
        var network = MgrNetwork.Instance;
        network.SendGiftItem(BulletGift.Code, GiftBullets, MgrNetwork.GiftExpireDays, GiftMessage);
        network.SendGiftItem_Friend(data.uuid, BulletGift.Code, GiftBullets, MgrNetwork.GiftExpireDays, GiftMessage);
        // The whole panel is refreshed, not just this row, as this may have been the last gift of
        // the day.
        panelFriends.RefleshFriendData();
    }

    /// <summary>
    /// The answer may come after ShowPage has destroyed the row, hence the test of this. Without a
    /// picture the person icon stays.
    /// </summary>
    protected override void OnCreate() => ZUNTAFacebook.Instance.Picture(data.fb_id, picture =>
    {
        if (this != null && picture is not null)
            imgIcon.Sprite = picture;
    });
}
