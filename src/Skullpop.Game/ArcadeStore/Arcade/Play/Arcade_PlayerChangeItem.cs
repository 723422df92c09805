/*
 * Wraps one survivor's card in a button, with a mark that shows the chosen one. A tap does not set
 * the mark itself but asks the chooser, which then sets or clears it on its items through
 * SetCheck. The mark's visibility is the only record of the choice here.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Survivors;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>One survivor of the arcade's chooser.</summary>
public sealed class Arcade_PlayerChangeItem : Component
{
    readonly PanelPlayerChange_Arcade panelPlayerChange;
    readonly CtrPlayerCard playerCard = new(164);
    readonly Node objSelected = SurvivorMarks.Chosen();

    public Arcade_PlayerChangeItem(PanelPlayerChange_Arcade chooser, int indexPlayer)
    {
        (panelPlayerChange, this.indexPlayer) = (chooser, indexPlayer);
        Node.Named("Survivor").Add(Kit.Tappable("Button", ClickPlayerItem, playerCard, objSelected));
    }

    /// <summary>
    /// The place in the roster, which can differ from the place in the chooser's grid.
    /// </summary>
    public int indexPlayer { get; }
    public bool bCheck => objSelected.Shown;

    public void SetPlayerData(PlayerInfo _playerInfo) => playerCard.SetPlayerData(_playerInfo);

    public void SetCheck(bool _bCheck) => objSelected.Shown = _bCheck;

    public void ClickSelect() => objSelected.Show();

    public void ClickPlayerItem()
    {
        SoundManager.Instance.PlayEffect("btn_researcher");
        if (!bCheck)
            panelPlayerChange.SelectItem(indexPlayer);
    }
}
