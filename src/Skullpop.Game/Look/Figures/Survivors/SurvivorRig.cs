namespace Skullpop.Game.Look;

/// <summary>The bones that all survivors share. The figure faces right, stands on its origin and is 125 units tall.</summary>
static class SurvivorRig
{
    /// <summary>The side of the square that a <see cref="Bust"/> fills, around the middle of the head.</summary>
    public const float BustSide = 92;

    const float FarShade = 0.8f;

    // Hands and feet follow targets: clips move "hold" (both hands), "gun" (the far hand) and the two steps, and the limbs bend to suit.
    public static readonly Rig Body = new Rig()
        .Bone("ground")
        .Bone("body", y: 50)
        .Bone("hip", "body", 0, -11)
        .Bone("torso", "hip")
        .Bone("back", "torso", -12, 36)
        .Bone("neck", "torso", 1, 39)
        .Bone("head", "neck", 1, 22)
        .Bone("tail", "head", -16, 16)
        .Bone("hold", "torso", 12, 17)
        .Bone("nearGrip", "hold")
        .Bone("gun", "hold")
        .Bone("farGrip", "gun", 25, 3)
        .Bone("nearStep", "body", -14, -41)
        .Bone("farStep", "body", 14, -41)
        .Leg("near", -6)
        .Leg("far", 6)
        .Arm("near", -10)
        .Arm("far", 9)
        .Slot("shadow", "ground", 2)
        .Slot("back", "back", 12, -36)
        .Slot("tail", "tail", 16, -16)
        .LegSlots("far", FarShade)
        .ArmSlots("far", FarShade)
        .LegSlots("near", 1)
        .Slot("torso", "torso")
        .Slot("neck", "torso", 0, 37)
        .HeadSlots()
        .Slot("weapon", "gun")
        .Slot("farHand", "farHand")
        .ArmSlots("near", 1)
        .Slot("prop", "nearHand", 8, hidden: true)
        .Slot("nearHand", "nearHand")
        .Slot("slash", "torso", 14, 24, hidden: true);

    /// <summary>Head and shoulders, for portraits.</summary>
    public static readonly Rig Bust = new Rig()
        .Bone("head", x: 1, y: -4)
        .Slot("back", "head", -1, -60)
        .Slot("tail", "head")
        .Slot("farArm", "head", 13, -32, angle: 14, shade: FarShade)
        .Slot("torso", "head", -1, -60)
        .Slot("nearArm", "head", -14, -32, angle: -14)
        .Slot("neck", "head", 0, -24)
        .HeadSlots();

    /// <summary>The parts that are drawn on the head, from the skin outwards.</summary>
    public static string[] HeadParts => ["head", "mark", "eyes", "mouth", "beard", "hair", "specs", "hat"];

    static Rig HeadSlots(this Rig rig) => HeadParts.Aggregate(rig, (_, part) => rig.Slot(part, "head"));

    static Rig Leg(this Rig rig, string side, float x) => rig
        .Bone($"{side}Thigh", "hip", x)
        .Bone($"{side}Shin", $"{side}Thigh", 0, -17.5f)
        .Bone($"{side}Boot", $"{side}Shin", 0, -14.5f)
        .Reach($"{side}Boot", $"{side}Step", bend: -1);

    static Rig Arm(this Rig rig, string side, float x) => rig
        .Bone($"{side}Arm", "torso", x, 29.5f)
        .Bone($"{side}Forearm", $"{side}Arm", 0, -15)
        .Bone($"{side}Hand", $"{side}Forearm", 0, -15)
        .Reach($"{side}Hand", $"{side}Grip", bend: 1);

    static Rig LegSlots(this Rig rig, string side, float shade) => rig.Limb(shade, $"{side}Thigh", $"{side}Shin", $"{side}Boot");

    static Rig ArmSlots(this Rig rig, string side, float shade) => rig.Limb(shade, $"{side}Arm", $"{side}Forearm");

    static Rig Limb(this Rig rig, float shade, params string[] bones) =>
        bones.Aggregate(rig, (_, bone) => rig.Slot(bone, bone, shade: shade));
}
