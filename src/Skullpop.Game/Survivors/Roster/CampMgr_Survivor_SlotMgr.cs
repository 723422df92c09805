/*
 * Keeps a grid of slots in step with the number of owned places and fills it from the world's
 * roster. One index serves as the position in the grid, in the owned slots and in the roster. The
 * grid only grows, through ExtendGrid, which runs at creation, on a full refresh and after a
 * purchase. Two marks move independently: the checked survivor, whom the detail shows, and the
 * leader, whom the world stores.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The roster as a scrolling grid of slots.</summary>
public sealed class CampMgr_Survivor_SlotMgr : Component
{
    readonly CampMgr_SurvivorMgr hub;
    readonly Node contentPlayer = Ui.Column().Gap(CampMgr_Survivor_Slots.Gap);
    readonly ScrollView view;
    readonly List<CampMgr_Survivor_Slots> slots = [];

    /// <summary>The owned slots, in the roster's order.</summary>
    readonly List<CampMgr_Survivor_Slot> listPlayerItem = [];

    public CampMgr_Survivor_SlotMgr(CampMgr_SurvivorMgr hub)
    {
        this.hub = hub;
        // The hub makes this object inside its own constructor. Its Popups node exists by then, as
        // property initializers run first, but its playerDetail is not yet set and must not be
        // used here.
        popupAddSlot = hub.Popups.AddChild(new PopupAddSlot());
        view = Kit.Scroll(contentPlayer);
        contentPlayer.Padded(new Insets(8, 10, 20, 10));
        Node.Named("Roster").AsStack(view);
    }

    public PopupAddSlot popupAddSlot { get; }

    /// <summary>The position of the survivor that the detail shows.</summary>
    public int indexCheck { get; private set; }

    static List<PlayerInfo> Roster => World.Instance.listPlayer;

    public void InitData()
    {
        indexCheck = World.Instance.indexPlayer;
        ExtendGrid();
    }

    public void UpdatePlayerInfo()
    {
        // The grid comes first, so that newly owned places are in the list when the loop below
        // fills them.
        ExtendGrid();
        // If the roster has shrunk, the check moves to its last survivor: 5 becomes 3 when four
        // are left. An empty roster gives -1, which matches no slot.
        indexCheck = Math.Min(indexCheck, Roster.Count - 1);
        foreach (var slot in listPlayerItem)
        {
            UpdatePlayerInfo(slot.indexSlot);
            slot.SetSelectedPlayer(slot.indexSlot == World.Instance.indexPlayer);
        }
        ShowChecked();
    }

    public void UpdatePlayerInfo(int index)
    {
        // The list holds owned places only, so an index outside them is ignored.
        if (listPlayerItem.ElementAtOrDefault(index) is not { } slot)
            return;
        if (index < Roster.Count)
            slot.SetPlayerData(Roster[index]);
        else
            slot.SetType(Survivor_Slot_Type.Empty);
    }

    public void CheckItem(int indexCheck)
    {
        this.indexCheck = indexCheck;
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_btn_leader);
        ShowChecked();
    }

    /// <summary>Makes the survivor at a position the leader.</summary>
    public void SelectItem(int indexSelected)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_btn_leader);
        foreach (var slot in listPlayerItem)
            slot.SetSelectedPlayer(slot.indexSlot == indexSelected);
        // The world has to know the new leader before the lobby's group info is set again below.
        World.Instance.SetPlayerInfo(indexSelected);
        LobbyController.instance?.lobbyGroupInfo.SetData();
    }

    public void CheckPlayerUpgradeInfo()
    {
        // Zip ends with the shorter list, so owned places without a survivor are passed over.
        foreach (var (slot, player) in listPlayerItem.Zip(Roster))
            slot.CheckUpagradeInfo(player);
    }

    public void AddSlotItem()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        ExtendGrid();
        hub.topBar.UpdateSurvivorInfo();
    }

    protected override void OnCreate() => InitData();

    /// <summary>
    /// An indexCheck of -1 would take SlotAt out of range, so the first place is used instead.
    /// </summary>
    protected override void OnStart() => view.CenterOn(SlotAt(Math.Max(0, indexCheck)));

    /// <summary>Catches up with the slots bought since the last time, here or elsewhere, and offers the next.</summary>
    void ExtendGrid()
    {
        var owned = World.Instance.totalCountPlayerSlot;
        // One place more than is owned is shown, as the offer: 6 owned make 7, which takes four
        // rows of two and leaves the eighth cell blank.
        var shown = SurvivorSlots.AreAllOwned ? owned : owned + 1;
        while (slots.Count * CampMgr_Survivor_Slots.Columns < shown)
            slots.Add(contentPlayer.AddChild(new CampMgr_Survivor_Slots(this, slots.Count)));
        // Must run before the list grows below. The slot just bought is not in the list yet, so it
        // is not skipped and changes from locked to empty here, while the next one becomes the
        // offer.
        foreach (var slot in slots.SelectMany(row => row.slot).Skip(listPlayerItem.Count))
            slot.InitData();
        while (listPlayerItem.Count < owned)
            listPlayerItem.Add(SlotAt(listPlayerItem.Count));
    }

    CampMgr_Survivor_Slot SlotAt(int position) =>
        slots[position / CampMgr_Survivor_Slots.Columns].slot[position % CampMgr_Survivor_Slots.Columns];

    /// <summary>
    /// Marks the checked slot and passes its survivor to the detail; with no survivor at that
    /// position, the detail keeps what it shows.
    /// </summary>
    void ShowChecked()
    {
        foreach (var slot in listPlayerItem)
            slot.SetCheck(slot.indexSlot == indexCheck);
        if (Roster.ElementAtOrDefault(indexCheck) is { } player)
            hub.playerDetail.SetPlayerData(player);
    }
}
