using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

// Progress on the maps, and the day's special maps.
partial class MgrData
{
    public const int NoMap = -1;

    const int FirstDayOfSpecialMaps = 5;

    /// <summary>Today's rescue map, where a victory finds a survivor.</summary>
    public int mapIdHelp;
    /// <summary>Today's boss map: harder, with better loot and double experience.</summary>
    public int mapIdBoss;
    public readonly List<MapItemInfo> listMapInfo = [];

    // What the stage panel and the stage battle tell each other; not saved.
    public MapItemInfo? mapInfo;
    public int stageMode_MapNumber = 1;
    public int stageMode_StageNumber = 1;
    public int stageMode_Level;
    public int stageMode_Wave;
    public int stageMode_SkuullpopCount;
    public int stageMode_KillCount;

    internal SaveGroup MapGroup => new(SaveGroups.MapKey, WriteMaps, ReadMaps);

    public mapRow? GetMapData(int id) => map.Instance.Rows.FirstOrDefault(row => row._id == id);

    public map_help_rewardRow? GetMapHelpData(int id) => map_help_reward.Instance.Rows.FirstOrDefault(row => row._id == id);

    public MapItemInfo? GetMapInfo(int mapID) => listMapInfo.Find(info => info.mapID == mapID);

    public int GetBestWeaponType(int mapID) => GetMapInfo(mapID)?.weaponType ?? 0;

    public void InitMapInfo()
    {
        listMapInfo.Clear();
        AddMissingMaps();
    }

    public void AddMapInfo(int id, int weaponType)
    {
        if (id != NoMap)
            listMapInfo.Add(new MapItemInfo { mapID = id, weaponType = weaponType });
    }

    public void SetBestWeaponType()
    {
        foreach (var info in listMapInfo)
            info.weaponType = DrawWeaponType();
    }

    /// <summary>Draws today's rescue and boss maps from the open ones, never the same map for both.</summary>
    public void CheckSpecialStage()
    {
        var world = World.Instance;
        mapIdHelp = mapIdBoss = NoMap;
        if (world.countDay >= FirstDayOfSpecialMaps)
        {
            var open = map.Instance.Rows.Where(row => row._level <= world.groupInfo.level).Select(row => row._id).ToList();
            var rates = skullpop_rate_table.Instance.Rows[0];
            mapIdHelp = TakeMap(open, rates._rate_map_help);
            mapIdBoss = TakeMap(open, rates._rate_map_boss);
        }
        SaveData_Map();
    }

    public void SaveData_Map() => Save(MapGroup);

    public void LoadData_Map()
    {
        if (bStart && !MapGroup.TryLoad())
            SaveData_Map();
    }

    static int DrawWeaponType() => Rng.Range(0, Constants.COUNT_WEAPON_TYPE);

    static int TakeMap(List<int> candidates, float chance)
    {
        if (Rng.Range(0f, 1f) >= chance || candidates.Count == 0)
            return NoMap;
        var id = candidates[Rng.Range(0, candidates.Count)];
        candidates.Remove(id);
        return id;
    }

    /// <summary>Stars won on a map without an entry would never be saved.</summary>
    void AddMissingMaps()
    {
        foreach (var row in map.Instance.Rows.Where(row => GetMapInfo(row._id) == null))
            AddMapInfo(row._id, DrawWeaponType());
    }

    void WriteMaps(GroupWriter writer)
    {
        writer.Put("mapIdHelp", mapIdHelp);
        writer.Put("mapIdBoss", mapIdBoss);
        writer.List("listMapInfo", listMapInfo, (info, entry) => info.Write(entry));
    }

    Action ReadMaps(GroupReader reader)
    {
        var help = reader.Int("mapIdHelp") ?? mapIdHelp;
        var boss = reader.Int("mapIdBoss") ?? mapIdBoss;
        var maps = reader.List("listMapInfo", MapItemInfo.Read) ?? [];
        // The game keeps one record for each map of the table. A record of another id, or a second one of a map, would hold the
        // stars of a map that then starts afresh beside it.
        if (maps.Any(info => GetMapData(info.mapID) == null) || maps.DistinctBy(info => info.mapID).Count() < maps.Count)
            throw new InvalidDataException("\"listMapInfo\" holds a map twice, or one that the game does not have.");
        return () =>
        {
            (mapIdHelp, mapIdBoss) = (help, boss);
            listMapInfo.ReplaceWith(maps);
            AddMissingMaps();
        };
    }
}
