/*
 * Builds the result dialog: destination and loot at the top, then either the all-safe line or the
 * infected survivors with the heal button, and at the bottom the doubling button and the claim.
 * Cards are made once for the largest number that can be shown, and the other half of the class
 * hides those it does not need. The dialog gets null where others pass a close handler.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

partial class CtrDispatchResult
{
    /// <summary>
    /// Infected survivors past the ninth have no card here, but a heal covers them too.
    /// </summary>
    const int SurvivorCards = 9;

    readonly CtrDispatch board;
    readonly DestinationView destination = new(168);
    readonly Amount textExp = Kit.Price(Icon.Exp).Named("Exp");
    readonly Flourish flourish = new(Palette.Gold, 320, false);
    /// <summary>
    /// Enough for the larger of the two possible draws; after a draw of two, the other three stay
    /// hidden.
    /// </summary>
    readonly ResourceItem_Card[] rewardItems = [.. Enumerable.Range(0, ManyRewards).Select(_ => new ResourceItem_Card(96, counted: true))];
    readonly CtrPlayerCard[] playerItems = [.. Enumerable.Range(0, SurvivorCards).Select(_ => new CtrPlayerCard(136).Scaled(0.66f))];
    readonly Node objEmpty = Ui.Row(Kit.Image(Icon.Heart, 48), Kit.Heading(Term("Dispatch_AllSafe")).Colored(Palette.Toxic))
        .Named("AllSafe").Gap(12).High(64);
    readonly Node objDefault;
    readonly KitButton btnHealPlayer;
    readonly KitButton btnRewardAd;

    public CtrDispatchResult(CtrDispatch board)
    {
        this.board = board;
        btnHealPlayer = Kit.Button("HealAd", Term("치료"), ClickHeal_Ad).WithIcon(Icon.Ad).Sized(220, 56);
        btnRewardAd = Kit.Button("DoubleAd", Term("보상") + " ×2", ClickReward_Ad).WithIcon(Icon.Ad);
        // ShowInfected hides the Member node around a card by way of Node.Parent, so that wrapper
        // has to stay the card's direct parent.
        objDefault = Ui.Column(
            Ui.Row(Kit.Image(Icon.Infection, 44), Kit.Heading(Term("Dispatch_Infected")).Colored(Palette.Alarm).Left().Grow(),
                btnHealPlayer).Gap(12),
            Ui.Row([.. playerItems.Select(card => new Node("Member").Sized(90, 108).With(card))]).Gap(4)).Named("Infected").Gap(8);
        var loot = Kit.Well(textExp, Ui.Row(rewardItems).Gap(8)).Gap(8).Aligned(Align.Center, Align.Center)
            .With(flourish.Anchored(Anchor.Center));
        Node.Named("DispatchResult").Fill().Having(new OnBackStack()).Add(
            Kit.Dialog(Term("Dispatch_Result"), null,
                Ui.Row(destination.Wide(288), loot.High(168).Grow()).Gap(12),
                Kit.Well(objEmpty, objDefault),
                Kit.Actions(btnRewardAd, Kit.MainButton("Claim", Term("받기"), ClickReward))).WithWidth(912));
    }
}
