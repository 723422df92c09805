/*
 * Checks how enemies are sent in and how a battle is scored, across search, stage, arcade and
 * raid. Some tests open a battle and let it run with the player locked, others stop the spawns and
 * set the counters just short of the event they want. Waves holds the counts, MgrData the stage
 * progress and World the lasting totals, so results are read from these. Where chance decides, the
 * host's Random is replaced by one of the two classes at the end, before the battle starts.
 */
namespace Skullpop.Tests;

public sealed class WaveTests : Arena
{
    [Fact]
    public void TheBossMapDoublesTheCountUnderTheCapOnAWiderField()
    {
        MgrData.Instance.mapIdBoss = 101;
        Game.StartSearch();
        var waves = Waves;
        Player.bLock = true;
        // Nobody shoots, so after fifty seconds the field is full at 25, although 40 are due in
        // the whole battle.
        Game.Wait(50);
        Assert.Equal((120, 1, 40), (Battle.timer.totalTime, waves.mapSizeLevel, waves.totalCountEnermy));
        Assert.Equal(25, waves.GetCurrentEnermyCount());

        // Every draw from 1 to totalRate is tried once, so an entry must turn up exactly as often
        // as its rate says, with no draw lost at either end.
        var draws = Enumerable.Range(1, waves.totalRate).Select(waves.FindMapEnermyData).ToList();
        Assert.All(waves.listEnermyData, entry => Assert.Equal(entry.rate, draws.Count(drawn => drawn == entry)));
    }

    /// <summary>
    /// The sky text is searched for each word, so "nightrain" asks for both and an empty text for
    /// clear weather. Neighbouring values such as 0.5 and 0.51, or 0.94 and 0.95, probe the
    /// boundaries.
    /// </summary>
    [Theory]
    [InlineData(0.29f, 0.69f, 0.5f, false, 101, 0.5f, 2.7f, "")]
    [InlineData(0.79f, 0.7f, 0.51f, false, 101, 0.2f, 1.5f, "rain")]
    [InlineData(0.94f, 0.9f, 0.8f, false, 102, 1, 1, "fog")]
    [InlineData(0.95f, 0.9f, 1, false, 101, 0, 0.5f, "nightrain")]
    [InlineData(0.3f, 0.1f, 0.7f, true, 101, 0.6f, 1.3f, "night")]
    public void ThreeDrawsDecideSidePaceAndWeather(float r1, float r2, float r3, bool hell, int map, float left, float wait, string sky) =>
        Assert.Equal(
            new(left, wait, sky.Contains("fog"), sky.Contains("night"), sky.Contains("rain")), SpawnConditions.From(r1, r2, r3, hell, map));

    [Theory]
    [InlineData(WeaponTypes.Shotgun, 0, 2)]
    [InlineData(WeaponTypes.Pistol, 0, 3)]
    [InlineData(WeaponTypes.Sniper, 0.5f, 4.5f)]
    [InlineData(4, 0, 0.25f)]
    [InlineData(-1, 0.5f, 0.375f)]
    public void TheLeastHealthIsTwoOrThreeHitsByWeaponTypeAndAnUnknownTypeLeavesIt(int type, float skill, float hits)
    {
        OpenEmptyField();
        if (skill != 0)
            Learn(SkillKind.Damage, skill);
        var damage = World.currentPlayerInfo.GetPlayerDamage();
        // Starts at a quarter of a hit, so that a type which sets nothing can be told apart. The
        // skill still scales it: −1 with 0.5 gives 0.25 × 1.5 = 0.375, and a sniper 3 × 1.5 = 4.5.
        Waves.hpMin = damage / 4;
        Waves.SetMinHp(type);
        Assert.Equal(hits, Waves.hpMin / damage, 0.0001f);
    }

    [Theory]
    [InlineData(0.75f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.25f, false)]
    public void TheArcadeSendsAnEnemyInFromTheLeftOnADrawAboveAHalf(float draw, bool left)
    {
        Game.Host.Random = new RealDraws(draw);
        Game.StartArcade();
        Player.bLock = true;
        var waves = Waves;
        Dictionary<CtrEnermy, bool> fromLeft = [];
        Game.WaitFor(() =>
        {
            // TryAdd keeps the side on which an enemy was first seen, as it may cross the middle
            // later.
            waves.listEnermy.ForEach(enemy => fromLeft.TryAdd(enemy, enemy.Node.X < 0));
            return fromLeft.Count >= 3;
        });
        Assert.All(fromLeft.Values, side => Assert.Equal(left, side));
    }

    [Fact]
    public void AKindWithNoRowHasNoTemplateAndANameWithNoTemplateRegistersNothing()
    {
        OpenEmptyField();
        // Kind 9999 has no row, which must give an empty template name and not an error.
        var entry = new MapEnermyData(new map_101Row("MapEnermy_99", "101", "1", "-1", "9999", "1", "10", "10"));
        Assert.Equal("", entry.templateName);
        foreach (var name in new[] { entry.templateName, "Enermy 09_00 Nobody" })
        {
            Waves.AddEnermyItem(name);
            Assert.False(Pool.Has(name));
        }
    }

    [Fact]
    public void ABattleOfAnUnknownKindSetsNothingUp()
    {
        // The value 3 is cast in to stand for a kind the battle does not know; after three seconds
        // nothing may have begun.
        World.battleType = (BattleMode_Type)3;
        Game.Open(SceneNames.Search, settle: 3);
        Assert.Equal((0, false, false), (Waves.countEnermy, Battle.timer.HasBegun, Game.Find<ChangeBullet>().Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpawnDrawsItsSideAndItsSpotBeforeItsKind(bool arcade)
    {
        var log = new DrawLog();
        Game.Host.Random = log;
        if (arcade)
            Game.StartArcade();
        else
            Game.StartSearch();
        Player.bLock = true;
        var waves = Waves;
        Game.WaitFor(() => waves.countEnermy >= 3);
        // The draw of a kind is recognised by its upper bound, which is exclusive: a search draws
        // from 1 to totalRate, so its bound is one more.
        var kinds = arcade ? enermy.Instance.Rows.Count : waves.totalRate + 1;
        var picks = log.Draws.Index().Where(draw => draw.Item == kinds).Select(draw => draw.Index).ToList();
        Assert.NotEmpty(picks);
        // The two draws before a kind must be real numbers, noted as null. Math.Max keeps the
        // range valid for a pick near the start, which then fails for having too few draws before
        // it.
        Assert.All(picks, pick => Assert.Equal([null, null], log.Draws[Math.Max(0, pick - 2)..pick]));
    }

    [Fact]
    public void AStageRunsThreeWavesThroughTheGateAndPaysItsFirstClear()
    {
        Battles.Arm(WeaponTypes.Rifle, tier: 4, level: 30, Constants.INDEX_LEGEND);
        Game.StartStage();
        var (waves, player, timer, gate) = (Waves, Player, Battle.timer, Game.Find<CtrMap>().objNextWaveGate);
        var (day, bullets) = (World.countDay, World.countBullet);
        waves.maxSpawnTime = 1;
        // The bot plays until the player is locked, which happens on the way through the gate; by
        // then the 20 enemies of the first wave are dead and the next level is set.
        Assert.True(BattleBot.Play(Game, until: () => player.bLock));
        Assert.Equal((1, 180, 20, false), (waves.level, timer.totalTime, World.groupInfo.totalCount_Kill, gate.Shown));

        Game.Wait(1.05f);
        Assert.Equal(Lane.FighterStart, player.Node.Position);
        Game.Wait(1.5f);
        // The player is free again before the clock starts and before an enemy comes; half a
        // second later the clock runs.
        Assert.Equal((false, false, 0), (player.bLock, timer.bStart, waves.countEnermy));
        Game.Wait(0.5f);
        Assert.Equal((true, 25), (timer.bStart, waves.totalCountEnermy));

        Assert.True(BattleBot.Play(Game));
        var stages = MgrData.Instance.listMapInfo[0].listStageInfo_Easy;
        // The 75 kills are the 20 and 25 of the first two waves and 30 in the last.
        Assert.Equal((3, 1, 75), (stages[0].countStar, stages[1].stateClear, World.groupInfo.totalCount_Kill));
        Assert.Equal((day + 1, bullets + 30, true), (World.countDay, World.countBullet, World.bSearchVictory));
    }

    [Fact]
    public void TheLastSkullpopCountsTowardsTheStarAndTheLastStageOpensTheNextDifficulty()
    {
        // Stage 9 is the last of its difficulty. The battle is put into its third wave with one
        // enemy to go and 49 skullpops counted.
        Game.StartStage(stage: 9).WithoutSpawns();
        var data = MgrData.Instance;
        (data.stageMode_Wave, data.stageMode_SkuullpopCount, Waves.totalCountEnermy, Battle.timer.timeLeft) = (2, 49, 1, 29);
        // This kill is the fiftieth skullpop and also clears the stage, so it must be counted
        // before the stars are given.
        Dummy(3, head: true).ctrHitZone.Head.Damage(float.MaxValue, default);
        var map = data.listMapInfo[0];
        Assert.Equal((2, 1), (map.listStageInfo_Easy[9].countStar, map.listStageInfo_Normal[0].stateClear));
    }

    [Fact]
    public void OnlyHeadsCountInTheArcadeAndADeathRecordsTheRun()
    {
        Game.StartArcade();
        Assert.NotNull(Scenes.Find<PopupWarningArcade>());
        Game.Wait(2.4f);
        Assert.Equal(0, Waves.countEnermy);
        Game.WithoutSpawns();
        var before = (World.countDay, World.countBullet);
        for (var i = 0; i < 4; i++)
        {
            Dummy(3, head: true);
            Shoot();
        }
        // Four heads in a row give a score that fits 1 + 2 + 3 + 4 = 10, and a combo of 3 because
        // the first has none before it.
        Assert.Equal(("10", "3"), (Game.Text("Score"), Game.Text("Combo")));

        var enemy = Dummy(3, head: false);
        Shoot();
        // A body hit takes no health and breaks the combo.
        Assert.Equal((enemy.totalHealth, "0"), (enemy.health, Game.Text("Combo")));

        Player.PlayerDamage(1);
        Game.Wait(3.1f);
        Assert.Equal((10, 1, 4), (World.groupInfo.arcadeBestScore, World.arcadeInfo.countPlay, World.groupInfo.totalCount_Kill));
        // Unlike a search, an arcade run costs no day.
        Assert.Equal(before, (World.countDay, World.countBullet));
    }

    /// <summary>However long the battle has run, the rain starts on its first frame and changes frame every tenth of a second.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    public void TheRainStartsOnItsFirstFrameWhenItComes(float later)
    {
        OpenEmptyField();
        Waves.objRain.Shown = false;
        Game.Wait(later);
        Waves.objRain.Shown = true;
        List<int> shown = [];
        // Moves the samples to the middle of a frame: 0.05, 0.15, 0.25 and 0.35 seconds after the
        // rain appears give 0, 1, 2 and 0 again.
        Game.Wait(0.05f);
        for (var i = 0; i < 4; i++)
        {
            // Single also demands that exactly one frame is visible at a time.
            shown.Add(Waves.objRain.Children.Select((frame, index) => frame.Alpha == 1 ? index : -1).Single(index => index >= 0));
            Game.Wait(0.1f);
        }
        Assert.Equal([0, 1, 2, 0], shown);
    }

    [Fact]
    public void TheTestSwitchesSetEnemiesGoingWithoutASpawner()
    {
        OpenEmptyField();
        Player.bLock = true;
        var stray = Scenes.Add(new CtrEnermy(Waves.testTemplateName, Waves) { bTest = true });
        var trial = Scenes.Add(new MgrEnermy(Battle, Player, Game.Find<CtrMap>()) { bTest = true, maxCountEnermyOnMap = 3 });
        Game.Wait(0.6f);
        // The second spawner has reached its own limit of 3 while the stray is still loading; half
        // a second later the stray is on the move inside the area.
        Assert.Equal((3, true), (trial.GetSpawnEnermyCount(), stray.bLoading));
        Game.Wait(0.5f);
        Assert.True(stray.bMove && Waves.EnemyArea.Contains(stray.Node.Position));
    }

    [Fact]
    public void ARaidUnitCanBeWorkedByHand()
    {
        Game.Open(SceneNames.Raid, settle: 0.2f);
        var unit = Game.Find<MgrPlayerRaid>().listPlayer[0];
        var gun = unit.ctrPlayerAttack;
        unit.OnPressFire();
        gun.StartBomb();
        Game.WaitFor(Effects.GrenadeBlast);
        // One round is gone from the shot, and the next grenade is still held back when the blast
        // shows.
        Assert.Equal((gun.totalCountMagazine - 1, true), (gun.countMagazine, gun.bDelayBomb));
    }

    [Fact]
    public void TheRaidSendsEverySurvivorOutAndBackAndLeadsHome()
    {
        for (var i = 0; i < 4; i++)
            Battles.Arm(i);
        Game.Open(SceneNames.Raid, settle: 4.2f);
        var raid = Game.Find<MgrPlayerRaid>();
        // After 4.2 seconds four units are moving or already in view and the fifth still waits, so
        // they leave one after another.
        Assert.Equal([true, true, true, true, false], raid.listPlayer.Select(unit => unit.bMove || unit.Node.X > -8));
        Game.DoubleClick("AddPlayer");
        Game.WaitFor(() => raid.listPlayer.TrueForAll(unit => !unit.Node.Shown), timeOut: 60);
        Game.Back();
        Game.WaitForScene(SceneNames.Lobby);
    }

    /// <summary>Notes the upper bound of every whole number drawn, and null for every real one.</summary>
    sealed class DrawLog() : Random(1)
    {
        /// <summary>
        /// A draw whose bound is one past this number is taken for a real one, since a real number
        /// is made from a whole one between 0 and RealSteps.
        /// </summary>
        const int RealSteps = 1 << 24;

        public List<int?> Draws { get; } = [];

        public override int Next(int minValue, int maxValue)
        {
            Draws.Add(maxValue == RealSteps + 1 ? null : maxValue);
            return base.Next(minValue, maxValue);
        }
    }

    /// <summary>Every real number drawn is the same; whole numbers are drawn as usual.</summary>
    sealed class RealDraws(float draw) : Random(1)
    {
        const int RealSteps = 1 << 24;

        /// <summary>
        /// A draw of 0.75 becomes 12582912 of 16777216 steps. Whole numbers must still vary, or the
        /// choice of kinds would be fixed too.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            maxValue == RealSteps + 1 ? (int)(draw * RealSteps) : base.Next(minValue, maxValue);
    }
}
