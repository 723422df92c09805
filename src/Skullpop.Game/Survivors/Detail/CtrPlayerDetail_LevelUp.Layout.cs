/*
 * Builds the two level controls and the overlays that go with them: the bonus announcement and the
 * dimmed help layer. Only the level controls go into this component's own node. The overlays are
 * added to the hub's popups, which is why OnHide has to hide the announcement explicitly.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class CtrPlayerDetail_LevelUp
{
    readonly LevelControl survivorLevel, weaponLevel;
    readonly Label locParamMgr_AddDmgRate = Kit.Display(Term("Detail_Bonus_Group"), 26);
    readonly Flourish fxBonus = new(Palette.Gold, 420, grand: true);
    readonly Node objToastBonus, helpDim;
    readonly TitledPanel helpPanelLevelup, helpPanelLevelupWeapon;

    public CtrPlayerDetail_LevelUp(CampMgr_SurvivorMgr hub, Flourish fxLevelup)
    {
        (this.hub, this.fxLevelup) = (hub, fxLevelup);
        // The three handlers are the plain purchase, the bonus purchase and the help. The plain
        // one may buy nothing and swap in the bonus button instead.
        survivorLevel = new LevelControl(Term("Detail_SurvivorLevel"), Icon.Exp, Palette.Teal,
            ClickPlayerLevelUp, ClickPlayerLevelUp_Bonus, ClickHelpLevelup).Named("SurvivorLevel");
        weaponLevel = new LevelControl(Term("Detail_WeaponLevel"), Icon.Parts, Palette.Water,
            ClickWeaponLevelUp, ClickWeaponLevelUp_Bonus, ClickHelpLevelupWeapon).Named("WeaponLevel");
        Node.AsColumn(survivorLevel, weaponLevel).Gap(10);

        var banner = new Slab(Palette.Rust, 18) { CastsShadow = true, Ring = Palette.Gold }
            .AsColumn(Kit.Display(Term("Detail_Bonus_Damage"), 44).Colored(Palette.Gold), locParamMgr_AddDmgRate).Gap(0).Padded(40, 16);
        objToastBonus = Ui.Stack(fxBonus, banner).Named("BonusToast").Anchored(Anchor.Center, 0, 20).Hidden();
        helpPanelLevelup = Help("Detail_SurvivorLevel", Icon.Exp, "Detail_Help_Level");
        helpPanelLevelupWeapon = Help("Detail_WeaponLevel", Icon.Parts, "Detail_Help_Weapon");
        // Both help panels lie on one dim layer, so OpenHelp shrinks both to nothing before it
        // enlarges the one asked for, and closing either hides the whole layer.
        helpDim = Kit.Dim().Named("LevelHelp").With(helpPanelLevelup, helpPanelLevelupWeapon).Hidden().Node;
        hub.Popups.Add(objToastBonus, helpDim);
    }

    public KitButton btnPlayerLevelUp => survivorLevel.Button;
    public KitButton btnWeaponLevelUp => weaponLevel.Button;

    TitledPanel Help(string title, string icon, string body)
    {
        var help = Kit.TitledPanel(Term(title), Kit.Image(icon, 88), Kit.Body(Term(body))).Wide(640);
        help.Bar.Add(Kit.CloseButton(ClickCloseHelp).Sized(48, 44));
        return help;
    }
}
