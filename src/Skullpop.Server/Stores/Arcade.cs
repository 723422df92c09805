/*
 * Keeps the arcade's state in the database and derives the rest from the clock: the season follows
 * from the stored first start and the season length, and a board's name from the round or weapon.
 * Record counts a play and enters the run on the boards it fits, keeping each player's best. Ranks
 * are computed when read, not stored. Rewards combine what was earned, from plays or a board row,
 * with the one-time claims held by Players.
 */
using System.Globalization;

namespace Skullpop.Server;

/// <summary>
/// None is not earned, Ready is earned but unclaimed, and Complete is claimed.
/// </summary>
enum RewardStatus { None, Ready, Complete }

/// <summary>
/// Round counts from 1; Second is the number of seconds left in it.
/// </summary>
sealed record Season(int Round, long Second);

sealed record Run(int Score, int Weapon, int Character, int Grade);

sealed record RankRow(int Rank, int Character, int Grade, string Nickname, int Score);

/// <summary>A ranking: one season's, or the all-time one of a weapon type.</summary>
readonly record struct Board(string Name, int Weapon)
{
    /// <summary>
    /// Weapons run from 0 to 3: round 1 has weapon 0, round 4 weapon 3, and round 5 weapon 0 again.
    /// </summary>
    public const int WeaponTypes = 4;

    // Seasons take the weapon types in turn, so a player who lacks one is never shut out for long.
    public static Board OfSeason(int round) => new($"season {round}", (round - 1) % WeaponTypes);

    public static Board OfWeapon(int weapon) => new($"weapon {weapon}", weapon);
}

/// <summary>Seasons, rankings and the daily and season rewards of the arcade.</summary>
sealed class Arcade
{
    const int PlaysForDayReward = 7;
    const int PageSize = 50;

    readonly Database database;
    readonly Players players;
    readonly ServerOptions options;
    readonly long firstStart;

    public Arcade(Database database, Players players, ServerOptions options)
    {
        (this.database, this.players, this.options) = (database, players, options);
        // Written only when the database has no first start yet, so restarts keep the season count
        // going.
        database.Execute("INSERT OR IGNORE INTO facts VALUES ('first start', $1)", Now.ToUnixTimeSeconds());
        firstStart = database.Number("SELECT value FROM facts WHERE name = 'first start'");
    }

    public Season Season
    {
        get
        {
            // With seven-day seasons (604800 s), 1300000 s after the first start gives 2 finished
            // and 90400 elapsed: round 3 with 514400 s left. A clock set back before the first
            // start counts as its very moment.
            var (finished, elapsed) = Math.DivRem(Math.Max(0, Now.ToUnixTimeSeconds() - firstStart), SeasonSeconds);
            return new Season((int)finished + 1, SeasonSeconds - elapsed);
        }
    }

    DateTimeOffset Now => options.Clock.GetUtcNow();

    /// <summary>
    /// Fractions are cut off, so the season length must be at least one second, or the division in
    /// Season fails.
    /// </summary>
    long SeasonSeconds => (long)options.SeasonLength.TotalSeconds;

    /// <summary>Today's date for a player whose clock is <paramref name="offset"/> seconds ahead of UTC.</summary>
    public string DayAt(int offset) => Now.AddSeconds(offset).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public long Plays(string uuid, string day) => database.Number("SELECT count FROM plays WHERE uuid = $1 AND day = $2", uuid, day);

    /// <summary>
    /// The play counts towards the day reward whatever its score.
    /// </summary>
    public void Record(string uuid, string day, Run run)
    {
        database.Execute("INSERT INTO plays VALUES ($1, $2, 1) ON CONFLICT (uuid, day) DO UPDATE SET count = count + 1", uuid, day);
        Enter(Board.OfWeapon(run.Weapon));

        // A run that began before the season changed carries the last season's weapon.
        var season = Board.OfSeason(Season.Round);
        if (run.Weapon == season.Weapon)
            Enter(season);

        void Enter(Board board)
        {
            // Bots go in before the player, so on a new board they have the earlier arrival and
            // win a tie.
            SeatBots(board);
            KeepBest(board, uuid, run);
        }
    }

    public (List<RankRow> Page, RankRow? Player) Ranking(Board board, string uuid, int page)
    {
        SeatBots(board);
        // Pages count from 1: page 3 skips 100 and shows ranks 101 to 150. The long literal keeps
        // a huge page number from overflowing.
        long skipped = (page - 1L) * PageSize;
        return (Rows(board, "rank > $2 AND rank <= $3", skipped, skipped + PageSize), RowOf(board, uuid));
    }

    public RewardStatus DayReward(string uuid, string day) =>
        StatusOf(uuid, ClaimKind.Day, day, earned: Plays(uuid, day) >= PlaysForDayReward);

    public bool TryClaimDay(string uuid, string day) =>
        DayReward(uuid, day) == RewardStatus.Ready && players.TryClaim(uuid, ClaimKind.Day, day);

    public RewardStatus SeasonReward(string uuid) =>
        StatusOf(uuid, ClaimKind.Season, LastSeason.Name, earned: RowOf(LastSeason, uuid) != null);

    /// <summary>The bullets won in the last finished season; null when there is nothing to claim.</summary>
    public int? ClaimSeason(string uuid)
    {
        // Read once, so that the rank and the claim concern the same season even if it changes
        // meanwhile.
        var board = LastSeason;
        // The row is looked up first, so a player who was not ranked uses up no claim.
        if (RowOf(board, uuid) is not { } row || !players.TryClaim(uuid, ClaimKind.Season, board.Name))
            return null;
        var rewards = options.Seed.SeasonRewards;
        // With rewards 30, 20, 10, rank 2 gets 20 and rank 8 gets the last, 10.
        return rewards[Math.Min(row.Rank, rewards.Count) - 1];
    }

    /// <summary>
    /// In round 1 this is "season 0" with weapon -1, a board that Record does not fill, so nothing
    /// is earned. Seating bots on it would index their characters with -1.
    /// </summary>
    Board LastSeason => Board.OfSeason(Season.Round - 1);

    RewardStatus StatusOf(string uuid, ClaimKind kind, string name, bool earned) =>
        players.HasClaimed(uuid, kind, name) ? RewardStatus.Complete : earned ? RewardStatus.Ready : RewardStatus.None;

    /// <summary>
    /// Runs before each entry and each ranking, and changes nothing once the bots' scores stand. A
    /// bot with Characters needs one for each weapon type.
    /// </summary>
    void SeatBots(Board board)
    {
        foreach (var bot in options.Seed.Bots)
        {
            if (bot.Characters is { } characters)
                KeepBest(board, bot.Uuid, new Run(bot.Score, board.Weapon, characters[board.Weapon], bot.Grade));
        }
    }

    // Replacing the row gives it a new arrival number, which is what breaks ties.
    void KeepBest(Board board, string uuid, Run run) => database.Execute("""
        INSERT OR REPLACE INTO scores (board, uuid, score, character, grade) SELECT $1, $2, $3, $4, $5
        WHERE NOT EXISTS (SELECT 1 FROM scores WHERE board = $1 AND uuid = $2 AND score >= $3)
        """, board.Name, uuid, run.Score, run.Character, run.Grade);

    RankRow? RowOf(Board board, string uuid) => Rows(board, "uuid = $2", uuid).SingleOrDefault();

    /// <summary>
    /// The rank is numbered over the whole board before the condition applies; filtering first
    /// would make a lone player rank 1. The condition becomes SQL text, so it must come from this
    /// class, with outside values passed as $2 onwards, since $1 is the board.
    /// </summary>
    List<RankRow> Rows(Board board, string condition, params object[] values) => database.Query($"""
        SELECT rank, character, grade, nickname, score
        FROM (SELECT *, row_number() OVER (ORDER BY score DESC, arrival) AS rank FROM scores WHERE board = $1)
        JOIN players USING (uuid) WHERE {condition} ORDER BY rank
        """,
        row => new RankRow(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetString(3), row.GetInt32(4)), [board.Name, .. values]);
}
