/*
 * Draws a fixed row of places, each lit while its index is below the count.
 */
namespace Skullpop.Game.Look;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class Stars : Graphic
{
    readonly Sprite lit = Sprite.Get(Icon.Star);
    readonly Sprite unlit = Sprite.Get(Icon.StarEmpty);
    readonly int places;

    internal Stars(int places, float size)
    {
        this.places = places;
        Node.Sized(places * size, size);
    }

    public int Count { get; set; }

    protected override void Draw(Painter painter)
    {
        // Of 3 places, the centres lie at 1/6, 1/2 and 5/6 of the width; a count above 3 lights
        // them all.
        for (var i = 0; i < places; i++)
            painter.Sprite(i < Count ? lit : unlit, Rect.Centered(new(Area.Height * 1.05f), Area.At(new((i + 0.5f) / places, 0.5f))));
    }
}
