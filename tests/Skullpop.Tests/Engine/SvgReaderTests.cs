using SkiaSharp;

namespace Skullpop.Tests;

public sealed class SvgReaderTests
{
    const string Root = """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 10 10">""";

    /// <summary>Each drawing is read at ten by ten pixels, or twenty by ten for the stretched one, and one pixel of it is looked at.</summary>
    [Theory]
    // A use lands shifted by its x and y, whichever way it names what it uses, and takes the fill it is given.
    [InlineData("""<defs><rect id="r" width="2" height="2"/></defs><use href="#r" x="6" y="6" fill="#f00"/>""", 7, 7, 0xffff0000)]
    [InlineData("""<defs><rect id="r" width="2" height="2"/></defs><use href="#r" x="6" y="6" fill="#f00"/>""", 1, 1, 0x00000000)]
    [InlineData("""<defs><rect id="r" width="2" height="2"/></defs><use xlink:href="#r" x="6" y="6" fill="#f00"/>""", 7, 7, 0xffff0000)]
    // What a group says is inherited, and what a child says wins.
    [InlineData("""<g fill="#0f0" stroke="#f00" stroke-width="0"><rect width="10" height="10"/></g>""", 5, 5, 0xff00ff00)]
    [InlineData("""<g fill="#0f0"><rect width="10" height="10" fill="#00f"/></g>""", 5, 5, 0xff0000ff)]
    [InlineData("""<g color="#00f"><rect width="10" height="10" fill="currentColor"/></g>""", 5, 5, 0xff0000ff)]
    // A group's opacity fades its children together, so where they overlap it is no darker.
    [InlineData("""<g opacity="0.5"><rect width="10" height="10" fill="#f00"/><rect width="10" height="10" fill="#f00"/></g>""", 5, 5, 0x80ff0000)]
    [InlineData("""<rect width="10" height="10" fill="#f00" fill-opacity="0.5"/><rect width="10" height="10" fill="#f00" fill-opacity="0.5"/>""", 5, 5, 0xc0ff0000)]
    // A shape's opacity fades its stroke and fill together: the stroke over the fill does not show the fill through it.
    [InlineData("""<rect x="2" y="2" width="6" height="6" fill="#f00" stroke="#00f" stroke-width="4" opacity="0.5"/>""", 2, 5, 0x800000ff)]
    // A gradient in the units of the shape's box spans the shape, not the drawing.
    [InlineData("""<linearGradient id="g"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient><rect x="5" width="5" height="10" fill="url(#g)"/>""", 5, 5, 0xff1a1a1a)]
    [InlineData("""<linearGradient id="g"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient><rect x="5" width="5" height="10" fill="url(#g)"/>""", 9, 5, 0xffe6e6e6)]
    [InlineData("""<radialGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><rect width="10" height="10" fill="url(#g)"/>""", 0, 0, 0x00000000)]
    // A clip path cuts, and a mask lets through as much as it is light.
    [InlineData("""<clipPath id="c"><rect width="5" height="10"/></clipPath><rect width="10" height="10" fill="#f00" clip-path="url(#c)"/>""", 2, 5, 0xffff0000)]
    [InlineData("""<clipPath id="c"><rect width="5" height="10"/></clipPath><rect width="10" height="10" fill="#f00" clip-path="url(#c)"/>""", 7, 5, 0x00000000)]
    [InlineData("""<mask id="m" maskUnits="userSpaceOnUse" x="0" y="0" width="10" height="10"><rect width="5" height="10" fill="#fff"/><rect x="5" width="5" height="10" fill="#808080"/></mask><g mask="url(#m)"><rect width="10" height="10" fill="#f00"/></g>""", 2, 5, 0xffff0000)]
    [InlineData("""<mask id="m" maskUnits="userSpaceOnUse" x="0" y="0" width="10" height="10"><rect width="5" height="10" fill="#fff"/><rect x="5" width="5" height="10" fill="#808080"/></mask><g mask="url(#m)"><rect width="10" height="10" fill="#f00"/></g>""", 7, 5, 0x80ff0000)]
    // Even-odd leaves a hole where the inner outline winds the same way as the outer; non-zero fills it.
    [InlineData("""<path d="M0 0h10v10h-10zM3 3h4v4h-4z" fill-rule="evenodd"/>""", 5, 5, 0x00000000)]
    [InlineData("""<path d="M0 0h10v10h-10zM3 3h4v4h-4z"/>""", 5, 5, 0xff000000)]
    // A dash leaves gaps; a stroke's width scales with the transform.
    [InlineData("""<path d="M0 5h10" stroke="#000" stroke-width="2" stroke-dasharray="2 2"/>""", 1, 5, 0xff000000)]
    [InlineData("""<path d="M0 5h10" stroke="#000" stroke-width="2" stroke-dasharray="2 2"/>""", 3, 5, 0x00000000)]
    [InlineData("""<g transform="translate(0 1) scale(2)"><path d="M0 2h5" stroke="#000" stroke-width="2"/></g>""", 5, 3, 0xff000000)]
    [InlineData("""<g transform="rotate(90 5 5)"><rect width="10" height="3" fill="#f00"/></g>""", 8, 5, 0xffff0000)]
    [InlineData("""<ellipse cx="5" cy="5" rx="5" ry="2" fill="#f00"/><circle cx="5" cy="5" r="2" fill="#00f"/>""", 1, 5, 0xffff0000)]
    [InlineData("""<ellipse cx="5" cy="5" rx="5" ry="2" fill="#f00"/><circle cx="5" cy="5" r="2" fill="#00f"/>""", 5, 5, 0xff0000ff)]
    [InlineData("""<ellipse cx="5" cy="5" rx="5" ry="2" fill="#f00"/>""", 5, 1, 0x00000000)]
    // Plain XML as it may be written: a declaration, comments, either quotes, and references to characters.
    [InlineData("""<?xml version="1.0" encoding="UTF-8"?><!-- a < b --><rect id='a&amp;&#x62;' width='2' height='2' fill='#fff'/><use href="#a&amp;b" x="5"/>""", 6, 1, 0xffffffff)]
    // The view box is stretched over the whole of the size asked for.
    [InlineData("""<rect width="5" height="10" fill="#f00"/>""", 9, 5, 0xffff0000)]
    public void AFixtureDrawsThePixelThatShowsItsBehaviour(string body, int x, int y, uint expected)
    {
        var width = body.StartsWith("<rect width=\"5\" height=\"10\"", StringComparison.Ordinal) ? 20 : 10;
        using var picture = SvgReader.Read(Root + body + "</svg>", width, 10);
        using var bitmap = new SKBitmap(new SKImageInfo(width, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(picture);

        var (actual, wanted) = (bitmap.GetPixel(x, y), new SKColor(expected));
        Assert.True(Near(actual.Alpha, wanted.Alpha) && (wanted.Alpha == 0 || Near(actual.Red, wanted.Red) && Near(actual.Green, wanted.Green) && Near(actual.Blue, wanted.Blue)),
            $"At ({x}, {y}): {actual}, not {wanted}");
    }

    static bool Near(byte actual, byte wanted) => Math.Abs(actual - wanted) <= 3;

    /// <summary>A drawing that is not well made is refused with its name, and neither hangs nor fails otherwise.</summary>
    [Theory]
    [InlineData("""<g>""")]
    [InlineData("""<g></path>""")]
    [InlineData("""<rect width="1" height="1"/><rect""")]
    [InlineData("""<rect width="1" width="2"/>""")]
    [InlineData("""<rect width=1/>""")]
    [InlineData("""<!-- not closed""")]
    [InlineData("""<text>words</text>""")]
    [InlineData("""<defs><script/></defs>""")]
    [InlineData("""<use href="#nothing"/>""")]
    [InlineData("""<use href="nothing"/>""")]
    [InlineData("""<rect width="1" height="1" fill="url(#nothing)"/>""")]
    [InlineData("""<rect width="1" height="1" clip-path="url(#nothing)"/>""")]
    [InlineData("""<g mask="url(#g)"><rect id="g" width="1" height="1"/></g>""")]
    [InlineData("""<g id="g"><use href="#g"/></g>""")]
    [InlineData("""<use id="u" href="#u"/>""")]
    [InlineData("""<defs><use id="a" href="#b"/><use id="b" href="#a"/></defs><use href="#a"/>""")]
    [InlineData("""<defs><clipPath id="c"><use href="#c"/></clipPath></defs><rect width="1" height="1" clip-path="url(#c)"/>""")]
    [InlineData("""<defs><mask id="m"><g mask="url(#m)"><rect width="1" height="1"/></g></mask></defs><g mask="url(#m)"/>""")]
    [MemberData(nameof(ManyFoldUses))]
    [InlineData("""<circle r="five"/>""")]
    [InlineData("""<circle r="1e99"/>""")]
    [InlineData("""<rect width="1" height="1" opacity="half"/>""")]
    [InlineData("""<rect width="1" height="1" transform="spin(3)"/>""")]
    [InlineData("""<rect width="1" height="1" transform="scale(1 2 3)"/>""")]
    [InlineData("""<rect width="1" height="1" fill="#12"/>""")]
    [InlineData("""<rect width="1" height="1" fill="chartreuse"/>""")]
    [InlineData("""<rect width="1" height="1" stroke-linecap="pointed"/>""")]
    [InlineData("""<path d="M0 0 Lx 5"/>""")]
    [InlineData("""<rect width="1" height="1" fill="&nbsp;"/>""")]
    [InlineData("""<rect width="1" height="1" fill="&#xD800;"/>""")]
    public void ABadDrawingIsRefusedWithItsName(string body)
    {
        var fault = Assert.Throws<InvalidDataException>(() => new VectorSprite("broken", Root + body + "</svg>", null).Read());
        Assert.Equal("\"broken\" is no readable drawing.", fault.Message);
    }

    [Theory]
    [InlineData("""<!DOCTYPE svg [<!ENTITY e "x">]>""" + Root + "</svg>")]
    [InlineData(Root + "</svg><svg/>")]
    [InlineData("""<g viewBox="0 0 10 10"/>""")]
    [InlineData("")]
    public void ADocumentThatIsNoDrawingIsRefusedWithItsName(string text)
    {
        var fault = Assert.Throws<InvalidDataException>(() => new VectorSprite("broken", text.Length == 0 ? Root : text, null).Read());
        Assert.Equal("\"broken\" is no readable drawing.", fault.Message);
    }

    // Twelve levels that each use the one below ten times would draw a million million shapes.
    public static TheoryData<string> ManyFoldUses()
    {
        var levels = string.Concat(Enumerable.Range(1, 12).Select(level =>
            $"""<g id="l{level}">{string.Concat(Enumerable.Repeat($"""<use href="#l{level - 1}"/>""", 10))}</g>"""));
        return [$"""<defs><rect id="l0" width="1" height="1"/>{levels}</defs><use href="#l12"/>""",
            $"""<defs><rect id="l0" width="1" height="1"/>{levels}</defs><use href="#l12" opacity="0.5"/>"""];
    }
}
