namespace Skullpop.Game.Battle;

/// <summary>The tutorial's hook in the battle scene; see <see cref="CtrGame.Tutorial"/>.</summary>
public interface ITutorialBattle
{
    /// <summary>The battle waits for a tap on the tutorial's hand.</summary>
    bool HoldsBattle { get; }

    /// <summary>Offers to fight a lost battle again.</summary>
    void Action_Replay();

    /// <summary>Offers the same when the time has run out.</summary>
    void Action_TimeOut();

    /// <summary>Teaches the switch to special bullets. The countdown and the enemies wait until it lets them go.</summary>
    void Action_Bullet();
}

/// <summary>The tutorial steps that are battles, and the fixed settings of each.</summary>
public static class TutorialBattle
{
    public const int First = 5;
    public const int Second = 10;
    public const int Bullets = 15;

    /// <summary>The last guided battle, an ordinary one. Up to here a battle cannot be left.</summary>
    public const int Last = 20;

    /// <summary>Up to this day a lost battle is fought again at no cost.</summary>
    public const int LastReplayDay = 7;

    public static (float LeftShare, float ShortestWait, float LongestWait, bool Night, int Enemies)? SettingsFor(int step) => step switch
    {
        First => (0, 1, 3, false, 10),
        Second => (0.5f, 1, 3, true, 13),
        Bullets => (1, 0.1f, 0.5f, false, 40),
        _ => null,
    };
}
