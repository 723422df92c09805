/*
 * Holds the state of one place in the grid and picks the look for it. A new place starts as Lock,
 * and InitData turns that into empty, for sale or blank by comparing the index with the number of
 * owned places; SetPlayerData then puts a survivor into an owned one. A tap on a survivor goes to
 * the manager, and a tap on the lock opens the manager's popup, which calls AddSlot once the caps
 * are spent.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

public enum Survivor_Slot_Type { Active, Empty, Lock }

/// <summary>One place of the roster's grid: a survivor, an empty bunk, or the next one to buy.</summary>
public sealed partial class CampMgr_Survivor_Slot : Component
{
    readonly CampMgr_Survivor_SlotMgr slotMgr;

    public int indexSlot { get; }
    public Survivor_Slot_Type type { get; private set; } = Survivor_Slot_Type.Lock;
    public bool bCheck { get; private set; }
    /// <summary>
    /// Depends on the index alone: index 6 costs 10, and from index 14 on the price stays at 50.
    /// </summary>
    public int priceSlot => SurvivorSlots.Price(indexSlot);

    /// <summary>
    /// Applies the present type again, which makes a Lock place compare itself with the owned count
    /// anew.
    /// </summary>
    public void InitData() => SetType(type);

    public void SetType(Survivor_Slot_Type type)
    {
        this.type = type;
        if (type == Survivor_Slot_Type.Lock)
            SetLock();
        else
            ShowLook(type == Survivor_Slot_Type.Active ? objActive : objEmpty);
    }

    public void SetLock()
    {
        var world = World.Instance;
        // Indices start at 0: with 6 places owned, 5 is empty, 6 is for sale and 7 stays blank.
        if (indexSlot < world.totalCountPlayerSlot)
        {
            SetType(Survivor_Slot_Type.Empty);
            return;
        }
        if (indexSlot > world.totalCountPlayerSlot || SurvivorSlots.AreAllOwned)
        {
            ShowLook(null);
            return;
        }
        textSlotCost.Value = Numbers.N0(priceSlot);
        ShowRequirement(paramFoodInvenLevel, world.levelFoodInven);
        ShowRequirement(paramWaterInvenLevel, world.levelWaterInven);
        ShowLook(objLock);
    }

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        // An entry without a survivor leaves here, before the card and marks are filled; the
        // active look that holds them is hidden.
        if (playerInfo.playerID == PlayerInfo.None)
        {
            SetType(Survivor_Slot_Type.Empty);
            return;
        }
        SetType(Survivor_Slot_Type.Active);
        ctrPlayerCard.SetPlayerData(playerInfo);
        objFrameInfection.Shown = objIconInfection.Shown = playerInfo.IsWounded;
        objIconDispatch.Shown = playerInfo.IsDispatched;
        CheckUpagradeInfo(playerInfo);
    }

    public void SetCheck(bool check) => objFrameSelect.Shown = bCheck = check;

    public void SetSelectedPlayer(bool isLeader) => objIconSelected.Shown = isLeader;

    public void CheckUpagradeInfo(PlayerInfo playerInfo) =>
        objRedDot_Upgrade.Shown = MgrNewItems.Instance?.EnableUpgradePlayer(playerInfo) ?? false;

    public void ClickCheck()
    {
        if (type == Survivor_Slot_Type.Active)
            slotMgr.CheckItem(indexSlot);
    }

    public void ClickAddSlot()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        if (SurvivorSlots.AreAllOwned)
            return;
        var world = World.Instance;
        // Both stores are checked together so that one message can name everything that is
        // lacking; caps are looked at only when both levels suffice. Nothing is spent here.
        var refusal = (world.levelFoodInven < indexSlot, world.levelWaterInven < indexSlot) switch
        {
            (true, true) => "Error_AddSlot_01",
            (true, false) => "Error_AddSlot_02",
            (false, true) => "Error_AddSlot_03",
            _ => null,
        };
        if (refusal is not null)
            GameManager.Instance.MiddleToast(Term(refusal));
        else if (world.countCap < priceSlot)
            Shortage.Caps();
        else
            slotMgr.popupAddSlot.SetData(this);
    }

    /// <summary>
    /// The count has to rise first, because AddSlotItem extends the grid by that count and so turns
    /// this slot from locked to empty.
    /// </summary>
    public void AddSlot()
    {
        SurvivorSlots.Add();
        slotMgr.AddSlotItem();
    }

    /// <summary>
    /// Null equals none of the three nodes, so passing it hides them all.
    /// </summary>
    void ShowLook(Node? look) => (objActive.Shown, objEmpty.Shown, objLock.Shown) = (look == objActive, look == objEmpty, look == objLock);

    // The stores are shown one level above their stored one.
    void ShowRequirement(Label label, int storedLevel)
    {
        label.SetParameter("level", indexSlot + 1);
        // Compares with the index, not with the number on the label: index 6 asks for 7 and is met
        // by a stored 6. ClickAddSlot uses the same test, so the two must change together.
        label.Color = storedLevel < indexSlot ? Palette.Alarm : Palette.Toxic;
    }
}
