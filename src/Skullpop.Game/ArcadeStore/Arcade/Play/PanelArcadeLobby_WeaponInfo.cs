/*
 * Builds a marquee sign whose picture and name have no weapon until SetData reads the arcade's
 * type into them, so SetData has to run before the sign is of use and again after that type
 * changes.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The sign that shows the one weapon type that may play.</summary>
public sealed class PanelArcadeLobby_WeaponInfo : Component
{
    readonly Picture imgWeapon = new Picture().Sized(168, 84).Rotated(8);
    readonly Label textWeapon = Kit.Display(size: 30).Colored(Palette.Gold).Named("Weapon").High(38);

    public PanelArcadeLobby_WeaponInfo() => Node.Having(new Neon(Palette.Amber, marquee: true)).Wide(264).AsColumn(
        Kit.Text(Term("Arcade_Weapon")).High(26), Ui.Stack(Kit.Glow(Neon.Pink, 170), imgWeapon).High(76), textWeapon)
            .Gap(0).Padded(16, 14);

    public void SetData()
    {
        var type = World.Instance.arcadeInfo.weaponType;
        imgWeapon.SetSprite(Icon.Weapon(type));
        textWeapon.Term = WeaponTypes.NameTerm(type);
    }
}
