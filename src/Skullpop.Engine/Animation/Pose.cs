/*
 * Sums weighted differences from a rig's setup pose and turns them into bone matrices. Clear
 * restores the setup pose, clips and Add put in their shares, and Solve reads the sum. Solve
 * overwrites the angles of limb bones, so the next blend has to start from Clear. An animator also
 * keeps a pose as the frozen picture that it fades from.
 */
namespace Skullpop.Engine;

/// <summary>What a track animates. Each is kept as a difference from the setup pose, so poses blend by addition.</summary>
enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A rig's departure from its setup pose, and the part in each of its slots.</summary>
sealed class Pose(Rig rig)
{
    const int BoneChannels = (int)Channel.Alpha;

    readonly float[] values = new float[rig.Bones.Count * BoneChannels + rig.Slots.Count];

    public Rig Rig => rig;

    public string?[] Parts { get; } = new string?[rig.Slots.Count];

    /// <summary>
    /// Bones come first with five channels each, then one alpha per slot: with 10 bones, bone 2's
    /// Angle is at 12 and slot 3's Alpha at 53.
    /// </summary>
    public ref float this[int target, Channel channel] =>
        ref values[channel == Channel.Alpha ? rig.Bones.Count * BoneChannels + target : target * BoneChannels + (int)channel];

    public void Clear()
    {
        Array.Clear(values);
        for (var slot = 0; slot < Parts.Length; slot++)
            Parts[slot] = rig.Slots[slot].Hidden ? null : rig.Slots[slot].Name;
    }

    /// <summary>
    /// Blends the numbers only and leaves Parts alone. Values match by index, so both poses need
    /// the same rig.
    /// </summary>
    public void Add(Pose other, float weight)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] += other.values[i] * weight;
    }

    public void Weigh(float weight)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] *= weight;
    }

    /// <summary>Drops whole turns, so that a fade out of a somersault does not spin back.</summary>
    public void Unwind()
    {
        // The remainder lies between -180 and 180: 350 becomes -10, which looks the same but fades
        // the short way.
        for (var bone = 0; bone < rig.Bones.Count; bone++)
            this[bone, Channel.Angle] = MathF.IEEERemainder(this[bone, Channel.Angle], 360);
    }

    /// <summary>Writes each bone's place in the rig's space.</summary>
    public void Solve(Span<Matrix3x2> places)
    {
        Chain(places);
        if (rig.Limbs.Count == 0)
            return;
        foreach (var limb in rig.Limbs)
            Bend(limb, places);
        // Bend read the first pass's places and changed only angles, so a second pass carries them
        // into the matrices.
        Chain(places);
    }

    void Chain(Span<Matrix3x2> places)
    {
        for (var bone = 0; bone < places.Length; bone++)
        {
            var joint = rig.Bones[bone];
            var scale = new Vector2(1 + this[bone, Channel.ScaleX], 1 + this[bone, Channel.ScaleY]);
            var local = Rig.Place(PositionOf(bone), joint.Angle + this[bone, Channel.Angle], scale);
            // The parent's place is already written, as Rig.Bone looks parents up among the bones
            // added before.
            places[bone] = joint.Parent == Rig.NoParent ? local : local * places[joint.Parent];
        }
    }

    void Bend(Rig.Limb limb, ReadOnlySpan<Matrix3x2> places)
    {
        var parent = rig.Bones[limb.Upper].Parent;
        // A parent scaled to zero has no inverse; the limb then keeps its animated angles.
        if (!Matrix3x2.Invert(parent == Rig.NoParent ? Matrix3x2.Identity : places[parent], out var toParent))
            return;
        var target = places[limb.Target] * toParent;
        var reach = target.Translation - PositionOf(limb.Upper);
        var (upper, lower) = (PositionOf(limb.Lower), PositionOf(limb.End));
        var (upperLength, lowerLength) = (upper.Length(), lower.Length());

        // The law of cosines; a target out of reach leaves the limb straight.
        var cosine = (reach.LengthSquared() - upper.LengthSquared() - lower.LengthSquared()) / (2 * upperLength * lowerLength);
        // A fold of 0 is a straight limb. Lengths 3 and 4 with a reach of 5 give a cosine of 0, so
        // 90 degrees.
        var fold = MathF.Acos(Math.Clamp(cosine, -1, 1)) * limb.Bend;
        var lead = MathF.Atan2(lowerLength * MathF.Sin(fold), upperLength + lowerLength * MathF.Cos(fold));
        var upperAngle = Heading(reach) - lead - Heading(upper);
        var lowerAngle = fold + Heading(upper) - Heading(lower);
        Point(limb.Upper, upperAngle);
        Point(limb.Lower, lowerAngle);
        Point(limb.End, Heading(new Vector2(target.M11, target.M12)) - upperAngle - lowerAngle);
    }

    /// <summary>
    /// Replaces the animated angle, less the setup angle that Chain adds back.
    /// </summary>
    void Point(int bone, float radians) => this[bone, Channel.Angle] = float.RadiansToDegrees(radians) - rig.Bones[bone].Angle;

    Vector2 PositionOf(int bone) => rig.Bones[bone].Position + new Vector2(this[bone, Channel.X], this[bone, Channel.Y]);

    static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);
}
