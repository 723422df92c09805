namespace Skullpop.Dev;

/// <summary>Looks over what is on screen as a proofreader would.</summary>
public static class Inspector
{
    const float Tolerance = 2;

    /// <summary>Less than a letter: a text may have this much under the tutorial's hand whatever its length.</summary>
    const float HiddenArea = 24;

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
        foreach (var flaw in Overlaps())
            yield return flaw;
    }

    /// <summary>The tutorial's hand over a text, and a toast over the hand or what it points at.</summary>
    public static IEnumerable<string> Overlaps()
    {
        var toasts = Instances.Get<GameManager>()?._PanelTextAlram.Node;
        var hands = Visible(Scenes.Stage).Select(node => node.Get<TutotialHand>()).OfType<TutotialHand>().Where(hand => hand.IsPointing);
        foreach (var hand in hands)
        {
            var drawn = hand.Drawn;
            // Of what the hand points at, nothing may lie under it; of another control's label a sliver; of a heading or a reading,
            // where there is no room, a part.
            foreach (var label in VisibleLabels(Scenes.Stage).Where(label => !label.Node.IsWithin(hand.Node) && !(toasts is not null && label.Node.IsWithin(toasts))))
                if (label.TextRect.Transformed(label.Node.LocalToWorld) is var text
                    && Legibility.Shared(drawn, text) is var hidden && hidden > HiddenArea
                    && (text.Overlaps(hand.TargetArea)
                        || hidden > (label.Node.GetInParents<Button>() is null ? Legibility.Readable : Legibility.Sliver) * text.Width * text.Height))
                    yield return $"the tutorial's hand covers {hidden / (text.Width * text.Height):0%} of \"{label.Layout.PlainText}\" in {label.Node.Path}";
            foreach (var box in Visible(toasts).Where(node => node.Name is "MiddleToast" or "BottomToast"))
                if (box.ScreenRect is var area && (area.Overlaps(hand.TargetArea) || Legibility.Shared(drawn, area) > 0))
                    yield return $"a toast lies over the tutorial's hand or what it points at, in {box.Path}";
        }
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

    static IEnumerable<Node> Visible(Node? root) => root?.Subtree(shownOnly: true).Where(IsVisible) ?? [];

    static bool IsVisible(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Alpha <= 0 || above.Scale.X == 0 || above.Scale.Y == 0)
                return false;
        return node.Rect.Transformed(node.LocalToWorld).Inset(0.5f).Overlaps(Rect.Centered(Screen.Size)) || node.GetInParents<ScrollView>() != null
            || node.GetInParents<Canvas>() == null;
    }
}
