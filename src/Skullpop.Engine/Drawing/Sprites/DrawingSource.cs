using System.Text;

namespace Skullpop.Engine;

/// <summary>
/// The text of an SVG drawing, kept as packed UTF-8, a tenth of the room of a string of it. Every drawing is read into a
/// recording ahead of its use, once for each colourway, so its text is wanted again only for a colourway not yet read; what is
/// asked of it meanwhile is looked up once, as it is kept.
/// </summary>
sealed class DrawingSource(string text)
{
    // Packed as the drawing is first named, often on the frame's thread, so quickly rather than as small as can be.
    const int Quality = 1;

    readonly PackedBytes kept = PackedBytes.Pack(Encoding.UTF8.GetBytes(text), Quality);

    /// <summary>The root tag as written, if there is one.</summary>
    public string? Root { get; } = VectorSprite.RootTag().Match(text) is { Success: true } root ? root.Value : null;

    /// <summary>The first view box, as written; empty if there is none.</summary>
    public string ViewBox { get; } = VectorSprite.ViewBox().Match(text).Groups[1].Value;

    /// <summary>The names of the places that a colourway colours.</summary>
    public IReadOnlyList<string> Places { get; } = Colorway.PlacesIn(text);

    public string Text => kept.Unpacked(Encoding.UTF8.GetString);
}
