/*
 * Builds the node tree of the zoomable map: three chapter pictures under one scaled panel, clouds,
 * a page of places for each chapter, two arrows, a top bar and two covers that block input. The
 * drag surface and the arrows hand their events to the paging methods of the class, which then
 * move and fade the nodes held here. Pages and arrows start invisible and appear when OnStart
 * first calls MapState.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class MapControl
{
    const float ArrowX = 629;
    const float ArrowBob = 20;

    /// <summary>
    /// In map units: the Clouds node is scaled by 75, so an x of 2 lies 150 canvas units from the
    /// centre.
    /// </summary>
    static readonly Vector2[] CloudPlaces = [new(2, 3.2f), new(9, -3.6f), new(22, 1), new(37, -3.6f), new(54, -3.6f), new(70, -3.6f)];

    readonly Node mapScalePanel = new("Zoom");
    readonly Node map_01 = Sheet(0), map_02 = Sheet(1), map_03 = Sheet(2);
    readonly Node leftArrow = Arrow(Icon.ArrowLeft), rightArrow = Arrow(Icon.ArrowRight);
    readonly Node blockPanel = Ui.Blocker().Hidden();
    /// <summary>
    /// Shared with the pages, which raise it when a battle starts; while it is shown CloseMap does
    /// nothing.
    /// </summary>
    readonly Box blackFade = Kit.Curtain().Blocking().Hidden();
    readonly MapUIControl[] pages;

    public MapControl(int firstPage = 0)
    {
        mapState = firstPage;
        pages = [.. Enumerable.Range(0, Zooms.Length).Select(page => new MapUIControl(page, blackFade))];
        new[] { map_01, map_02, map_03 }[firstPage].Alpha = 1;
        var camp = new Picture(Region.PictureOf(Region.Camp), Fit.Origin).Scaled(1.1f / Zooms[0]).At(0, -4);
        // The zoom cancels the scale of the page's sheet, as 2.4 × 1/2.4 = 1. The camp is drawn at
        // 1.1 on page 0 and shrinks to about 0.22 at zoom 1.
        mapScalePanel.Scaled(Zooms[firstPage]).Add(map_03, map_02, map_01, camp);

        // A drag that begins on a place's button arrives without a press.
        var surface = new DragArea
        {
            Down = _ => OnButtonDown(),
            DragStarted = _ => OnButtonDown(),
            Dragged = OnDrag,
            DragEnded = OnButtonUp,
            Up = OnButtonUp,
        };
        var clouds = new Node("Clouds").Scaled(Unit).With([.. CloudPlaces.Select(place => new MapCloud().At(place))]);
        TopBar = Kit.TopBar(Kit.HomeButton(CloseMap), Kit.Title(Term("지역 지도")), Ui.Spacer()).Node;
        Node.Named("ZoomMap").Fill().Having(new Box(Palette.Night)).Having(new OnBackStack()).Add(
            surface.Named("Surface").Fill().With(mapScalePanel, clouds).With(pages),
            ArrowButton("Previous", leftArrow, -1, LeftArrowClick),
            ArrowButton("Next", rightArrow, 1, RightArrowClick),
            TopBar, blockPanel, blackFade);
    }

    /// <summary>What is added to it goes to the right.</summary>
    public Node TopBar { get; }

    /// <summary>A page's picture, drawn to fill the screen at that page's zoom.</summary>
    static Node Sheet(int page) => new Picture($"expedition/chapter-{page + 1}", Fit.Origin).Scaled(1 / Zooms[page]).Faded().Node;

    static Node Arrow(string icon) => new Slab(Palette.Steel, 32) { Lip = 6, CastsShadow = true }.Sized(64).Faded()
        .With(Kit.Image(icon, 40).At(0, 2)).Node;

    // Only the picture bobs; the place to tap stays where it is.
    static Button ArrowButton(string name, Node arrow, int side, Action onClick)
    {
        // The bob runs on a node around the arrow, because ArrowFade kills the arrow's own tweens.
        // It swings 20 units towards the middle: the left arrow, with side -1, moves to +20.
        var bobber = new Node("Bob").Anchored(Anchor.Center).With(arrow);
        bobber.MoveXTo(-side * ArrowBob, 0.3f, Ease.OutCubic).Yoyo();
        return Kit.Tappable(name, onClick, bobber).Sized(104, 128).At(side * ArrowX, 0);
    }
}
