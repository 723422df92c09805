using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Skullpop.Engine;

/// <summary>One character's shape in one typeface.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id)
{
    public bool IsMissing => Id == 0;
}

/// <summary>
/// A glyph of a shaped run: <c>Cluster</c> is the index of the first UTF-16 character it stands for, and the advance and offsets
/// are in em, the vertical one pointing up.
/// </summary>
readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, float OffsetX, float OffsetY);

/// <summary>The system's typefaces for one language and weight, with fallback by script.</summary>
sealed class FontSet
{
    const long GlyphCacheBytes = 32L << 20;

    /// <summary>HarfBuzz's units to an em: fine enough that rounding to whole units never shows.</summary>
    const int ShapingScale = 1 << 14;

    const int ShapedRunGeneration = 2048;

    static readonly ConcurrentDictionary<(Language, bool), FontSet> Sets = new();
    static readonly ConcurrentDictionary<(string, bool), SKTypeface?> Typefaces = new();
    static readonly string[] WesternFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];
    static readonly Language[] EasternLanguages = [Language.Korean, Language.Japanese, Language.Chinese, Language.Taiwan];

    static readonly ConcurrentDictionary<SKTypeface, HarfBuzzSharp.Font> Shapers = new();
    static readonly Lock ShapingLock = new();
    static readonly HarfBuzzSharp.Buffer ShapingBuffer = new();
    static Dictionary<(SKTypeface, string), ShapedGlyph[]> recentRuns = [];
    static Dictionary<(SKTypeface, string), ShapedGlyph[]> olderRuns = [];

    readonly ConcurrentDictionary<int, Glyph> glyphs = new();
    readonly Language language;
    readonly bool bold;

    // Skia's own budget for glyph images is spent by one screen of outlined ideographs on a dense display.
    static FontSet() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    FontSet(Language language, bool bold) => (this.language, this.bold) = (language, bold);

    public static FontSet For(Language language, bool bold) => Sets.GetOrAdd((language, bold), key => new FontSet(key.Item1, key.Item2));

    /// <summary>Unhinted and placed between pixels, so that a text keeps its shape at every scale and in motion.</summary>
    public static SKFont CreateFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };

    public Glyph GlyphOf(int codePoint) => glyphs.GetOrAdd(codePoint, static (codePoint, set) => set.Find(codePoint), this);

    /// <summary>
    /// Shapes a run of text in one typeface with HarfBuzz, which applies the font's kerning and its other positioning rules, in
    /// the order of the text. Runs are kept, so that a text laid out again at another size or width is not shaped again.
    /// </summary>
    public static ShapedGlyph[] Shape(SKTypeface typeface, string text)
    {
        lock (ShapingLock)
        {
            if (recentRuns.TryGetValue((typeface, text), out var run))
                return run;
            run = olderRuns.GetValueOrDefault((typeface, text)) ?? ShapeAnew(typeface, text);
            if (recentRuns.Count >= ShapedRunGeneration)
            {
                (recentRuns, olderRuns) = (olderRuns, recentRuns);
                recentRuns.Clear();
            }
            return recentRuns[(typeface, text)] = run;
        }
    }

    static ShapedGlyph[] ShapeAnew(SKTypeface typeface, string text)
    {
        var buffer = ShapingBuffer;
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        Shapers.GetOrAdd(typeface, CreateShaper).Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var run = new ShapedGlyph[infos.Length];
        for (var i = 0; i < run.Length; i++)
        {
            var position = positions[i];
            run[i] = new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, (float)position.XAdvance / ShapingScale,
                (float)position.XOffset / ShapingScale, (float)position.YOffset / ShapingScale);
        }
        return run;
    }

    /// <summary>A typeface's file is mapped rather than read wherever the system allows, so a large one costs little memory.</summary>
    static HarfBuzzSharp.Font CreateShaper(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(ShapingScale, ShapingScale);
        font.SetFunctionsOpenType();
        return font;
    }

    /// <summary>The families that draw Han characters as this language's readers expect: Linux, Windows, macOS.</summary>
    static string[] EasternFamilies(Language language) => language switch
    {
        Language.Japanese => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        Language.Chinese => ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
        Language.Taiwan => ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        _ => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static Glyph GlyphIn(SKTypeface typeface, int codePoint)
    {
        using var font = CreateFont(typeface, 1);
        return new Glyph(typeface, font.GetGlyph(codePoint));
    }

    Glyph Find(int codePoint)
    {
        foreach (var family in FamiliesFor(codePoint))
        {
            var typeface = Typefaces.GetOrAdd((family, bold), key => SKFontManager.Default.MatchFamily(key.Item1, StyleOf(key.Item2)));
            if (typeface != null && GlyphIn(typeface, codePoint) is { IsMissing: false } glyph)
                return glyph;
        }
        return GlyphIn(SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, codePoint) ?? SKTypeface.Default, codePoint);
    }

    IEnumerable<string> FamiliesFor(int codePoint)
    {
        var own = EasternFamilies(language);
        var others = EasternLanguages.SelectMany(EasternFamilies);
        if (EasternLanguages.Contains(language))
            return [.. own, .. WesternFamilies, .. others];

        // Noto's CJK family has fine Latin letters, but its quotes, dashes, dots and signs are a whole em wide.
        var isWideInEasternFonts = codePoint is (>= '\u2010' and <= '\u203A') or '·' or '×' or '÷' or '±' or '№';
        return isWideInEasternFonts ? [.. WesternFamilies, .. others] : [own[0], .. WesternFamilies, .. others];
    }
}
