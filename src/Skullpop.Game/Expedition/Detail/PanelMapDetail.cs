using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The last screen before a search or stage battle: the place, the leader, the battle items and the start button.</summary>
public sealed partial class PanelMapDetail : Component
{
    /// <summary>A sub-panel is sliding, and the buttons wait for it.</summary>
    public bool isPanelAnim;
    /// <summary>A sub-panel is open.</summary>
    public bool isLoadPanel;

    readonly Node mapPanel;
    int wasteFuel;
    bool bClickSearch;

    public int bestWeaponType { get; private set; } = 2;

    /// <summary>Fills the panel. The caller has set the battle type, and for a stage its numbers.</summary>
    public void SetMapData(int mapID)
    {
        var (world, data) = (World.Instance, MgrData.Instance);
        if (data.GetMapData(mapID) is not { } mapData)
            return;
        var isStage = world.battleType == BattleMode_Type.StageMode;
        wasteFuel = mapData._gas_waste;
        bClickSearch = false;

        textMapName.Content = Term(mapData._name);
        textCurrentFuelCount.Value = Numbers.N0(world.countFuel);
        textFuelCount.Value = textFuelCount_SearchMode.Value = wasteFuel;
        // Any other battle leaves the bonus weapon and the start button as they were.
        if (isStage || world.battleType == BattleMode_Type.SearchMode)
        {
            bestWeaponType = isStage ? CtrStagePanel.BonusWeaponOf(data.stageMode_StageNumber) : data.GetBestWeaponType(mapID);
            (objButton_Search.Node.Shown, objButton_Stage.Node.Shown) = (!isStage, isStage);
        }
        panelWeapon.SetWeapon(bestWeaponType);
        ShowPlace(mapID, isStage);
        ChangePlayerData(world.currentPlayerInfo);
    }

    public void ChangePlayerData(PlayerInfo playerInfo)
    {
        ctrPlayerCard.SetPlayerData(playerInfo);
        panelWeapon.ShowMatch(playerInfo.playerWeaponType == bestWeaponType);
        SetItemSlots(playerInfo);
    }

    public void SetItemSlots(PlayerInfo playerInfo)
    {
        for (var i = 0; i < itemSlots.Length; i++)
        {
            itemSlots[i].Node.Shown = i < playerInfo.OpenSlots;
            lockedSlots[i].Shown = i >= playerInfo.OpenSlots;
            itemSlots[i].SetItem(playerInfo.Slots[i]);
        }
    }

    public void OpenItemChange() => OpenSubPanel(_PanelItemChange);

    public void OpenPlayerChange()
    {
        _PanelPlayerChange.bestWeaponType = bestWeaponType;
        OpenSubPanel(_PanelPlayerChange);
    }

    public void ClosePanel()
    {
        if (isPanelAnim)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }

    public void ClickSearch()
    {
        var world = World.Instance;
        if (bClickSearch)
            return;
        if (world.countFuel < wasteFuel)
        {
            GameManager.Instance.MiddleWarning(Term("가솔린이 부족합니다."));
            return;
        }
        if (world.GetEnablePlayerCount() == 0)
        {
            GameManager.Instance.MiddleToast(Term("모든 생존자가 감염되어 탐색을 떠날 수 없습니다."));
            return;
        }

        var leader = world.currentPlayerInfo;
        bClickSearch = world.bFromSearch = true;
        world.countFuel -= wasteFuel;
        world.bBestWeapon = leader.playerWeaponType == bestWeaponType;
        if (leader.Slots.Any(slot => slot != PlayerInfo.None))
            world.groupInfo.totalCount_UseBattleItem++;
        // The loading panel stands for a second before the battle is built: time to read the place's drawings.
        Scenery.Preload(Scenery.NameOfMap(world.mapID));
        world.LoadScene(SceneNames.Search, true);
        SoundManager.Instance.PlayEffect(SoundList.sound_play_explore_go);
    }

    public void InAnimation() => slides.InAnimation().Then(() => mapPanel.Hide());

    public void OutAnimation() => slides.OutAnimation();

    protected override void OnShow()
    {
        slides.ResetPlaces();
        InAnimation();
        MgrPopupObject.Push(this);
    }

    protected override void OnHide()
    {
        // A slide that ran on would hide the map again when it ended.
        slides.ResetPlaces();
        isPanelAnim = isLoadPanel = false;
        _PanelItemChange.Node.Hide();
        _PanelPlayerChange.Node.Hide();
        mapPanel.Show();
    }

    void OpenSubPanel(MapDetailSubPanel panel)
    {
        if (isPanelAnim)
            return;
        isPanelAnim = isLoadPanel = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        panel.Node.Show();
        panel.InitData();
        OutAnimation();
        mapPanel.Hide();
        MgrPopupObject.Instance?.objPopupMap = panel.Node;
    }
}
