namespace Skullpop.Engine;

/// <summary>A host's live colliders. At every fixed step it tells those that watch of what has entered them.</summary>
sealed class CollisionWorld : Service
{
    readonly List<(Collider Watcher, Collider Visitor)> entries = [];

    // The layer of each collider as the bit of a mask, side by side with them, so that a watcher passes over the colliders of
    // other layers without reading them.
    readonly List<int> layerBits = [];

    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        layerBits.Add(1 << collider.Layer);
    }

    public void Remove(Collider collider)
    {
        if (Colliders.IndexOf(collider) is var index and >= 0)
        {
            Colliders.RemoveAt(index);
            layerBits.RemoveAt(index);
        }
        collider.Touching.Clear();
        // Only a watcher keeps what touches it.
        foreach (var other in Colliders)
            if (other.Entered is not null)
                other.Touching.Remove(collider);
    }

    protected internal override void FixedStep()
    {
        foreach (var watcher in Colliders)
            if (watcher.Entered is not null)
                FindEntries(watcher);

        // Callbacks come last, because they may switch colliders off, which takes back the entries still to be told.
        foreach (var entry in entries)
            if (entry.Watcher.Touching.Contains(entry.Visitor))
                Host.Current.Guard(entry, static entry => entry.Watcher.Entered?.Invoke(entry.Visitor));
        entries.Clear();
    }

    void FindEntries(Collider watcher)
    {
        var area = watcher.WorldArea;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var other = Colliders[i];
            if ((layerBits[i] & watcher.WatchedLayers) == 0 || ReferenceEquals(other, watcher))
                continue;
            if (!Overlap(area, watcher.IsRound, other.WorldArea, other.IsRound))
            {
                watcher.Touching.Remove(other);
            }
            else if (!watcher.Touching.Contains(other))
            {
                watcher.Touching.Add(other);
                entries.Add((watcher, other));
            }
        }
    }

    static bool Overlap(Rect a, bool aIsRound, Rect b, bool bIsRound) => (aIsRound, bIsRound) switch
    {
        (false, false) => a.Overlaps(b),
        (true, true) => Vector2.Distance(a.Center, b.Center) <= (a.Width + b.Width) / 2,
        (true, false) => Vector2.Distance(a.Center, b.Clamp(a.Center)) <= a.Width / 2,
        _ => Overlap(b, bIsRound, a, aIsRound),
    };
}
