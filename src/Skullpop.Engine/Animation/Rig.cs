namespace Skullpop.Engine;

/// <summary>
/// A figure's bones in their setup pose, and the slots in which a <see cref="Skin"/>'s parts hang on them.
/// Lengths are in the art's units with y up; angles are degrees, counter-clockwise.
/// </summary>
public sealed class Rig
{
    internal const int NoParent = -1;

    internal readonly record struct Joint(int Parent, Vector2 Position, float Angle);

    internal readonly record struct Holder(string Name, int Bone, Matrix3x2 Placement, bool Hidden, float Shade);

    internal readonly record struct Limb(int Upper, int Lower, int End, int Target, float Bend);

    internal List<Joint> Bones { get; } = [];
    internal List<Holder> Slots { get; } = [];
    internal List<Limb> Limbs { get; } = [];
    internal Dictionary<string, int> BoneIndex { get; } = [];
    internal Dictionary<string, int> SlotIndex { get; } = [];

    /// <summary>Adds a bone under one that was added before.</summary>
    public Rig Bone(string name, string? parent = null, float x = 0, float y = 0, float angle = 0)
    {
        var parentIndex = parent is null ? NoParent : BoneIndex[parent];
        BoneIndex.Add(name, Bones.Count);
        Bones.Add(new Joint(parentIndex, new Vector2(x, y), angle));
        return this;
    }

    /// <summary>Adds a slot in front of those added before. A shade below 1 darkens it, as for a far limb.</summary>
    public Rig Slot(
        string name, string bone, float x = 0, float y = 0, float angle = 0, float scale = 1, bool hidden = false, float shade = 1)
    {
        SlotIndex.Add(name, Slots.Count);
        Slots.Add(new Holder(name, BoneIndex[bone], Place(new Vector2(x, y), angle, new Vector2(scale)), hidden, shade));
        return this;
    }

    /// <summary>
    /// Makes the two bones above <paramref name="end"/> turn so that it meets the target bone and points the same way.
    /// The middle joint bends counter-clockwise for a bend of 1 and clockwise for -1.
    /// </summary>
    public Rig Reach(string end, string target, float bend)
    {
        var lower = Bones[BoneIndex[end]].Parent;
        Limbs.Add(new Limb(Bones[lower].Parent, lower, BoneIndex[end], BoneIndex[target], bend));
        return this;
    }

    internal static Matrix3x2 Place(Vector2 position, float angle, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
