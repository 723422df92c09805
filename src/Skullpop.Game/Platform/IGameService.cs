namespace Skullpop.Game.Platform;

/// <summary>The phone platform's player accounts, leaderboards and achievements.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }
    string PlayerId { get; }
    string PlayerName { get; }

    void SignIn(Action<bool> onDone);

    void ReportScore(long score, string leaderboardId, Action<bool>? onDone = null);

    /// <param name="percent">From 0 to 100.</param>
    void ReportProgress(string achievementId, double percent);

    void ShowLeaderboards();

    void ShowAchievements();
}
