namespace Skullpop.Game.Look;

/// <summary>
/// The bones and slots that every enemy has; a slot is named after the bone that carries it. A beast's forelegs and a flier's wings are its
/// arms.
/// </summary>
static class EnemyJoints
{
    /// <summary>Stays at the node's origin whatever the figure does.</summary>
    public const string Ground = "ground";

    /// <summary>Slides along the ground and carries the shadow.</summary>
    public const string Root = "root";

    /// <summary>The whole creature, pivoting at its feet.</summary>
    public const string Body = "body";

    public const string Hips = "hips";
    public const string Torso = "torso";
    public const string Pack = "pack";
    public const string Tail = "tail";
    public const string TailTip = "tail-tip";
    public const string Neck = "neck";
    public const string Head = "head";
    public const string Jaw = "jaw";
    public const string Hair = "hair";
    public const string BackHair = "back-hair";
    public const string Hat = "hat";
    public const string DeadEyes = "dead-eyes";

    /// <summary>A copy of the head that flies on its own once it has popped.</summary>
    public const string LooseHead = "loose-head";

    public const string Shadow = "shadow";
    public const string Warning = "warning";
    public const string Impact = "impact";
    public const string Dust = "dust";
    public const string Spark = "spark";
    public const string Nest = "nest";
    public const string Pupa = "pupa";

    public static readonly LimbJoints NearArm = new("near-arm");
    public static readonly LimbJoints FarArm = new("far-arm");
    public static readonly LimbJoints NearLeg = new("near-leg");
    public static readonly LimbJoints FarLeg = new("far-leg");

    /// <summary>The slots that make up the head, back to front.</summary>
    public static readonly IReadOnlyList<string> HeadSlots = [BackHair, Jaw, Head, DeadEyes, Hair, Hat];

    /// <summary>The slots of the creature itself, without its shadow and effects.</summary>
    public static readonly IReadOnlyList<string> CreatureSlots =
    [
        .. HeadSlots, Torso, Pack, Tail, TailTip, Neck,
        .. new[] { NearArm, FarArm, NearLeg, FarLeg }.SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End }),
    ];

    /// <summary>The slot on <see cref="LooseHead"/> that repeats one of <see cref="HeadSlots"/>.</summary>
    public static string Loose(string slot) => "loose-" + slot;
}

/// <summary>The bones of one limb.</summary>
sealed class LimbJoints(string name)
{
    public string Upper { get; } = name;

    public string Lower { get; } = name + "-lower";

    /// <summary>The hand, which holds a prop, or the ankle.</summary>
    public string End { get; } = name + "-end";

    /// <summary>The spot on the ground that an upright walker's ankle reaches for.</summary>
    public string Step { get; } = name + "-step";
}
