namespace Skullpop.Engine;

/// <summary>Shows a phrase, wrapped or shrunk to its node. Without a size of its own, the node takes the text's.</summary>
public sealed class Label : Graphic
{
    Phrase content;
    string? words;
    Language language;
    TextLayout? layout;
    Vector2 layoutRoom;

    public Label(Phrase content, TextStyle style) => (this.content, Style) = (content, style);

    /// <summary>The sprites that <c>&lt;sprite=n&gt;</c> stands for.</summary>
    public static Dictionary<int, string> InlineSprites => Host.Current.Service<InlineSpriteSheet>().Names;

    public Phrase Content
    {
        get => content;
        set
        {
            if (content.IsSameAs(value))
                return;
            content = value;
            Invalidate();
        }
    }

    /// <summary>The words shown, with their markup. Setting it shows a rich text.</summary>
    public string Text
    {
        get
        {
            if (words is null || language != Localization.Language)
                (words, language, layout) = (content.ToString(), Localization.Language, null);
            return words;
        }
        set => Content = value;
    }

    /// <summary>The term shown. Setting it keeps the parameters.</summary>
    public string Term
    {
        get => content.TermKey ?? "";
        set => Content = content.WithTerm(value);
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the text goes in a node that is higher than it.</summary>
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The text as it is set in the node's present size.</summary>
    public TextLayout Layout => LayoutIn(Node.Size);

    public void SetParameter(string name, Phrase value) => Content = content.With(name, value);

    protected internal override Vector2 Measure(Vector2 room) => Vector2.Min(room, Set(room).Size);

    /// <summary>Where the text itself lies in the node, which may be larger than the text.</summary>
    public Rect TextRect
    {
        get
        {
            var area = Area;
            var text = LayoutIn(area.Size);
            var spare = area.Size - text.Size;
            var across = Style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            var down = VerticalAlign switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
            return new(area.Left + spare.X * across, area.Top - spare.Y * down - text.Size.Y, text.Size.X, text.Size.Y);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var at = TextRect;
        painter.Text(LayoutIn(Area.Size), new(at.Left, at.Top), Color, OutlineColor);
    }

    TextLayout LayoutIn(Vector2 room)
    {
        _ = Text;
        if (layout is null || room != layoutRoom)
            (layout, layoutRoom) = (Set(room), room);
        return layout;
    }

    // A hair of slack, because a measured size comes back through sums and differences of floats.
    TextLayout Set(Vector2 room) => TextLayout.Get(Text, !content.IsLiteral, Style, language, room.X + 0.05f, room.Y + 0.05f);

    void Invalidate()
    {
        words = null;
        if (IsAttached && (Node.Width is null || Node.Height is null))
            Node.InvalidateLayout();
    }

    sealed class InlineSpriteSheet : Service
    {
        public Dictionary<int, string> Names { get; } = [];
    }
}
