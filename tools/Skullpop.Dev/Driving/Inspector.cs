namespace Skullpop.Dev;

/// <summary>Looks over what is on screen as a proofreader would.</summary>
public static class Inspector
{
    const float Tolerance = 2;

    public static IEnumerable<Label> VisibleLabels(Node root) => Visible(root).Select(node => node.Get<Label>()).OfType<Label>();

    /// <summary>Texts that do not fit or are incomplete, and rows and columns that spill over.</summary>
    public static IEnumerable<string> Flaws()
    {
        foreach (var label in VisibleLabels(Scenes.Stage))
            if (FlawOf(label.Layout) is { } flaw)
                yield return $"{flaw}: \"{label.Layout.PlainText}\" in {label.Node.Path}";
        foreach (var node in Visible(Scenes.Stage))
            if (Spill(node) is > Tolerance and var spill)
                yield return $"children spill over by {spill:0} in {node.Path}";
    }

    static string? FlawOf(TextLayout text) =>
        text.PlainText == "" ? null
        : text.Overflows ? "text overflows"
        : text.HasMissingGlyph ? "missing glyph"
        : text.PlainText.Contains("{[") ? "parameter not set"
        : null;

    static float Spill(Node node)
    {
        var (gap, axis) = node.Layout switch
        {
            RowLayout row => (row.Gap, Vector2.UnitX),
            ColumnLayout column => (column.Gap, Vector2.UnitY),
            _ => (0, Vector2.Zero),
        };
        var length = node.Children.Where(child => child is { Shown: true, Floats: false, IsDoomed: false })
            .Sum(child => Vector2.Dot(child.Size, axis) + gap) - gap;
        return length - MathF.Max(0, Vector2.Dot(node.Size - node.Padding.Size, axis));
    }

    static IEnumerable<Node> Visible(Node root) => root.Subtree(shownOnly: true).Where(IsVisible);

    static bool IsVisible(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Alpha <= 0 || above.Scale.X == 0 || above.Scale.Y == 0)
                return false;
        return node.Rect.Transformed(node.LocalToWorld).Inset(0.5f).Overlaps(Rect.Centered(Screen.Size)) || node.GetInParents<ScrollView>() != null
            || node.GetInParents<Canvas>() == null;
    }
}
