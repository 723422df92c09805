/*
 * Drives scene loading, toasts and the loading spinner through a running game, which xUnit builds
 * afresh for each test and disposes after it. The tests make a request, let time pass with the
 * game's waits, and then check what is shown or stored.
 */
namespace Skullpop.Tests;

public sealed class ShellTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded("new");

    static GameManager Manager => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadSavesIgnoresASecondRequestAndUnfreezesTime()
    {
        Scenes.Register("First", _ => Manager._PanelLoading.LoadingOff());
        Scenes.Register("Second", _ => { });
        // Set only in memory, so after the restart without a quit 77 can come back only if the
        // load itself stored it.
        World.Instance.countCap = 77;
        Manager.SceneLoad("First", true);
        Manager.SceneLoad("Second", true);
        Time.Scale = 0;
        game.WaitForScene("First");
        Assert.Equal(1, Time.Scale);
        game.Restart(quit: false);
        Assert.Equal(77, World.Instance.countCap);
    }

    [Fact]
    public void AnUnknownSceneLeavesNothingStuck()
    {
        Manager.SceneLoad("Nowhere", true);
        game.Wait(2);
        Assert.False(Manager.bLoading || Manager._PanelLoading.IsShown);
    }

    [Fact]
    public void OfTwoToastsInOneFrameTheFirstStaysAndInheritsTheHold()
    {
        Manager.Holding(5).MiddleToast("earlier");
        game.Wait(1);
        Manager.MiddleToast("first");
        Manager.MiddleToast("second");
        // The toast must last 4.5 seconds from its call and be gone by 5.5, which takes the hold
        // of the toast it replaced.
        game.Wait(4.5f);
        Assert.Equal(["first"], game.Texts());
        game.Wait(1);
        Assert.Empty(game.Texts());
    }

    [Fact]
    public void ATutorialToastSurvivesTheFoldingOfTheOneBefore()
    {
        Manager.MiddleToast_Tutorial("old");
        game.Wait(1);
        Manager.DisableToastTutorial();
        Manager.MiddleToast_Tutorial("new");
        game.Wait(10);
        Assert.Equal(["new"], game.Texts());
    }

    [Fact]
    public void TheSpinnerGivesUpInRealTimeCountedFromItsLastStart()
    {
        var spinner = game.Show(new LoadingProgress());
        Time.Scale = 0;
        spinner.StartLoadingProgress();
        game.Wait(6);
        spinner.StartLoadingProgress();
        // By now 15 seconds have passed since the first start but 9 since the second, so a limit
        // not renewed by the second start would have hidden the spinner.
        game.Wait(9);
        Assert.True(spinner.Node.Shown);
        game.Wait(1.5f);
        Assert.False(spinner.Node.Shown);
        Assert.True(game.Shows(Term("죄송합니다. 잠시 후 다시 이용해 주세요.")));
    }
}
