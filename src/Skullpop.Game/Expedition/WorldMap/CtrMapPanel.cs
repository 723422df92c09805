using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The world map: a place is chosen, and the bar at the bottom leads to a search of it or to its stages.</summary>
public sealed partial class CtrMapPanel : Component, IWorldMapPanel
{
    const float BarDownY = -250;

    readonly Node canvasLobby;

    public static CtrMapPanel? Instance => Instances.Get<CtrMapPanel>();

    /// <summary>The highlighted button.</summary>
    public SelectStage? _SelectStage { get; set; }

    /// <summary>The bar is up or rising.</summary>
    public bool isBottomIn { get; private set; }

    /// <summary>A choice is moving the bar, and further choices are ignored.</summary>
    public bool isBottomAnim { get; set; }

    /// <summary>The map that the bar's buttons lead to; 0 until the first choice.</summary>
    public int selectedMapID { get; private set; }

    public void GoAgit()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        LobbyController.PlayCampMusic();
        Highlight(stages[0]);
        BottomPanelOut();
        canvasLobby.Show();
        Node.Hide();
    }

    public void GoStageMove(int value, int mapID, string name, string level)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_selectgun_flicking);
        // Not only once the bar has come back up: a press in between must lead to the map that will be fought on.
        selectedMapID = mapID;
        Highlight(stages[value]);
        if (isBottomIn)
            BottomPanelOutIn(name, level, mapID);
        else
            BottomPanelIn(name, level, mapID);
        iconHelp.Shown = MgrData.Instance.mapIdHelp == mapID;
    }

    public void BottomPanelIn(string name, string level, int mapID)
    {
        ChangeNameLevel(name, level, mapID);
        MoveBar(up: true).Then(() => isBottomAnim = false);
    }

    public void BottomPanelOut() => MoveBar(up: false).Then(() => isBottomAnim = false);

    public void BottomPanelOutIn(string name, string level, int mapID) => MoveBar(up: false).Then(() => BottomPanelIn(name, level, mapID));

    public void ChangeNameLevel(string name, string level, int mapID)
    {
        (textStageName.Text, textLevel.Text, selectedMapID) = (name, level, mapID);
        rewardItemInfo.SetData(mapID);
        textFuelCount.Content = (Phrase)"-" + (MgrData.Instance.GetMapData(mapID)?._gas_waste ?? 0);
        imgWeapon.SetSprite(Icon.Weapon(MgrData.Instance.GetBestWeaponType(mapID)));
    }

    public void ClickMapReady()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        _PanelMapDetail.Node.Show();
        World.Instance.battleType = BattleMode_Type.SearchMode;
        _PanelMapDetail.SetMapData(selectedMapID);
        objMap.Hide();
    }

    public void ClickStageReady()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        _PanelStage.OpenPanel();
        _PanelStage.SetData(selectedMapID);
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        bottomPanel.Y = BarDownY;
    }

    protected override void OnShow()
    {
        SoundManager.Instance.PlayBGM(SoundList.sound_bgm_map);
        SoundManager.Instance.StopSubBGM();
        textCurrentFuelCount.Value = World.Instance.countFuel;
        resourceInfo.SetData();
        _PanelStage.Node.Hide();
        hint.Show();
    }

    // Players come back to the same place day after day, so the view starts where they last fought.
    protected override void OnStart() => scroll.CenterOn(Array.Find(stages, stage => stage.mapID == World.Instance.mapID) ?? stages[0]);

    void Highlight(SelectStage stage)
    {
        _SelectStage?.ResetImage();
        stage.ActiveImage();
    }

    Tween MoveBar(bool up)
    {
        isBottomIn = up;
        hint.Hide();
        bottomPanel.KillTweens();
        return bottomPanel.SlideY(up ? 0 : BarDownY);
    }
}
