/*
 * Casts a straight ray of limited length against the colliders of the current host's
 * CollisionWorld. Nearest and All walk those colliders and ask Meet about each. Meet gets the
 * distances at which the endless line enters and leaves the shape, then cuts that interval to the
 * ray's own stretch.
 */
namespace Skullpop.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>A stretch of a straight line. It sees colliders where they are now, and hits one that it starts inside at once.</summary>
public readonly struct Ray(Vector2 origin, Vector2 direction, float length)
{
    /// <summary>
    /// Unit length, so that distances along the ray are in world units; the direction may have any
    /// length but zero.
    /// </summary>
    readonly Vector2 heading = Vector2.Normalize(direction);

    public RayHit? Nearest(int layerMask)
    {
        RayHit? nearest = null;
        foreach (var collider in Host.Current.Service<CollisionWorld>().Colliders)
            if (Meet(collider, layerMask) is { } hit && (nearest is not { } best || hit.Distance < best.Distance))
                nearest = hit;
        return nearest;
    }

    /// <summary>Fills <paramref name="hits"/> with everything on the ray, nearest first.</summary>
    public void All(int layerMask, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Host.Current.Service<CollisionWorld>().Colliders)
            if (Meet(collider, layerMask) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    RayHit? Meet(Collider collider, int layerMask)
    {
        if (!collider.IsIn(layerMask))
            return null;
        var (enter, leave) = collider.IsRound ? ThroughCircle(collider.WorldArea) : ThroughBox(collider.WorldArea);
        // An entry behind the origin becomes 0: a box spanning -1 to 2 is hit at 0, while one
        // spanning -3 to -1 is missed, since 0 > -1.
        enter = MathF.Max(enter, 0);
        return enter <= MathF.Min(leave, length) ? new RayHit(collider, origin + heading * enter, enter) : null;
    }

    (float Enter, float Leave) ThroughBox(Rect box)
    {
        var x = Between(box.Left - origin.X, box.Right - origin.X, heading.X);
        var y = Between(box.Bottom - origin.Y, box.Top - origin.Y, heading.Y);
        // The line is in the box only while within both spans, so a later entry than exit means a
        // miss.
        return (MathF.Max(x.Enter, y.Enter), MathF.Min(x.Leave, y.Leave));
    }

    (float Enter, float Leave) ThroughCircle(Rect square)
    {
        var toCenter = square.Center - origin;
        var closest = Vector2.Dot(toCenter, heading);
        // Squared radius less the centre's squared distance from the line: width 4, centre 3 along
        // and 1 aside give 4 - (10 - 9) = 3.
        var squaredHalfChord = square.Width * square.Width / 4 - (toCenter.LengthSquared() - closest * closest);
        return squaredHalfChord < 0 ? Never : (closest - MathF.Sqrt(squaredHalfChord), closest + MathF.Sqrt(squaredHalfChord));
    }

    /// <summary>
    /// An entry past every exit, which stays a miss through the Max and Min of the callers.
    /// </summary>
    static (float Enter, float Leave) Never => (float.PositiveInfinity, float.NegativeInfinity);

    /// <summary>
    /// A negative step meets the high side first: -4 to -2 at step -0.5 gives 4 to 8.
    /// </summary>
    static (float Enter, float Leave) Between(float low, float high, float step) => step switch
    {
        > 0 => (low / step, high / step),
        < 0 => (high / step, low / step),
        _ => low <= 0 && high >= 0 ? (float.NegativeInfinity, float.PositiveInfinity) : Never,
    };
}
