namespace Skullpop.Game.Look;

/// <summary>A slate panel under a steel title bar. It fits its body unless it is given a height.</summary>
public sealed class TitledPanel : Component
{
    const float BarHeight = 56;

    internal TitledPanel(Phrase title, ReadOnlySpan<SceneObject?> children)
    {
        Title = Kit.Heading(title).FontSize(26).Left().Named("Title").Grow();
        Bar = Ui.Row(new Box(Palette.Amber, 2).Sized(6, 24), Title).Named("Bar").Gap(12).Padded(new Insets(18, 3, 8, 3))
            .Docked(Anchor.Top).High(BarHeight);
        Body = Ui.Column(children).Named("Body").Gap(16).Padded(20);
        Node.Having(new Frame()).AsStack(Body, Bar).Padded(new Insets(0, BarHeight, 0, 0)).Blocking();
    }

    public Label Title { get; }

    /// <summary>The title's row; what is added to it goes to the right.</summary>
    public Node Bar { get; }

    /// <summary>The column under the bar.</summary>
    public Node Body { get; }

    sealed class Frame : Graphic
    {
        const float Radius = 14;

        protected override void Draw(Painter painter)
        {
            var inner = Area.Inset(Slab.Edge - 1);
            var bar = new Rect(inner.Left, Area.Top - BarHeight, inner.Width, BarHeight - Slab.Edge + 1);
            painter.Fill(Area.Inset(-2).Moved(0, -6), Color.Black.WithAlpha(0.28f), Radius + 2);
            painter.Fill(inner, Palette.Slate.Lighter(0.03f), Palette.Slate.Darker(0.1f), Radius - 2);
            painter.Fill(bar, Palette.Steel, Radius - 2);
            painter.Fill(bar with { Size = new(bar.Width, Radius) }, Palette.Steel);
            painter.Fill(bar with { Size = new(bar.Width, Slab.Edge) }, Palette.Ink);
            painter.Fill(new Rect(bar.Left + Radius, bar.Top - 5, bar.Width - 2 * Radius, 2), Color.White.WithAlpha(0.18f));
            painter.Outline(Area, Palette.Ink, Slab.Edge, Radius);
        }
    }
}
