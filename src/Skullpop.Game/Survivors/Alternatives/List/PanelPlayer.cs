using Skullpop.Game.Core;
using Skullpop.Game.Expedition;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Survivors;

/// <summary>An alternative roster for the lobby: a row for each survivor and slot, with levelling and healing in the row.</summary>
public sealed partial class PanelPlayer : Component
{
    const float SlideSeconds = 0.15f;

    /// <summary>The survivors in the roster's order, then the slots.</summary>
    readonly List<PanelPlayer_Item> listPlayerItem = [];
    bool bInit;

    static List<PlayerInfo> Roster => World.Instance.listPlayer;

    /// <summary>Registers the panels that the list leads to.</summary>
    public static void Register()
    {
        Templates.Register(PanelPlayerDetail.Template, () => new PanelPlayerDetail());
        Templates.Register(PanelPlayerDetail_Info.HelpTemplate, PanelPlayerDetail_Info.Help);
        Templates.Register(PanelPlayerSearch.Template, () => new PanelPlayerSearch());
    }

    public void InitData()
    {
        bInit = true;
        UpdatePlayerCountInfo();
        UpdateResourceInfo();
        BindSurvivors();
        for (var slot = listPlayerItem.Count; slot < World.Instance.totalCountPlayerSlot; slot++)
            AddLockSlotItem();
        // The next slot is for sale even when gifts have filled the roster past its slots.
        AddLockSlotItem();
    }

    /// <summary>Binds the rows anew after an exile.</summary>
    public void UpdatePlayerList()
    {
        if (!bInit)
            return;
        UpdatePlayerCountInfo();
        foreach (var row in listPlayerItem.Skip(Roster.Count))
            row.SetLock();
        var outgrown = Roster.Count > listPlayerItem.Count;
        BindSurvivors();
        if (outgrown)
            AddLockSlotItem();
    }

    public void UpdatePlayerCountInfo() =>
        (textCountPlayer.Content, textTotalCountPlayer.Content) = (Roster.Count, World.Instance.totalCountPlayerSlot);

    public void UpdateResourceInfo()
    {
        textBullet.Value = World.Instance.countBullet;
        stocks.Refresh();
    }

    /// <summary>Makes the survivor at a position the leader, even one who is away.</summary>
    public void SelectItem(int indexSelected)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_btn_leader);
        listPlayerItem.ForEach(row => row.SetCheck(row.indexPlayer == indexSelected));
        World.Instance.SetPlayerInfo(indexSelected);
        lobby.lobbyGroupInfo.SetData();
    }

    /// <summary>Appends a slot's row, unless the list already has all the slots there can be.</summary>
    public void AddLockSlotItem()
    {
        if (listPlayerItem.Count >= Constants.MAX_SLOT_SURVIVOR)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        AddRow().SetLock();
    }

    /// <summary>Offers one more slot; nothing is paid.</summary>
    public void ClickAddSlot() => AddLockSlotItem();

    public void ClickBulletStore()
    {
        Node.Hide();
        lobby.OpenStore(LobbyController.BulletStoreTab, false);
    }

    public void ClickPlayerSearch()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Templates.Create(PanelPlayerSearch.Template, lobby.canvasPanels);
        Node.Hide();
    }

    public void ClosePanel() => lobby.ClosePanel(this);

    protected override void OnCreate()
    {
        lobby.ctrPlayer = this;
        Park();
    }

    protected override void OnStart() => InitData();

    protected override void OnShow()
    {
        MgrPopupObject.Push(this);
        background.FadeTo(1, 0.25f, Ease.OutCubic);
        topBar.MoveYTo(0, SlideSeconds, Ease.InOutCubic);
        contentObject.MoveXTo(0, SlideSeconds, Ease.InOutCubic, delay: 0.05f).Then(lobby.canvasLobby.Hide);
    }

    protected override void OnHide() => Park();

    void Park()
    {
        foreach (var part in new[] { background, topBar, contentObject })
            part.KillTweens();
        (background.Alpha, topBar.Y, contentObject.X) = (0, PanelMapDetailAnimation.AwayY, PanelMapDetailAnimation.AwayX);
    }

    void BindSurvivors()
    {
        foreach (var (index, survivor) in Roster.Index())
        {
            var row = listPlayerItem.ElementAtOrDefault(index) ?? AddRow();
            row.SetPlayerData(survivor);
            row.SetCheck(index == World.Instance.indexPlayer);
        }
    }

    PanelPlayer_Item AddRow()
    {
        listPlayerItem.Add(contentPlayer.AddChild(new PanelPlayer_Item(this, listPlayerItem.Count)));
        return listPlayerItem[^1];
    }
}
