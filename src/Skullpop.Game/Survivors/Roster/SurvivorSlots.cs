using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The rules of buying room on the roster, shared by the grid and the recruitment board.</summary>
public static class SurvivorSlots
{
    const int HighestPrice = 50;

    public static bool AreFull => World.Instance.listPlayer.Count >= World.Instance.totalCountPlayerSlot;

    public static bool AreAllOwned => World.Instance.totalCountPlayerSlot >= Constants.MAX_SLOT_SURVIVOR;

    /// <summary>Whether one more survivor fits. If not, tells the player so.</summary>
    public static bool HaveRoomOrTell()
    {
        if (AreFull)
            GameManager.Instance.MiddleWarning(Term("생존자 슬롯이 부족합니다."));
        return !AreFull;
    }

    /// <summary>The bottle caps that the slot at a position costs.</summary>
    public static int Price(int position) => Math.Min(5 * position - 20, HighestPrice);

    /// <summary>Adds a slot that has been paid for, and says so.</summary>
    public static void Add()
    {
        World.Instance.totalCountPlayerSlot++;
        GameManager.Instance.MiddleToast(Term("생존자 슬롯이 추가되었습니다."));
    }

    /// <summary>The question that both ways of buying a slot ask.</summary>
    internal static Dialog Question(Amount price, Action onBuy, Action onClose) => Kit.Dialog(Term("Roster_AddSlot"), onClose,
        Kit.Image(Icon.Survivors, 112),
        Kit.Body(Term("Roster_AddSlot_Ask")),
        Kit.Actions(Kit.Button("Cancel", Term("취소"), onClose), Kit.MainButton("Buy", Term("구매"), onBuy).Showing(price)));
}
