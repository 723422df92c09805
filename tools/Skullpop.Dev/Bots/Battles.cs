namespace Skullpop.Dev;

/// <summary>Goes straight into a battle, with the game's state set as the screens before it would have set it.</summary>
public static class Battles
{
    public static TestGame StartSearch(this TestGame game, int mapId = 101) => game.Start(BattleMode_Type.SearchMode, mapId);

    /// <param name="stage">From 0 to 9.</param>
    public static TestGame StartStage(this TestGame game, int mapId = 101, int stage = 0, int difficulty = MapItemInfo.Easy)
    {
        var data = MgrData.Instance;
        var index = data.listMapInfo.FindIndex(info => info.mapID == mapId);
        data.mapInfo = data.listMapInfo[index];
        (data.stageMode_MapNumber, data.stageMode_StageNumber, data.stageMode_Level) = (index + 1, stage, difficulty);
        return game.Start(BattleMode_Type.StageMode, mapId);
    }

    public static TestGame StartArcade(this TestGame game) => game.Start(BattleMode_Type.ArcadeMode, World.Instance.mapID);

    /// <summary>Adds a survivor with that weapon to the roster, and makes it the one who fights.</summary>
    public static PlayerInfo Arm(int weaponType, int tier = 1, int level = 1, int grade = Constants.INDEX_ROOKIE)
    {
        var world = World.Instance;
        world.AddNewPlayer(character.Instance.Rows.First(row => row._weapon_type == weaponType && row._tier == tier)._id, tier, grade);
        var survivor = world.listPlayer[^1];
        survivor.playerLevel = survivor.playerWeaponLevel = level;
        world.SetPlayerInfo(world.listPlayer.Count - 1);
        return survivor;
    }

    /// <summary>Waits for play to begin, and leaves the field to the enemies that <see cref="Spawn"/> puts there.</summary>
    public static TestGame WithoutSpawns(this TestGame game)
    {
        var manager = game.Find<MgrEnermy>();
        game.WaitFor(() => manager.countEnermy > 0);
        manager.StartSpawner(null);
        manager.listEnermy.ForEach(enemy => enemy.Die_SelfBomb());
        manager.listEnermy.Clear();
        manager.countEnermy = 0;
        return game;
    }

    /// <summary>Puts an enemy of a kind on the field, as one of the present wave.</summary>
    public static CtrEnermy Spawn(int enemyId, float x, float y)
    {
        var manager = MgrEnermy.Instance ?? throw new DriverException("No battle is running.");
        var template = EnermyData.Row(enemyId)._prefab_name;
        manager.AddEnermyItem(template);
        manager.AddEnermyItem(AttackData_Mine.strMineName);
        var enemy = Effects.Take<CtrEnermy>(template, new(x, y));
        manager.Enlist(enemy, enemyId);
        return enemy;
    }

    static TestGame Start(this TestGame game, BattleMode_Type mode, int mapId)
    {
        (World.Instance.battleType, World.Instance.mapID) = (mode, mapId);
        Scenes.Load(mode == BattleMode_Type.ArcadeMode ? SceneNames.Arcade : SceneNames.Search);
        game.Step();
        return game;
    }
}
