/*
 * Sets the pace and mix of arcade spawns in a cycle of five phases. The spawner looks up its phase
 * with Of, draws again while Refuses rejects the kind, and then waits between the two bounds, in
 * seconds.
 */
namespace Skullpop.Game.Battle;

/// <summary>Twenty of every hundred arcade spawns: how fast they come, and which ranges of enemy ids stay away.</summary>
public sealed record ArcadePhase(float ShortestWait, float LongestWait, params (int First, int Last)[] Refused)
{
    const int Length = 20;

    static readonly (int, int) Plain = (1001, 1028);
    static readonly (int, int) Clowns = (1121, 1123);
    static readonly (int, int) TwoHeads = (1131, 1133);
    static readonly (int, int) Gorillas = (3001, 3003);
    static readonly (int, int) Bears = (4011, 4019);
    static readonly (int, int) Soldiers = (6001, 6003);

    /// <summary>
    /// Has to stay below the ranges: static fields are initialized in textual order, and ranges set
    /// later would be read as (0, 0).
    /// </summary>
    static readonly ArcadePhase[] Phases =
    [
        new(1.5f, 2, Clowns, TwoHeads, Gorillas, Soldiers, Bears),
        new(1.2f, 1.8f, TwoHeads, Gorillas, Bears),
        new(1, 1.6f, Gorillas, Bears),
        new(0.7f, 1.4f, Clowns, TwoHeads, Bears),
        new(0.6f, 1.3f, Plain, Clowns, TwoHeads),
    ];

    /// <summary>
    /// Spawn 45 gives 45 / 20 = 2, the third phase; spawn 100 gives 5 % 5 = 0, the first again.
    /// </summary>
    public static ArcadePhase Of(int spawnNumber) => Phases[spawnNumber / Length % Phases.Length];

    public bool Refuses(int id) => Refused.Any(range => range.First <= id && id <= range.Last);
}
