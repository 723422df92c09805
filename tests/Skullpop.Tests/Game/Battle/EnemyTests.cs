/*
 * Checks enemies on a field without spawns: where they can hit and be hit, their health by level,
 * their shields, and the flies a bear brings. Battles.Spawn puts in an enemy that acts, Dummy one
 * that stands still. A test then strikes the enemy directly or lets game time run, and reads the
 * enemy, the player and the waves. Where an enemy must outlast its hits, Waves.hpMin is raised
 * before it is put in.
 */
namespace Skullpop.Tests;

public sealed class EnemyTests : Arena
{
    const int Soldier = 6001;
    const int Bear = 4011;

    public static TheoryData<string> Templates => [.. EnemyLooks.All.Select(look => look.Template)];

    [Theory]
    [MemberData(nameof(Templates))]
    public void AtBothEdgesOfTheLaneAHeadCanBeHitAndNoSpotIsSafe(string template)
    {
        // The first row that uses the template stands for it, so kinds sharing a template are not
        // tried one by one.
        var id = enermy.Instance.Rows.First(row => row._prefab_name == template)._id;
        foreach (var (edge, refuge) in new[] { (Lane.EnemyBottom, Lane.FighterBottom), (Lane.EnemyTop, Lane.FighterTop) })
        {
            OpenEmptyField();
            var player = Player.At(0, refuge);
            var enemy = Battles.Spawn(id, 5.5f, edge);
            // Steps 0 to 50 give 51 heights with both ends of the lane included; step 25 is the
            // middle.
            var stances = Enumerable.Range(0, 51).Select(step => float.Lerp(Lane.FighterBottom, Lane.FighterTop, step / 50f));
            // The nearest zone on the ray must be a head, so a height at which the body is struck
            // first does not count. The ray is 6 long and the enemy stands at 5.5.
            Assert.Contains(stances, y => new Ray(new Vector2(0, y) + Gunner.Muzzle, Vector2.UnitX, 6)
                .Nearest(BattleLayer.ZoneMask)?.Collider.Layer == BattleLayer.Head);

            // For a kind with two forms the wait below follows a first kill, so it is the second
            // form that must reach the player.
            if (enemy.data.HasTwoForms)
                enemy.DamageKill();
            Game.WaitFor(() => player.bDie, timeOut: 30);
        }
    }

    [Fact]
    public void ABlowReachesAsFarAsTheLongestRangedKindOfItsTemplateStops()
    {
        OpenEmptyField();
        Battles.Spawn(Soldier + 1, 1.48f, Player.Node.Y);
        Game.Wait(1.3f);
        Assert.True(Player.bDie);
    }

    [Fact]
    public void AnAreaCallSwitchesOnTheZonesOfOneSideOnly()
    {
        OpenEmptyField();
        CtrEnermy[] row = [Dummy(2, head: false), Dummy(3, head: false), Dummy(4, head: false)];
        // The zones are switched off first, so that the ones found on afterwards were switched on
        // by the call. From x = 3 to the right, the enemy at 2 stays off, while the one exactly at
        // 3 is included.
        Array.ForEach(row, enemy => enemy.ctrHitZone.EnableHitZone(false));
        Waves.CheckHitArea(new(3, 0), _bRight: true);
        Assert.Equal([false, true, true], row.Select(enemy => enemy.ctrHitZone.bEnable));
    }

    [Fact]
    public void NumbersStayInViewAndNeverCoverEachOther()
    {
        OpenEmptyField();
        // Four body hits of 12345 come to 49380, far below a million, so the enemies live to take
        // the head hit of two million.
        Waves.hpMin = 1e6f;
        foreach (var enemy in new[] { Dummy(2, head: true), Dummy(6.3f, head: true), Dummy(8, head: true) })
        {
            for (var pellet = 0; pellet < 4; pellet++)
                enemy.ctrHitZone.Body.Damage(12345, enemy.Node.Position);
            enemy.ctrHitZone.Head.Damage(2e6f, enemy.Node.Position);
        }
        Game.Wait(0.2f);
        // Each lettering is traced up to its FloatingText, and those without one drop out. The
        // text's room is then moved to where the lettering stands in the world.
        var rooms = NodePath.Find("Lettering").Select(node => node.GetInParents<FloatingText>()).OfType<FloatingText>()
            .Select(text => text.Room.Moved(text.Lettering.WorldPosition.X, text.Lettering.WorldPosition.Y)).ToList();
        // Three enemies take five hits each, so there can be 15 numbers at most.
        Assert.InRange(rooms.Count, 3, 15);
        // A room overlaps itself, so a count of one means that it meets no other.
        Assert.All(rooms, room => Assert.True(room.Right < Camera.Main?.View.Right && rooms.Count(room.Overlaps) == 1));
    }

    /// <summary>
    /// The figures fit 290 × (1 + 0.12 × (level − 1) × 2^n), where n is the level divided by 30
    /// without remainder. Level 29 gives 290 × 4.36 = 1264.4, and level 30 gives 290 × (1 + 3.48 ×
    /// 2) = 2308.4. A ratio is compared because one fixed margin would not suit both 290 and 6e14.
    /// </summary>
    [Theory]
    [InlineData(1, 290)]
    [InlineData(29, 1264.4f)]
    [InlineData(30, 2308.4f)]
    [InlineData(1020, 6.092e14f)]
    public void HealthGrowthDoublesEveryThirtyLevels(int level, float health) =>
        Assert.Equal(1, new EnermyData(EnermyData.Row(Man)).HealthAt(level) / health, 0.001f);

    // The level term is formed first and the kind's health and the 290 points are multiplied in after it, in single
    // precision, so that the figures hold to the last bit.
    [Theory]
    [InlineData(1991, 2, 194.88002014160156f)]
    [InlineData(1991, 31, 1426.800048828125f)]
    [InlineData(1101, 29, 3161f)]
    [InlineData(4011, 29, 12644f)]
    [InlineData(4011, 45, 33523.99609375f)]
    public void HealthIsTheKindsHealthTimesTheLevelTermTimes290(int id, int level, float health) =>
        Assert.Equal(health, new EnermyData(EnermyData.Row(id)).HealthAt(level));

    [Fact]
    public void AKindOfAnUnknownTypeNeitherChasesNorStandsInAFirstForm()
    {
        OpenEmptyField();
        var enemy = Battles.Spawn(Man, 4, Player.Node.Y);
        var place = enemy.Node.Position;
        // The row is replaced on an enemy already in the field, and InitData must follow for the
        // enemy to be set up from it.
        enemy.data = new(new enermyRow(
            "Enermy_1001", "1001", "", "Enermy 00_00 Man", "Z_Man_01", "2", "Attack_00_0", "null", "null", "null", "0", "0", "1", "2.9",
            "0.53", "0", "0"));
        enemy.InitData(-1, 1);
        Game.Wait(2);
        Assert.Equal((place, false, false), (enemy.Node.Position, enemy.bAttack, Player.bDie));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void AStageOfTheShieldBeyondTheThreeLeavesItsPiecesAndItsHitsSilent(int stage)
    {
        OpenEmptyField();
        var soldier = Dummy(3, head: false, Soldier);
        var shield = Assert.IsType<CtrEnermyDefence>(soldier.ctrDefence);
        shield.SetLevelShield(stage);
        soldier.DamageShield(1);
        Game.Wait(0.3f);
        // The first three children are the shield's pieces, still whole after the unknown stage.
        // The two after them stay hidden although a hit has just landed.
        Assert.Equal([true, true, true, false, false], shield.objShieldZone.Children.Take(5).Select(child => child.Shown));
        // A known stage still works afterwards: stage 1 takes away the first piece.
        shield.SetLevelShield(1);
        Assert.Equal([false, true, true], shield.objShieldZone.Children.Take(3).Select(child => child.Shown));
    }

    [Fact]
    public void AShieldTakesItsHitsFallsUnderRapidFireAndIsWholeAtTheNextSpawn()
    {
        OpenEmptyField();
        // Shield health is counted in hits of the player's damage: 9.5 at the start, 8.5 after one
        // shot, with the soldier's own health untouched.
        Waves.hpMin = 9.5f * World.currentPlayerInfo.GetPlayerDamage();
        var soldier = Dummy(3, head: false, Soldier);
        var shield = Assert.IsType<CtrEnermyDefence>(soldier.ctrDefence);
        Shoot();
        Assert.Equal((8.5f, soldier.totalHealth), (MathF.Round(soldier.shieldHealth, 1), soldier.health));

        // Eleven hits of 1 are more than the 8.5 left, with 0.15 seconds between them.
        for (var hit = 0; hit < 11; hit++)
        {
            soldier.DamageShield(1);
            Game.Wait(0.15f);
        }
        Assert.Equal((2, false), (shield.levelShield, shield.objShieldZone.Shown));

        soldier.DamageKill();
        Game.Wait(2);
        // The same object must come back, or the whole shield below would prove nothing about its
        // being reset.
        Assert.Same(soldier, Dummy(3, head: false, Soldier));
        Assert.Equal((0, true), (shield.levelShield, shield.objShieldZone.Shown));
    }

    [Fact]
    public void AShieldHitsSparksPlayLateOnlyTheFirstTimeTheirObjectIsUsed()
    {
        OpenEmptyField();
        (float Dark, float Life) Play()
        {
            var sparks = Effects.Take<CtrEffectAnimation>(Effects.ShieldHit);
            sparks.StartEffect(bRight: true);
            var (dark, life) = (0f, 0f);
            // Runs until the effect switches its node off. Dark adds up the time in which no child
            // is active, life the whole time: 0.05 + 0.3 on first use, then 0 + 0.3 when the
            // object is taken again.
            while (sparks.Node.Active)
            {
                if (!sparks.Node.Children.Any(child => child.Active))
                    dark += Time.Delta;
                Game.Step();
                life += Time.Delta;
            }
            return (MathF.Round(dark, 2), MathF.Round(life, 2));
        }

        Assert.Equal([(0.05f, 0.35f), (0, 0.3f)], [Play(), Play()]);
    }

    [Fact]
    public void ABearsFliesLandInTheLaneDieTwiceAndAreNeverCounted()
    {
        OpenEmptyField();
        Player.bLock = true;
        var bear = Battles.Spawn(Bear, 3, -2);
        Game.Wait(1.5f);
        var flies = NodePath.Find(AttackData_Mine.strMineName).Select(node => node.Require<CtrEnermy>()).ToList();
        Assert.InRange(flies.Count, 3, 5);
        Assert.All(flies, fly => Assert.True(Waves.EnemyArea.Contains(fly.Node.Position)));

        bear.DamageKill();
        // This first kill leaves the flies undead but with their zones off. The second, 1.1
        // seconds later, removes them, and 1.6 seconds after that none is left.
        flies.ForEach(fly => fly.DamageKill());
        Assert.All(flies, fly => Assert.True(fly is { bDie: false, ctrHitZone.bEnable: false }));
        Game.Wait(1.1f);
        flies.ForEach(fly => fly.DamageKill());
        Game.Wait(1.6f);
        Assert.False(Game.Exists(AttackData_Mine.strMineName));
        // The single kill is the bear's; the flies add nothing to it or to the number on the
        // field.
        Assert.Equal((1, 0), (Waves.countEnermyKill, Waves.GetCurrentEnermyCount()));
    }

    [Theory]
    [InlineData(2001, 4)]
    [InlineData(3001, 5)]
    [InlineData(4001, 3)]
    [InlineData(Worker, 3)]
    public void AMarkedAttackStrikesWhereItWasAimed(int id, float x)
    {
        OpenEmptyField();
        var attack = Battles.Spawn(id, x, -2).ctrAttack;
        // Current is set while an attack is under way. The player walks left for half a second
        // after it begins and must be alive when it is over.
        Game.WaitFor(() => attack.Current is not null);
        Hold(0.5f, Key.A);
        Game.WaitFor(() => attack.Current is null);
        Assert.False(Player.bDie);
    }
}
