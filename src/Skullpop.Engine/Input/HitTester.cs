/*
 * Searches canvases from last to first, and in each tree the later children first and the parent
 * last, so the first hit is the topmost.
 */
namespace Skullpop.Engine;

/// <summary>Finds the topmost node that takes or blocks a tap.</summary>
static class HitTester
{
    public static Node? Top(Vector2 point)
    {
        var host = Host.Current;
        // Search reads ArrangedRect, which does not lay out by itself.
        host.Stage.Root.EnsureLayout();
        if (!Rect.Centered(Screen.Size).Contains(point))
            return null;
        for (var i = host.Canvases.Count - 1; i >= 0; i--)
            if (Search(host.Canvases[i].Node, point) is { } hit)
                return hit;
        return null;
    }

    static Node? Search(Node node, Vector2 point)
    {
        // A node scaled to zero has no inverse and cannot be hit.
        if (!node.Shown || node.IsDoomed || node.IgnoresTaps || !Matrix3x2.Invert(node.LocalToParent, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        var inside = node.ArrangedRect.Contains(point);
        // Without Clips, children that stick out of the rectangle can still be hit.
        if (node.Clips && !inside)
            return null;
        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
            if (!children[i].IsCanvas && Search(children[i], point) is { } hit)
                return hit;
        return inside && (node.BlocksTaps || node.PointerTarget is { Enabled: true }) ? node : null;
    }
}
