/*
 * Holds the measurements of each kind of body and turns them into a rig. CreateRig adds the bones
 * first, because slots and reaches name them, then adds the slots in the order they are drawn,
 * back to front. The bones have the same names for every build, so a creature without arms or legs
 * still has those bones and its skin just leaves out the drawings. AnkleHeight decides between two
 * kinds of body: with it the ankles reach for targets on the ground and the torso covers the near
 * leg; without it the legs hang from the hips and the head is drawn last.
 */
using static Skullpop.Game.Look.EnemyJoints;

namespace Skullpop.Game.Look;

/// <summary>The proportions of one kind of body, facing right, in drawing units. Each joint is measured from the one it hangs on.</summary>
sealed record EnemyBuild
{
    const float FarShade = 0.8f;
    /// <summary>
    /// The half width at which the shadow keeps its drawn size: an Adult's 32 scales it by 0.8, a
    /// Bear's 96 by 2.4.
    /// </summary>
    const float ShadowHalfWidth = 40;

    /// <summary>
    /// Hip to ankle is 38 - 8 = 30, while thigh and shin measure 17 + 15 = 32, so the knee rests
    /// slightly bent. Hips raised by more than 2 would leave the ankle short of its target.
    /// </summary>
    public static EnemyBuild Adult { get; } = new()
    {
        HipsAt = new(-2, 38),
        NeckAt = new(8, 36),
        HeadAt = new(3, 22),
        JawAt = new(-12, -8),
        HeadScale = 0.96f,
        Stoop = -10,
        Top = 134,
        Arms = new(Near: new(0, 28), Far: new(14, 30), Joint: new(0, -15), Lower: 19),
        Legs = new(Near: new(-5, 0), Far: new(6, 0), Joint: new(0, -17), Lower: 15),
        AnkleHeight = 8,
        HalfWidth = 32,
    };

    public static EnemyBuild Child { get; } = new()
    {
        HipsAt = new(-1, 23),
        NeckAt = new(3, 23),
        HeadAt = new(2, 20),
        JawAt = new(-10.3f, -6.9f),
        HeadScale = 0.86f,
        Stoop = -6,
        Top = 102,
        Arms = new(Near: new(-2, 17), Far: new(7, 18), Joint: new(0, -10), Lower: 13),
        Legs = new(Near: new(-4, 0), Far: new(5, 0), Joint: new(0, -10), Lower: 9.5f),
        AnkleHeight = 5.3f,
        HalfWidth = 24,
    };

    public static EnemyBuild Giant { get; } = new()
    {
        HipsAt = new(-10, 58),
        NeckAt = new(40, 56),
        HeadAt = new(12, 7),
        JawAt = new(-12, -14),
        TailAt = new(-44, 14),
        Top = 172,
        Arms = new(Near: new(-10, 74), Far: new(38, 66), Joint: new(0, -40), Lower: 48),
        Legs = new(Near: new(-18, 0), Far: new(24, 0), Joint: new(0, -26), Lower: 23),
        AnkleHeight = 12,
        HalfWidth = 76,
    };

    public static EnemyBuild Gorilla { get; } = new()
    {
        HipsAt = new(-46, 62),
        NeckAt = new(76, 54),
        HeadAt = new(12, 5),
        Top = 174,
        HalfWidth = 88,
        Arms = new(Near: new(40, 58), Far: new(82, 58), Joint: new(0, -46)),
        Legs = new(Near: new(-6, 0), Far: new(20, 0), Joint: new(-4, -30)),
    };

    public static EnemyBuild Bear { get; } = new()
    {
        HipsAt = new(-56, 66),
        NeckAt = new(84, 50),
        HeadAt = new(12, 7),
        JawAt = new(-8, -12),
        Top = 180,
        HalfWidth = 96,
        Arms = new(Near: new(62, 30), Far: new(90, 30), Joint: new(0, -44)),
        Legs = new(Near: new(-6, 2), Far: new(22, 2), Joint: new(-4, -34)),
    };

    public static EnemyBuild Dog { get; } = new()
    {
        HipsAt = new(-36, 32),
        NeckAt = new(54, 10),
        HeadAt = new(7, 9),
        JawAt = new(-8, -6),
        TailAt = new(-7, 5),
        Top = 88,
        HalfWidth = 50,
        Arms = new(Near: new(44, -2), Far: new(52, -2), Joint: new(0, -14)),
        Legs = new(Near: new(0, 0), Far: new(9, 0), Joint: new(-4, -13)),
    };

    /// <summary>
    /// With Legs left out, the thigh, shin and ankle bones all sit at the hips; the crawler skins
    /// have no leg drawings to show there.
    /// </summary>
    public static EnemyBuild Crawler { get; } = new()
    {
        HipsAt = new(-20, 10),
        NeckAt = new(41, 23),
        HeadAt = new(7, 18),
        JawAt = new(-10.3f, -6.9f),
        HeadScale = 0.86f,
        Top = 86,
        Arms = new(Near: new(25, 15), Far: new(40, 14), Joint: new(0, -15)),
        TailAt = new(-5, 0),
        HalfWidth = 50,
    };

    public static EnemyBuild Maggot { get; } = new()
    {
        HipsAt = new(-2, 16),
        NeckAt = new(24, 22),
        HeadAt = new(6, 13),
        TailAt = new(-6, 0),
        TailTipAt = new(-17, -1),
        Top = 86,
        HalfWidth = 46,
    };

    /// <summary>
    /// The joints lie 10 above where the limbs attach, so the legs arch up and outward: the near
    /// hind knee is at (-21, 32).
    /// </summary>
    public static EnemyBuild Parasite { get; } = new()
    {
        HipsAt = new(-2, 24),
        NeckAt = new(22, 8),
        HeadAt = new(8, 18),
        TailAt = new(-18, 0),
        TailTipAt = new(-16, 23),
        Top = 86,
        Arms = new(Near: new(8, -2), Far: new(20, -2), Joint: new(17, 10)),
        Legs = new(Near: new(-2, -2), Far: new(-12, -2), Joint: new(-17, 10)),
        HalfWidth = 46,
    };

    /// <summary>
    /// A wing is a single drawing, so Joint is zero and the lower arm bones stay at the shoulder.
    /// </summary>
    public static EnemyBuild Crow { get; } = new()
    {
        HipsAt = new(0, 56),
        NeckAt = new(14, 20),
        HeadAt = new(2, 12),
        JawAt = new(10, -4),
        Top = 118,
        HalfWidth = 26,
        Arms = new(Near: new(-2, 8), Far: new(6, 12), Joint: default),
    };

    /// <summary>
    /// Must stay below Crow: static initialisers run in textual order, and copying a Crow that is
    /// still null would throw. The changed neck and head offsets cancel out, leaving the head at
    /// (16, 88) for both.
    /// </summary>
    public static EnemyBuild Fly { get; } = Crow with
    {
        NeckAt = new(12, 20),
        HeadAt = new(4, 12),
        Arms = new(Near: new(2, 16), Far: new(6, 18), Joint: default),
    };

    /// <summary>
    /// HipsAt, NeckAt and HeadAt add up to HeadCentre, while the head's hit box is set separately
    /// in EnemySize. For an Adult they give (9, 96), and EnemySize.Standard centres its box 0.09
    /// ahead and 0.96 up. Change one and the other has to follow, or shots will miss the drawn
    /// head.
    /// </summary>
    public required Vector2 HipsAt { get; init; }

    public required Vector2 NeckAt { get; init; }

    /// <summary>The middle of the head.</summary>
    public required Vector2 HeadAt { get; init; }

    public Vector2 JawAt { get; init; }

    public Vector2 TailAt { get; init; }

    public Vector2 TailTipAt { get; init; }

    public LimbPair Arms { get; init; }

    public LimbPair Legs { get; init; }

    /// <summary>Set for upright walkers, whose feet stay planted while the hips move; other legs swing from the hip.</summary>
    public float? AnkleHeight { get; init; }

    public float HeadScale { get; init; } = 1;

    /// <summary>The angle at which the torso is drawn.</summary>
    public float Stoop { get; init; }

    /// <summary>The height at which the warning mark appears.</summary>
    public required float Top { get; init; }

    public required float HalfWidth { get; init; }

    /// <summary>The middle of the resting head, from the feet.</summary>
    public Vector2 HeadCentre => HipsAt + NeckAt + HeadAt;

    public Rig CreateRig()
    {
        var rig = new Rig();
        AddBones(rig);
        AddSlots(rig);
        return rig;
    }

    /// <summary>
    /// Goes from the ground outward, so that a parent is added before the bones that hang on it.
    /// </summary>
    void AddBones(Rig rig)
    {
        rig.Bone(Ground).Bone(Root, Ground).Bone(Body, Root);
        Bone(Hips, Body, HipsAt);
        Bone(Torso, Hips, default);
        Bone(Tail, Hips, TailAt);
        Bone(TailTip, Tail, TailTipAt);
        Bone(Neck, Torso, NeckAt);
        Bone(Head, Neck, HeadAt);
        Bone(Jaw, Head, JawAt);
        Bone(BackHair, Head, default);
        Limb(NearArm, Torso, Arms, Arms.Near);
        Limb(FarArm, Torso, Arms, Arms.Far);
        Leg(NearLeg, Legs.Near);
        Leg(FarLeg, Legs.Far);
        // Hangs on the ground at the resting head's place, so the loose head starts where the real
        // one rests but does not follow the body's movements.
        Bone(LooseHead, Ground, HeadCentre);
        Bone(Warning, Root, new(HeadCentre.X + 30, Top - 8));
        Bone(Impact, Ground, default);
        Bone(Dust, Root, new(-HalfWidth * 0.7f, 0));
        Bone(Spark, Torso, new(-35, 58));
        Bone(Nest, Ground, default);
        Bone(Pupa, Nest, new(0, 26));

        void Bone(string name, string parent, Vector2 at) => rig.Bone(name, parent, at.X, at.Y);

        void Limb(LimbJoints limb, string parent, LimbPair pair, Vector2 at)
        {
            Bone(limb.Upper, parent, at);
            Bone(limb.Lower, limb.Upper, pair.Joint);
            Bone(limb.End, limb.Lower, new(0, -pair.Lower));
        }

        void Leg(LimbJoints leg, Vector2 at)
        {
            Limb(leg, Hips, Legs, at);
            // The target hangs on the body, not the hips, so the hips can bob or sway without
            // dragging the foot along. It starts straight below the hip, at ankle height.
            Bone(leg.Step, Body, new(HipsAt.X + at.X, AnkleHeight ?? 0));
            if (AnkleHeight is not null)
                rig.Reach(leg.End, target: leg.Step, bend: 1);
        }
    }

    void AddSlots(Rig rig)
    {
        // An upright body has its near leg behind the torso and its near arm in front of the head.
        // Otherwise both near limbs lie over the torso and the head covers them.
        var upright = AnkleHeight is not null;
        rig.Slot(Shadow, Root, scale: HalfWidth / ShadowHalfWidth).Slot(TailTip, TailTip).Slot(Tail, Tail);
        Arm(FarArm, FarShade);
        Leg(FarLeg, FarShade);
        rig.Slot(Pack, Torso, angle: Stoop);
        if (upright)
        {
            Leg(NearLeg, 1);
            rig.Slot(Torso, Torso, angle: Stoop);
            HeadParts();
            Arm(NearArm, 1);
        }
        else
        {
            rig.Slot(Torso, Torso);
            Leg(NearLeg, 1);
            Arm(NearArm, 1);
            HeadParts();
        }

        foreach (var slot in HeadSlots)
        {
            // The loose slots share one bone, so the jaw needs its offset here; on the attached
            // head its own bone supplies it.
            var at = slot == Jaw ? JawAt : default;
            rig.Slot(Loose(slot), LooseHead, at.X, at.Y, scale: HeadScale, hidden: true);
        }

        // Among these builds only Giant, Gorilla and Bear are wider than 60; Dog and Crawler, at
        // 50, keep the normal size.
        var effectScale = HalfWidth > 60 ? 1.4f : 1;
        rig.Slot(Pupa, Pupa, hidden: true).Slot(Nest, Nest, hidden: true).Slot(Spark, Spark, hidden: true)
            .Slot(Impact, Impact, hidden: true)
            .Slot(Dust, Dust, scale: effectScale, hidden: true).Slot(Warning, Warning, scale: effectScale, hidden: true);

        // The hand's slot comes before the lower arm's, so the forearm overlaps whatever the hand
        // holds.
        void Arm(LimbJoints arm, float shade) => rig
            .Slot(arm.Upper, arm.Upper, shade: shade).Slot(arm.End, arm.End, angle: -90).Slot(arm.Lower, arm.Lower, shade: shade);

        // The foot is drawn on the step bone rather than the ankle, so it turns with the planted
        // step and not with the shin.
        void Leg(LimbJoints leg, float shade) => rig
            .Slot(leg.Upper, leg.Upper, shade: shade).Slot(leg.Lower, leg.Lower, shade: shade).Slot(leg.End, leg.Step, shade: shade);

        void HeadParts()
        {
            rig.Slot(Neck, Neck, scale: HalfWidth > 60 ? 1.6f : 1, hidden: true);
            foreach (var slot in HeadSlots)
                rig.Slot(slot, slot is Jaw or BackHair ? slot : Head, scale: HeadScale, hidden: slot == DeadEyes);
        }
    }
}

/// <summary>Where the near and the far limb attach, where the knee or elbow lies from there, and the length below it.</summary>
readonly record struct LimbPair(Vector2 Near, Vector2 Far, Vector2 Joint, float Lower = 0);
