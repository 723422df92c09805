/*
 * Lays out one starter weapon with a backlight, picture, description and select button. The
 * constructor leaves them at rest: dimmed, faded or scaled to no height.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

partial class FirstGun
{
    const float PictureY = 146;

    readonly Picture defaultImage;
    readonly Picture actvieImage;
    readonly Node backLight;
    readonly Node gunText;
    readonly KitButton mySelectButton;

    /// <param name="myValue">The weapon type.</param>
    public FirstGun(FirstGunControl owner, int myValue)
    {
        _FirstGunControl = owner;
        // The same drawing is used twice. This copy lies faded out on the tinted one below and, as
        // its child, moves and scales with it, so fading it in lights the weapon up.
        actvieImage = new Picture(StarterWeapons.Drawing(myValue)).Fill().Faded();
        defaultImage = new Picture(StarterWeapons.Drawing(myValue)) { Color = Palette.Fog }.Sized(560, 280).At(0, PictureY).Scaled(DimScale)
            .With(actvieImage);
        backLight = StarterWeapons.BackLight().At(0, PictureY).Scaled(0, 1).Faded();
        gunText = StarterWeapons.Description(myValue).At(0, -118).Faded(DimAlpha);
        mySelectButton = Kit.MainButton("Select", Term("선택"), () => SelectGun(myValue)).Sized(280, 64).At(0, -284).Scaled(0, 1);
        Node.Named(WeaponTypes.NameTerm(myValue)).Add(backLight, defaultImage, gunText, mySelectButton);
    }
}
