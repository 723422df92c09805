/*
 * Builds the nodes of one slot, all in the constructor: three looks, for a survivor, an empty
 * place and a place to buy, lie in one stack of the card's size. ShowLook later shows one of them
 * or none, so a change of state builds nothing anew. The marks, price and labels kept in fields
 * are filled by the methods that set the slot's state.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class CampMgr_Survivor_Slot
{
    readonly CtrPlayerCard ctrPlayerCard = new();
    /// <summary>
    /// The inset of -5 matches the edge's width, so the frame lies around the card and does not
    /// cover its rim.
    /// </summary>
    readonly Node objFrameSelect = new Box(Color.Clear, 16) { Edge = Palette.Bone, EdgeWidth = 5 }.Named("Checked").Fill(-5).Hidden().Node;
    readonly Node objFrameInfection = SurvivorMarks.InfectionFrame();
    readonly Node objIconInfection = SurvivorMarks.Disc("Infected", Icon.Infection, 44);
    readonly Node objIconDispatch = SurvivorMarks.Disc("Away", Icon.Dispatch, 44);
    readonly Node objIconSelected = SurvivorMarks.Leader(46).CenteredOn(Anchor.TopRight, -26, -22);
    readonly Node objRedDot_Upgrade = Kit.Badge().CenteredOn(Anchor.BottomRight, -18, 52).Node;
    readonly Amount textSlotCost = Kit.Price(Icon.Cap);
    readonly Label paramFoodInvenLevel = Requirement();
    readonly Label paramWaterInvenLevel = Requirement();
    readonly Node objActive, objEmpty, objLock;

    public CampMgr_Survivor_Slot(CampMgr_Survivor_SlotMgr slotMgr, int indexSlot)
    {
        (this.slotMgr, this.indexSlot) = (slotMgr, indexSlot);
        var states = Ui.Column(objIconInfection, objIconDispatch).Gap(-4).Anchored(Anchor.BottomLeft, 8, 68);
        objActive = Kit.Tappable("Survivor", ClickCheck,
            objFrameSelect, ctrPlayerCard, objFrameInfection, states, objIconSelected, objRedDot_Upgrade).Node;
        // A plain box without a click handler, so a tap on an empty place does nothing.
        objEmpty = new Box(Palette.Night.WithAlpha(0.5f), 12) { Edge = Palette.Steel, EdgeWidth = 3 }.Named("Empty")
            .AsColumn(Kit.Image(Icon.Person, 72).Faded(0.3f), Kit.Caption(Term("Roster_Empty")).Wrapped())
            .Aligned(Align.Center).Padded(12).Node;
        objLock = Kit.Tappable("Lock", ClickAddSlot, Kit.Well(
            Kit.Image(Icon.Lock, 56),
            Ui.Row(Kit.Image(Icon.FoodStore, 28), paramFoodInvenLevel).Gap(4),
            Ui.Row(Kit.Image(Icon.WaterTank, 28), paramWaterInvenLevel).Gap(4),
            new Slab(Palette.Steel).AsStack(textSlotCost).High(46)).Gap(5).Padded(9).Aligned(Align.Center)).Node;
        Node.Named("Slot").Sized(CtrPlayerCard.ListSize.X, CtrPlayerCard.ListSize.Y).AsStack(objActive, objEmpty, objLock);
    }

    /// <summary>
    /// Both labels share one term; ShowRequirement later gives each its "level" parameter and its
    /// colour.
    /// </summary>
    static Label Requirement() => Kit.Text(Term("Roster_Needs")).FontSize(18).Bold().Left().Grow();
}
