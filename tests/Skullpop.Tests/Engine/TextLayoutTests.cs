using SkiaSharp;

namespace Skullpop.Tests;

public class TextLayoutTests
{
    const float Unbounded = float.PositiveInfinity;

    static readonly TextStyle Wrapping = new(20, Wrap: true);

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
        Assert.InRange(together, apart - 0.5f * Wrapping.Size, apart - 0.05f * Wrapping.Size);

        float Width(string text) => TextLayout.Get(text, false, Wrapping, language, Unbounded, Unbounded).Size.X;
    }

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
            var again = Lay(first.PlainText, first.Size.X, first.Size.Y);
            Assert.Equal((first.Size, first.FontSize, false), (again.Size, again.FontSize, again.Overflows));
        }
    }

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
        var layout = Lay("<color=#ff0000>■</color>");
        layout.Draw(canvas, 0, 0, Color.White, Color.Black, Color.White);
        for (var i = 0; i < 3000; i++)
            Lay($"{i}");
        Assert.NotSame(layout, Lay("<color=#ff0000>■</color>"));

        canvas.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Draw(canvas, 0, 0, Color.White, Color.Black, Color.White);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(SKColors.Red, bitmap.GetPixel((int)layout.Size.X / 2, (int)layout.Size.Y / 2));
    }

    [Fact]
    public void AZoomingTextLooksLikeOneAtRest()
    {
        var layout = TextLayout.Get("<color=red>■</color>■", true, new TextStyle(40, Outline: 4), Language.English, Unbounded, Unbounded);
        var resting = Picture(1.1f);
        Picture(0.5f);
        var zooming = Picture(1.1f);

        var unlike = zooming.Zip(resting).Count(pair => Math.Abs(pair.First - pair.Second) > 128);
        Assert.InRange(unlike, 0, resting.Count(channel => channel > 0) / 25);

        byte[] Picture(float scale)
        {
            using var bitmap = new SKBitmap(120, 80);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(scale);
            layout.Draw(canvas, 10, 10, Color.White, Color.Hex("#0000ff"), Color.White);
            return bitmap.Bytes;
        }
    }

    static TextLayout Lay(string text, float width = Unbounded, float height = Unbounded) =>
        TextLayout.Get(text, true, Wrapping, Language.English, width, height);
}
