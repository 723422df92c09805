/*
 * Builds the dispatch tab inside one full-size node: the mission board, the preparation screen,
 * the recall dialog, the finish popup and the result dialog, of which only the board starts
 * visible. One card is made for each possible mission and reused from then on; SetData in the
 * other half of the class deals the missions out to them. The top bar and the tab column belong to
 * the camp screen and are only borrowed here.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class CtrDispatch
{
    const float CardHeight = 560;
    const float CardGap = 12;

    readonly Node leftTapPanel;
    readonly PanelDispatch_Item[] items;
    readonly Node panelDispatch;
    readonly CtrDispatchReady panelReady;
    readonly Node objCancel;

    public CtrDispatch(CtrCampManages camp)
    {
        (_CtrCampTopbar, leftTapPanel) = (camp._CtrCampTopbar, camp.leftTapPanel);
        _CtrCampTopbar.buttonBackDispatch.Clicked += ClickBackDispatch;
        items = [.. Enumerable.Range(0, MgrData.MaxDispatchItems).Select(_ => new PanelDispatch_Item(this))];
        // Starts at its away position, so that the first Slide has a distance to bring it in from.
        panelReady = new CtrDispatchReady(this).At(PreparationAwayX, 0).Hidden();
        ctrDispatchResult = new CtrDispatchResult(this).Hidden();

        // An empty well lies under each card's place in the stack, so the row keeps its sockets
        // when cards are hidden.
        var sockets = Ui.Row([.. items.Select(_ => Kit.Well().Faded(0.5f).Wide(PanelDispatch_Item.Width))]).Aligned(across: Align.Stretch);
        var cards = Ui.Row(items).Named("Cards").Aligned(Align.Start, Align.Stretch);
        var rerollAll = Kit.Button("RerollAll", Term("Dispatch_RerollAll"), ClickDispatchSearch_Again)
            .WithIcon(Icon.Refresh).Showing(Kit.Price(Icon.Bullet, priceResearchAll)).Sized(360, 68);
        // The width has one gap fewer than there are cards: five cards take five widths and four
        // gaps of 12, which is 48.
        var board = Ui.Column(
            Ui.Stack(sockets.Gap(CardGap).Fill(), cards.Gap(CardGap).Fill()).AtLeast(0, CardHeight).Grow(),
            Ui.Row(new PanelDispatchInfo(_CtrCampTopbar).Grow(), rerollAll).Gap(CardGap)).Gap(CardGap)
            .Wide(items.Length * (PanelDispatch_Item.Width + CardGap) - CardGap);
        panelDispatch = new Node("Board").Fill().With(Ui.Row(board).Aligned(across: Align.Stretch).Fill(CtrCampManages.ContentMargin));

        objCancel = Kit.Dialog(Term("Dispatch_Recall"), ClickDispatchCancelClose,
            Ui.Row(Kit.Image(Icon.Warning, 88)),
            Kit.Body(Term("Dispatch_RecallQuestion")),
            Kit.Actions(
                Kit.Button("No", Term("아니오"), ClickDispatchCancelClose), Kit.DangerButton("Yes", Term("예"), ClickDispatchCancel)))
            .Named("Recall").Having(new OnBackStack()).Hidden().Node;
        Node.Named("DispatchTab").Fill().Add(panelDispatch, panelReady, objCancel, popupFinish, ctrDispatchResult);
    }

    public CtrCampTopbar _CtrCampTopbar { get; }
    public Popup_Dispatch_Finish popupFinish { get; } = new Popup_Dispatch_Finish().Hidden();
    public CtrDispatchResult ctrDispatchResult { get; }
}
