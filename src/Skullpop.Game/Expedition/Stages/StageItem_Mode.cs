namespace Skullpop.Game.Expedition;

/// <summary>The values of <see cref="MapStageInfo.stateClear"/>.</summary>
public enum StageItem_Mode
{
    Lock,
    Ready,
}
