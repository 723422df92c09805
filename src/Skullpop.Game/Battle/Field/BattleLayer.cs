namespace Skullpop.Game.Battle;

/// <summary>The collision layers of a battle, and masks of them.</summary>
public static class BattleLayer
{
    public const int Fighter = 1;
    public const int Head = 8;
    public const int Body = 9;
    public const int Shield = 11;

    public const int FighterMask = 1 << Fighter;
    public const int BodyMask = 1 << Body;
    public const int ZoneMask = 1 << Head | 1 << Body | 1 << Shield;
}
