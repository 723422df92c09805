/*
 * Builds the recruitment board: a top bar, six offer slots, a note for an empty board and a
 * footer. The footer holds the roll button, the searching sign and the countdown, and ShowRolling
 * chooses which of them are seen. The detail, comparison and welcome panels are laid over the
 * board.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class PanelSearch
{
    const int SlotCount = 6;

    readonly PanelSearchSlot[] _PanelSearchSlot;
    readonly Amount objBulletCount = Kit.Price(Icon.Bullet, RollPrice);
    readonly Box freeChip = Kit.Chip(Kit.Heading(Term("무료")).FontSize(22).Dark(), Palette.Toxic).Named("Free").High(40);
    readonly Label textLeftTime = Kit.Heading().Named("TimeLeft");
    readonly Label textSearching = Kit.Display(Term("Recruit_Searching"), 30).Named("Searching");
    readonly Amount textCapCount = Kit.Counter("Caps", Icon.Cap).Wide(168);
    readonly Box flash = new Box(Color.White) { Additive = true }.Fill().Faded();
    readonly Amount textBulletCount;
    readonly KitButton buttonSearch, buttonBack;
    readonly Box countdown;
    readonly Node controls, topBar, buttonCanvasGroup, emptyNote, fxButton;

    public PanelSearch()
    {
        // The position given to each slot is also its index in the stored list of offers, so both
        // must keep the same order.
        _PanelSearchSlot = [.. Enumerable.Range(0, SlotCount).Select(position => new PanelSearchSlot(this, position))];
        panelDetailInfo = new PanelSearch_PlayerInfo(this);

        buttonBack = Kit.BackButton(ClosePanel);
        textBulletCount = Kit.Counter("Bullets", Icon.Bullet, ClickBulletStore).Wide(184);
        // The bar is 140 high and placed by its centre, so y 70 keeps it just out of sight until
        // OnShow slides it to -70.
        topBar = new Node("Bar").Docked(Anchor.Top).Pivoted(Anchor.Center).High(2 * BarY).At(0, BarY).With(Kit.TopBar(
            Ui.Stack(buttonBack).Sized(80, 56), Kit.Title(Term("영입")), Ui.Spacer(), Ui.Row(textBulletCount, textCapCount).Gap(24)));

        // The button carries both the bullet price and the free chip. ShowRolling shows one of
        // them, depending on whether today's free roll is used.
        buttonSearch = Kit.MainButton("Roll", Term("Recruit_Roll"), Search).WithIcon("cards/radio", 64)
            .Showing(objBulletCount).Showing(freeChip);
        buttonSearch.Label?.FontSize(28);
        countdown = Kit.Well(Kit.Caption(Term("Recruit_FreeIn")), Ui.Row(Kit.Image(Icon.Clock, 28), textLeftTime).Gap(6))
            .Gap(0).Padded(16, 6);
        emptyNote = Kit.Panel(Kit.Image("cards/radio", 168), Kit.Body(Term("Recruit_Empty")).FontSize(24))
            .Named("EmptyBoard").Gap(16).Padded(32).Wide(620).At(0, 30).Node;
        fxButton = Kit.Image("cards/radio", 104).With(RadioWaves().At(36, 50)).Node;
        var footer = new Node("Footer").Docked(Anchor.Bottom).High(168).With(
            buttonSearch.High(88).AtLeast(400),
            Ui.Row(fxButton, textSearching).Gap(24),
            countdown.AtLeast(184).Anchored(Anchor.Right, -32));
        // Starts transparent because OnShow fades it in; OnHide returns it to that state.
        buttonCanvasGroup = Ui.Group("Board", emptyNote, Ui.Row(_PanelSearchSlot).Named("Offers").Gap(14).At(0, 36), footer).Faded();

        controls = Ui.Group("Controls", buttonCanvasGroup, topBar);
        // Later children lie on top: the flash covers the board, but not the panels added after
        // it. Taps are switched off on controls alone, which leaves those panels out.
        Node.Fill().Blocking().Add(controls, flash, Welcome, panelDetailInfo, panelDetailInfo.objPanelCompare);
    }

    public PanelSearch_PlayerInfo panelDetailInfo { get; }
    public RecruitWelcome Welcome { get; } = new();

    static Particles RadioWaves() => new(new("cards/wave")
    {
        Burst = 1,
        Rate = 3.5f,
        Life = 1.1f,
        Size = 24,
        EndScale = 10,
        Colors = [Palette.Amber],
        Fade = (0, 0.9f),
    });
}
