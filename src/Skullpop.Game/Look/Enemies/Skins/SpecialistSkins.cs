/*
 * Lists the enemies that wear a trade's outfit, three skins to a trade. The part sets build on
 * each other: TownSkins.Adult gives head, jaw and legs, Uniformed adds sleeves and unlike hands,
 * and each trade adds its torso, headgear and tools. Single skins then vary a set with another
 * head, jaw or pack. The sets must stay above the arrays, because static fields are initialised in
 * the order they are written.
 */
using static Skullpop.Game.Look.Flesh;

namespace Skullpop.Game.Look;

/// <summary>The dead who still carry the tools of their trade.</summary>
static class SpecialistSkins
{
    /// <summary>
    /// Reading Adult makes TownSkins initialise first, its own skins included. Forearm serves the
    /// far arm here, since NearForearm takes over the near one: a fist behind and a claw in front.
    /// </summary>
    static readonly EnemyParts Uniformed = TownSkins.Adult with
    {
        Arm = "arms/sleeve",
        Forearm = "arms/fist",
        NearForearm = "arms/cuffed-claw",
    };

    /// <summary>
    /// Prop goes to the far hand, which is the one that Uniformed closes to a fist, so the axe
    /// needs no change of forearm.
    /// </summary>
    static readonly EnemyParts Fireman = Uniformed with
    {
        Hat = "hats/fire-helmet",
        Torso = "torsos/fire-coat",
        Prop = "props/axe",
        Impact = "fx/slam",
    };

    /// <summary>
    /// Jaw and DeadEyes are set to null on purpose: without that the set would inherit Adult's, and
    /// Load would fill those slots as well.
    /// </summary>
    static readonly EnemyParts Hazmat = Uniformed with
    {
        Head = "heads/hazmat",
        Jaw = null,
        DeadEyes = null,
        Torso = "torsos/hazmat",
        Forearm = "arms/cuffed-claw",
        NearForearm = "arms/tentacle",
    };

    /// <summary>
    /// The flask is a NearProp, so the two forearms trade places compared with Uniformed: the fist
    /// comes to the near side and the claw goes to the far one.
    /// </summary>
    static readonly EnemyParts Doctor = Uniformed with
    {
        Hair = "hair/wild",
        Hat = "hats/goggles",
        Torso = "torsos/lab-coat",
        NearProp = "props/flask",
        Forearm = "arms/cuffed-claw",
        NearForearm = "arms/fist",
    };

    /// <summary>
    /// Built on Adult rather than Uniformed, so there is no separate near forearm and both arms end
    /// in Adult's claw.
    /// </summary>
    static readonly EnemyParts RugbyPlayer = TownSkins.Adult with
    {
        Hat = "hats/scrum-helmet",
        Torso = "torsos/jersey",
        Arm = "arms/padded",
        NearProp = "props/ball",
        Thigh = "legs/shorts",
    };

    static readonly EnemyParts Worker = Uniformed with
    {
        Hat = "hats/hard-hat",
        Torso = "torsos/hi-vis",
        Prop = "props/detonator",
    };

    /// <summary>
    /// The far fist comes from Uniformed and the near one is set here for the baton, so both hands
    /// are fists.
    /// </summary>
    static readonly EnemyParts Soldier = Uniformed with
    {
        Hat = "hats/army-helmet",
        Torso = "torsos/armour",
        NearForearm = "arms/fist",
        NearProp = "props/baton",
    };

    /// <summary>
    /// Colours reach each body part, not just the one they are named after. The second skin
    /// therefore passes a hair colour although it has no Hair part, only a bearded jaw.
    /// </summary>
    public static readonly EnemySkin[] Firemen =
    [
        new("Z_Fireman_01", Fireman with { Head = "heads/drowsy", Jaw = "heads/jaw-tongue" },
            Moss, top: "#b8924a", trim: "#c8323c", pants: "#8a6d3a", hat: "#b3202c", shoe: "#30364a"),
        new("Z_Fireman_02", Fireman with { Jaw = "heads/jaw-beard" },
            Ash, top: "#3c4866", trim: "#f2c93b", pants: "#30384f", hair: "#8a4a2a", hat: "#f2c93b", shoe: "#30364a"),
        new("Z_Fireman_03", Fireman with { Head = "heads/hollow" },
            Loam, top: "#d8582a", trim: "#8fa0b3", pants: "#a8441f", hat: "#e8e2d0", shoe: "#30364a"),
    ];

    public static readonly EnemySkin[] Irradiated =
    [
        new("Z_Radiation_01", Hazmat, "#a8f03c", top: "#e8c030", trim: "#30364a", pants: "#d0a828", shoe: "#30364a"),
        new("Z_Radiation_02", Hazmat, "#48f0d8", top: "#e07838", trim: "#30364a", pants: "#c06430", shoe: "#30364a"),
        new("Z_Radiation_03", Hazmat, "#e878f8", top: "#d8e0e4", trim: "#4aa8e0", pants: "#b4c0c8", shoe: "#3f5482"),
    ];

    /// <summary>
    /// The second doctor sets Hat to null to shed the inherited goggles, and moves the wild hair to
    /// BackHair because the brain takes the Hair slot.
    /// </summary>
    public static readonly EnemySkin[] Doctors =
    [
        new("Z_Doc_01", Doctor, Sage, top: "#eceae0", trim: "#8fe03c", pants: "#46536b", hair: "#e4e4ec"),
        new("Z_Doc_02", Doctor with { Head = "heads/stitched", Hair = "hair/brain", Hat = null, BackHair = "hair/wild" },
            Bile, top: "#d4e8e8", trim: "#c060f0", pants: "#5a4636", hair: "#d8642a"),
        new("Z_Doc_03", Doctor with { Head = "heads/hollow", Jaw = "heads/jaw-beard" },
            Bruise, top: "#e4d8b8", trim: "#ff7838", pants: "#38344a", hair: "#585470"),
    ];

    public static readonly EnemySkin[] RugbyPlayers =
    [
        new("Z_Rugby_01", RugbyPlayer, Moss, top: "#c8323c", trim: "#f1e7d0", pants: "#e8e2d0", hat: "#c8323c"),
        new("Z_Rugby_02", RugbyPlayer with { Head = "heads/stitched" },
            Bile, top: "#2f6fd0", trim: "#f2c93b", pants: "#f2c93b", hat: "#2f6fd0"),
        new("Z_Rugby_03", RugbyPlayer with { Head = "heads/hollow" },
            Ash, top: "#2f8a58", trim: "#f1e7d0", pants: "#38344a", hat: "#e0a030"),
    ];

    /// <summary>
    /// Worker has no pack of its own, so each skin names one; a new skin without it would have
    /// nothing in the Pack slot.
    /// </summary>
    public static readonly EnemySkin[] Workers =
    [
        new("Z_Worker_01", Worker with { Head = "heads/drowsy", Pack = "packs/dynamite" },
            Moss, top: "#e88a2a", trim: "#e9f06a", pants: "#4668a8", hat: "#f2c93b"),
        new("Z_Worker_02", Worker with { Jaw = "heads/jaw-beard", Pack = "packs/gas-bottle" },
            Brine, top: "#a8c838", trim: "#f1e7d0", pants: "#5a4636", hair: "#5a3828", hat: "#e8e2d0"),
        new("Z_Worker_03", Worker with { Head = "heads/hollow", Jaw = "heads/jaw-tongue", Pack = "packs/barrel" },
            Bruise, top: "#46536b", trim: "#f2a93b", pants: "#38344a", hat: "#e8502f"),
    ];

    /// <summary>
    /// The second skin passes no shoe colour and keeps the drawn one, unlike its two neighbours.
    /// </summary>
    public static readonly EnemySkin[] Soldiers =
    [
        new("Z_Soldier_01", Soldier, Sage, top: "#5f6f52", trim: "#30364a", pants: "#56604a", hat: "#5f6f52", shoe: "#30364a"),
        new("Z_Soldier_02", Soldier with { Head = "heads/stitched" },
            Moss, top: "#b8a070", trim: "#30364a", pants: "#9a8458", hat: "#b8a070"),
        new("Z_Soldier_03", Soldier with { Head = "heads/hollow" },
            Ash, top: "#3f4c74", trim: "#8fa0b3", pants: "#343e60", hat: "#3f4c74", shoe: "#30364a"),
    ];
}
