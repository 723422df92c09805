using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>A text broken into lines, fitted to a box and ready to draw. It never changes, so labels share it.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.25f;

    /// <summary>From a line's top, in em; it puts the middle of capitals and ideographs in the middle of the line.</summary>
    const float Baseline = 0.995f;

    const float SpriteSize = 1.15f;
    const float ShrinkStep = 1;

    /// <summary>Lets a text fit a box of its own size whatever the rounding.</summary>
    const float Tolerance = 0.05f;

    const int CacheGeneration = 1024;

    // A layout remembers how it was last drawn, so each host keeps its own; text laid out before any host runs shares one.
    static readonly Cache Unhosted = new();

    readonly Paragraph paragraph;
    readonly List<TextLine> lines;
    readonly TextAlign align;
    readonly float outline;
    Drawing? drawing;

    TextLayout(Request request)
    {
        var style = request.Style;
        paragraph = new Paragraph(RichText.Parse(request.Text, request.Rich), FontSet.For(request.Language, style.Bold));
        align = style.Align;

        var smallest = MathF.Min(style.MinSize, style.Size);
        for (FontSize = style.Size; ; FontSize = MathF.Max(FontSize - ShrinkStep, smallest))
        {
            var isLastResort = !(FontSize > smallest);
            var wrapWidth = style.Wrap ? (request.MaxWidth + Tolerance) / FontSize : float.PositiveInfinity;
            lines = paragraph.Break(wrapWidth, cutWords: isLastResort);
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;
            Overflows = Size.X > request.MaxWidth + 2 * Tolerance || Size.Y > request.MaxHeight + Tolerance;
            if (!Overflows || isLastResort)
                break;
        }
        outline = style.Outline * FontSize / style.Size;
        HasMissingGlyph = paragraph.HasMissingGlyph;
    }

    public Vector2 Size { get; }

    /// <summary>The size the text ended up with after shrinking.</summary>
    public float FontSize { get; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text is too large for its box even at its smallest size.</summary>
    public bool Overflows { get; }

    public bool HasMissingGlyph { get; }

    /// <summary>The placed glyphs, in the order drawn.</summary>
    internal GlyphLayers Glyphs => (drawing ??= Prepare()).Glyphs;

    /// <summary>The text without its markup.</summary>
    public string PlainText => field ??= string.Concat(paragraph.Units.Where(unit => unit.Sprite == null).Select(unit => unit.Rune));

    /// <summary>Lays a text out in a box, either side of which may be infinite.</summary>
    public static TextLayout Get(string text, bool rich, TextStyle style, Language language, float maxWidth, float maxHeight)
    {
        var request = new Request(text, rich, style, language, maxWidth, maxHeight);
        return (Host.CurrentOrNull?.TextLayouts ?? Unhosted).Get(request);
    }

    /// <summary>Makes a text from outside safe to put inside a rich text.</summary>
    public static string Escape(string text) => RichText.Escape(text);

    /// <summary>How far from the left edge of a one-line text the caret stands before the character at an index.</summary>
    public float CaretX(int index)
    {
        var count = 0;
        while (count < paragraph.Units.Length && paragraph.Units[count].SourceIndex < index)
            count++;
        return paragraph.WidthOf(0, count) * FontSize;
    }

    /// <summary>
    /// Draws with <paramref name="toPixels"/> from the text's own units, whose origin is its top left corner and whose y points
    /// down, to the target's pixels. Markup overrides <paramref name="color"/>, but not its alpha.
    /// </summary>
    internal void Draw(Painter painter, Matrix3x2 toPixels, Color color, Color outlineColor, Color multiply)
    {
        multiply = multiply.WithAlpha(multiply.A * color.A);
        Glyphs.Draw(painter, toPixels, color.WithAlpha(1), outlineColor, multiply);
        foreach (var (index, box) in drawing!.Sprites)
            painter.Inline(index, toPixels, box, multiply);
    }

    /// <summary>Places the glyphs. It waits for the first drawing, since many layouts are only ever measured.</summary>
    Drawing Prepare()
    {
        // Where each unit's pen stands, and on which line; the spaces that end a line are on none.
        var units = paragraph.Units;
        var (pens, rows) = (new float[units.Length], new int[units.Length]);
        Array.Fill(rows, -1);
        var sprites = new List<(int, SKRect)>();
        foreach (var (row, line) in lines.Index())
        {
            var slack = Size.X / FontSize - line.Width;
            var x = align switch { TextAlign.Left => 0, TextAlign.Center => slack / 2, _ => slack };
            for (var i = line.Start; i < line.End; x += paragraph.Advances[i++])
            {
                (pens[i], rows[i]) = (x, row);
                if (units[i].Sprite is { } sprite)
                {
                    var inset = new Vector2(Paragraph.SpriteAdvance - SpriteSize, LineHeight - SpriteSize) / 2;
                    var corner = (new Vector2(x, row * LineHeight) + inset) * FontSize;
                    sprites.Add((sprite, SKRect.Create(corner.X, corner.Y, SpriteSize * FontSize, SpriteSize * FontSize)));
                }
            }
        }

        var count = 0;
        foreach (var run in paragraph.Runs)
            count += run.Glyphs.Length;
        var (glyphs, colors) = (new PlacedGlyph[count], new Color?[count]);
        count = 0;
        foreach (var run in paragraph.Runs)
        {
            var walk = new ClusterWalk(units, run);
            var (unit, intoUnit) = (-1, 0f);
            foreach (var glyph in run.Glyphs)
            {
                var next = walk.UnitOf(glyph.Cluster);
                (unit, intoUnit) = (next, next == unit ? intoUnit : 0);
                if (rows[unit] >= 0)
                {
                    var position = new Vector2(pens[unit] + intoUnit + glyph.OffsetX, rows[unit] * LineHeight + Baseline - glyph.OffsetY);
                    (glyphs[count], colors[count]) = (new PlacedGlyph(run.Typeface, glyph.Id, position * FontSize), units[unit].Color);
                    count++;
                }
                intoUnit += glyph.Advance;
            }
        }

        var fills = LayersByColor(glyphs.AsSpan(0, count), colors.AsSpan(0, count));
        var layers = outline > 0 ? [.. fills.Select(fill => fill with { Stroke = 2 * outline }), .. fills] : fills;
        return new Drawing(new GlyphLayers(layers, FontSize), [.. sprites]);
    }

    // A layer a colour, in the order that the colours first come; most texts have one, which this makes without grouping.
    static GlyphLayer[] LayersByColor(ReadOnlySpan<PlacedGlyph> glyphs, ReadOnlySpan<Color?> colors)
    {
        if (colors.IsEmpty)
            return [];
        if (colors.IndexOfAnyExcept(colors[0]) < 0)
            return [new GlyphLayer(glyphs.ToArray(), colors[0])];
        var layers = new List<GlyphLayer>();
        for (var i = 0; i < colors.Length; i++)
        {
            if (colors[..i].Contains(colors[i]))
                continue;
            var same = new List<PlacedGlyph>();
            for (var j = i; j < colors.Length; j++)
                if (colors[j] == colors[i])
                    same.Add(glyphs[j]);
            layers.Add(new GlyphLayer([.. same], colors[i]));
        }
        return [.. layers];
    }

    /// <summary>The layouts asked for lately, by what was asked.</summary>
    internal sealed class Cache
    {
        readonly Lock gate = new();
        Dictionary<Request, TextLayout> recent = [];
        Dictionary<Request, TextLayout> older = [];

        public TextLayout Get(Request request)
        {
            lock (gate)
            {
                if (recent.TryGetValue(request, out var layout))
                    return layout;
                layout = older.GetValueOrDefault(request) ?? new TextLayout(request);
                if (recent.Count >= CacheGeneration)
                {
                    // Nothing is disposed here: a label may still be showing a layout that the cache forgets.
                    (recent, older) = (older, recent);
                    recent.Clear();
                }
                return recent[request] = layout;
            }
        }
    }

    internal readonly record struct Request(string Text, bool Rich, TextStyle Style, Language Language, float MaxWidth, float MaxHeight);

    sealed record Drawing(GlyphLayers Glyphs, (int Index, SKRect Box)[] Sprites);
}
