/*
 * Builds two looks of one weapon in advance, so that SetEable has only to swap which is shown. A
 * new item is plain until the strip lights it.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>One weapon of the strip, lit while it is the chosen one.</summary>
public sealed class PanelSelectWeapon_Item : Component
{
    const float PictureY = 146;
    const float TextY = -118;

    readonly Node objEnable, objDisable;

    public PanelSelectWeapon_Item(int weaponType)
    {
        objEnable = Look("Lit", weaponType, StarterWeapons.BackLight().At(0, PictureY)).Hidden();
        objDisable = Look("Plain", weaponType, light: null).Scaled(0.85f).Tinted(Palette.Fog);
        Node.Named(WeaponTypes.NameTerm(weaponType)).Add(objEnable, objDisable);
    }

    public void SetEable(bool enable) => (objEnable.Shown, objDisable.Shown) = (enable, !enable);

    /// <summary>
    /// Both looks share these positions, so the picture and text differ between them only by the
    /// plain look's scale and tint.
    /// </summary>
    static Node Look(string name, int weaponType, Node? light) => new Node(name).With(
        light,
        new Picture(StarterWeapons.Drawing(weaponType)).Sized(520, 260).At(0, PictureY),
        StarterWeapons.Description(weaponType).At(0, TextY));
}
