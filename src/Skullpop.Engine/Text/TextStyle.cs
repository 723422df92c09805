namespace Skullpop.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is set. One that does not fit its box shrinks from <c>Size</c> down to <c>MinSize</c>.</summary>
/// <param name="Outline">How far the outline reaches beyond the glyphs.</param>
public readonly record struct TextStyle(
    float Size, bool Bold = false, TextAlign Align = TextAlign.Center, bool Wrap = false, float Outline = 0, float MinSize = 14);
