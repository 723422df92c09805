using System.Buffers;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>The units from <c>Start</c> up to <c>End</c>, and their width in em.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text measured once, in em, which can then be broken into lines for any size.</summary>
sealed class Paragraph
{
    public const float SpriteAdvance = 1.25f;

    static readonly SearchValues<char> NeverStartsLine =
        SearchValues.Create("!?,.:;)]}%»”’…‥、。，．：；！？）］｝」』】〉》〕％・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ");

    static readonly SearchValues<char> NeverEndsLine = SearchValues.Create("([{«„¿¡（［｛「『【〈《〔");

    public Paragraph(List<TextUnit> units, FontSet fonts)
    {
        Units = [.. units];
        Advances = new float[Units.Length];
        for (var start = 0; start < Units.Length;)
        {
            var typeface = TypefaceOf(start, fonts);
            var end = start + 1;
            while (end < Units.Length && typeface != null && TypefaceOf(end, fonts) == typeface)
                end++;
            if (typeface == null)
                Advances[start] = Units[start].Sprite != null ? SpriteAdvance : 0;
            else
                AddRun(start, end, typeface);
            start = end;
        }
    }

    public TextUnit[] Units { get; }

    /// <summary>How far each unit moves the pen, in em, with the kerning between it and the next one.</summary>
    public float[] Advances { get; }

    /// <summary>The shaped runs, in order. Pictures and line breaks are in none.</summary>
    public ShapedRun[] Runs { get; private set; } = [];

    public bool HasMissingGlyph => Runs.Any(run => run.Glyphs.Any(glyph => glyph.Id == 0));

    /// <summary>Fills lines up to a width. A word that is wider is cut if <paramref name="cutWords"/> is set, else it sticks out.</summary>
    public List<TextLine> Break(float maxWidth, bool cutWords)
    {
        var lines = new List<TextLine>();
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < Units.Length; i++)
        {
            if (CharAt(i) == '\n')
            {
                lines.Add(Line(start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && CanBreakBefore(i))
                lastChance = i;
            width += Advances[i];
            while (width > maxWidth && CharAt(i) != ' ' && (lastChance > start || (cutWords && i > start)))
            {
                var end = lastChance > start ? lastChance : i;
                lines.Add(Line(start, end));
                (start, width) = (end, WidthOf(end, i + 1));
            }
        }
        lines.Add(Line(start, Units.Length));
        return lines;
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Advances[i];
        return width;
    }

    /// <summary>Han, kana and full-width forms, which may be parted anywhere. Korean is parted at spaces, like Latin.</summary>
    static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '！' and <= 'ﾟ');

    TextLine Line(int start, int end)
    {
        while (end > start && CharAt(end - 1) == ' ')
            end--;
        return new TextLine(start, end, WidthOf(start, end));
    }

    bool CanBreakBefore(int index)
    {
        var (before, after) = (CharAt(index - 1), CharAt(index));
        var beforeSpace = index > 1 ? CharAt(index - 2) : ' ';
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before == ' ' ? beforeSpace : before))
            return false;
        return before == ' ' || IsIdeographic(before) || IsIdeographic(after) || (before == '-' && char.IsLetter(after));
    }

    char CharAt(int index) => Units[index].Rune.IsBmp ? (char)Units[index].Rune.Value : '\uFFFD';

    /// <summary>Null for a picture or a line break, which are not shaped.</summary>
    SKTypeface? TypefaceOf(int index, FontSet fonts) =>
        Units[index] is { Sprite: null, Rune.Value: not '\n' } unit ? fonts.GlyphOf(unit.Rune.Value).Typeface : null;

    /// <summary>Gives each glyph's advance to the unit its cluster begins at; the other units of a ligature move the pen by nothing.</summary>
    void AddRun(int start, int end, SKTypeface typeface)
    {
        var length = 0;
        for (var i = start; i < end; i++)
            length += Units[i].Rune.Utf16SequenceLength;
        var text = string.Create(length, (Units, start, end), static (chars, run) =>
        {
            for (var i = run.start; i < run.end; i++)
                chars = chars[run.Units[i].Rune.EncodeToUtf16(chars)..];
        });

        var run = new ShapedRun(start, end, typeface, FontSet.Shape(typeface, text));
        var walk = new ClusterWalk(Units, run);
        foreach (var glyph in run.Glyphs)
            Advances[walk.UnitOf(glyph.Cluster)] += glyph.Advance;
        var runs = Runs;
        Array.Resize(ref runs, runs.Length + 1);
        runs[^1] = run;
        Runs = runs;
    }
}

/// <summary>The units from <c>Start</c> up to <c>End</c>, shaped in one typeface.</summary>
readonly record struct ShapedRun(int Start, int End, SKTypeface Typeface, ShapedGlyph[] Glyphs);

/// <summary>Finds the unit of each glyph of a left-to-right run in turn: clusters only rise, so one walk along the units serves.</summary>
struct ClusterWalk(TextUnit[] units, ShapedRun run)
{
    int unit = run.Start;
    int unitEnd = units[run.Start].Rune.Utf16SequenceLength;

    public int UnitOf(int cluster)
    {
        while (cluster >= unitEnd && unit < run.End - 1)
            unitEnd += units[++unit].Rune.Utf16SequenceLength;
        return unit;
    }
}
