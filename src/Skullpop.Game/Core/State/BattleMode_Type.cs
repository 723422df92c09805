/*
 * Tells battles apart; World.GetAddExp adds its map bonuses only in SearchMode.
 */
namespace Skullpop.Game.Core;

public enum BattleMode_Type
{
    ArcadeMode,
    SearchMode,
    StageMode,
}
