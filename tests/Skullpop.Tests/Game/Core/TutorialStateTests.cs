/*
 * Checks how the tutorial resumes, advances and ends, with the test class itself standing in as
 * the lobby. The tutorial calls back through ITutorialLobby, and both kinds of steps are collected
 * in the one list, shown, which the tests compare with the expected order.
 */
namespace Skullpop.Tests;

public sealed class TutorialStateTests : IDisposable, ITutorialLobby
{
    readonly SavedGame game = new("new");
    /// <summary>
    /// Must come after the game field, since initialisers run in order and the game has to be
    /// started first.
    /// </summary>
    readonly MgrTutorial tutorial = MgrTutorial.Instance;
    readonly List<int> shown = [];

    public TutorialStateTests() => tutorial.Lobby = this;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The index is the last step cleared, and resuming goes back to the start of a section. Index
    /// 3 falls back to 0 and shows step 1, which ShowStep clears at once, so the index becomes 1
    /// and step 2 follows.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, 1, new[] { 1, 2 })]
    [InlineData(8, false, 0, 6, new[] { 7 })]
    [InlineData(20, false, 0, 16, new[] { 17 })]
    [InlineData(24, false, 0, 23, new[] { 24 })]
    [InlineData(27, false, 0, 27, new[] { 28 })]
    [InlineData(28, false, 0, 28, new int[0])]
    [InlineData(33, true, 0, 28, new[] { 29 })]
    [InlineData(28, true, 1, 29, new[] { 30 })]
    [InlineData(30, true, 1, 30, new int[0])]
    [InlineData(33, true, 1, 33, new[] { 34 })]
    [InlineData(36, true, 1, 36, new int[0])]
    public void EnteringTheLobbyResumesTheTutorial(int index, bool unlocked, int promoted, int resumedIndex, int[] steps)
    {
        (tutorial.indexTutorial, tutorial.stateUpgrade) = (index, promoted);
        if (unlocked)
            tutorial.Unlock(Enum.GetValues<LobbyFeature>());

        tutorial.SetData();

        Assert.Equal(steps, shown);
        Assert.Equal((resumedIndex, unlocked), (tutorial.indexTutorial, tutorial.bEnableButton_Store));
    }

    [Fact]
    public void ClearingEveryStepShowsTheLobbysOwnAndEndsForGood()
    {
        // Forty clears are more than there are steps; the surplus must show nothing and leave the
        // tutorial finished.
        for (var i = 0; i < 40; i++)
            tutorial.ClearStep();

        Assert.Equal([2, 3, 4, 5, 8, 9, 10, 13, 14, 15, 18, 19, 20, 22, 23, 24, 25, 26, 27, 28], shown);
        game.CrashAndRestart();
        Assert.Equal(MgrTutorial.Finished, MgrTutorial.Instance.indexTutorial);
    }

    [Fact]
    public void TheUpgradeWalkthroughSkipsALevelUpAlreadyDone()
    {
        tutorial.stateLevelUp = 1;
        tutorial.Step_Upgrade_01();
        for (var i = 0; i < 5; i++)
            tutorial.ClearStepUpgrade();

        Assert.Equal([2, 3, 4, 5], shown);
        Assert.Equal(4, tutorial.indexTutorial_Upgrade);
    }

    void ITutorialLobby.ShowStep(int step)
    {
        // Recorded before clearing, because ClearStep calls back into this method with the next
        // step and the order would be reversed.
        shown.Add(step);
        if (step == 1)
            tutorial.ClearStep();
    }

    void ITutorialLobby.ShowUpgradeStep(int step) => shown.Add(step);

    void ITutorialLobby.SetData() { }
}
