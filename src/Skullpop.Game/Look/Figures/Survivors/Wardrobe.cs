using System.Collections.Concurrent;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Look;

/// <summary>
/// Dresses the survivor rig. Each row of wardrobe.tsv is a skin: its cells pick a drawing from the folder that the column names
/// ("-" for none) or a colour from dyes.tsv.
/// </summary>
public static class Wardrobe
{
    const string Folder = "survivors";
    const string None = "-";

    static readonly Dictionary<string, Color> Dyes = Read("dyes").ToDictionary(row => row["dye"], row => Color.Hex(row["color"]));
    static readonly Dictionary<string, Dictionary<string, string>> Outfits = Read("wardrobe").ToDictionary(row => row["skin"]);
    static readonly ConcurrentDictionary<string, Skin> Sewn = [];

    /// <summary>The held weapons' part names, by weapon type.</summary>
    internal static readonly string[] Guns = ["pistol", "shotgun", "rifle", "sniper"];

    /// <summary>The skin that a row of the character table names.</summary>
    public static Skin Get(string name) => Sewn.GetOrAdd(name, Sew);

    static Skin Sew(string name)
    {
        var outfit = Outfits[name];
        var colors = ColorsOf(outfit);
        Sprite Part(string path) => Sprite.Get($"{Folder}/{path}", colors);

        var skin = new Skin { ["shadow"] = Part("limbs/shadow") };
        foreach (var part in (string[])[.. SurvivorRig.HeadParts, "tail", "torso", "neck", "back"])
            skin[part] = outfit[part] == None ? null : Part($"{part}/{outfit[part]}");
        foreach (var limb in (string[])["Arm", "Forearm", "Hand", "Thigh", "Shin", "Boot"])
            skin[$"near{limb}"] = skin[$"far{limb}"] = Part($"limbs/{limb.ToLowerInvariant()}");
        foreach (var item in (string[])[.. Guns, "knife", "slash", "magazine", "mug", "guitar"])
            skin[item] = Part($"held/{item}");
        skin["weapon"] = skin[Guns[character.Instance.Rows.First(row => row._skin == name)._weapon_type]];

        // A visor or a skull has no face to pull.
        if (skin["eyes"] is not null)
            (skin["eyesShut"], skin["eyesOut"], skin["gasp"]) = (Part("eyes/shut"), Part("eyes/out"), Part("mouth/gasp"));
        skin.Preload();
        return skin;
    }

    static Colorway ColorsOf(Dictionary<string, string> outfit)
    {
        Color Dye(string column) => Dyes[outfit[column]];

        var (complexion, top, legs) = (Dye("complexion"), Dye("top"), Dye("legs"));
        var (arm, forearm, cuff) = outfit["sleeves"] switch
        {
            "long" => (top, top, Color.Lerp(top, Dye("trim"), 0.6f)),
            "short" => (top, complexion, Dyes["leather"]),
            _ => (complexion, complexion, Dyes["charcoal"]),
        };
        return new Colorway(
            ("skin", complexion), ("hair", Dye("hair_dye")), ("accent", Dye("accent")), ("top", top), ("trim", Dye("trim")),
            ("sleeve", arm), ("forearm", forearm), ("cuff", cuff), ("legs", legs), ("boots", Dye("boots")));
    }

    static IEnumerable<Dictionary<string, string>> Read(string sheet)
    {
        var lines = File.ReadAllLines(Assets.PathOf($"art/{Folder}/{sheet}.tsv")).Select(line => line.Split('\t')).ToList();
        return lines.Skip(1).Select(cells => lines[0].Zip(cells).ToDictionary());
    }
}
