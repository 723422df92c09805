/*
 * Builds a paper sheet with the weapon's name, picture and figures, and puts the level-up controls
 * below it. The constructor creates both child controls and adds a new player sheet to the hub's
 * popups, for the figures to open. SetPlayerData then hands one survivor to the weapon header and
 * to both children, so that they agree.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The detail's first page: the weapon, its figures and the level-up controls.</summary>
public sealed class CampMgr_SurvivorDetail_Info : Component
{
    readonly Picture imgWeapon = new();
    readonly Label weaponName = Kit.Heading().Dark().Left();

    public CampMgr_SurvivorDetail_Info(CampMgr_SurvivorMgr hub, Flourish fxLevelup)
    {
        ctrDetailInfo = new CtrPlayerDetail_Info(hub.Popups.AddChild(new PanelSearch_PlayerInfo(panelSearch: null)));
        ctrLevelup = new CtrPlayerDetail_LevelUp(hub, fxLevelup);
        var paper = Kit.Paper(Ui.Row(weaponName.Grow(), imgWeapon.Sized(104, 52)), Kit.Divider(), ctrDetailInfo.Grow()).Padded(16, 8);
        Node.AsColumn(paper.Grow(), ctrLevelup).Gap(10);
    }

    public CtrPlayerDetail_Info ctrDetailInfo { get; }
    public CtrPlayerDetail_LevelUp ctrLevelup { get; }

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        SetWeapon(playerInfo.playerWeaponType);
        ctrDetailInfo.SetPlayerInfo(playerInfo);
        ctrLevelup.SetPlayerInfo(playerInfo);
    }

    /// <summary>
    /// Changes the header alone; the figures and level costs stay with the survivor last given to
    /// SetPlayerData.
    /// </summary>
    public void SetWeapon(int weaponType)
    {
        imgWeapon.SetSprite(Icon.Weapon(weaponType));
        weaponName.Term = WeaponTypes.NameTerm(weaponType);
    }
}
