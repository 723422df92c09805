/*
 * Makes one row of slots and numbers them on from the rows before, so that the row with index 2
 * holds the places 4 and 5.
 */
namespace Skullpop.Game.Survivors;

/// <summary>One row of the roster's grid.</summary>
public sealed class CampMgr_Survivor_Slots : Component
{
    public const int Columns = 2;
    public const float Gap = 14;

    public CampMgr_Survivor_Slots(CampMgr_Survivor_SlotMgr mgr, int indexSlots)
    {
        slot = [.. Enumerable.Range(Columns * indexSlots, Columns).Select(position => new CampMgr_Survivor_Slot(mgr, position))];
        Node.AsRow(slot).Gap(Gap).High(CtrPlayerCard.ListSize.Y);
    }

    public CampMgr_Survivor_Slot[] slot { get; }
}
