/*
 * Checks that a battle takes one ending when several compete: the clearing kill, a death, the
 * clock, the way home from the pause, and the tutorial's replay. The tests open a battle, bring it
 * to the brink of an ending, and then set off a second one after a chosen time. The day,
 * experience and kill counts, read before and after, show what was booked.
 */
namespace Skullpop.Tests;

public sealed class EndingTests : Arena
{
    /// <summary>Leaves the battle one kill from being won.</summary>
    CtrEnermy LastEnemy(int id)
    {
        OpenEmptyField();
        // With a total of one, killing the enemy returned here clears the battle.
        Waves.totalCountEnermy = 1;
        return Dummy(2, head: false, id);
    }

    /// <summary>
    /// The death follows the clearing kill at once, after 3.5 seconds or after 5.2, and the result
    /// must be the same: one day, one kill, no victory.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3.5f)]
    [InlineData(5.2f)]
    public void ADeathAfterTheClearingKillIsADefeatThatCountsOnce(float seconds)
    {
        var day = World.countDay;
        LastEnemy(Man).DamageKill();
        Game.Wait(seconds);
        Player.PlayerDamage(1);
        // The property searches the scene anew at every call, so the battle is kept here and the
        // wait goes on watching the same one.
        var battle = Battle;
        Game.WaitFor(() => battle.IsOver);
        // Time runs on past the end so that a second booking, if one came late, would show in the
        // figures.
        Game.Wait(0.55f);
        Assert.Equal((day + 1, false), (World.countDay, World.bSearchVictory));
        Assert.Equal((1, 1), (World.groupInfo.totalCount_Kill, World.countEnermyKill));
    }

    [Theory]
    [InlineData(Worker, 1)]
    [InlineData(Man, 2.5f)]
    public void TheWayHomeIsTheOnlyEndingOnceTaken(int lastEnemy, float seconds)
    {
        var (day, exp) = (World.countDay, World.exp);
        LastEnemy(lastEnemy).DamageKill();
        Game.Wait(seconds);
        var player = Player;
        Game.Back();
        Game.DoubleClick("PanelPause/Home");
        // Read after the double click, which asks for the way home twice; the sum below allows for
        // a single payment.
        var earned = World.GetAddExp();
        Hold(1.5f, Key.Escape);
        Assert.False(player.bDie);
        Game.WaitForScene(SceneNames.Lobby);
        Assert.Equal((day + 1, exp + earned, 1, 1f), (World.countDay, World.exp, World.groupInfo.totalCount_Kill, Time.Scale));
    }

    [Fact]
    public void TheBackKeyCannotResumeAnExpiredBattle()
    {
        OpenEmptyField();
        Game.Back();
        Game.Wait(0.6f);
        // Set under the pause, so the clock runs out almost as soon as Escape resumes play, while
        // the key is still held.
        Battle.timer.timeLeft = 0.1f;
        Hold(2, Key.Escape);
        Assert.NotNull(Scenes.Find<PanelSearchFail>());
        Assert.Equal((0, "0.0", false), (Time.Scale, Game.Text("CountDown/Time"), Battle.objPause.Shown));
    }

    [Fact]
    public void AToastFoldsAwayUnderThePauseAndComesBackAfterIt()
    {
        OpenEmptyField();
        GameManager.Instance.Holding(10).MiddleToast("A lesson");
        Game.Wait(0.5f);
        var toast = Game.Find("MiddleToast");

        Game.Back();
        Game.Wait(0.5f);
        // Taken before the resume, because the toast has unfolded again by the time of the
        // assertion.
        var paused = toast.Scale.Y;
        Game.Click("PanelPause/Resume");
        Game.Wait(0.5f);

        Assert.Equal((0f, 1f), (paused, toast.Scale.Y));
    }

    [Fact]
    public void AGateThatOpensOnTheDeadStartsNoWave()
    {
        Game.StartStage().WithoutSpawns();
        Waves.totalCountEnermy = 1;
        // The fighter stands at the gate and dies there before the last enemy does, so the gate
        // opens on a dead man. The kill still counts, but the wave number must stay 0.
        Player.At(Game.Find<CtrMap>().objNextWaveGate.Position).PlayerDamage(1);
        Dummy(2, head: false).DamageKill();
        Game.Wait(1.5f);
        Assert.Equal((0, 1), (MgrData.Instance.stageMode_Wave, Waves.countEnermyKill));
    }

    [Fact]
    public void TimeDoesNotRunOutOnTheDead()
    {
        OpenEmptyField();
        Battle.timer.timeLeft = 1;
        Player.PlayerDamage(1);
        // Two seconds outlast the one second left, so a running clock would bring up the defeat
        // panel. The held keys must neither pause the game nor move the body.
        Hold(2, Key.Escape, Key.Shift);
        Assert.Null(Scenes.Find<PanelSearchFail>());
        Assert.Equal((1, Lane.FighterStart), (Time.Scale, Player.Node.Position));
    }

    [Fact]
    public void TheBulletLessonHoldsTheBattleBackAndAnEarlyDefeatCostsNothing()
    {
        (MgrTutorial.Instance.indexTutorial, MgrTutorial.Instance.stateReborn) = (TutorialBattle.Bullets, 0);
        Game.StartSearch();
        var hook = new Hook();
        Battle.Tutorial = hook;
        Game.WaitFor(() => hook.Calls.Count > 0);
        // The clock has lost a tenth of a second when the lesson is called, and must read the same
        // after three more seconds.
        Assert.Equal(99.9f, Battle.timer.timeLeft);
        Game.Wait(3);
        Assert.Equal((99.9f, 0, false), (Battle.timer.timeLeft, Waves.countEnermy, Game.Exists("Stick")));

        var day = World.countDay;
        // Enemies are let in by hand. Nobody fights them, so the next call must be the replay,
        // with the day and the kill count untouched.
        Waves.StartEnermySpawn_Tutorial();
        Game.WaitFor(() => hook.Calls.Count > 1, timeOut: 30);
        Assert.Equal(["bullet", "replay"], hook.Calls);
        Assert.Equal((day, 0), (World.countDay, World.groupInfo.totalCount_Kill));
    }

    /// <summary>
    /// Stands in for the tutorial and notes the battle's calls in order, so a test can wait for
    /// their number to grow.
    /// </summary>
    sealed class Hook : ITutorialBattle
    {
        public bool HoldsBattle => false;

        public List<string> Calls { get; } = [];

        public void Action_Replay() => Calls.Add("replay");

        public void Action_TimeOut() => Calls.Add("time-out");

        public void Action_Bullet() => Calls.Add("bullet");
    }
}
