/*
 * Plays battles through and checks how they come out. BattleBot.Play drives the fighter until the
 * battle ends or a given condition holds, and its result is asserted, mostly beside the record
 * that World keeps; one test gives no input and expects a defeat. The survivor is armed, and the
 * tutorial set, before the battle is started.
 */
namespace Skullpop.Tests;

[Lengthy]
public sealed class BotTests : Arena
{
    public static TheoryData<int> Maps => [.. map.Instance.Rows.Select(row => row._id)];

    [Theory]
    [InlineData(WeaponTypes.Pistol)]
    [InlineData(WeaponTypes.Shotgun)]
    [InlineData(WeaponTypes.Rifle)]
    [InlineData(WeaponTypes.Sniper)]
    public void EveryStartingWeaponWinsTheFirstDay(int weaponType)
    {
        Battles.Arm(weaponType);
        MgrTutorial.Instance.indexTutorial = TutorialBattle.First;
        Assert.True(BattleBot.Play(Game.StartSearch()));
        Assert.Equal((true, 10), (World.bSearchVictory, World.groupInfo.totalCount_Kill));
    }

    [Fact]
    public void StandingStillLosesTheFirstDay()
    {
        Battles.Arm(WeaponTypes.Rifle);
        MgrTutorial.Instance.indexTutorial = TutorialBattle.First;
        var player = Game.StartSearch().Find<CtrPlayer>();
        // Nobody presses a key, so the fighter's death is the end waited for, with up to 100
        // seconds allowed.
        Game.WaitFor(() => player.bDie, timeOut: 100);
        Assert.Equal(0, Waves.countEnermyKill);
    }

    [Fact]
    public void TheBotScoresInTheArcade()
    {
        Battles.Arm(WeaponTypes.Pistol);
        // The condition stops the run at a score of ten, so no victory is looked for.
        Assert.True(BattleBot.Play(Game.StartArcade(), until: () => Gun.scoreArcade >= 10));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AFittingSurvivorClearsEveryMap(int mapId)
    {
        Battles.Arm(WeaponTypes.Rifle, tier: 4, level: 50, Constants.INDEX_LEGEND);
        Assert.True(BattleBot.Play(Game.StartSearch(mapId)));
        Assert.True(World.bSearchVictory);
        Assert.Empty(Game.Host.Flaws);
    }
}
