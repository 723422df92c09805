/*
 * Checks that the news popup holds back the lobby's start until it is closed, and that a banner
 * whose picture never comes stops its spinner.
 */
namespace Skullpop.Tests;

public sealed class NewsTests : MenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstVisitOfARunWaitsForTheNewsToClose(bool byBackKey)
    {
        BoolPrefs.SetBool(DailyFlags.FreeSpin, true);
        MgrData.Instance.stateStartLobby = 0;
        Game.Open(SceneNames.Lobby).WaitFor("PopupNews/Thread[2]");
        // The lobby must not be set up while the news is up. Opening and closing linked pages
        // leaves that so, and either way of closing ends it.
        Assert.False(Game.Find<LobbyController>().bInit);
        foreach (var link in new[] { "Banner[1]", "Thread[0]" })
        {
            Game.Click(link);
            Game.Click("Forum/Close");
        }
        if (byBackKey)
            Game.Back();
        else
            Game.Click("PopupNews/Close");
        Assert.True(Game.Find<LobbyController>().bInit && Game.Exists("MenuBottom"));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/none.png")]
    public void TheSpinnerOfABannerThatNeverComesGivesUp(string picture)
    {
        MgrNetwork.Instance.listBanner.ReplaceWith([new BannerData("", "", picture, 0, 0)]);
        OpenMenu("News");
        // The list was replaced by a single entry, so a second banner would be a leftover.
        Assert.True(Game.Exists("Banner[0]/LoadingProgress") && !Game.Exists("Banner[1]"));
        Game.WaitFor(() => !Game.Exists("Banner/LoadingProgress"), LoadingProgress.UsualTimeOut);
    }
}
