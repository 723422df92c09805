/*
 * Builds the card's view of an offered mission: destination, description, time and risk, weapon
 * counts, rewards and two buttons. Labels and icons are kept in fields so that they can be filled
 * later without rebuilding the layout. The reroll button is handled by this class, while the other
 * goes straight to the card, which passes its mission to the board.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

partial class PanelDispatch_Item_Ready
{
    const int RewardIcons = 6;

    readonly PanelDispatch_Item ctrDisPatchItem;
    readonly DestinationView destination = new(144);
    readonly Label textMapInfo = Kit.Body().FontSize(17);
    readonly Label textDispatchTime = Kit.Heading().FontSize(22).Dark().Right().Named("Time");
    readonly Label textRateFail = Kit.Heading().FontSize(22).Dark().Right().Named("Risk");
    /// <summary>
    /// The index is the weapon type, with one label for each, and the icons built in the
    /// constructor rely on the same order.
    /// </summary>
    readonly Label[] textCountWeapons = [.. Enumerable.Range(0, Constants.COUNT_WEAPON_TYPE).Select(_ => Kit.Heading().Dark())];
    readonly Node[] canvasGroupWeapons;
    readonly ResourceItem_Card[] rewardItems = [.. Enumerable.Range(0, RewardIcons).Select(_ => new ResourceItem_Card(31))];
    readonly KitButton btnResearchAd;

    public PanelDispatch_Item_Ready(PanelDispatch_Item card)
    {
        ctrDisPatchItem = card;
        // Pairs each count with the picture of its type and keeps the pair as one node, so a
        // weapon's icon and number can be changed together.
        canvasGroupWeapons =
            [.. textCountWeapons.Select((count, type) => Ui.Row(new Picture(Icon.Weapon(type)).Sized(60, 30), count).Gap(4))];
        btnResearchAd = Kit.CustomButton("Reroll", Palette.Steel, ClickDispatchResearch,
            Kit.Image(Icon.Ad, 32), Kit.Image(Icon.Refresh, 28));
        // The destination is the part that grows, so it takes up the height that the other rows
        // leave.
        Node.Named("Offer").AsColumn(
            destination.Grow(),
            textMapInfo.High(96),
            Kit.Paper(
                Ui.Row(Kit.Image(Icon.Clock, 26), textDispatchTime.Grow()).High(28),
                Ui.Row(Kit.Image(Icon.Infection, 26), textRateFail.Grow()).High(28),
                Kit.Divider(),
                Ui.Grid(2, 30).Gap(2).With(canvasGroupWeapons)).Gap(2).Padded(10, 6),
            Kit.Well(Ui.Row(rewardItems).Gap(0).High(32)).Padded(4),
            btnResearchAd.High(46),
            Kit.MainButton("Prepare", Term("파견"), card.ClickDispatchReady).High(56))
            .Gap(6);
    }

    /// <summary>
    /// Holds both icons of the reroll button, so they can be handled as one without touching the
    /// button's ground.
    /// </summary>
    Node imgResearchAd => btnResearchAd.Content;
}
