namespace Skullpop.Game.Battle;

/// <summary>Points of the unit square that look random but never bunch up, however many are taken.</summary>
static class Scatter
{
    public static Vector2 Point(int index) => new((0.5f + index * 0.7548777f) % 1, (0.5f + index * 0.5698403f) % 1);
}
