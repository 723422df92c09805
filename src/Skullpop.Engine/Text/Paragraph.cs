using System.Buffers;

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
        Glyphs = Array.ConvertAll(Units, unit => unit switch
        {
            { Sprite: not null } => fonts.GlyphOf(' ') with { Advance = SpriteAdvance },
            { Rune.Value: '\n' } => fonts.GlyphOf(' ') with { Advance = 0 },
            _ => fonts.GlyphOf(unit.Rune.Value),
        });
    }

    public TextUnit[] Units { get; }

    public Glyph[] Glyphs { get; }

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
            width += Glyphs[i].Advance;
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
            width += Glyphs[i].Advance;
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
}
