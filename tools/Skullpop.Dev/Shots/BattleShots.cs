/*
 * Stages battles and photographs chosen moments in them. Most scripts call Equipped to load a save
 * and arm the hero, start a search, stage or arcade battle, fix the weather and place enemies by
 * hand, so that pictures don't depend on the usual spawns. Time then advances by steps, by seconds
 * or until a condition holds, and BattleBot plays where the fight itself has to progress. The
 * order matters: equipment and map ids are set before the battle starts, while weather, spawner
 * and player can be reached only once it runs.
 */
namespace Skullpop.Dev;

static class BattleShots
{
    /// <summary>
    /// Looked up again at each use, because one script may run several battles and a stored player
    /// would belong to an earlier one.
    /// </summary>
    static CtrPlayer Player => CtrPlayer.Instance ?? throw new DriverException("No battle is running.");

    [Shot("battle")]
    static void Search(Shoot shoot)
    {
        var game = Equipped(shoot).StartSearch().WithoutSpawns();
        SetWeather(game);
        game.Wait(1);
        Crowd(game, 1001, 1016, 1031, 1111, 1081, 1005, 1041);
        game.Press(Key.Space);
        // The steps add up: the three pictures show the same shot after 1, 9 and 17 steps.
        game.Step(1);
        shoot.Snap("shot");
        game.Step(8);
        shoot.Snap("skullpop");
        game.Step(8);
        shoot.Snap("head");
        game.Press(Key.G);
        // Waits for the blast itself, so the picture is eight steps into it however long the
        // grenade is in the air.
        game.WaitFor(Effects.GrenadeBlast);
        game.Step(8);
        shoot.Snap("grenade");
        game.Press(Key.Q);
        game.Press(Key.R);
        Player.PlayerDamage(1);
        game.Wait(0.5f);
        shoot.Snap("hurt");
        game.Back();
        game.Wait(0.5f);
        shoot.Snap("pause");
        game.Click("Resume");
        // No key is pressed from here on, so the wait ends only when the enemies still standing
        // have brought the player down.
        game.WaitFor(() => Player.bDie);
        game.Wait(1.5f);
        shoot.Snap("death");
    }

    [Shot("battle-items")]
    static void ScopeAndKnife(Shoot shoot)
    {
        var game = Equipped(shoot, WeaponTypes.Pistol);
        // Equipped has filled both slots with Armor and Bomb. They are replaced here, before the
        // battle starts.
        var survivor = World.Instance.currentPlayerInfo;
        (survivor.playerItemSlot01, survivor.playerItemSlot02) = ((int)BattleItem_Type.Scope, (int)BattleItem_Type.Knife);
        game.StartSearch(104).WithoutSpawns();
        SetWeather(game);
        Battles.Spawn(6001, 4, -2);
        game.Wait(1);
        game.Press(Key.Space);
        Scenes.Add(new CtrDropItem(500)).Place(Player.Node.Position);
        game.Wait(0.2f);
        shoot.Snap("shield");
        var attacker = Battles.Spawn(1001, 1, -2);
        // Nothing is pressed after this enemy appears. Its death is the cue, and the picture
        // follows 0.08 seconds later.
        game.WaitFor(() => attacker.bDie);
        game.Wait(0.08f);
        shoot.Snap("knife");
    }

    [Shot("battle-attacks")]
    static void Attacks(Shoot shoot)
    {
        // Every attack gets a battle of its own on the listed map. The last value is the time from
        // placing the enemy to the picture, so it has to be tuned again if that enemy's approach
        // or attack changes its timing.
        foreach (var (name, map, id, x, seconds) in new[]
        {
            ("melee", 103, 1121, 2f, 0.85f), ("throw", 201, 2001, 4, 3.1f), ("jump", 202, 3001, 5, 2.1f), ("dash", 203, 4001, 3.5f, 1.6f),
            ("blast", 301, 5001, 3, 1.8f), ("flies", 303, 4011, 3, 2.5f),
        })
        {
            var game = Equipped(shoot).StartSearch(map).WithoutSpawns();
            SetWeather(game);
            game.Wait(1);
            Battles.Spawn(id, x, -1.8f);
            Battles.Spawn(6001, -5, -1.2f);
            Scenes.Add(new CtrDropItem(0)).Place(new(-2, -2.4f));
            game.Wait(seconds);
            shoot.Snap(name);
        }
    }

    [Shot("battle-maps")]
    static void Maps(Shoot shoot)
    {
        foreach (var (i, row) in map.Instance.Rows.Index())
        {
            // The row number picks weapon, seed and weather, so a map keeps its look from run to
            // run as long as the table's order stays. Row 7, for example, has night (7 % 3 is 1)
            // and rain (7 % 5 is 2) but no fog (7 % 7 is 0).
            var game = Equipped(shoot, weaponType: i % Constants.COUNT_WEAPON_TYPE, seed: i).StartSearch(row._id);
            SetWeather(game, night: i % 3 == 1, rain: i % 5 == 2, fog: i % 7 == 3);
            var manager = game.Find<MgrEnermy>();
            (manager.maxSpawnTime, manager.rateLeftSpawn) = (0.6f, 0.4f);
            manager.hpMin *= 2;
            // Keeps the player alive while the wait below lets at least six visible enemies
            // gather.
            Player.health = int.MaxValue;
            game.WaitFor(() => manager.listEnermy.Count(enemy => enemy.IsVisible) >= 6, timeOut: 30);
            var kills = manager.countEnermyKill;
            // Needs both a kill made after the count was taken and a trail still on screen, so the
            // picture shows a shot that has just struck.
            BattleBot.Play(game, until: () => manager.countEnermyKill > kills && game.Exists(Effects.Trail));
            game.Step(3);
            shoot.Snap(Numbers.Text(row._id));
        }
    }

    /// <summary>Enemies who have just stepped out of the dusk at the sides of the barn and the alley, by day and at night.</summary>
    [Shot("battle-edge")]
    static void Edges(Shoot shoot)
    {
        (int Id, Vector2 Feet)[] stands = [(1001, new(5.7f, -1.1f)), (1016, new(5.8f, -2.3f)), (1031, new(-5.5f, -2)), (1091, new(-5.6f, -0.9f))];
        foreach (var (name, mapId, night) in new[] { ("barn", 102, false), ("barn-night", 102, true), ("alley", 103, false), ("alley-night", 103, true) })
        {
            var game = Equipped(shoot).StartSearch(mapId).WithoutSpawns();
            SetWeather(game, night);
            game.Wait(1);
            // ToList places all four enemies at once. Without it the query would not run until it
            // was enumerated, after the wait in which they are to turn.
            var enemies = stands.Select(stand => Battles.Spawn(stand.Id, stand.Feet.X, stand.Feet.Y)).ToList();
            // Long enough to turn towards the fighter.
            game.Wait(0.3f);
            enemies.ForEach(enemy => enemy.Halt());
            game.Wait(0.3f);
            shoot.Snap(name);
        }
    }

    [Shot("battle-crowd")]
    static void EveryKind(Shoot shoot)
    {
        var game = Equipped(shoot).StartSearch(206).WithoutSpawns();
        var manager = game.Find<MgrEnermy>();
        SetWeather(game, night: true, rain: true);
        (manager.maxSpawnTime, manager.rateLeftSpawn, Player.bLock) = (0.1f, 0.5f, true);
        // WithoutSpawns has turned off the usual spawning, so this routine is started by hand,
        // after the spawn times it is to work with have been set.
        manager.StartSpawner(manager.SpawnEnermyAllCo());
        game.Wait(7);
    }

    [Shot("battle-announcements")]
    static void Announcements(Shoot shoot)
    {
        var game = Equipped(shoot);
        // Equipped has cleared both map ids, so the boss id is set after it, to the very map that
        // is started next. The rescue below does the same with map 102.
        MgrData.Instance.mapIdBoss = 104;
        game.StartSearch(104).Wait(2);
        shoot.Snap("boss");
        MgrData.Instance.mapIdHelp = 102;
        game.StartSearch(102).Wait(2);
        shoot.Snap("help");
        BattleBot.Play(game, until: () => Scenes.Find<PopupVictory>() is not null);
        game.Wait(1.2f);
        shoot.Snap("victory");

        game = shoot.Loaded("new");
        foreach (var step in new[] { TutorialBattle.First, TutorialBattle.Second })
        {
            // Set before the search starts, so that the battle begins with this lesson.
            MgrTutorial.Instance.indexTutorial = step;
            game.StartSearch().Wait(4);
            shoot.Snap($"lesson-{step}");
        }
    }

    [Shot("battle-stage")]
    static void Stage(Shoot shoot)
    {
        var game = Equipped(shoot).StartStage(stage: 4);
        // Fetched once and kept, since the bot's condition below checks it again and again.
        var gate = game.Find<CtrMap>().objNextWaveGate;
        BattleBot.Play(game, until: () => gate.Shown);
        Player.At(-2, -2);
        game.Wait(1);
        shoot.Snap("go");
        Player.At(-8, -2);
        game.Wait(1);
        shoot.Snap("edge");
        // From the left edge the bot has to cross the field until the player is past x 5.5. The
        // player's lock is then the cue for the picture of the next wave.
        BattleBot.Play(game, until: () => Player.Node.X > 5.5f);
        shoot.Snap("gate");
        BattleBot.Play(game, until: () => Player.bLock);
        game.Wait(1.5f);
        shoot.Snap("next-wave");
        BattleBot.Play(game, until: () => Scenes.Find<PopupVictoryStage>() is not null);
        game.Wait(1.8f);
        shoot.Snap("victory");
    }

    [Shot("battle-arcade")]
    static void Arcade(Shoot shoot)
    {
        var game = Equipped(shoot, WeaponTypes.Sniper).StartArcade();
        game.Wait(1.5f);
        shoot.Snap("guide");
        game.WithoutSpawns().Wait(2.5f);
        foreach (var heads in new[] { 3, 7 })
        {
            Player.ctrPlayerAttack.pentrationRate_SpecialBullet = 1000;
            // Lines the enemies up 0.6 apart at one height, for a single shot to pass through:
            // three stand at x 2 to 3.2, seven reach 5.6.
            for (var i = 0; i < heads; i++)
                Battles.Spawn(1001, 2 + i * 0.6f, -2.3f);
            game.Wait(0.3f);
            game.Press(Key.Space);
            game.Wait(0.4f);
            shoot.Snap($"streak-{heads}");
            // Lets the first streak run out before the next row is placed.
            game.Wait(2);
        }
    }

    [Shot("battle-raid")]
    static void Raid(Shoot shoot)
    {
        var game = shoot.Loaded().Open(SceneNames.Raid, settle: 4.5f);
        game.Click("AddPlayer");
        game.Wait(5.5f);
    }

    /// <summary>
    /// Loads a save, arms the hero and clears what could intrude on the picture. Call it before the
    /// battle starts. A script that wants a boss, a rescue or other items must set them after this
    /// call, which overwrites them.
    /// </summary>
    static TestGame Equipped(Shoot shoot, int weaponType = WeaponTypes.Rifle, int seed = 1)
    {
        var game = shoot.Loaded(seed: seed);
        var survivor = Battles.Arm(weaponType, tier: 3, level: 40, Constants.INDEX_HERO);
        (survivor.playerItemSlot01, survivor.playerItemSlot02) = ((int)BattleItem_Type.Armor, (int)BattleItem_Type.Bomb);
        // No mission is to cover the picture with its toast.
        MgrMission.Instance.listMission.Clear();
        MgrData.Instance.mapIdBoss = MgrData.Instance.mapIdHelp = MgrData.NoMap;
        return game;
    }

    /// <summary>
    /// Sets all three layers on each call, so weather that isn't asked for is switched off,
    /// whatever the battle began with. It needs a running battle to find the manager in.
    /// </summary>
    static void SetWeather(TestGame game, bool night = false, bool rain = false, bool fog = false)
    {
        var manager = game.Find<MgrEnermy>();
        (manager.objNight.Shown, manager.objRain.Shown, manager.objFog.Shown) = (night, rain, fog);
    }

    /// <summary>The first enemy stands with its head in the line of fire.</summary>
    static void Crowd(TestGame game, params int[] ids)
    {
        Vector2[] spots =
            [new(3, -2.3f), new(4.2f, -1), new(-3.4f, -2.4f), new(5, -1.5f), new(-4.6f, -0.8f), new(4.6f, -2.5f), new(-5.4f, -1.7f)];
        // Zip stops at the shorter list: fewer ids leave the last spots empty, and an eighth id
        // would be dropped without an error.
        foreach (var (id, spot) in ids.Zip(spots))
            Battles.Spawn(id, spot.X, spot.Y);
        game.Wait(0.6f);
    }
}
