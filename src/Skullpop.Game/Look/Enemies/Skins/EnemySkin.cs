/*
 * Turns a row of part paths and hex colours into the drawings of one enemy. The constructor keeps
 * the parts and builds one colour mapping; Load then walks a fixed list of joint slots and fetches
 * a sprite for each part that is set. Drawing is the step through which the body parts pass, so
 * they share the same colours, while the shadow, warning, dust, spark and impact sprites are
 * fetched without them.
 */
using static Skullpop.Game.Look.EnemyJoints;

namespace Skullpop.Game.Look;

/// <summary>One named appearance of an enemy: which drawings it is made of and in which colours.</summary>
public sealed class EnemySkin
{
    readonly EnemyParts parts;
    readonly Colorway colors;

    /// <summary>A colour that is left out keeps the one in the drawings.</summary>
    internal EnemySkin(
        string name, EnemyParts parts, string skin, string? top = null, string? trim = null, string? pants = null, string? hair = null,
        string? hat = null, string? shoe = null)
    {
        Name = name;
        this.parts = parts;
        (string Name, string? Hex)[] given =
            [("skin", skin), ("top", top), ("trim", trim), ("pants", pants), ("hair", hair), ("hat", hat), ("shoe", shoe)];
        // Nulls are dropped before parsing, so a skin given only a skin tone and a top yields a
        // mapping of two entries.
        colors = new Colorway([.. given.Where(color => color.Hex is not null).Select(color => (color.Name, Color.Hex(color.Hex!)))]);
    }

    public string Name { get; }

    internal Sprite Drawing(string part) => Sprite.Get("enemies/" + part, colors);

    internal Skin Load()
    {
        var skin = new Skin
        {
            [Shadow] = Sprite.Get("enemies/fx/shadow"),
            [Warning] = Sprite.Get("enemies/fx/warning"),
            [Dust] = Sprite.Get("enemies/fx/dust"),
            [Spark] = Sprite.Get("enemies/fx/spark"),
            [Impact] = Sprite.Get("enemies/" + parts.Impact),
        };
        (string Slot, string? Part)[] drawings =
        [
            (Head, parts.Head), (Jaw, parts.Jaw), (DeadEyes, parts.DeadEyes), (Hair, parts.Hair), (BackHair, parts.BackHair),
            (Hat, parts.Hat),
            (Neck, "heads/stump"), (Torso, parts.Torso), (Pack, parts.Pack), (Tail, parts.Tail), (TailTip, parts.TailTip),
            (NearArm.Upper, parts.Arm), (NearArm.Lower, parts.NearForearm ?? parts.Forearm), (NearArm.End, parts.NearProp),
            (FarArm.Upper, parts.Arm), (FarArm.Lower, parts.Forearm), (FarArm.End, parts.Prop),
            (NearLeg.Upper, parts.Thigh), (NearLeg.Lower, parts.Shin), (NearLeg.End, parts.Foot),
            (FarLeg.Upper, parts.Thigh), (FarLeg.Lower, parts.Shin), (FarLeg.End, parts.Foot), (Nest, parts.Nest), (Pupa, parts.Pupa),
        ];
        // A null part gets no entry in the skin at all. The near forearm has already fallen back
        // on the shared one, so one Forearm path is enough to fill both arms.
        foreach (var (slot, part) in drawings)
        {
            if (part is not null)
                skin[slot] = Drawing(part);
        }

        return skin;
    }
}
