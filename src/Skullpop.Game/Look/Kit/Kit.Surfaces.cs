namespace Skullpop.Game.Look;

partial class Kit
{
    public const float TopBarHeight = 72;

    /// <summary>A slate panel whose children form a column.</summary>
    public static Slab Panel(params ReadOnlySpan<SceneObject?> children) =>
        new Slab(Palette.Slate, 14).Named("Panel").AsColumn(children).Gap(12).Padded(16).Blocking();

    /// <summary>A panel under a title bar.</summary>
    public static TitledPanel TitledPanel(Phrase title, params ReadOnlySpan<SceneObject?> children) => new(title, children);

    /// <summary>A titled panel in the middle of a dimmed screen. With <paramref name="onClose"/> its bar has a close button.</summary>
    public static Dialog Dialog(Phrase title, Action? onClose, params ReadOnlySpan<SceneObject?> children) => new(title, onClose, children);

    /// <summary>A dark hollow whose children form a column: the ground of lists, pictures and figures.</summary>
    public static Box Well(params ReadOnlySpan<SceneObject?> children) => Hollow().Named("Well").AsColumn(children).Padded(12);

    /// <summary>A paper card whose children form a column, for figures to read. Its texts must be dark.</summary>
    public static Box Paper(params ReadOnlySpan<SceneObject?> children) =>
        new Box(Palette.Bone, 8) { BottomColor = Color.Lerp(Palette.Bone, Palette.Paper, 0.6f), Edge = Palette.Ink, EdgeWidth = Slab.Edge }
            .Named("Paper").AsColumn(children).Gap(4).Padded(16, 12);

    /// <summary>One entry of a list, whose children form a row.</summary>
    public static Slab ListRow(params ReadOnlySpan<SceneObject?> children) =>
        new Slab(Color.Lerp(Palette.Slate, Palette.Steel, 0.5f)).Named("ListRow")
            .AsRow(children).Gap(16).Aligned(Align.Start).Padded(16, 10).AtLeast(0, 80);

    /// <summary>The strip along the top of a screen, whose children form a row: the way out, the title, a spacer, counters.</summary>
    public static Box TopBar(params ReadOnlySpan<SceneObject?> children) =>
        new Box(Palette.Slate.Lighter(0.05f)) { BottomColor = Palette.Slate.Darker(0.12f) }.Named("TopBar")
            .Docked(Anchor.Top).High(TopBarHeight).AsRow(children).Gap(16).Aligned(Align.Start).Padded(new Insets(16, 0, 16, 3)).Blocking()
            .With(new Box(Palette.Ink).Docked(Anchor.Bottom).High(Slab.Edge),
                new Box(Color.Black.WithAlpha(0.3f)) { BottomColor = Color.Clear }.Docked(Anchor.Bottom).High(10).At(0, -10));

    /// <summary>Centres content of the given width under the top bar and gives it the height of the screen down to a margin.</summary>
    public static T UnderTopBar<T>(T content, float width) where T : SceneObject =>
        content.Wide(width).Spanning(Anchor.Bottom, Anchor.Top, new Insets(0, TopBarHeight + 16, 0, 16)).Pivoted(Anchor.Center);

    /// <summary>The opaque night skyline behind a full-screen page. It swallows taps.</summary>
    public static Box Backdrop() =>
        new Box(Palette.Night) { BottomColor = Color.Hex("#39304d") }.Named("Backdrop").Fill().Blocking()
            .With(new Picture("kit/skyline").Sized(1680, 300).Anchored(Anchor.Bottom));

    /// <summary>Darkens and blocks everything under a popup.</summary>
    public static Box Dim() => new Box(Palette.Ink.WithAlpha(0.78f)).Named("Dim").Fill().Blocking();

    /// <summary>A black sheet for fades, clear to begin with. It takes no taps.</summary>
    public static Box Curtain() => new Box(Color.Black).Named("Curtain").Fill().Faded();

    public static Box Divider() => new Box(Palette.Ink.WithAlpha(0.25f)).Named("Divider").High(2);

    /// <summary>The heading of a part of a list.</summary>
    public static Node Section(Phrase title) =>
        Ui.Row(Heading(title).Colored(Palette.Amber), new Box(Palette.Steel).High(3).Grow()).Named("Section").Gap(12).Padded(4, 0).High(36);

    /// <summary>A soft light in the middle of its parent.</summary>
    public static Picture Glow(Color color, float size) =>
        new Picture("kit/glow", Fit.Stretch) { Color = color }.Named("Glow").Sized(size).Anchored(Anchor.Center);

    /// <summary>Slowly turning rays in the middle of its parent, for behind a prize.</summary>
    public static Picture Rays(Color color, float size) =>
        new Picture("kit/rays") { Color = color }.Named("Rays").Sized(size).Anchored(Anchor.Center).Having(new Spin(-14));

    /// <summary>Sparks that fly from the middle of the parent each time they are shown.</summary>
    public static Particles Sparkles(Color color, float reach = 200) => new Particles(new("kit/spark")
    {
        Burst = 24,
        Life = (0.5f, 1),
        Speed = (reach, reach * 3.5f),
        Drag = 3.5f,
        Size = (14, 34),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Colors = [color, color.Lighter(0.5f), Color.White],
    })
    { RealTime = true }.Named("Sparkles").Anchored(Anchor.Center);

    /// <summary>A list that scrolls up and down, with a thumb at its right edge. Give it a size, or let it grow.</summary>
    public static ScrollView Scroll(SceneObject content)
    {
        var view = new ScrollView(content.Padded(new Insets(4, 4, 16, 4)));
        return view.With(new ScrollThumb(view).Docked(Anchor.Right, 4).Wide(8));
    }

    /// <summary>Says, in the middle of its parent, why a list is empty.</summary>
    public static Node EmptyNote(string icon, Phrase why) =>
        Ui.Column(Image(icon, 96).Faded(0.55f), Body(why).Colored(Palette.Fog)).Named("EmptyNote").Gap(16).Wide(440).Anchored(Anchor.Center);

    static Box Hollow(float radius = 10) => new(Palette.Night.Darker(0.15f), radius) { Edge = Palette.Ink, EdgeWidth = Slab.Edge };

    sealed class ScrollThumb(ScrollView view) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            var range = view.Range.Y;
            if (range <= 0)
                return;
            var length = MathF.Max(40, Area.Height * Area.Height / (Area.Height + range));
            var top = Area.Top - (Area.Height - length) * Math.Clamp(view.Offset.Y / range, 0, 1);
            painter.Fill(Area, Palette.Ink.WithAlpha(0.5f), 4);
            painter.Fill(new Rect(Area.Left, top - length, Area.Width, length), Palette.Fog, 4);
        }
    }
}
