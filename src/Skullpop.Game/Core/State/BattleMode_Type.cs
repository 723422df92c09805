namespace Skullpop.Game;

public enum BattleMode_Type
{
    ArcadeMode,
    SearchMode,
    StageMode,
}
