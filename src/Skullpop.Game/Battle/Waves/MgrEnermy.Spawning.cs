using Skullpop.Game.Tables;
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

// The spawn pool, the spawners and a stage's later waves.
partial class MgrEnermy
{
    /// <summary>From an enemy being taken out of the pool to its first step.</summary>
    public const float SecondsToAppear = 0.1f;

    const int FirstWaveCount = 20;
    const int SecondWaveCount = 25;
    const int FinalWaveCount = 30;
    const int SecondWaveLevelBonus = 20;
    const int ArcadeSpawnsPerLevel = 10;
    const int HighestArcadeLevel = 100;
    const float SecondsBetweenCapChecks = 1;

    public readonly List<MapEnermyData> listEnermyData = [];
    public int totalRate;
    public int totalCountEnermy = 50;

    /// <summary>How many of the present wave have come.</summary>
    public int countEnermy;

    public int maxCountEnermyOnMap = 25;
    public float rateLeftSpawn = 0.5f;
    public float minSpawnTiem = 0.1f;
    public float maxSpawnTime = 3;

    Routine? spawner;

    public float posX_Right => Lane.SpawnX(mapSizeLevel);

    public float posX_Left => -posX_Right;

    /// <summary>The entry on which a number from 1 to <see cref="totalRate"/> falls.</summary>
    public MapEnermyData? FindMapEnermyData(int _rate)
    {
        foreach (var entry in listEnermyData)
        {
            if (_rate > 0 && _rate <= entry.rate)
                return entry;
            _rate -= entry.rate;
        }
        return null;
    }

    public void SetSecondWave_StageMode() => Run(NextWaveCo(SecondWaveCount, level + SecondWaveLevelBonus, bHellMode));

    public void SetFinalWave_StageMode() => Run(NextWaveCo(FinalWaveCount, level, hell: true));

    /// <summary>Replaces whatever spawner is running; null only stops it.</summary>
    public void StartSpawner(IEnumerator<Wait>? spawns)
    {
        spawner?.Stop();
        spawner = spawns is null ? null : Run(spawns);
    }

    /// <summary>Sets an enemy of the wave going where it stands, facing the middle of the field.</summary>
    public void Enlist(CtrEnermy enemy, int id)
    {
        enemy.SetMinHp(hpMin);
        enemy.InitData(id, level);
        enemy.SetDirection(enemy.Node.X < 0);
        enemy.CheckVisable();
        listEnermy.Add(enemy);
        countEnermy++;
    }

    static bool IsFly(int id) => id is >= 1991 and <= 1993;

    void GetMapData()
    {
        level += mapData._enermy_level_add;
        totalCountEnermy = mapData._enermy_count * (bHellMode ? 2 : 1);
        LoadMapData(level, bHellMode);
    }

    void LoadMapData(int poolLevel, bool hell)
    {
        listEnermyData.Clear();
        totalRate = 0;
        foreach (var row in PoolOf(mapID, poolLevel, hell))
            AddEnermyData(new(row));
    }

    static IEnumerable<SpawnRow> PoolOf(int mapId, int poolLevel, bool hell) => SpawnRow.ForMap(mapId, hell).Where(row => row.Admits(poolLevel));

    /// <summary>The templates that a search of the player's map can spawn today: its pool and the mines that some of them lay.</summary>
    public static IEnumerable<string> SearchTemplates()
    {
        var (day, mapId) = (World.Instance.countDay, World.Instance.mapID);
        if (MgrData.Instance.GetMapData(mapId) is not { } map)
            return [];
        var pool = PoolOf(mapId, day + map._enermy_level_add, hell: mapId == MgrData.Instance.mapIdBoss);
        return [.. pool.Select(row => EnermyData.Row(row._enermy_id)._prefab_name), AttackData_Mine.strMineName];
    }

    void AddEnermyData(MapEnermyData _item)
    {
        if (IsFly(_item.enermyID))
            return;
        totalRate += _item.rate;
        listEnermyData.Add(_item);
    }

    /// <summary>On the left when the draw is below <paramref name="leftShare"/>; a share of 1 is always the left.</summary>
    Vector2 SpotAtEdge(float leftShare) => SpotAtEdge(left: Rng.Range(0f, 1f) < leftShare || leftShare >= 1);

    /// <summary>A spawn's place at an edge. Every spawner draws it, the side first, before the kind that will stand there.</summary>
    Vector2 SpotAtEdge(bool left) => new(left ? posX_Left : posX_Right, Rng.Range(Lane.EnemyBottom, Lane.EnemyTop));

    static CtrEnermy Take(string template, Vector2 spot) => Effects.Take<CtrEnermy>(template, spot);

    IEnumerator<Wait> SpawnEnermyFromList()
    {
        while (totalRate > 0)
        {
            var spot = SpotAtEdge(rateLeftSpawn);
            if (FindMapEnermyData(Rng.Range(1, totalRate + 1)) is not { } entry)
                yield break;
            var enemy = Take(entry.templateName, spot);
            yield return Wait.Seconds(SecondsToAppear);
            Enlist(enemy, entry.enermyID);
            enemy.SetDropItem();
            CheckCrowdSpeed();
            if (countEnermy >= totalCountEnermy)
                yield break;
            yield return Wait.Seconds(Rng.Range(minSpawnTiem, maxSpawnTime));
            yield return Wait.For(WaitSpawnEnermy());
        }
    }

    IEnumerator<Wait> SpawnEnermyArcadeMode()
    {
        while (true)
        {
            level = Math.Min(countEnermy / ArcadeSpawnsPerLevel, HighestArcadeLevel);
            var phase = ArcadePhase.Of(countEnermy);
            var spot = SpotAtEdge(left: Rng.Range(0f, 1f) > 0.5f);
            var row = Rng.Pick(enermy.Instance.Rows);
            if (IsFly(row._id) || phase.Refuses(row._id))
                continue;
            var enemy = Take(row._prefab_name, spot);
            yield return Wait.Seconds(SecondsToAppear);
            Enlist(enemy, row._id);
            yield return Wait.Seconds(Rng.Range(phase.ShortestWait, phase.LongestWait));
            yield return Wait.For(WaitSpawnEnermy());
        }
    }

    /// <summary>Holds a spawner back for as long as the field is full.</summary>
    IEnumerator<Wait> WaitSpawnEnermy()
    {
        while (GetCurrentEnermyCount() >= maxCountEnermyOnMap)
            yield return Wait.Seconds(SecondsBetweenCapChecks);
    }

    void AnnounceWave()
    {
        var sign = game.WaveSign;
        var wave = MgrData.Instance.stageMode_Wave + 1;
        sign.Title.Content = Term("전투 웨이브").With("value01", wave).With("value02", StageResult.FinalWave + 1);
        sign.Detail.Content = Term("전투 웨이브 안내").With("value01", totalCountEnermy);
        sign.Announce(AnnouncementSeconds);
    }

    /// <summary>Only the choice of enemies follows <paramref name="poolLevel"/>; they are as strong as those of the first wave.</summary>
    IEnumerator<Wait> NextWaveCo(int count, int poolLevel, bool hell)
    {
        ctrPlayer.bLock = true;
        ShowGate(false);
        field.CloseBlackFog();
        game.timer.PauseTimer();
        rateLeftSpawn = SpawnConditions.LeftShareOfLaterWave(Rng.Range(0f, 1f));
        totalCountEnermy = count;
        LoadMapData(poolLevel, hell);
        countEnermy = countEnermyKill = creditedKills = 0;
        AnnounceWave();
        yield return Wait.Seconds(1);
        ctrPlayer.At(Lane.FighterStart);
        yield return Wait.Seconds(1.5f);
        if (game.IsOver)
            yield break;
        ctrPlayer.bLock = false;
        field.OpenBlackFog();
        yield return Wait.Seconds(0.5f);
        game.timer.ResumeTimer();
        StartSpawner(SpawnEnermyFromList());
    }
}
