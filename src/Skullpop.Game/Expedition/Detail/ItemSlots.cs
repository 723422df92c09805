using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>A survivor's three battle-item slots as a list.</summary>
public static class ItemSlots
{
    public const int Most = 3;

    extension(PlayerInfo survivor)
    {
        /// <summary>How many slots the survivor's grade opens.</summary>
        public int OpenSlots => survivor.playerGrade switch
        {
            Constants.INDEX_ROOKIE => 1,
            Constants.INDEX_VETERAN or Constants.INDEX_HERO => 2,
            _ => Most,
        };

        /// <summary>A <see cref="BattleItem_Type"/> value or <see cref="PlayerInfo.None"/> for each slot, open or not.</summary>
        public int[] Slots => [survivor.playerItemSlot01, survivor.playerItemSlot02, survivor.playerItemSlot03];

        /// <summary>Fills the slots from the first, and empties the rest.</summary>
        public void Carry(IReadOnlyList<int> items)
        {
            (survivor.playerItemSlot01, survivor.playerItemSlot02, survivor.playerItemSlot03) = (At(0), At(1), At(2));

            int At(int slot) => slot < items.Count ? items[slot] : PlayerInfo.None;
        }
    }
}
