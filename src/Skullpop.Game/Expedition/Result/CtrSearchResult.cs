using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Expedition;

/// <summary>The scene after a search or stage battle. It shows the rescued survivor, the victory or the defeat.</summary>
public sealed class CtrSearchResult : Component
{
    // All start hidden: a panel grants the experience, or wounds the leader, as soon as it is shown.
    public readonly Node objFindPlayer;
    public readonly PanelSearchVictory objVictory = new PanelSearchVictory().Hidden();
    public readonly PanelSearchFail objFail = new PanelSearchFail(failMode: true).Hidden();

    public CtrSearchResult()
    {
        objFindPlayer = Ui.Group("Rescue", ResultPanel.Battlefield(Color.White), new PanelFindPlayer(ClickFindPlayerClose)).Hidden();
        Node.Add(new Canvas().With(objFindPlayer, objVictory, objFail), new Result_ResourceDataLink(objVictory.objButtonHome));
    }

    public static CtrSearchResult? Instance => Instances.Get<CtrSearchResult>();

    public void ClickFindPlayerClose()
    {
        objFindPlayer.Hide();
        ShowOutcome();
    }

    protected override void OnStart()
    {
        Instances.Set(this);
        var world = World.Instance;
        if (world is { bSearchVictory: true, battleType: BattleMode_Type.SearchMode } && world.mapID == MgrData.Instance.mapIdHelp)
            objFindPlayer.Show();
        else
            ShowOutcome();

        MgrMission.Instance.UpdateMissionData(MissionId.BattleItems, world.groupInfo.totalCount_UseBattleItem);
        if (world.mapID == MgrData.Instance.mapIdBoss)
            world.groupInfo.AddCountPlayHellMode();
        world.RestoreVolume();
    }

    void ShowOutcome() => (World.Instance.bSearchVictory ? objVictory.Node : objFail.Node).Show();
}
