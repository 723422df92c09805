namespace Skullpop.Game.Look;

/// <summary>
/// The texts that can be read on screen, and how much of them a shape laid over them hides: what the tutorial's hand and the
/// toasts go by when they choose where to lie.
/// </summary>
public static class Legibility
{
    /// <summary>The area of every text in view, in world units, apart from the texts under <paramref name="apart"/>.</summary>
    public static List<Rect> Texts(params Node?[] apart)
    {
        var texts = new List<Rect>();
        Collect(Scenes.Stage, apart, Rect.Centered(Screen.Size), texts);
        return texts;
    }

    /// <summary>The part of a text that may lie under something: a sliver of its line, never a letter.</summary>
    public const float Sliver = 0.05f;

    /// <summary>The part of a heading or a reading that may lie under something where there is no room, and leave it readable.</summary>
    public const float Readable = 1 / 3f;

    /// <summary>
    /// How much of the texts a rectangle hides: the sum of the part of each text that it hides, 1 more for each text of which
    /// it hides more than a <see cref="Sliver"/>, and 1 more again for each of which it hides more than is <see cref="Readable"/>.
    /// </summary>
    public static float Hidden(Rect over, List<Rect> texts) => texts.Sum(text => Weigh(Shared(over, text) / Area(text)));

    /// <summary>How much of the texts a convex shape hides, weighed as by a rectangle.</summary>
    public static float Hidden(ReadOnlySpan<Vector2> over, List<Rect> texts)
    {
        var bounds = Bounds(over);
        var hidden = 0f;
        foreach (var text in texts)
            if (bounds.Overlaps(text))
                hidden += Weigh(Shared(over, text) / Area(text));
        return hidden;
    }

    static float Weigh(float part) => part + (part > Sliver ? 1 : 0) + (part > Readable ? 1 : 0);

    static float Area(Rect rect) => MathF.Max(1, rect.Width * rect.Height);

    /// <summary>The area that two rectangles share.</summary>
    public static float Shared(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));

    /// <summary>The area that a convex shape, given by its corners in order, shares with a rectangle.</summary>
    public static float Shared(ReadOnlySpan<Vector2> shape, Rect rect)
    {
        // Cut the shape by each of the rectangle's four sides in turn, then measure what is left.
        List<Vector2> kept = [.. shape];
        kept = Cut(kept, point => point.X - rect.Left, rect.Left, x: true);
        kept = Cut(kept, point => rect.Right - point.X, rect.Right, x: true);
        kept = Cut(kept, point => point.Y - rect.Bottom, rect.Bottom, x: false);
        kept = Cut(kept, point => rect.Top - point.Y, rect.Top, x: false);
        var twice = 0f;
        for (var i = 0; i < kept.Count; i++)
        {
            var (p, q) = (kept[i], kept[(i + 1) % kept.Count]);
            twice += p.X * q.Y - q.X * p.Y;
        }
        return MathF.Abs(twice) / 2;
    }

    static List<Vector2> Cut(List<Vector2> shape, Func<Vector2, float> inside, float edge, bool x)
    {
        var kept = new List<Vector2>(shape.Count + 2);
        for (var i = 0; i < shape.Count; i++)
        {
            var (p, q) = (shape[i], shape[(i + 1) % shape.Count]);
            var (dp, dq) = (inside(p), inside(q));
            if (dp >= 0)
                kept.Add(p);
            if ((dp >= 0) != (dq >= 0))
            {
                var crossing = Vector2.Lerp(p, q, dp / (dp - dq));
                kept.Add(x ? crossing with { X = edge } : crossing with { Y = edge });
            }
        }
        return kept;
    }

    static Rect Bounds(ReadOnlySpan<Vector2> shape)
    {
        var (min, max) = (shape[0], shape[0]);
        foreach (var point in shape)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max);
    }

    static void Collect(Node node, Node?[] apart, Rect screen, List<Rect> texts)
    {
        if (!node.Shown || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0 || node.IsDoomed || Array.IndexOf(apart, node) >= 0)
            return;
        if (node.Get<Label>() is { Text.Length: > 0 } label && label.TextRect.Transformed(node.LocalToWorld) is var text && text.Overlaps(screen))
            texts.Add(text);
        // By index: an enumerator of the children through their interface is an allocation for every node, every frame.
        var children = node.Children;
        for (var index = 0; index < children.Count; index++)
            Collect(children[index], apart, screen, texts);
    }
}
