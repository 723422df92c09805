/*
 * Fills a banner with the favoured weapon's name, picture and attack bonus. SetWeapon sets those
 * three, while ShowMatch separately switches the note that the leader carries such a weapon, so a
 * caller has to keep the two in step.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>Names the weapon type that has a bonus in the coming battle, and says whether the leader carries it.</summary>
public sealed class PanelMapDetail_WeaponInfo : Component
{
    const int BaseMultiplier = 2;

    readonly Picture imgWeapon = new Picture().Sized(128, 64);
    readonly Label textWeapon = Kit.Heading().Colored(Palette.Gold).Named("Weapon");
    readonly Label bonus = Kit.Text().Left().Named("Bonus");
    readonly Amount match = Kit.Price(Icon.Check, Term("보너스 적용 중")).Named("Match");

    public PanelMapDetail_WeaponInfo() => Node.Having(new Slab(Palette.Slate, 14)).AsRow(
        imgWeapon,
        Ui.Column(Ui.Row(Kit.Heading(Term("유리한 무기") + ":"), textWeapon).Aligned(Align.Start), bonus).Gap(0).Grow(),
        match).Gap(16).Padded(20, 0);

    public void SetWeapon(int type)
    {
        // A type outside the list gives null here, so the former name stays and nothing is thrown.
        // The picture and bonus below are still set.
        if (WeaponTypes.NameTerms.ElementAtOrDefault(type) is { } term)
            textWeapon.Content = Term(term);
        imgWeapon.SetSprite(Icon.Weapon(type));
        // A levelBestWeapon of 0 reads as 2 times the attack power, and 3 reads as 5 times.
        bonus.Content = Term("이 무기를 든 리더는 공격력 {[multi]}배").With("multi", World.Instance.levelBestWeapon + BaseMultiplier);
    }

    public void ShowMatch(bool leaderCarriesIt) => match.Node.Shown = leaderCarriesIt;
}
