namespace Skullpop.Game.Expedition;

/// <summary>The way the victory panel's rows come in from the left.</summary>
static class ResultRows
{
    const float AwayX = -700;
    const float Stagger = 0.05f;

    public static void MoveAway(IEnumerable<Node> rows)
    {
        foreach (var row in rows)
            row.X = AwayX;
    }

    /// <summary>Slides the rows in one after another, and returns the time until the turn of the last is over.</summary>
    public static float SlideIn(IReadOnlyList<Node> rows)
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i].SlideX(0, delay: i * Stagger);
        return rows.Count * Stagger;
    }
}
