/*
 * Builds one weapon's card for the first choice of gun: a picture, a light behind it, a panel of
 * text and ratings, and a select button. The card starts in its unchosen look, with the picture
 * and panel dimmed and the light and button squeezed to no width. The button passes the card's
 * weapon type to SelectGun.
 */
namespace Skullpop.Game;

partial class FirstGun
{
    const float PictureY = 146;

    /// <summary>
    /// Indexed by weapon type, so the order must match the numbers passed as myValue.
    /// </summary>
    static readonly string[] Drawings = ["title/gun-pistol", "title/gun-shotgun", "title/gun-rifle", "title/gun-sniper"];

    readonly Picture defaultImage;
    readonly Picture actvieImage;
    readonly Node backLight;
    readonly Node gunText;
    readonly KitButton mySelectButton;

    /// <param name="myValue">The weapon type.</param>
    /// <param name="bearer">The kind of survivor whose weapon's figures are shown.</param>
    public FirstGun(FirstGunControl owner, int myValue, int bearer)
    {
        _FirstGunControl = owner;
        // A throwaway PlayerInfo with only its ID set, used to look up the weapon's figures.
        var gun = new PlayerInfo { playerID = bearer }.Weapon;
        actvieImage = new Picture(Drawings[myValue]).Fill().Faded();
        // The same drawing twice: a fog-tinted one, with the untinted one inside it at zero
        // opacity, so raising that opacity lights up the picture.
        defaultImage = new Picture(Drawings[myValue]) { Color = Palette.Fog }.Sized(560, 280).At(0, PictureY).Scaled(DimScale)
            .With(actvieImage);
        backLight = new Node("BackLight").At(0, PictureY).Scaled(0, 1).Faded()
            .With(Kit.Rays(Palette.Amber.WithAlpha(0.3f), 620), Kit.Glow(Palette.Amber.WithAlpha(0.8f), 0).Sized(760, 420));
        // Each figure is divided by a fixed scale to give the bar's share: a magazine of 10 gives
        // 10 / 20 = 0.5.
        gunText = Kit.Panel(
                Kit.Title(Term(WeaponTypes.NameTerm(myValue))),
                Kit.Body(Term($"FirstGun_{myValue}")).FontSize(20).High(56),
                Kit.Paper(
                    Rating(Icon.Damage, "공격력", gun._min_damage * gun._bullet_per_shot / 5),
                    Rating(Icon.Range, "사거리", gun._range / 10),
                    Rating(Icon.Ammo, "탄창", gun._magazine / 20f)).Gap(0).Padded(16, 8))
            .Gap(4).Padded(new Insets(16, 8, 16, 16)).Wide(520).At(0, -118).Faded(DimAlpha).Untappable().Node;
        mySelectButton = Kit.MainButton("Select", Term("선택"), () => SelectGun(myValue)).Sized(280, 64).At(0, -284).Scaled(0, 1);
        Node.Named(WeaponTypes.NameTerm(myValue)).Add(backLight, defaultImage, gunText, mySelectButton);
    }

    static Node Rating(string icon, string term, float share)
    {
        var bar = Kit.Bar(Palette.Amber, 18).Wide(220);
        bar.Value = share;
        return Ui.Row(Kit.Image(icon, 28), Kit.Text(Term(term)).Dark().Left().Grow(), bar).High(32);
    }
}
