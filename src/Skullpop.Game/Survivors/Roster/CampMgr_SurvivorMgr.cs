using Skullpop.Game.Lobby;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The survivor screen: the roster beside the detail of one survivor. Its parts refresh each other through it.</summary>
public sealed class CampMgr_SurvivorMgr : Component
{
    const float RosterWidth = 400;

    public CampMgr_SurvivorMgr(CampManageSurvivor tab, CtrCampTopbar topBar)
    {
        (CampMgrSurvivor, this.topBar) = (tab, topBar);
        slotMgr = new CampMgr_Survivor_SlotMgr(this);
        playerDetail = new CampMgr_SurvivorDetail(this);
        var roster = Kit.TitledPanel(Term("Roster_Title"), slotMgr.Grow(), resourceInfo).Wide(RosterWidth);
        roster.Body.Gap(8).Padded(new Insets(10, 0, 10, 14));
        Node.Named("SurvivorScreen").Fill().Add(
            Ui.Row(roster, Ui.Column(playerDetail.Grow()).Grow()).Gap(16).Aligned(across: Align.Stretch)
                .Fill(CtrCampManages.ContentMargin));
    }

    /// <summary>Null until the tab has been shown.</summary>
    public static CampMgr_SurvivorMgr? Instance => Instances.Get<CampMgr_SurvivorMgr>();

    public CampManageSurvivor CampMgrSurvivor { get; }
    public CtrCampTopbar topBar { get; }
    public CampMgr_Survivor_SlotMgr slotMgr { get; }
    public CampMgr_SurvivorDetail playerDetail { get; }
    public CampMgr_SurvivorResourceInfo resourceInfo { get; } = new();

    /// <summary>Where the screen's parts put their popups, over everything else on the tab.</summary>
    public Node Popups { get; } = Ui.Group("Popups");

    public void UpdatePlayerInfo()
    {
        topBar.UpdateSurvivorInfo();
        slotMgr.UpdatePlayerInfo();
        resourceInfo.UpdateResourceInfo();
    }

    /// <summary>Refreshes one survivor and shows it in the detail.</summary>
    public void UpdatePlayerInfo(int index)
    {
        topBar.UpdateSurvivorInfo();
        slotMgr.UpdatePlayerInfo(index);
        playerDetail.SetPlayerData(World.Instance.listPlayer[index]);
        resourceInfo.UpdateResourceInfo();
    }

    protected override void OnCreate() => Instances.Set(this);
}
