/*
 * Pictures the tutorial from the title to its end, a camp lost during it, and a search that ends
 * in death. The last two start from the "new" save and set game state directly to reach their
 * moment quickly.
 */
namespace Skullpop.Dev;

static class TutorialShots
{
    [Shot("tutorial")]
    static void Walkthrough(Shoot shoot)
    {
        var game = shoot.AtTitle();
        // The number is one above the pictures taken so far, padded to two digits: after four
        // pictures the next begins with "05-".
        new TutorialPlayer(game) { BeforeMove = move => shoot.Snap($"{shoot.Pictures + 1:00}-{move.Name}") }.PlayTo(MgrTutorial.Finished);
        game.Wait(1);
        shoot.Snap("end");
    }

    [Shot("camp-lost-under-hand")]
    static void CampLost(Shoot shoot)
    {
        var game = shoot.Loaded("new");
        MgrTutorial.Instance.Step_17();
        (World.Instance.countWater, World.Instance.bDefeat) = (0, true);
        game.OpenLobby().Wait(3);
    }

    [Shot("replay")]
    static void Replay(Shoot shoot)
    {
        var game = shoot.Loaded("new").StartSearch();
        game.Wait(4);
        // Leaves a hundredth of a second, so the one-second wait below outlasts the countdown.
        game.Find<CountDown>().timeLeft = 0.01f;
        game.Wait(1);
        shoot.Snap("time-out");
        game.Click("Hand/Target");
        game.WaitFor("Hand/Pointer", timeOut: 90);
        game.Wait(0.3f);
        shoot.Snap("death");
    }
}
