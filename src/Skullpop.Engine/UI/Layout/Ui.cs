namespace Skullpop.Engine;

/// <summary>The containers that layouts are declared with.</summary>
public static class Ui
{
    /// <summary>A plain holder that fills its parent and places its children by their anchors.</summary>
    public static Node Group(string name, params ReadOnlySpan<SceneObject?> children) => new Node(name).Fill().Add(children);

    public static Node Row(params ReadOnlySpan<SceneObject?> children) => new Node("Row").AsRow(children);

    public static Node Column(params ReadOnlySpan<SceneObject?> children) => new Node("Column").AsColumn(children);

    public static Node Stack(params ReadOnlySpan<SceneObject?> children) => new Node("Stack").AsStack(children);

    public static Node Grid(int columns, float cellHeight, params ReadOnlySpan<SceneObject?> children) =>
        new Node("Grid") { Layout = new GridLayout(columns, cellHeight) }.Add(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Grow();

    public static Node Space(float length) => new Node("Space").Sized(length, length);

    /// <summary>An invisible sheet over the whole parent that swallows taps.</summary>
    public static Node Blocker(string name = "Blocker") => new Node(name).Fill().Blocking();

    public static T AsRow<T>(this T target, params ReadOnlySpan<SceneObject?> children) where T : SceneObject =>
        target.Laid(new RowLayout()).With(children);

    public static T AsColumn<T>(this T target, params ReadOnlySpan<SceneObject?> children) where T : SceneObject =>
        target.Laid(new ColumnLayout()).With(children);

    public static T AsStack<T>(this T target, params ReadOnlySpan<SceneObject?> children) where T : SceneObject =>
        target.Laid(new StackLayout()).With(children);

    /// <summary>Sets the gap of a row, column or grid.</summary>
    public static T Gap<T>(this T target, float gap) where T : SceneObject => target.Laid(target.Node.Layout switch
    {
        RowLayout row => row with { Gap = gap },
        ColumnLayout column => column with { Gap = gap },
        GridLayout grid => grid with { Gap = gap },
        _ => throw new InvalidOperationException($"{target.Node.Path} is no row, column or grid."),
    });

    /// <summary>Sets where a row or column puts its children along its direction and across it.</summary>
    public static T Aligned<T>(this T target, Align? along = null, Align? across = null) where T : SceneObject =>
        target.Laid(target.Node.Layout switch
        {
            RowLayout row => row with { Along = along ?? row.Along, Across = across ?? row.Across },
            ColumnLayout column => column with { Along = along ?? column.Along, Across = across ?? column.Across },
            _ => throw new InvalidOperationException($"{target.Node.Path} is no row or column."),
        });
}
