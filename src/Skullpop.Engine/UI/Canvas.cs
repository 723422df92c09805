namespace Skullpop.Engine;

/// <summary>A screen-sized layer of interface, wherever it sits in the tree. Its children are drawn in order.</summary>
public sealed class Canvas : Component
{
    /// <param name="depth">Higher canvases cover lower ones; those below 0 lie under the world.</param>
    public Canvas(int depth = 0)
    {
        Depth = depth;
        Node.IsCanvas = Node.Floats = true;
    }

    public int Depth { get; }

    protected override void OnShow()
    {
        var canvases = Host.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => (other.Depth, other.Turn).CompareTo((Depth, Turn)) < 0) + 1, this);
    }

    protected override void OnHide() => Host.Current.Canvases.Remove(this);
}
