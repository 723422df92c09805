/*
 * Lists the eligible survivors in a grid and makes a tapped one the game's current survivor at
 * once. Closing therefore confirms nothing: the button, the dialog and the back key all end in
 * ClosePlayerChange, which has the player panel redraw and hides this one. The items are built
 * once, in OnCreate, and each later show only moves the mark.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Chooses among the survivors who carry the arcade's weapon.</summary>
public sealed class PanelPlayerChange_Arcade : Component
{
    readonly PanelArcadeLobby_PlayerInfo playerInfo;
    readonly Node contentPlayer = Ui.Grid(5, CtrPlayerCard.ListSize.Y + 4).Gap(8);
    readonly List<Arcade_PlayerChangeItem> listPlayerItem = [];

    public PanelPlayerChange_Arcade(PanelArcadeLobby_PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        Node.Named("Chooser").Fill().Add(new BackKey(ClosePlayerChange), Kit.Dialog(Term("Arcade_Change"), ClosePlayerChange,
            Kit.Well(Kit.Scroll(contentPlayer).Grow()).High(456),
            Ui.Row(Kit.MainButton("Done", Term("완료"), ClosePlayerChange).Wide(320))).WithWidth(960));
    }

    /// <summary>
    /// Adds to the grid without emptying it, so a second call would list each survivor twice.
    /// </summary>
    public void InitData()
    {
        foreach (var (index, survivor) in PanelArcadeLobby_PlayerInfo.Eligible)
        {
            var item = contentPlayer.AddChild(new Arcade_PlayerChangeItem(this, index));
            item.SetPlayerData(survivor);
            listPlayerItem.Add(item);
        }
    }

    public void SetData() => SelectItem(World.Instance.indexPlayer);

    public void SelectItem(int _indexSelected)
    {
        foreach (var item in listPlayerItem)
            item.SetCheck(item.indexPlayer == _indexSelected);
        // Reads the choice back from the marks just set. An index that no item carries leaves none
        // marked and selects roster place 0.
        World.Instance.SetPlayerInfo(listPlayerItem.Find(item => item.bCheck)?.indexPlayer ?? 0);
    }

    public void ClosePlayerChange()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        playerInfo.SetData();
        Node.Hide();
    }

    protected override void OnCreate() => InitData();

    protected override void OnShow()
    {
        SetData();
        MgrPopupObject.Instance?.objPopupArcade = Node;
    }
}
