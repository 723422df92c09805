/*
 * Assembles the sheet, the purchase question and the popup that sells another slot, all under one
 * hidden node. The constructor wires each button to its handler in the other half of the class.
 * Prices, names and the head count are only placed here; SetData and UpdateSlotInfo fill them in
 * for each survivor.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class PanelSearch_PlayerInfo
{
    readonly Amount text_Cost = Kit.Price(Icon.Cap);
    readonly Amount text_cost_popup = Kit.Price(Icon.Cap);
    readonly Label headCount = Kit.Display("", 20).Named("HeadCount");
    readonly Label question = Kit.Body(Term("Recruit_Ask"));
    readonly CtrPlayerUI portrait = CtrPlayerUI.Badge(128);
    readonly SurvivorSheet sheet;
    readonly Node buyControls;
    readonly KitButton buttonAddSlot;
    readonly Dialog objPopup;
    readonly PopupMoreSlot_PlayerAdd Popup_AddSlot;

    /// <param name="panelSearch">The board whose offers the sheet sells; null for one that only shows owned survivors.</param>
    public PanelSearch_PlayerInfo(PanelSearch? panelSearch)
    {
        this.panelSearch = panelSearch;
        buttonAddSlot = Kit.Button("AddSlot", Term("Roster_AddSlot"), ShowPopupAddSlot).Showing(headCount).High(48);
        buttonAddSlot.Label?.FontSize(20);
        buyControls = Ui.Column(Kit.MainButton("Buy", Term("영입"), ClickBuyPlayer).Showing(text_Cost).High(68), buttonAddSlot).Wide(264);
        // Without a board the sheet gets no buy controls. The field is still built, because Open
        // sets its visibility in either case.
        sheet = panelSearch is null ? new SurvivorSheet(ClickClose) : new SurvivorSheet(ClickClose, buyControls);
        objPopup = Kit.Dialog(Term("영입"), ClickClosePopup, Ui.Row(portrait), question, Kit.Actions(
            Kit.Button("Cancel", Term("취소"), ClickClosePopup),
            Kit.MainButton("Confirm", Term("영입"), ClickBuyPopup).Showing(text_cost_popup))).Named("Question").Hidden();
        // The popup calls UpdateSlotInfo after a sale, so that the head count and the button take
        // in the new slot.
        Popup_AddSlot = new PopupMoreSlot_PlayerAdd(UpdateSlotInfo);
        Node.Named("Sheet").Fill().Hidden().Add(sheet, objPopup, Popup_AddSlot);
    }

    /// <summary>Tells how to weigh one offer against another. It takes the sheet's place, so the board places it.</summary>
    public Dialog objPanelCompare => field ??= Kit.Dialog(Term("Recruit_Compare"), () => Close(objPanelCompare.Node),
        Kit.Image(Icon.Survivors, 112), Kit.Body(Term("Recruit_CompareHelp"))).Named("Compare").Hidden();
}
