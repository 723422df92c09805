/*
 * Holds a tree of nodes and decides when component hooks run. Queued components are started in
 * turn order, then enlisted in a roster for each per-frame hook that their type overrides. Running
 * a per-frame hook empties the start queue first. Doomed nodes wait in their own queue until
 * DestroyDoomed.
 */
using System.Reflection;

namespace Skullpop.Engine;

/// <summary>A host's tree of objects, and the order in which their hooks run.</summary>
sealed class Stage
{
    static readonly Comparer<Component> ByTurn = Comparer<Component>.Create((a, b) => a.Turn.CompareTo(b.Turn));

    /// <summary>
    /// Must follow the enum's order, since Run uses the hook's distance from Update as the index.
    /// </summary>
    readonly Roster[] rosters = [new(Hook.Update), new(Hook.FixedUpdate), new(Hook.LateUpdate)];
    readonly List<Component> starting = [];
    readonly Queue<Node> doomed = [];
    long sequence;

    public Node Root { get; } = Node.CreateStage();

    /// <summary>Scratch space for activations, used as a stack because they nest.</summary>
    public List<Component> Touched { get; } = [];

    public long NextSequence() => sequence++;

    public void QueueStart(Component component) => starting.Add(component);

    public void Doom(Node node) => doomed.Enqueue(node);

    public void RunStarts()
    {
        while (starting.Count > 0)
        {
            // Components queued by a start land beyond count: if 3 are waiting and they queue 2
            // more, the 3 are removed and the 2 form the next batch.
            var count = starting.Count;
            starting.Sort(0, count, ByTurn);
            for (var i = 0; i < count; i++)
                if (starting[i].TryStart())
                    foreach (var roster in rosters)
                        roster.Enlist(starting[i]);
            starting.RemoveRange(0, count);
        }
    }

    public void Run(Hook hook)
    {
        RunStarts();
        rosters[hook - Hook.Update].Run();
    }

    public void Broadcast(Hook hook)
    {
        // Hooks may change the tree, so they run over a snapshot and IsLive is checked just before
        // each call.
        foreach (var component in Root.Subtree(shownOnly: true).SelectMany(node => node.Components).Order(ByTurn).ToList())
            if (component.IsLive)
                component.Call(hook);
    }

    public void DestroyDoomed()
    {
        // Nodes doomed by a destroy hook are taken in this same loop.
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>The started components that override one per-frame hook.</summary>
    sealed class Roster(Hook hook)
    {
        readonly Dictionary<Type, bool> overrides = [];
        readonly List<Component> members = [];

        public void Enlist(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wanted))
                overrides[type] = wanted =
                    type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
            // The complement is an insertion point only if no member has an equal turn; a tie
            // would make Insert throw.
            if (wanted)
                members.Insert(~members.BinarySearch(component, ByTurn), component);
        }

        public void Run()
        {
            members.RemoveAll(static component => component.IsDestroyed);
            // Enlisting during this loop would break the enumeration; new components wait in the
            // start queue instead.
            foreach (var component in members)
                if (component.IsLive)
                    component.Call(hook);
        }
    }
}
