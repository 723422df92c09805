/*
 * Defines the skins of the small creatures in two layers: an EnemyParts names the drawings a kind
 * is made of, and each skin adds a name and colours to it. The parts must stay above the arrays,
 * because static fields are set in textual order and the arrays would otherwise read null.
 * EnemyLooks hands the arrays to the looks, whose figures start with the first skin and find
 * others by name.
 */
using static Skullpop.Game.Look.Flesh;

namespace Skullpop.Game.Look;

/// <summary>Everything small that runs, crawls or flies.</summary>
static class BeastSkins
{
    static readonly EnemyParts Dog = new()
    {
        Head = "dog/head",
        Jaw = "dog/jaw",
        Torso = "dog/body",
        Tail = "dog/tail",
        Arm = "dog/foreleg",
        Forearm = "dog/paw",
        Thigh = "dog/thigh",
        Shin = "dog/shin",
    };

    /// <summary>
    /// Serves as a base: each crawler skin copies it with its own head and hair, and the rest stays
    /// shared. Thigh and Shin are left out, in step with EnemyBuild.Crawler, which sets no Legs.
    /// </summary>
    static readonly EnemyParts Crawler = new()
    {
        Head = "heads/glare",
        Jaw = "heads/jaw",
        DeadEyes = "heads/dazed",
        Torso = "crawler/body",
        Tail = "crawler/spine",
        Arm = "arms/torn",
        Forearm = "arms/claw",
    };

    static readonly EnemyParts Maggot = new()
    {
        Head = "maggot/head",
        Torso = "maggot/body",
        Tail = "maggot/tail",
        TailTip = "maggot/tip",
    };

    static readonly EnemyParts Parasite = new()
    {
        Head = "parasite/head",
        Torso = "parasite/body",
        Tail = "parasite/tail",
        TailTip = "parasite/sting",
        Arm = "parasite/fore-leg",
        Forearm = "parasite/fore-claw",
        Thigh = "parasite/hind-leg",
        Shin = "parasite/hind-claw",
    };

    /// <summary>
    /// Only Arm is given, since the wing has no second piece; EnemyBuild.Crow puts the lower arm
    /// bones at the shoulder to match.
    /// </summary>
    static readonly EnemyParts Crow = new()
    {
        Head = "crow/head",
        Jaw = "crow/beak",
        Torso = "crow/body",
        Arm = "crow/wing",
    };

    /// <summary>
    /// Nest and Pupa belong to the first form, which lasts until the FlyMode parameter is set; the
    /// other drawings make up the flier.
    /// </summary>
    static readonly EnemyParts Fly = new()
    {
        Head = "fly/head",
        Torso = "fly/body",
        Arm = "fly/wing",
        Nest = "fly/nest",
        Pupa = "fly/pupa",
    };

    /// <summary>
    /// A skin's name must be unique within its array, because SetSkin takes the first match.
    /// </summary>
    public static readonly EnemySkin[] Dogs =
    [
        new("Z_Dog_01", Dog, "#9a8578", trim: "#b3202c", hair: "#665560"),
        new("Z_Dog_02", Dog, "#5c5870", trim: "#f2a93b", hair: "#b8743c"),
        new("Z_Dog_03", Dog, "#d8d4c4", trim: "#2f9c95", hair: "#4a4458"),
    ];

    /// <summary>
    /// Only the second skin replaces the jaw; the other two keep the base's "heads/jaw".
    /// </summary>
    public static readonly EnemySkin[] Crawlers =
    [
        new("Z_Half_01", Crawler with { Head = "heads/stitched", Hair = "hair/tuft" }, Moss, top: "#7a9a8c", trim: "#5a4636"),
        new("Z_Half_02", Crawler with { Head = "heads/hollow", Jaw = "heads/jaw-tongue", Hair = "hair/brain" },
            Ash, top: "#c8783c", trim: "#38344a"),
        new("Z_Half_03", Crawler with { Head = "heads/lashes", Hair = "hair/bob" }, Bile, top: "#8a5ab0", trim: "#f1e7d0", hair: "#8a3828"),
    ];

    public static readonly EnemySkin[] Maggots =
    [
        new("Z_Leeches_01", Maggot, "#e8dcb0", top: "#c8a878", trim: "#8fc43c", hair: "#7a5838"),
        new("Z_Leeches_02", Maggot, "#b0c878", top: "#e0e0a0", trim: "#f2a93b", hair: "#4a6038"),
        new("Z_Leeches_03", Maggot, "#c888a8", top: "#ecc4c0", trim: "#8fc43c", hair: "#643050"),
    ];

    public static readonly EnemySkin[] Parasites =
    [
        new("Z_Parasite_01", Parasite, "#e8dec4", top: "#c84858", trim: "#b8f048"),
        new("Z_Parasite_02", Parasite, "#d8dcc8", top: "#8458b8", trim: "#ffb838"),
        new("Z_Parasite_03", Parasite, "#e8d4a8", top: "#2f9c95", trim: "#ff5a48"),
    ];

    public static readonly EnemySkin[] Crows =
    [
        new("Z_Crow_01", Crow, "#4a5080", top: "#a8b4d0", trim: "#f2a93b"),
        new("Z_Crow_02", Crow, "#70485c", top: "#e0a0a0", trim: "#e8dcc0"),
        new("Z_Crow_03", Crow, "#b8c0c4", top: "#46536b", trim: "#e8602f"),
    ];

    /// <summary>
    /// Each skin colours both forms, as nest, pupa and flier come from the same EnemyParts.
    /// </summary>
    public static readonly EnemySkin[] Flies =
    [
        new("Z_Fly_01", Fly, "#8fc43c", top: "#e8402f", trim: "#2c5038", hair: "#4c5868"),
        new("Z_Fly_02", Fly, "#58b0e0", top: "#ff9830", trim: "#283c70", hair: "#504c70"),
        new("Z_Fly_03", Fly, "#e8c040", top: "#c050e0", trim: "#4a3328", hair: "#6a5044"),
    ];
}
