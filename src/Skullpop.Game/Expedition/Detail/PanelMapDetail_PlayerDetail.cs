/*
 * Draws a survivor's row from an id, a grade and a tier. The id finds the table row that gives the
 * name and weapon type, the tier decides the rank icon and the colours behind the portrait and on
 * the weapon, and the grade decides the stars and the name's colour. SetWeapon can also be called
 * alone, and then changes nothing but the weapon picture.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>A survivor in one line: portrait, rank, name, promotion stars and weapon.</summary>
public sealed class PanelMapDetail_PlayerDetail : Component
{
    readonly CtrPlayerUI ctrPlayerUI = new(64);
    readonly Box imgBG = new(Palette.Steel, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge };
    readonly Picture imageRank = Kit.Image(Icon.RankC, 48);
    readonly Label textPlayerName = Kit.Heading().Left();
    readonly Stars starFills = Kit.Stars();
    readonly Picture imgWeapon = new Picture().Sized(96, 48);

    public PanelMapDetail_PlayerDetail() => Node.AsRow(
        imgBG.Sized(70).With(ctrPlayerUI),
        imageRank,
        Ui.Column(textPlayerName, Ui.Row(starFills).Aligned(Align.Start)).Gap(0),
        imgWeapon).Gap(12);

    public void SetPlayData(PlayerInfo survivor) => SetPlayData(survivor.playerID, survivor.playerGrade, survivor.playerTier);

    public void SetPlayData(int id, int grade, int tier)
    {
        // The id is the key into the table's rows, so it has to be one that the table holds.
        var kind = character.Instance.Rows[id];
        imgBG.Color = Palette.Tier(tier).Darker(0.45f);
        imageRank.SetSprite(Icon.Rank(tier));
        (textPlayerName.Content, textPlayerName.Color) = (Literal(kind._name), Palette.Tier(grade + 1));
        // Grade 0 gives one star and grade 2 gives three.
        starFills.Count = grade + 1;
        ctrPlayerUI.SetPlaySkin(id);
        SetWeapon(kind._weapon_type, tier);
    }

    public void SetWeapon(int weaponType, int tier)
    {
        imgWeapon.SetSprite(Icon.WeaponWhite(weaponType));
        imgWeapon.Color = Palette.Tier(tier);
    }
}
