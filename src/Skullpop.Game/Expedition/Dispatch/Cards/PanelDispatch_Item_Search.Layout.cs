/*
 * Builds the card of a mission that has been sent: destination, party, and two columns, one with
 * the countdown and the button that finishes for bullets, the other with the finished mark and the
 * result button. The constructor only creates and wires the nodes. ShowFinished in the other half
 * of the class shows one column and hides the other.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Expedition;

partial class PanelDispatch_Item_Search
{
    const int PartyCards = 5;
    const float CardScale = 0.54f;

    readonly PanelDispatch_Item ctrDisPatchItem;
    readonly DestinationView destination = new(144);
    readonly CtrPlayerCard[] playerCards = [.. Enumerable.Range(0, PartyCards).Select(_ => new CtrPlayerCard(136).Scaled(CardScale))];
    readonly Label textCountPlayer = Kit.Title(Term("Dispatch_More").With("count", 0)).Named("More");
    readonly Label textDispatchTime = Kit.Heading().Outlined().Named("Time");
    readonly ProgressBar progress = Kit.Bar(Palette.Teal, 36);
    readonly Amount textPriceFinish = Kit.Price(Icon.Bullet);
    readonly Node objProcess;
    readonly Node objFinish;

    public PanelDispatch_Item_Search(PanelDispatch_Item card)
    {
        ctrDisPatchItem = card;
        var party = Ui.Grid(2, 88).Gap(4).With([.. playerCards.Select(member => new Node("Member").With(member)), textCountPlayer]);
        objProcess = Ui.Column(
            progress.Labelled(textDispatchTime),
            Kit.CustomButton("Finish", Palette.Steel, ClickFinishByBullet, Kit.Image(Icon.Hourglass, 32), textPriceFinish).High(56)).Gap(6);
        objFinish = Ui.Column(
            Kit.Chip(Kit.Heading(Term("완료")).Dark(), Palette.Toxic).High(36),
            Kit.MainButton("Result", Term("보상"), ClickDispatchResult).High(56)).Gap(6);
        // Cancel is added outside both columns, so switching between them does not hide it.
        Node.Named("Away").AsColumn(destination.Grow(), Kit.Well(party).Padded(6), objProcess, objFinish)
            .Gap(6)
            .Add(Kit.IconButton("Cancel", Icon.Close, ClickCancel).Sized(44).Anchored(Anchor.TopRight, -4, -4));
    }
}
