using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>Healing as the alternative screens do it.</summary>
static class Healing
{
    /// <summary>False, without a word to the player, when there is no serum or no wound.</summary>
    public static bool WithSerum(PlayerInfo player)
    {
        if (!player.IsWounded || !Items.Serum.TrySpend(1))
            return false;
        World.Instance.groupInfo.AddCountUseSerum();
        ForNothing(player);
        return true;
    }

    public static void ForNothing(PlayerInfo player)
    {
        player.stateSerum = 0;
        GameManager.Instance.BottomToast(Term("생존자가 치료되었습니다."));
    }

    public static KitButton SerumButton(Action onClick) => Kit.MainButton("Heal", Term("치료"), onClick).Showing(Kit.Price(Icon.Serum, 1));
}
