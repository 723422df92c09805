using Skullpop.Game.Tables;

namespace Skullpop.Game.Backend;

/// <summary>One row of an arcade ranking.</summary>
/// <param name="playerID">The survivor's row in the character table, or -1 for none.</param>
public sealed record RankItemInfo(int rank, string nickName, int score, int playerID, int playerGrade)
{
    const int HighestGrade = 4;

    // A server may know survivors and grades that this build does not.
    internal static RankItemInfo Read(ReplyJson row) => new(
        row["rank"].Count,
        row["nickname"].Line,
        row["score"].Count,
        character.Instance.Rows.ElementAtOrDefault(row["character"].Int)?._id ?? -1,
        Math.Clamp(row["grade"].Int, 0, HighestGrade));
}

/// <summary>The first page of a ranking, and the player's own row if there is one.</summary>
public sealed record Ranking(IReadOnlyList<RankItemInfo> Rows, RankItemInfo? Player);
