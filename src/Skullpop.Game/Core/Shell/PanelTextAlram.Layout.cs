using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

partial class PanelTextAlram
{
    // Above the middle, where it leaves the fighter and most controls in view.
    const float UsualY = 200;

    /// <summary>What each step down the list of heights counts for, against the texts hidden (a whole text is 1).</summary>
    const float PerRank = 0.05f;

    /// <summary>What lying over the tutorial's hand or what it points at counts for: more than any number of texts.</summary>
    const float Covering = 1000;

    /// <summary>
    /// The heights to choose from, best first, when the usual one would hide a text, the tutorial's hand or what it points at.
    /// The first lies above the day's banner.
    /// </summary>
    static readonly float[] Detours = [256, 120, -180, -290];

    static readonly Style Blue = new(Color.Hex("#24607a"), Palette.Bone);
    static readonly Style Yellow = new(Palette.Amber, Palette.Ink);
    static readonly Style Gray = new(Palette.Steel, Palette.Bone);
    static readonly Style Red = new(Palette.Blood, Color.White);

    public readonly Label middleText = Kit.Heading().Wrapped();
    public readonly Label middleSubText = Kit.Title().Wrapped();
    public readonly Label bottomText = Kit.Heading().Wrapped();

    readonly Slab middleRect = new(Blue.Backdrop, 16) { CastsShadow = true };
    readonly Box bottomRect = new(Blue.Backdrop);
    readonly Node stripLane = Ui.Group("StripLane");

    public PanelTextAlram()
    {
        middleRect.Named("MiddleToast").AsColumn(middleText, middleSubText).Padded(32, 18).AtLeast(360).AtMost(840)
            .At(0, UsualY).Scaled(1, 0);
        bottomRect.Named("BottomToast").Docked(Anchor.Bottom).Pivoted(Anchor.Center).High(StripShown - StripHidden).At(0, StripHidden)
            .AsRow(bottomText).Padded(48, 6).With(new Box(Palette.Ink).Docked(Anchor.Top).High(Slab.Edge));
        Node.Add(new Canvas(Layer.Toast).With(middleRect, stripLane.With(bottomRect)).Untappable());
    }

    /// <summary>A node that toasts stay off for as long as that node is active.</summary>
    public Node? KeepsClearOf { get; set; }

    protected override void OnLateUpdate()
    {
        if (KeepsClearOf.OrNull() is { Active: true, ScreenRect: var taken })
        {
            // The hand may still be on its way, so the box follows it for as long as it is there.
            Place(taken);
            PlaceStrip(atTop: taken.Bottom < bottomRect.Node.Size.Y - Screen.Size.Y / 2);
            return;
        }
        if (bottomRect.Node.Y <= StripHidden)
            PlaceStrip(atTop: false);
    }

    /// <summary>Puts the box where it hides the fewest texts, and never over the hand or what it points at.</summary>
    void Place(Rect? taken)
    {
        var box = middleRect.Node;
        var texts = Legibility.Texts(Node, KeepsClearOf);
        var (best, lowest) = (box.Y, float.MaxValue);
        foreach (var (y, rank) in Detours.Prepend(UsualY).Select((y, rank) => (y, rank)))
        {
            var area = Rect.Centered(box.Size, new(0, y));
            var badness = (taken is { } hand && area.Overlaps(hand) ? Covering : 0) + Legibility.Hidden(area, texts)
                + rank * PerRank;
            if (badness < lowest)
                (best, lowest) = (y, badness);
        }
        box.Y = best;
    }

    // Turning the lane over turns the strip's slide over too; the strip itself is turned back.
    void PlaceStrip(bool atTop) => stripLane.Scale = bottomRect.Node.Scale = new(1, atTop ? -1 : 1);

    void Dress(Toast toast)
    {
        middleRect.Color = toast.Style.Backdrop;
        middleText.Colored(toast.Style.Text).Content = toast.Text;
        middleSubText.Colored(toast.Style.Text).Content = toast.Subtext.GetValueOrDefault();
        middleSubText.Node.Shown = toast.Subtext is not null;
    }

    void DressStrip(Phrase text, Style style)
    {
        (bottomRect.Color, bottomRect.BottomColor) = (style.Backdrop, style.Backdrop.Darker(0.3f));
        bottomText.Colored(style.Text).Content = text;
    }

    sealed record Style(Color Backdrop, Color Text);
}
