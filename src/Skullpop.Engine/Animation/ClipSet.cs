namespace Skullpop.Engine;

/// <summary>An animator's clips, and the rules by which its parameters choose among them.</summary>
public sealed class ClipSet(params IEnumerable<Clip> clips)
{
    const int MostTriggers = 64;

    readonly OrderedDictionary<string, Clip> byName = new(clips.Select(clip => KeyValuePair.Create(clip.Name, clip)));

    public IReadOnlyList<Clip> All => byName.Values;

    internal Func<Animator, string>? Resting { get; private set; }
    internal List<(string Name, Func<Animator, string?> Choose)> Triggers { get; } = [];

    public Clip this[string name] => byName[name];

    public bool Contains(string name) => byName.ContainsKey(name);

    /// <summary>Names the clip to play while nothing else was asked for.</summary>
    public ClipSet Rest(Func<Animator, string> choose)
    {
        Resting = choose;
        return this;
    }

    public ClipSet On(string trigger, string clip) => On(trigger, _ => clip);

    /// <summary>Names the clip that a trigger starts, or null to ignore it. One frame's triggers are taken in this order.</summary>
    public ClipSet On(string trigger, Func<Animator, string?> choose)
    {
        if (Triggers.Count == MostTriggers)
            throw new InvalidOperationException($"A clip set answers at most {MostTriggers} triggers.");
        Triggers.Add((trigger, choose));
        return this;
    }

    /// <summary>The rules that answer a trigger, as the bits of their places in <see cref="Triggers"/>.</summary>
    internal ulong RulesFor(string trigger)
    {
        var rules = 0UL;
        for (var i = 0; i < Triggers.Count; i++)
            if (Triggers[i].Name == trigger)
                rules |= 1UL << i;
        return rules;
    }
}
