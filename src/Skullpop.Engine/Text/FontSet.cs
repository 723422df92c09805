using System.Collections.Concurrent;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>One character's shape in one typeface. The advance is in em.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>The system's typefaces for one language and weight, with fallback by script.</summary>
sealed class FontSet
{
    const float MeasuringSize = 256;
    const long GlyphCacheBytes = 32L << 20;

    static readonly ConcurrentDictionary<(Language, bool), FontSet> Sets = new();
    static readonly ConcurrentDictionary<(string, bool), SKTypeface?> Typefaces = new();
    static readonly string[] WesternFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans", "Arial"];
    static readonly Language[] EasternLanguages = [Language.Korean, Language.Japanese, Language.Chinese, Language.Taiwan];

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

    /// <summary>The families that draw Han characters as this language's readers expect: Linux, Windows, macOS.</summary>
    static string[] EasternFamilies(Language language) => language switch
    {
        Language.Japanese => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        Language.Chinese => ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
        Language.Taiwan => ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        _ => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = CreateFont(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    Glyph Find(int codePoint)
    {
        foreach (var family in FamiliesFor(codePoint))
        {
            var typeface = Typefaces.GetOrAdd((family, bold), key => SKFontManager.Default.MatchFamily(key.Item1, StyleOf(key.Item2)));
            if (typeface != null && Measure(typeface, codePoint) is { IsMissing: false } glyph)
                return glyph;
        }
        return Measure(SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, codePoint) ?? SKTypeface.Default, codePoint);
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
