/*
 * Sizes and places the children of a node in two steps. Measure tells what size the children want
 * within a given width, and Arrange gives each child its rectangle inside the final area through
 * Place. Both pass over children that are not InFlow and must agree on gaps and widths, or content
 * will not fit the size it asked for. Y grows upwards, so rows and columns are laid from area.Top
 * by subtraction. The records hold settings only and keep nothing between calls.
 */
namespace Skullpop.Engine;

/// <summary>Where things go in spare room. Start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>Places a node's children, closing up over hidden ones and passing over those that float.</summary>
public abstract record Layout
{
    internal abstract Vector2 Measure(Node node, float room);

    internal abstract void Arrange(Node node, Rect area);

    /// <summary>
    /// Stretch falls to the middle here, as callers deal with it before. Spare may be negative:
    /// centered content that is 20 too long starts at -10 and sticks out equally at both ends.
    /// </summary>
    private protected static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}

/// <summary>Left to right. When the room is short, children without a width of their own give way in proportion.</summary>
public sealed record RowLayout(float Gap = 8, Align Along = Align.Center, Align Across = Align.Center) : Layout
{
    internal override Vector2 Measure(Node node, float room)
    {
        var shares = Share(node, room, grows: false);
        // Starting at minus one gap cancels the gap added with the first child: three children of
        // 100 give -8 + 3 * 108 = 316. With no children it stays negative, hence the Max at the
        // end.
        var size = new Vector2(-Gap, 0);
        foreach (var child in node.ChildList)
        {
            if (!child.InFlow)
                continue;
            // The width must be settled first, because the height of wrapped content depends on
            // it.
            var width = shares.WidthOf(child);
            size = new(size.X + Gap + width, MathF.Max(size.Y, child.Measure(width).Y));
        }
        return Vector2.Max(default, size);
    }

    internal override void Arrange(Node node, Rect area)
    {
        var shares = Share(node, area.Width, grows: true);
        var x = area.Left + Offset(Along, shares.Spare);
        foreach (var child in node.ChildList)
        {
            if (!child.InFlow)
                continue;
            var width = shares.WidthOf(child);
            var height = child.Height ?? (Across == Align.Stretch ? area.Height : MathF.Min(child.Measure(width).Y, area.Height));
            child.Place(new Rect(x, area.Top - height - Offset(Across, area.Height - height), width, height));
            x += width + Gap;
        }
    }

    /// <summary>
    /// The width a child wants when nothing limits it.
    /// </summary>
    static float Natural(Node child) => child.Measure(float.PositiveInfinity).X;

    Shares Share(Node node, float room, bool grows)
    {
        // Rigid collects gaps and fixed widths, supple the children that can be squeezed, and
        // growing those with a Growth, even if they have a width too.
        float rigid = -Gap, supple = 0, growing = 0, growth = 0;
        foreach (var child in node.ChildList)
        {
            if (!child.InFlow)
                continue;
            rigid += Gap;
            growth += child.Growth;
            if (child.Growth > 0)
                growing += Natural(child);
            else if (child.Width is { } width)
                rigid += width;
            else
                supple += Natural(child);
        }
        var free = room - rigid;
        // When only measuring and all fits, nobody is squeezed, and growing children count with
        // their natural width instead of a share. An endless room always ends here.
        if (!grows && supple + growing <= free)
            return new(1, null, 0);
        // Growing children keep what they need, up to half, so that a long neighbour cannot squeeze them out.
        var forSupple = MathF.Max(0, free - MathF.Min(growing, free / 2));
        // With 292 free, a supple child of 400 and a growing one of 60, supple gets 232, so
        // squeeze is 0.58 and 60 is left to grow into. The 0.01 keeps float noise from squeezing
        // content that fits.
        var squeeze = supple > forSupple + 0.01f ? forSupple / supple : 1;
        var spare = free - supple * squeeze;
        return growth > 0 ? new(squeeze, MathF.Max(0, spare) / growth, 0) : new(squeeze, null, spare);
    }

    /// <summary>
    /// PerGrowth is the width for each unit of Growth; null means that growing children take their
    /// natural width.
    /// </summary>
    readonly record struct Shares(float Squeeze, float? PerGrowth, float Spare)
    {
        public float WidthOf(Node child) => child.Growth > 0 ? child.Growth * PerGrowth ?? Natural(child) : child.Width ?? Natural(child) * Squeeze;
    }
}

/// <summary>Top to bottom.</summary>
public sealed record ColumnLayout(float Gap = 8, Align Along = Align.Start, Align Across = Align.Stretch) : Layout
{
    internal override Vector2 Measure(Node node, float room)
    {
        var size = new Vector2(0, -Gap);
        foreach (var child in node.ChildList)
            if (child.InFlow && child.Measure(room) is var wanted)
                size = new(MathF.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        return Vector2.Max(default, size);
    }

    internal override void Arrange(Node node, Rect area)
    {
        // The extra gap makes up for the one taken off with each child. With a height of 300, two
        // children of 50 and a growing one, 308 - 58 - 58 - 8 leaves 184.
        float spare = area.Height + Gap, growth = 0;
        foreach (var child in node.ChildList)
        {
            if (!child.InFlow)
                continue;
            growth += child.Growth;
            spare -= Gap + (child.Growth > 0 ? 0 : child.Measure(area.Width).Y);
        }
        // Growing children use up the spare room, so there is nothing left to align.
        var y = area.Top - (growth > 0 ? 0 : Offset(Along, spare));
        foreach (var child in node.ChildList)
        {
            if (!child.InFlow)
                continue;
            var width = child.Width ?? (Across == Align.Stretch ? MathF.Min(area.Width, child.MaxWidth) : child.Measure(area.Width).X);
            // Growth overrides the child's own height, and if the others already overflow, it gets
            // 0 and not a negative height.
            var height = child.Growth > 0 ? MathF.Max(0, spare) * child.Growth / growth : child.Measure(area.Width).Y;
            child.Place(new Rect(area.Left + Offset(Across, area.Width - width), y - height, width, height));
            y -= height + Gap;
        }
    }
}

/// <summary>Equal cells, filled row by row from the top left. Without a cell width the columns share the room.</summary>
public sealed record GridLayout(int Columns, float CellHeight, float Gap = 8, float? CellWidth = null) : Layout
{
    internal override Vector2 Measure(Node node, float room)
    {
        var (count, widest) = (0, 0f);
        foreach (var child in node.ChildList)
            if (child.InFlow)
                (count, widest) = (count + 1, CellWidth ?? MathF.Max(widest, child.Measure(CellWidthIn(room)).X));
        // Rounds up, so 7 children in 3 columns take 3 rows.
        var rows = (count + Columns - 1) / Columns;
        return Vector2.Max(default, new Vector2(Columns * (widest + Gap) - Gap, rows * (CellHeight + Gap) - Gap));
    }

    internal override void Arrange(Node node, Rect area)
    {
        var cell = new Vector2(CellWidthIn(area.Width), CellHeight);
        // Centers the full set of columns, so a short last row still starts at the left.
        var left = area.Center.X - (Columns * (cell.X + Gap) - Gap) / 2;
        var index = 0;
        foreach (var child in node.ChildList)
        {
            if (!child.InFlow)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var center = new Vector2(left + column * (cell.X + Gap) + cell.X / 2, area.Top - row * (cell.Y + Gap) - cell.Y / 2);
            // A child with a size of its own keeps it and sits in the middle of its cell, even if
            // it is larger.
            child.Place(Rect.Centered(new(child.Width ?? cell.X, child.Height ?? cell.Y), center));
        }
    }

    /// <summary>
    /// There is one gap fewer than columns, so one is added before dividing: 316 wide with 3
    /// columns gives 324 / 3 - 8 = 100.
    /// </summary>
    float CellWidthIn(float room) => CellWidth ?? (room + Gap) / Columns - Gap;
}

/// <summary>One on top of another, each filling the room unless it has a size of its own.</summary>
public sealed record StackLayout : Layout
{
    internal override Vector2 Measure(Node node, float room)
    {
        // The largest width and the largest height may come from different children.
        var size = Vector2.Zero;
        foreach (var child in node.ChildList)
            if (child.InFlow)
                size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    internal override void Arrange(Node node, Rect area)
    {
        foreach (var child in node.ChildList)
            if (child.InFlow)
                child.Place(Rect.Centered(new(child.Width ?? area.Width, child.Height ?? area.Height), area.Center));
    }
}
