namespace Skullpop.Engine;

/// <summary>Chainable setters for declaring a layout. Each works on a node or on a component's node, and returns what it was given.</summary>
public static class Fluent
{
    extension<T>(T target) where T : SceneObject
    {
        public T Named(string name) => Keep(target, target.Node.Name = name);

        /// <summary>Sets the anchored position.</summary>
        public T At(float x, float y) => Keep(target, target.Node.Position = new(x, y));

        public T At(Vector2 position) => Keep(target, target.Node.Position = position);

        public T Sized(float width, float height) => Keep(target, (target.Node.Width, target.Node.Height) = (width, height));

        public T Sized(float side) => Keep(target, (target.Node.Width, target.Node.Height) = (side, side));

        public T Wide(float width) => Keep(target, target.Node.Width = width);

        public T High(float height) => Keep(target, target.Node.Height = height);

        public T AtLeast(float width, float height = 0) => Keep(target, target.Node.MinSize = new(width, height));

        public T AtMost(float width) => Keep(target, target.Node.MaxWidth = width);

        /// <summary>Takes a share of a row's or column's spare room.</summary>
        public T Grow(float share = 1) => Keep(target, target.Node.Growth = share);

        public T Padded(Insets padding) => Keep(target, target.Node.Padding = padding);

        public T Padded(float horizontal, float vertical) => Keep(target, target.Node.Padding = new(horizontal, vertical));

        public T Pivoted(Vector2 pivot) => Keep(target, target.Node.Pivot = pivot);

        public T Laid(Layout layout) => Keep(target, target.Node.Layout = layout);

        public T Hidden() => Keep(target, target.Node.Shown = false);

        public T Faded(float alpha = 0) => Keep(target, target.Node.Alpha = alpha);

        public T Scaled(float scale) => Keep(target, target.Node.Scale = new(scale));

        public T Scaled(float x, float y) => Keep(target, target.Node.Scale = new(x, y));

        public T Rotated(float degrees) => Keep(target, target.Node.Rotation = degrees);

        public T Flipped(bool mirrored = true) => Keep(target, target.Node.Mirrored = mirrored);

        public T Tinted(Color tint) => Keep(target, target.Node.Tint = tint);

        public T Sorted(int order) => Keep(target, target.Node.SortingOrder = order);

        public T Clipped(float radius = 0) => Keep(target, (target.Node.Clips, target.Node.ClipRadius) = (true, radius));

        /// <summary>Swallows taps on its rectangle.</summary>
        public T Blocking() => Keep(target, target.Node.BlocksTaps = true);

        /// <summary>Lets taps pass through the whole subtree.</summary>
        public T Untappable() => Keep(target, target.Node.IgnoresTaps = true);

        public T With(params ReadOnlySpan<SceneObject?> children) => Keep(target, target.Node.Add(children));

        /// <summary>Puts one more component on the same node.</summary>
        public T Having(Component component) => Keep(target, target.Node.Attach(component));

        /// <summary>Pins a point of the node to the same point of its parent, at an offset. The node leaves any row or column.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => target.Spanning(anchor, anchor).Pivoted(anchor).At(x, y);

        /// <summary>Pins the node's middle to a point of its parent, at an offset. The node leaves any row or column.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) => target.Anchored(anchor, x, y).Pivoted(Anchor.Center);

        public T Fill(Insets margin = default) => target.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Stretches along one edge of the parent; <paramref name="edge"/> is the top, bottom, left or right anchor.</summary>
        public T Docked(Vector2 edge, Insets margin = default) => edge.X == Anchor.Center.X
            ? target.Spanning(edge with { X = 0 }, edge with { X = 1 }, margin).Pivoted(edge)
            : target.Spanning(edge with { Y = 0 }, edge with { Y = 1 }, margin).Pivoted(edge);

        public T Spanning(Vector2 min, Vector2 max, Insets margin = default)
        {
            var node = target.Node;
            (node.AnchorMin, node.AnchorMax, node.Margin, node.Floats) = (min, max, margin, true);
            return target;
        }
    }

    static T Keep<T, TResult>(T target, TResult _) => target;
}
