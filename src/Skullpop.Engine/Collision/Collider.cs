namespace Skullpop.Engine;

/// <summary>An upright box or a circle that moves and mirrors with its node. It counts while it is enabled on an active node.</summary>
public sealed class Collider : Component
{
    Collider(Rect area, bool isRound, int layer) => (Area, IsRound, Layer) = (area, isRound, layer);

    /// <summary>The box, or the square around the circle, in the node's space.</summary>
    public Rect Area { get; set; }

    public bool IsRound { get; }

    /// <summary>From 0 to 31. A mask holds layer n as the bit 1 &lt;&lt; n.</summary>
    public int Layer { get; }

    public Rect WorldArea => Area.Transformed(Node.LocalToWorld);

    internal int WatchedLayers { get; private set; }

    internal Action<Collider>? Entered { get; private set; }

    /// <summary>The watched colliders that overlapped this one at the last step.</summary>
    internal List<Collider> Touching { get; } = [];

    public static Collider Box(Rect area, int layer = 0) => new(area, isRound: false, layer);

    public static Collider Circle(float radius, int layer = 0) => new(Rect.Centered(new(2 * radius)), isRound: true, layer);

    /// <summary>Calls back whenever a collider of those layers begins to overlap this one, by moving or by being switched on.</summary>
    public Collider Watching(int layerMask, Action<Collider> entered)
    {
        (WatchedLayers, Entered) = (layerMask, entered);
        return this;
    }

    internal bool IsIn(int layerMask) => (layerMask & (1 << Layer)) != 0;

    protected override void OnShow() => Host.Current.Service<CollisionWorld>().Add(this);

    protected override void OnHide() => Host.Current.Service<CollisionWorld>().Remove(this);
}
