/*
 * Lists the giant enemies as ready-made skins, three colourings for each kind but the bear, which
 * has one. Private part sets come first and the public arrays pair them with a name and colours.
 * Static fields are initialised from top to bottom, so a part set must stay above the sets and
 * arrays that use it.
 */
using static Skullpop.Game.Look.Flesh;

namespace Skullpop.Game.Look;

/// <summary>The giants.</summary>
static class GiantSkins
{
    /// <summary>
    /// Limbs and impact only: a set built on this one has to bring its own head and torso.
    /// </summary>
    static readonly EnemyParts Giant = new()
    {
        Arm = "giant/arm",
        Forearm = "giant/fist",
        Thigh = "giant/thigh",
        Shin = "giant/shin",
        Foot = "giant/boot",
        Impact = "fx/slam",
    };

    /// <summary>
    /// Keeps the giant's upper arm, thigh, shin and slam, and swaps fist and boot for hooves.
    /// </summary>
    static readonly EnemyParts Horse = Giant with
    {
        Head = "horse/head",
        Jaw = "horse/jaw",
        Torso = "horse/body",
        Tail = "horse/tail",
        Forearm = "horse/forehoof",
        Foot = "giant/hoof",
    };

    /// <summary>
    /// Replaces each limb part of the base, so the slam is all it still takes from there.
    /// </summary>
    static readonly EnemyParts Clown = Giant with
    {
        Head = "clown/head",
        Torso = "clown/body",
        Arm = "clown/arm",
        Forearm = "clown/glove",
        Prop = "clown/mallet",
        Thigh = "clown/thigh",
        Shin = "clown/shin",
        Foot = "clown/shoe",
    };

    static readonly EnemyParts TwoHead = Giant with
    {
        Head = "twohead/heads",
        Torso = "twohead/body",
        Prop = "twohead/club",
    };

    /// <summary>
    /// Starts afresh instead of from Giant, so changes to the giant's limbs do not reach it. It
    /// names no foot; the shin is its last leg part.
    /// </summary>
    static readonly EnemyParts Gorilla = new()
    {
        Head = "gorilla/head",
        Torso = "gorilla/body",
        Arm = "gorilla/arm",
        Forearm = "gorilla/fist",
        Thigh = "gorilla/thigh",
        Shin = "gorilla/shin",
        Impact = "fx/slam",
    };

    /// <summary>
    /// Also independent of Giant. The hind paw is the shin drawing, and no foot or impact is named
    /// here.
    /// </summary>
    static readonly EnemyParts Bear = new()
    {
        Head = "bear/head",
        Jaw = "bear/jaw",
        Torso = "bear/body",
        Arm = "bear/foreleg",
        Forearm = "bear/forepaw",
        Thigh = "bear/thigh",
        Shin = "bear/hind-paw",
    };

    /// <summary>
    /// No top is passed, so that colour stays as it is in the drawings.
    /// </summary>
    public static readonly EnemySkin[] Horses =
    [
        new("Z_Horse_01", Horse, "#a87c58", trim: "#b3202c", pants: "#435782", hair: "#3c2c34", shoe: "#4a4050"),
        new("Z_Horse_02", Horse, "#93a888", trim: "#8a5a38", pants: "#6a4a3a", hair: "#e0d8c0", shoe: "#4a4050"),
        new("Z_Horse_03", Horse, "#686480", trim: "#f2a93b", pants: "#7a2c38", hair: "#e0582a", shoe: "#38344a"),
    ];

    public static readonly EnemySkin[] Clowns =
    [
        new("Z_Clown_01", Clown, Moss, top: "#7c4aa0", trim: "#f2a93b", hair: "#e8502f", hat: "#2f9c95", shoe: "#b3202c"),
        new("Z_Clown_02", Clown, Moss, top: "#2f8fb8", trim: "#f08ab0", hair: "#8fd03c", hat: "#7c4aa0", shoe: "#f2c93b"),
        new("Z_Clown_03", Clown, Moss, top: "#403a54", trim: "#d0343c", hair: "#58a8f0", hat: "#b3202c", shoe: "#e8e2d0"),
    ];

    /// <summary>
    /// The first leaves out the hair colour and keeps the drawn one; the other two replace it.
    /// </summary>
    public static readonly EnemySkin[] TwoHeads =
    [
        new("Z_TwoHead_01", TwoHead, "#93a888", top: "#b0a0c0", trim: "#c4552d", pants: "#435782"),
        new("Z_TwoHead_02", TwoHead, Bile, top: "#7cb0a4", trim: "#4aa8e0", pants: "#7a4a34", hair: "#b8482a"),
        new("Z_TwoHead_03", TwoHead, "#c09090", top: "#a9b2c4", trim: "#f2a93b", pants: "#44583e", hair: "#e0d8c0"),
    ];

    public static readonly EnemySkin[] Gorillas =
    [
        new("Z_Gorilla_01", Gorilla, "#565273", top: "#a09aa8", trim: "#8fa0b3", hair: "#b4b4c6"),
        new("Z_Gorilla_02", Gorilla, "#9a5434", top: "#d0a888", trim: "#8fa0b3", hair: "#e09858"),
        new("Z_Gorilla_03", Gorilla, "#c8d0d8", top: "#7888a8", trim: "#f2a93b", hair: "#f8f8f0"),
    ];

    public static readonly EnemySkin[] Bears =
    [
        new("default", Bear, "#7c5640", top: "#c4a078"),
    ];
}
