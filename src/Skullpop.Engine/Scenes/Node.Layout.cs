namespace Skullpop.Engine;

partial class Node
{
    // Laying out is one call on one thread, and hosts on other threads lay out their own trees meanwhile.
    [ThreadStatic]
    static bool arranging;

    Vector2 size;
    Vector2 origin;
    bool dirty = true;
    float measuredFor = float.NaN;

    // The rectangle that the children placed by their anchors were last placed in. While it stands, only those that changed
    // need placing again: a field of hundreds of sprites is not walked because one of them showed a child.
    Rect? anchoredIn;
    Vector2 measured;

    /// <summary>The width asked for. Null fits the content, or the room that the parent gives.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The node's share of a row's or column's spare room.</summary>
    public float Growth { get; set => Change(ref field, value); }

    /// <summary>Anchors run from (0, 0), the parent's bottom left, to (1, 1). Where the two differ, the node stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The distance from the anchors along a stretched axis.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>The room that <see cref="Layout"/> leaves free inside the node's edge.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchors even inside a row, column or grid.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public Layout? Layout
    {
        get;
        set
        {
            Change(ref field, value);
            // What the layout placed goes back to its anchors.
            anchoredIn = null;
        }
    }

    /// <summary>The size after layout.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
    }

    /// <summary>The node's area around its pivot.</summary>
    public Rect Rect => new(-Size * Pivot, size);

    internal Rect ArrangedRect => new(-size * Pivot, size);

    internal bool InFlow => shown && !Floats && !IsDoomed;

    Vector2 Origin
    {
        get
        {
            EnsureLayout();
            return origin;
        }
    }

    /// <summary>Tells the layout that what the node holds may have changed size.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.shown ? node.Parent : null)
        {
            node.dirty = true;
            node.measuredFor = float.NaN;
        }
    }

    internal void EnsureLayout()
    {
        if (arranging)
            return;
        Parent?.EnsureLayout();
        if (Parent is null ? !dirty : shown)
            return;
        // A hidden node is passed over by its parent, and so is laid out only when somebody asks.
        arranging = true;
        try
        {
            PlaceByAnchors(Parent?.ArrangedRect ?? default);
        }
        finally
        {
            arranging = false;
        }
    }

    /// <summary>The size that the node wants when it may be at most <paramref name="room"/> wide.</summary>
    internal Vector2 Measure(float room)
    {
        if (Width is { } width && Height is { } height)
            return new(width, height);
        room = Width ?? MathF.Min(room, MaxWidth);
        if (room == measuredFor)
            return measured;
        var content = Layout is not null
            ? Layout.Measure(this, room - Padding.Size.X) + Padding.Size
            : Graphic?.Measure(new(room, Height ?? float.PositiveInfinity)) ?? default;
        content = Vector2.Max(content, MinSize);
        measuredFor = room;
        return measured = new(Width ?? content.X, Height ?? content.Y);
    }

    /// <summary>Gives the node a rectangle in its parent's space.</summary>
    internal void Place(Rect slot)
    {
        origin = slot.Min + slot.Size * Pivot;
        if (!dirty && slot.Size == size)
            return;
        size = slot.Size;
        dirty = false;
        var rect = ArrangedRect;
        Layout?.Arrange(this, rect.Inset(Padding));
        var moved = anchoredIn != rect;
        anchoredIn = rect;
        foreach (var child in children)
            if (child.shown && (Layout is null || child.Floats) && (moved || child.dirty))
                child.PlaceByAnchors(rect);
    }

    void PlaceByAnchors(Rect parent)
    {
        if (IsCanvas)
        {
            Place(Rect.Centered(Screen.Size));
            return;
        }
        var span = new Rect(parent.At(AnchorMin), parent.Size * (AnchorMax - AnchorMin)).Inset(Margin);
        var wide = AnchorMin.X != AnchorMax.X;
        var tall = AnchorMin.Y != AnchorMax.Y;
        var wanted = wide && tall ? default : Measure(wide ? span.Width : float.PositiveInfinity);
        var anchored = parent.At(AnchorMin) - wanted * Pivot;
        Place(new Rect(
            wide ? span.Left : anchored.X, tall ? span.Bottom : anchored.Y, wide ? span.Width : wanted.X, tall ? span.Height : wanted.Y));
    }

    void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        InvalidateLayout();
    }
}
