/*
 * Plays the part of a leaderboard and achievement service. Reports reach StandInMemory only when
 * they beat the stored value, and the dialogs of StandInScreens read the same records back through
 * BestScore and PercentOf.
 */
namespace Skullpop.Game.Platform;

/// <summary>Keeps the player's best scores and furthest progress. Failing, it signs nobody in and takes no report.</summary>
public sealed class LocalGameService : StandIn, IGameService
{
    internal const int Complete = 100;

    public bool IsSignedIn { get; private set; }
    public string PlayerId => Settings.PlayerId;
    public string PlayerName => Settings.PlayerName;

    bool TakesReports => IsSignedIn && !Fails;

    public void SignIn(Action<bool> onDone) => Later(() =>
    {
        // Or-ing keeps an earlier sign-in when a later attempt fails, though that attempt still
        // reports false.
        IsSignedIn |= !Fails;
        onDone(!Fails);
    });

    public long BestScore(string leaderboardId) => Memory.Facts.BestScores.GetValueOrDefault(leaderboardId);

    public int PercentOf(string achievementId) => Memory.Facts.AchievementPercents.GetValueOrDefault(achievementId);

    public void ReportScore(long score, string leaderboardId, Action<bool>? onDone = null)
    {
        // Settled inside the call, so the later answer matches what was stored. A score that is no
        // record still counts as taken.
        bool taken = TakesReports;
        if (taken && score > BestScore(leaderboardId))
            Memory.Update(facts => facts.BestScores[leaderboardId] = score);
        Later(() => onDone?.Invoke(taken));
    }

    public void ReportProgress(string achievementId, double percent)
    {
        // The cast drops fractions, so 99.9 is kept as 99 and is not yet complete.
        int whole = (int)Math.Min(percent, Complete);
        if (TakesReports && whole > PercentOf(achievementId))
            Memory.Update(facts => facts.AchievementPercents[achievementId] = whole);
    }

    public void ShowLeaderboards() => StandInScreens.Leaderboards(this);

    public void ShowAchievements() => StandInScreens.Achievements(this);
}
