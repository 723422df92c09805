namespace Skullpop.Game.Tables;

/// <summary>An enemy kind of a map's spawn table, with the battle levels at which it appears and its weight in the draw.</summary>
public abstract partial class SpawnRow
{
    const int NoBound = -1;
    const int HighestLevel = 999_999_999;

    /// <summary>The spawn table of a map in sheet order; empty for an unknown map.</summary>
    public static IReadOnlyList<SpawnRow> ForMap(int mapId, bool hell) => RowsOf(hell ? $"map_{mapId}_hell" : $"map_{mapId}");

    /// <summary>
    /// Whether the row takes part at a battle level. An open upper bound is first written out in the shared row; the answer is the
    /// same before and after, so no battle can tell whether another ran before it.
    /// </summary>
    public bool Admits(int level)
    {
        if (_level_max == NoBound)
            _level_max = HighestLevel;
        return _level_min <= level && level <= _level_max;
    }
}
