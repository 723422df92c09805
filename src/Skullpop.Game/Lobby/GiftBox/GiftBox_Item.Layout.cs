/*
 * Lays out a gift box entry with its picture, title, message, time left and claim button. The
 * constructor starts from a plain parcel and an unknown title, and calls SetData last, when the
 * nodes it changes are in place.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class GiftBox_Item
{
    const float PictureSize = 76;

    readonly Amount img_Item = Kit.ItemTile(Icon.Gift, size: PictureSize);
    /// <summary>
    /// Shares the picture's size because SetType swaps it in for img_Item when the gift is a
    /// survivor.
    /// </summary>
    readonly CtrPlayerUI ctrPlayerUI = CtrPlayerUI.Badge(PictureSize).Hidden();
    readonly Label textTitle = Kit.Heading(Term("GiftBox_Unknown")).Left().Named("Title");
    readonly Label textMessage = Kit.Caption().Left().Named("Message");
    readonly Label textLeft = Kit.Text().Colored(Palette.Paper).AtMost(170).Named("TimeLeft");

    public GiftBox_Item(Popup_GiftBox popup, GiftBoxData data)
    {
        (this.popup, this.data) = (popup, data);
        btnReward = Kit.MainButton("Claim", Term("받기"), ClickReward).Wide(160);
        Node.Named("Gift").AsStack(Kit.ListRow(
            img_Item, ctrPlayerUI, Ui.Column(textTitle, textMessage).Gap(0).Grow(),
            Ui.Row(Kit.Image(Icon.Clock, 28), textLeft), btnReward));
        SetData();
    }

    public KitButton btnReward { get; }
}
