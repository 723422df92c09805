/*
 * Lists the ordinary men, women and children as finished skins. Adult is the root of the part
 * sets: the others change a few of its parts with record-style copies, and each skin copies one of
 * them again to add a torso, hair, hat or prop before it picks its colours. A part that is not
 * mentioned comes from the nearest set up the chain. The sets must stay above whatever copies
 * them, since static fields are initialised from top to bottom. SpecialistSkins also builds on
 * Adult, so a change there reaches beyond the town.
 */
using static Skullpop.Game.Look.Flesh;

namespace Skullpop.Game.Look;

/// <summary>The ordinary dead. Men and women share their themes: four plain, prison, hospital, beach, army base, farm and slum.</summary>
static class TownSkins
{
    /// <summary>
    /// Has no torso, hair or hat, so each skin has to add at least the torso. It sets no near
    /// forearm either, which makes both arms use the same claw.
    /// </summary>
    public static readonly EnemyParts Adult = new()
    {
        Head = "heads/glare",
        Jaw = "heads/jaw",
        DeadEyes = "heads/dazed",
        Arm = "arms/torn",
        Forearm = "arms/claw",
        Thigh = "legs/thigh",
        Shin = "legs/shin",
        Foot = "legs/boot",
    };

    /// <summary>
    /// Upper arm and forearm change together here, so that the sleeve is followed by a forearm with
    /// a cuff.
    /// </summary>
    static readonly EnemyParts Sleeved = Adult with
    {
        Arm = "arms/sleeve",
        Forearm = "arms/cuffed-claw",
    };

    /// <summary>
    /// Replaces the whole leg, thigh to foot. Sets built on it can put a shoe or flipper back
    /// without losing the bare shin.
    /// </summary>
    static readonly EnemyParts Barefoot = Adult with
    {
        Thigh = "legs/bare-thigh",
        Shin = "legs/bare-shin",
        Foot = "legs/foot",
    };

    /// <summary>
    /// Overrides two of the three leg parts again, so only the bare shin is left of Barefoot. The
    /// forearm is still Adult's claw.
    /// </summary>
    static readonly EnemyParts Bather = Barefoot with
    {
        Arm = "arms/bare",
        Thigh = "legs/shorts",
        Foot = "legs/flipper",
    };

    /// <summary>
    /// Shackles are part of the forearm drawing, not a prop, so they appear on both arms and leave
    /// the hands' prop slots free.
    /// </summary>
    static readonly EnemyParts Convict = Adult with
    {
        Forearm = "arms/shackled-claw",
    };

    /// <summary>
    /// Bare legs in shoes: thigh and shin come from Barefoot, while the jaw, dead eyes and arms
    /// come from Adult by way of it.
    /// </summary>
    static readonly EnemyParts Woman = Barefoot with
    {
        Head = "heads/lashes",
        Foot = "legs/shoe",
    };

    /// <summary>
    /// The same head as Woman on Adult's clothed legs and boots. Choose between the two by what the
    /// torso leaves uncovered.
    /// </summary>
    static readonly EnemyParts Trousered = Adult with
    {
        Head = "heads/lashes",
    };

    /// <summary>
    /// Head and limbs are replaced, but the jaw and dead eyes are still Adult's, so a change to
    /// those shows on children too.
    /// </summary>
    static readonly EnemyParts Kid = Adult with
    {
        Head = "heads/child",
        Arm = "child/arm",
        Forearm = "child/claw",
        Thigh = "child/thigh",
        Shin = "child/shin",
        Foot = "child/shoe",
    };

    /// <summary>
    /// To trace one: Z_Man_12 starts from Adult, puts a bare upper arm in place of the torn one and
    /// keeps the claw, legs and boots. Its skin is Ash; top, pants and hair are recoloured, while
    /// trim, hat and shoe stay as drawn. Z_Man_09 passes no top at all, so its swim ring gets only
    /// the other colours.
    /// </summary>
    public static readonly EnemySkin[] Men =
    [
        new("Z_Man_01", Adult with { Hair = "hair/tuft", Torso = "torsos/shirt" }, Moss, top: "#d8c48a"),
        new("Z_Man_02", Adult with { Head = "heads/drowsy", Jaw = "heads/jaw-tongue", Hair = "hair/tuft", Torso = "torsos/hoodie" },
            Brine, top: "#d9822b", pants: "#3f5482", hair: "#a8402a"),
        new("Z_Man_03", Sleeved with { Head = "heads/hollow", Hair = "hair/parted", Torso = "torsos/suit" },
            Ash, top: "#4a5a80", trim: "#c8323c", pants: "#3c4866", hair: "#2a2636"),
        new("Z_Man_04", Adult with { Head = "heads/stitched", Hair = "hair/brain", Torso = "torsos/ribs" },
            Bile, top: "#c8463c", trim: "#f1e7d0", pants: "#5a4636"),
        new("Z_Man_05", Convict with { Hat = "hats/convict", Torso = "torsos/stripes" }, Moss, top: "#e8e2d0", pants: "#b9b6ae"),
        new("Z_Man_06", Convict with { Head = "heads/stitched", Jaw = "heads/jaw-beard", Torso = "torsos/jumpsuit" },
            Loam, top: "#f07a28", pants: "#e06c20", hair: "#2a2636"),
        new("Z_Man_07", Barefoot with { Head = "heads/stitched", Hat = "hats/bandage", Torso = "torsos/gown" }, Sage, top: "#5cc0c4"),
        new("Z_Man_08", Adult with { Head = "heads/drowsy", Hat = "hats/scrub", Torso = "torsos/scrubs" },
            Bruise, top: "#3f9f86", pants: "#358a76", hat: "#3f9f86", shoe: "#d8dce0"),
        new("Z_Man_09", Bather with { Hair = "hair/parted", Hat = "hats/snorkel", Torso = "torsos/swim-ring" },
            Brine, trim: "#e8483c", pants: "#2f7fd0", hair: "#d8b850", hat: "#f2c93b", shoe: "#f2c93b"),
        new("Z_Man_10", Sleeved with { Head = "heads/hollow", Hat = "hats/field-cap", Torso = "torsos/fatigues" },
            Bile, top: "#8c8a58", trim: "#6c6a44", pants: "#74724a", hat: "#8c8a58"),
        new("Z_Man_11", Adult with { Head = "heads/drowsy", Jaw = "heads/jaw-beard", Hat = "hats/straw", Torso = "torsos/overalls" },
            Moss, top: "#c8463c", trim: "#d9c9a3", pants: "#4668a8", hair: "#d8d4c8"),
        new("Z_Man_12", Adult with { Hair = "hair/mohawk", Torso = "torsos/vest", Arm = "arms/bare" },
            Ash, top: "#38344a", pants: "#6a3a48", hair: "#f0489a"),
        new("Z_Man_13", Sleeved with { Head = "heads/shades", Hat = "hats/beanie", Torso = "torsos/tracksuit" },
            Loam, top: "#7c4aa0", trim: "#f1e7d0", pants: "#643c84", hat: "#f2a93b", shoe: "#e8e2d0"),
    ];

    /// <summary>
    /// Convicts here take the shackled forearm one by one, because they start from Trousered and
    /// not from Convict. Z_Girl_08 starts from Barefoot instead of Woman, which gives her bare
    /// feet, and names her own head in place of Adult's. Z_Girl_09 keeps Woman's head but sets the
    /// foot back to the bare one. Z_Girl_13 changes only the upper arm to a sleeve, so her forearm
    /// is the plain claw and not the cuffed one of Sleeved.
    /// </summary>
    public static readonly EnemySkin[] Women =
    [
        new("Z_Girl_01", Woman with { Hair = "hair/long", BackHair = "hair/long-back", Torso = "torsos/dress" },
            Sage, top: "#b0487a", hair: "#3a2c4e"),
        new("Z_Girl_02", Woman with { Hair = "hair/bob", Torso = "torsos/blouse" },
            Moss, top: "#e8d8a8", pants: "#3f5482", hair: "#b8482a", shoe: "#b3202c"),
        new("Z_Girl_03", Trousered with { Hair = "hair/fringe", BackHair = "hair/ponytail", Torso = "torsos/crop-top" },
            Brine, top: "#e8607a", trim: "#f1e7d0", pants: "#4668a8", hair: "#e0c060"),
        new("Z_Girl_04", Woman with { Jaw = "heads/jaw-tongue", Hair = "hair/fringe", BackHair = "hair/bun", Torso = "torsos/apron" },
            Bruise, top: "#e0a83a", trim: "#e0a83a", hair: "#c8c8d4"),
        new("Z_Girl_05", Trousered with { Hair = "hair/bob", Torso = "torsos/stripes", Forearm = "arms/shackled-claw" },
            Sage, top: "#e8e2d0", pants: "#b9b6ae", hair: "#2a2636"),
        new("Z_Girl_06", Trousered with
        {
            Hair = "hair/fringe", BackHair = "hair/curls", Torso = "torsos/jumpsuit", Forearm = "arms/shackled-claw",
        }, Loam, top: "#f07a28", pants: "#e06c20", hair: "#4a2c28"),
        new("Z_Girl_07", Woman with { Hair = "hair/bob", Hat = "hats/nurse", Torso = "torsos/apron" },
            Sage, top: "#e8a8b8", trim: "#2f9c95", hair: "#7a4a30", shoe: "#e8e2d0"),
        new("Z_Girl_08", Barefoot with { Head = "heads/hollow", BackHair = "hair/long-back", Hat = "hats/bandage", Torso = "torsos/gown" },
            Ash, top: "#8ab4e8", hair: "#242030"),
        new("Z_Girl_09", Woman with
        {
            Hair = "hair/long", BackHair = "hair/long-back", Torso = "torsos/sarong", Arm = "arms/bare", Foot = "legs/foot",
        }, Brine, top: "#f05a48", trim: "#f08ac0", pants: "#2aa8b8", hair: "#e8c868"),
        new("Z_Girl_10", Trousered with
        {
            Hair = "hair/fringe", BackHair = "hair/ponytail", Hat = "hats/field-cap", Torso = "torsos/fatigues",
        }, Moss, top: "#6f8456", pants: "#5a6c48", hair: "#5a3828", hat: "#6f8456"),
        new("Z_Girl_11", Trousered with { Hair = "hair/fringe", BackHair = "hair/braid", Hat = "hats/straw", Torso = "torsos/overalls" },
            Bile, top: "#e8c050", pants: "#4668a8", hair: "#d0642a", hat: "#2f9c95"),
        new("Z_Girl_12", Trousered with { Hair = "hair/bob", Torso = "torsos/crop-top", Arm = "arms/bare" },
            Ash, top: "#38344a", trim: "#8fc43c", pants: "#8a3048", hair: "#38c0c8"),
        new("Z_Girl_13", Trousered with { BackHair = "hair/curls", Hat = "hats/bandana", Torso = "torsos/tracksuit", Arm = "arms/sleeve" },
            Loam, top: "#d83c78", trim: "#f1e7d0", pants: "#38344a", hair: "#2a2636", hat: "#f2a93b"),
    ];

    /// <summary>
    /// Hair and hat are independent slots: the second boy has only a hat, the third has both. The
    /// third passes no hair colour, so his tuft keeps the drawn one.
    /// </summary>
    public static readonly EnemySkin[] SmallBoys =
    [
        new("Z_Baby_01", Kid with { Hair = "hair/curl", Torso = "child/dungarees" },
            Moss, top: "#f1e7d0", pants: "#4a90d8", hair: "#b8682a"),
        new("Z_Baby_02", Kid with { Hat = "hats/propeller", Torso = "child/tee" },
            Brine, top: "#e8483c", trim: "#f1e7d0", pants: "#3f5482", hat: "#2f7fd0"),
        new("Z_Baby_03", Kid with { Hair = "hair/tuft", Hat = "hats/cap", Torso = "child/satchel" },
            Bile, top: "#3f9f86", trim: "#e07828", pants: "#6a5440", hat: "#c8323c"),
    ];

    /// <summary>
    /// Prop fills the far hand's slot, so the teddy and the lollipop are carried on the far side.
    /// The third girl names none and that slot stays out of her skin.
    /// </summary>
    public static readonly EnemySkin[] SmallGirls =
    [
        new("Z_Lady_01", Kid with { Hair = "hair/fringe", BackHair = "hair/pigtails", Torso = "child/frock", Prop = "props/teddy" },
            Sage, top: "#e8709a", trim: "#b3202c", pants: "#f1e7d0", hair: "#e0b850"),
        new("Z_Lady_02", Kid with { Hair = "hair/bob", Hat = "hats/bow", Torso = "child/frock", Prop = "props/lollipop" },
            Ash, top: "#5a4a9a", trim: "#e8483c", pants: "#f1e7d0", hair: "#242030", hat: "#e8483c"),
        new("Z_Lady_03", Kid with { BackHair = "hair/pigtails", Hat = "hats/bunny", Torso = "child/frock" },
            Moss, top: "#f2c93b", trim: "#2f9c95", pants: "#f1e7d0", hair: "#a8482a", hat: "#f0dce4"),
    ];
}
