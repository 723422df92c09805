namespace Skullpop.Game.Look;

/// <summary>The widgets that every screen is made of. Sizes keep to a grid of 8.</summary>
public static partial class Kit
{
    const float SmallestFigure = 10;

    /// <summary>A screen's or dialog's name.</summary>
    public static Label Title(Phrase text = default) => Lettering(text, 30, bold: true);

    /// <summary>Names and amounts.</summary>
    public static Label Heading(Phrase text = default) => Lettering(text, 24, bold: true);

    /// <summary>One line of ordinary text.</summary>
    public static Label Text(Phrase text = default) => Lettering(text, 20, bold: false);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(Phrase text = default) => Lettering(text, 22, bold: false).Wrapped();

    /// <summary>A quiet side note.</summary>
    public static Label Caption(Phrase text = default) => Lettering(text, 18, bold: false).Colored(Palette.Fog.Lighter(0.15f));

    /// <summary>Inked lettering that stands on a picture.</summary>
    public static Label Display(Phrase text = default, float size = 48) => Lettering(text, size, bold: true).Outlined();

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        return label;
    }

    /// <summary>For text on paper or amber.</summary>
    public static Label Dark(this Label label) => label.Colored(Palette.Ink);

    public static Label Left(this Label label) => label.Styled(label.Style with { Align = TextAlign.Left });

    public static Label Right(this Label label) => label.Styled(label.Style with { Align = TextAlign.Right });

    public static Label Bold(this Label label) => label.Styled(label.Style with { Bold = true });

    public static Label Wrapped(this Label label) => label.Styled(label.Style with { Wrap = true });

    public static Label FontSize(this Label label, float size) => label.Styled(label.Style with { Size = size });

    /// <summary>
    /// For a figure or a name in a box of its own: it may shrink further than words before it overflows, so that the largest
    /// amount a save can hold, or the longest name a player can give, still fits. One that fits at the usual smallest size looks
    /// as before.
    /// </summary>
    public static Label ShrinksFar(this Label label) => label.Styled(label.Style with { MinSize = SmallestFigure });

    public static Label Outlined(this Label label) => label.Styled(label.Style with { Outline = MathF.Max(2.5f, label.Style.Size / 10) });

    static Label Styled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }

    static Label Lettering(Phrase text, float size, bool bold) =>
        new(text, new TextStyle(size, bold)) { Color = Palette.Bone, OutlineColor = Palette.Ink };
}
