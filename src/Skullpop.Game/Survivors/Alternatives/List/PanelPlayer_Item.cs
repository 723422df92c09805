/*
 * Drives one row, whose position is fixed while its role may change. SetPlayerData shows a
 * survivor, and SetLock shows an empty slot or one for sale, by comparing the position with the
 * number of owned slots. Clicks on the leader button go to the panel, since other rows must lose
 * their mark, while healing and buying a slot are handled here. The visibility of the nodes is the
 * only record of the row's state.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Survivors;

/// <summary>One row of the survivor list: a survivor, an empty slot, or the next slot, which is sold for upgrade bullets.</summary>
public sealed partial class PanelPlayer_Item : Component
{
    const int FirstSlotForSale = 5;
    const int LaterSlotPrice = 3000;

    static readonly int[] SlotPrices = [100, 200, 300, 500, 700, 1000, 1500, 1500, 2000, 2500];

    readonly PanelPlayer panelPlayer;

    /// <summary>The position of the row, and of its survivor or slot.</summary>
    public int indexPlayer { get; }

    /// <summary>
    /// True for an owned, empty slot as well as for one that is for sale.
    /// </summary>
    public bool bLock => objLock.Shown;

    public bool bCheck => objCheck.Shown;

    /// <summary>
    /// Position 5 costs the first entry, 100, position 14 the last, 2500, and position 15 or later
    /// 3000. A position below 5 gives a negative step, fails the pattern and also yields 3000.
    /// </summary>
    public int priceSlot =>
        indexPlayer - FirstSlotForSale is >= 0 and var step && step < SlotPrices.Length ? SlotPrices[step] : LaterSlotPrice;

    /// <summary>
    /// Looked up at each use, so it follows changes in the roster. It is valid only while the
    /// position lies within the roster.
    /// </summary>
    PlayerInfo Player => World.Instance.listPlayer[indexPlayer];

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        SetPlayerData(playerInfo.playerID, playerInfo.playerGrade, playerInfo.playerTier);
        ShowHealth(playerInfo);
    }

    public void SetPlayerData(int id, int grade, int tier)
    {
        // A survivor without an identity is shown as an owned, empty slot, and the card's look is
        // left untouched.
        if (id == PlayerInfo.None)
        {
            ShowSlot(forSale: false);
            return;
        }
        (objActive.Shown, objLock.Shown) = (true, false);
        look.Show(id, grade, tier);
        itemLevelUp.SetPlayerInfo();
        // A veteran below RareTier counts as trained, whereas one at that tier or above still gets
        // the button.
        var isTrained = grade >= Constants.INDEX_LEGEND || (grade == Constants.INDEX_VETERAN && tier < RecruitOffers.RareTier);
        objButtonTraining.Node.Shown = !isTrained;
    }

    public void SetLock()
    {
        textSlotAdd.Value = Numbers.N0(priceSlot);
        // Positions count from zero: with 5 slots owned, rows 0 to 4 are empty slots and row 5 is
        // for sale.
        ShowSlot(forSale: indexPlayer >= World.Instance.totalCountPlayerSlot);
    }

    public void SetCheck(bool bCheck)
    {
        btnCheck.Selected = objCheck.Shown = bCheck;
        btnCheck.Label?.Term = bCheck ? "리더" : "Detail_MakeLeader";
    }

    public void ClickPlayerItem() => panelPlayer.SelectItem(indexPlayer);

    public void ClickHeal()
    {
        // The sound is played only if a serum was really spent.
        if (Healing.WithSerum(Player))
            SoundManager.Instance.PlayEffect("sfx_swap");
        ShowHealth(Player);
    }

    public void ClickPlayerDetail()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Templates.Create<PanelPlayerDetail>(PanelPlayerDetail.Template, LobbyController.instance?.canvasPanels).indexPlayer = indexPlayer;
    }

    public void ClickAddSlot()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        var world = World.Instance;
        if (SurvivorSlots.AreAllOwned || world.countBullet < priceSlot)
            return;
        // The price depends on the row's position, not on the number of slots, so raising the
        // count does not alter it. Buying row 5 with 5 slots owned costs 100, makes the count 6
        // and appends row 6, for sale at 200 if the list has room.
        world.countBullet -= priceSlot;
        world.totalCountPlayerSlot++;
        ShowSlot(forSale: false);
        panelPlayer.AddLockSlotItem();
    }

    public void ClickPlayerUpgrade() => SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
}
