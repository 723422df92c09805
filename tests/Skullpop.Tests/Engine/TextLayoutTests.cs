/*
 * Tests how TextLayout breaks, shrinks, kerns and colours text, and how a Painter puts the result
 * on a Skia canvas. The layout tests go through Lay, which asks for a layout within given bounds
 * and checks its lines, size and plain text. The drawing tests aim a painter at a bitmap with
 * PainterOn, draw, flush, and only then read the pixels. Expected pictures come either from an
 * earlier drawing of the same layout or from Skia's own text drawing.
 */
using SkiaSharp;

namespace Skullpop.Tests;

public class TextLayoutTests
{
    const float Unbounded = float.PositiveInfinity;

    static readonly TextStyle Wrapping = new(20, Wrap: true);

    /// <summary>
    /// Korean breaks at spaces only: two words do not fit in 5.5 em, so there are three lines where
    /// breaking between syllables would need two. Chinese breaks between characters, but 。 may not
    /// start a line and 「 may not end one. At 3 em "一二三。四五" therefore becomes 一二, 三。四, 五. An empty
    /// line counts as a line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 3.2f, 3)]
    [InlineData("가나다 라마바 사아자", 5.5f, 3)]
    [InlineData("一二三四五六", 3, 2)]
    [InlineData("一二三。四五", 3, 3)]
    [InlineData("一二「三四五", 3, 3)]
    [InlineData("one\n\ntwo", 50, 3)]
    public void LinesBreakWhereTheScriptAllows(string text, float widthInEm, int lines)
    {
        var layout = Lay(text, widthInEm * Wrapping.Size);
        // The unchanged font size shows that the text was wrapped and not shrunk to fit.
        Assert.Equal((lines, Wrapping.Size), (layout.LineCount, layout.FontSize));
    }

    [Theory]
    [InlineData("AVATAR", Language.English)]
    [InlineData("Tor", Language.German)]
    [InlineData("ГАТЬ", Language.Russian)]
    [InlineData("УДАР", Language.Russian)]
    public void LettersAreKernedAgainstTheirNeighbours(string word, Language language)
    {
        var together = Width(word);
        var apart = word.Sum(letter => Width(letter.ToString()));
        // At size 20 the whole word must be between 1 and 10 units narrower than its letters
        // measured one by one. The lower limit proves that kerning took place, the upper one that
        // letters do not collapse onto each other.
        Assert.InRange(together, apart - 0.5f * Wrapping.Size, apart - 0.05f * Wrapping.Size);

        float Width(string text) => TextLayout.Get(text, false, Wrapping, language, Unbounded, Unbounded).Size.X;
    }

    /// <summary>
    /// The order of last resorts for a word that is too wide: at 80% of its width it shrinks and
    /// stays whole, at 50% it stops shrinking at 14 and is cut into two lines. Only when those two
    /// lines do not fit the height of 20 either does the layout overflow.
    /// </summary>
    [Fact]
    public void AWordShrinksBeforeItIsCutAndOverflowsLast()
    {
        const string Word = "Munitionsfabrik";
        var width = Lay(Word).Size.X;

        Assert.True(Lay(Word, width * 0.8f) is { LineCount: 1, FontSize: < 20, Overflows: false });
        Assert.True(Lay(Word, width * 0.5f) is { LineCount: 2, FontSize: 14, Overflows: false });
        Assert.True(Lay(Word, width * 0.5f, 20).Overflows);
    }

    [Fact]
    public void ATextFitsItsOwnSize()
    {
        for (var width = 60f; width < 400; width += 7.3f)
        {
            var first = Lay("The horde is at the gate, 指挥官。어서 오세요!", width, 110);
            // The measured size goes back in as the bounds. If it came out a fraction too small,
            // the second layout would wrap differently, shrink or overflow.
            var again = Lay(first.PlainText, first.Size.X, first.Size.Y);
            Assert.Equal((first.Size, first.FontSize, false), (again.Size, again.FontSize, again.Overflows));
        }
    }

    /// <summary>
    /// A sprite adds nothing to the plain text. A tag with an unknown name, colour or sprite number
    /// stays as ordinary characters, and so does everything when the text is escaped or markup is
    /// turned off.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a<color=#00ff0080>b</color></color><sprite=2>c", "abc")]
    [InlineData("1 < 2 <b> <color=nope> <sprite=-1> <", "1 < 2 <b> <color=nope> <sprite=-1> <")]
    public void OnlyKnownTagsAreMarkupAndEscapedTextHasNone(string text, string plain)
    {
        Assert.Equal(plain, Lay(text).PlainText);
        Assert.Equal(text, Lay(TextLayout.Escape(text)).PlainText);
        Assert.Equal(text, TextLayout.Get(text, false, Wrapping, Language.English, Unbounded, Unbounded).PlainText);
    }

    [Fact]
    public void AForgottenLayoutStillDrawsInColourWithoutAllocating()
    {
        using var bitmap = new SKBitmap(40, 40);
        using var canvas = new SKCanvas(bitmap);
        using var painter = PainterOn(canvas);
        var layout = Lay("<color=#ff0000>■</color>");
        // The first drawing gets one-time work out of the way, so that the measured one below
        // shows only what a repeated drawing costs.
        layout.Draw(painter, Matrix3x2.Identity, Color.White, Color.Black, Color.White);
        painter.Flush();
        // Enough different texts to push the first layout out of the cache. The NotSame check
        // proves that it is gone, while this test still holds the old object.
        for (var i = 0; i < 3000; i++)
            Lay($"{i}");
        Assert.NotSame(layout, Lay("<color=#ff0000>■</color>"));

        canvas.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Draw(painter, Matrix3x2.Identity, Color.White, Color.Black, Color.White);
        painter.Flush();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The fill passed to Draw is white, so red in the middle can only come from the tag. The
        // canvas was cleared before, so it also comes from the second drawing.
        Assert.Equal(SKColors.Red, bitmap.GetPixel((int)layout.Size.X / 2, (int)layout.Size.Y / 2));
    }

    [Fact]
    public void AZoomingTextLooksLikeOneAtRest()
    {
        var layout = TextLayout.Get("<color=red>■</color>■", true, new TextStyle(40, Outline: 4), Language.English, Unbounded, Unbounded);
        var resting = Picture(1.1f);
        Picture(0.5f);
        var zooming = Picture(1.1f);

        // Counts colour channels that are off by more than half their range. Up to one in 25 of
        // the inked channels may be, which leaves room for edges but not for a blurred or
        // misplaced glyph.
        var unlike = zooming.Zip(resting).Count(pair => Math.Abs(pair.First - pair.Second) > 128);
        Assert.InRange(unlike, 0, resting.Count(channel => channel > 0) / 25);

        // Each picture gets a new painter but shares the layout, so the drawing at 0.5 could only
        // affect the next one through what outlives a painter.
        byte[] Picture(float scale)
        {
            using var bitmap = new SKBitmap(120, 80);
            using var canvas = new SKCanvas(bitmap);
            using var painter = PainterOn(canvas);
            canvas.Clear();
            layout.Draw(painter, Matrix3x2.CreateTranslation(10, 10) * Matrix3x2.CreateScale(scale), Color.White, Color.Hex("#0000ff"), Color.White);
            painter.Flush();
            return bitmap.Bytes;
        }
    }

    [Theory]
    [InlineData("Hold the gate, Skullpop!", Language.English, 1, 0.3f, 0)]
    [InlineData("Держите ворота, выжившие!", Language.Russian, 1.5f, 0.6f, 0)]
    [InlineData("門を守れ、生存者たち。", Language.Japanese, 1.25f, 0.85f, 0)]
    [InlineData("Hold the gate, Skullpop!", Language.English, 1, 0, 120)]
    [InlineData("Gate! Go!", Language.English, 12, 0.3f, 0)]
    [InlineData("門を守れ、生存者たち。", Language.Japanese, 1.25f, 0, -30)]
    public void GlyphsAtRestLookAsTheTypefaceDrawsThemWithTheOutlineUnderTheFill(string text, Language language, float scale, float shift, float degrees)
    {
        var layout = TextLayout.Get($"<color=#ffd040>{text[..4]}</color>{text[4..]}", true, new TextStyle(18, Outline: 2), language, Unbounded, Unbounded);
        // A turned text can reach as far as its diagonal in any direction, so its bitmap is a
        // square of that side. The extra 20 pixels leave a margin for the outline and the shift.
        var side = (int)(layout.Size.Length() * scale) + 20;
        var (width, height) = degrees == 0 ? ((int)(layout.Size.X * scale) + 20, (int)(layout.Size.Y * scale) + 20) : (side, side);
        // Centres the text on the origin before scaling and turning it, then moves it to the
        // middle of the bitmap. The shift puts glyphs between whole pixels: 0.3 means 0.3 to the
        // right and 0.15 down.
        var toPixels = Matrix3x2.CreateTranslation(-layout.Size / 2) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180)
            * Matrix3x2.CreateTranslation(width / 2f + shift, height / 2f + shift / 2);
        var (fill, outline) = (Color.White, Color.Hex("#3010a0"));
        var fills = layout.Glyphs.Layers.Where(layer => layer.Stroke == 0).ToArray();
        // One fill layer per colour, the four tagged characters first, and one glyph for every
        // character, spaces included.
        Assert.Equal((2, 4, text.Length), (fills.Length, fills[0].Glyphs.Length, fills.Sum(layer => layer.Glyphs.Length)));

        using var drawn = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(drawn))
        using (var painter = PainterOn(canvas))
        {
            canvas.Clear();
            layout.Draw(painter, toPixels, fill, outline, Color.White);
            painter.Flush();
        }

        // The same glyphs in the same places, drawn by the typeface itself: the outlines of every colour first, then the fills.
        using var expected = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(expected))
        using (var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round })
        {
            canvas.Clear();
            // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the off-diagonal
            // terms swap places.
            canvas.SetMatrix(new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
            foreach (var layer in layout.Glyphs.Layers)
            {
                (paint.Style, paint.StrokeWidth) = (layer.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, layer.Stroke);
                paint.Color = (layer.Stroke > 0 ? outline : layer.Color ?? fill).ToSkia();
                using var builder = new SKTextBlobBuilder();
                foreach (var glyph in layer.Glyphs)
                {
                    using var font = FontSet.CreateFont(glyph.Typeface, layout.FontSize);
                    builder.AddPositionedRun([glyph.Id], font, [new SKPoint(glyph.Pen.X, glyph.Pen.Y)]);
                }
                using var blob = builder.Build();
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        // The typeface blends a glyph's coverage with its colour in its own way, which rounds a level or two apart. On a slant
        // it renders the turned glyph itself, where the painter turns an upright one: the edges differ, but a glyph a pixel
        // out of place would differ more than twice as much.
        var inked = drawn.Bytes.Zip(expected.Bytes, (a, b) => (Ink: a + b, Difference: Math.Abs(a - b))).Where(pair => pair.Ink > 0).ToArray();
        // Guards against two empty pictures agreeing. Channels without ink are left out above, as
        // they would pull the average difference towards zero.
        Assert.True(inked.Length > 1000);
        if (degrees == 0)
            Assert.InRange(inked.Max(pair => pair.Difference), 0, 3);
        else
            Assert.InRange(inked.Average(pair => pair.Difference), 0, 20);
    }

    static Painter PainterOn(SKCanvas canvas)
    {
        var painter = new Painter();
        painter.Target(canvas);
        return painter;
    }

    static TextLayout Lay(string text, float width = Unbounded, float height = Unbounded) =>
        TextLayout.Get(text, true, Wrapping, Language.English, width, height);
}
