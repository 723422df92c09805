namespace Skullpop.Game.Core;

/// <summary>Where a dispatch mission stands. The values are saved.</summary>
public enum DispatchItemState
{
    /// <summary>About to leave the board.</summary>
    disable,
    /// <summary>The card that counts down to the next mission; never stored.</summary>
    wait,
    ready,
    active,
    finish,
    /// <summary>Finished early for upgrade bullets, which also spares the infection roll.</summary>
    finishByBullet,
}
