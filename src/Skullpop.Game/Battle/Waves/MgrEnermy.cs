/*
 * Prepares a battle before its first enemy comes. StartCo settles the mode, then hands over to one
 * set-up routine for search, stage or arcade. Each routine sizes the field and fills the pool with
 * templates; search and stage also settle the map, the spawn conditions and the health floor.
 * After a short wait each ends in StartPlay, which starts the spawner and opens play, except in
 * the lesson on bullets, where StartEnermySpawn_Tutorial does so later. The mode flags must come
 * first, because the field's size and the draw of conditions depend on them.
 */
using Skullpop.Game.Tables;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The wave manager. This part sets a battle up for its mode; the others spawn the enemies and count the kills.</summary>
public sealed partial class MgrEnermy : Component
{
    const float SearchSeconds = 99.9f;
    const float BossSeconds = 120;
    const float StageSeconds = 180;
    const float SetUpSeconds = 0.5f;
    const float AnnouncementSeconds = 2.5f;
    const float BeginnerGrace = 2;

    public readonly CtrPlayer ctrPlayer;
    public readonly Node objFog = FieldArt.Mist().Hidden();
    public readonly Node objNight = FieldArt.Night().Hidden();
    public readonly Node objRain = new CtrRain().Hidden().Node;
    public int mapID = -1;
    public int level = 1;
    public bool bHellMode;
    public bool bArcadeMode;
    public int mapSizeLevel;

    /// <summary>The least health of any enemy, so that none falls to a single hit on the body.</summary>
    public float hpMin;

    readonly CtrGame game;
    readonly CtrMap field;

    public MgrEnermy(CtrGame game, CtrPlayer player, CtrMap field)
    {
        (this.game, ctrPlayer, this.field) = (game, player, field);
        Node.Add(objFog, objNight, objRain);
    }

    public static MgrEnermy? Instance => Instances.Get<MgrEnermy>();

    /// <summary>Where the enemies may walk.</summary>
    public Rect EnemyArea => Lane.ForEnemies(mapSizeLevel);

    static bool IsStage => World.Instance.battleType == BattleMode_Type.StageMode;

    static bool IsBossMap => World.Instance.mapID == MgrData.Instance.mapIdBoss;

    /// <summary>
    /// Throws for an unknown map, so mapID must be set before this is read. The arcade branch of
    /// SetMapSize avoids it.
    /// </summary>
    mapRow mapData => MgrData.Instance.GetMapData(mapID) ?? throw new InvalidOperationException($"There is no map {mapID}.");

    /// <summary>Starts the enemies coming, after a set-up that held them back for the lesson on special bullets.</summary>
    public void StartEnermySpawn_Tutorial() => StartPlay(SpawnEnermyFromList());

    /// <summary>Gives the pool an enemy template, and starts reading its drawings. A name that no template has registers nothing.</summary>
    public void AddEnermyItem(string _strItem)
    {
        // A template already in the pool is skipped, so callers may pass the same name repeatedly,
        // as a spawn list with several enemies of one kind does.
        if (Pool.Has(_strItem) || !EnemyLooks.All.Any(look => look.Template == _strItem))
            return;
        EnemyFigure.Preload(_strItem);
        Pool.Register(_strItem, () => new CtrEnermy(_strItem, this), reserve: 1);
    }

    /// <summary>
    /// Both bounds are exclusive: 4011 to 4019 match, 4010 and 4020 do not. A match makes the
    /// callers register the mine template as well.
    /// </summary>
    public static bool CheckBearEnermy(int _id) => _id is > 4010 and < 4020;

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart() => Run(StartCo());

    static void AddEffectItem(string _strItem) => Pool.Register(_strItem, () => Effects.CreateStreak(_strItem), reserve: 1);

    IEnumerator<Wait> StartCo()
    {
        // A test run finishes first, and the normal set-up for the mode still follows it.
        if (bTest)
            yield return Wait.For(TestRunCo());
        bArcadeMode = game.bArcadeMode;
        bHellMode = !bArcadeMode && IsBossMap;
        // A battle of any other kind sets nothing up: no enemy comes, and play is never enabled.
        if (bArcadeMode)
            yield return Wait.For(InitArcadeModeCo());
        else if (World.Instance.battleType == BattleMode_Type.SearchMode)
            yield return Wait.For(InitSearchModeCo());
        else if (IsStage)
            yield return Wait.For(InitStageModeCo());
    }

    IEnumerator<Wait> InitSearchModeCo()
    {
        var step = MgrTutorial.Instance.indexTutorial;
        var lesson = TutorialBattle.SettingsFor(step);
        (level, mapID) = (World.Instance.countDay, World.Instance.mapID);
        GetMapData();
        // A tutorial step with settings of its own replaces the random draw, fog and rain
        // included, which then stay as they were.
        if (lesson is { } settings)
            (rateLeftSpawn, minSpawnTiem, maxSpawnTime, objNight.Shown, totalCountEnermy) = settings;
        else
            SetSearchMapSpawnData();
        SetMapSize();
        SetMinHp(World.Instance.currentPlayerInfo.playerWeaponType);
        SetEnermyItemsFromList();
        yield return Wait.Seconds(SetUpSeconds + Rng.Range(0f, 1f));

        // In this lesson the clock is started and at once paused, and StartPlay is not called.
        // Neither enemies nor play begin here until StartEnermySpawn_Tutorial runs.
        var heldBack = step == TutorialBattle.Bullets;
        var boss = bHellMode && !heldBack;
        game.timer.StartTime(boss ? BossSeconds : SearchSeconds);
        if (boss)
            game.objEffectWarning.Announce(AnnouncementSeconds);
        else if (mapID == MgrData.Instance.mapIdHelp && (lesson is null || heldBack))
            game.objEffectHelpMap.Announce(AnnouncementSeconds);
        if (heldBack)
            game.timer.PauseTimer();
        else
            StartPlay(SpawnEnermyFromList());
    }

    IEnumerator<Wait> InitStageModeCo()
    {
        var data = MgrData.Instance;
        // Difficulty weighs most, then map, then stage. Difficulty 1, map 2 and stage 3 give 500 +
        // 60 + 33 - 29 = 564.
        level = 500 * data.stageMode_Level + 30 * data.stageMode_MapNumber + 11 * data.stageMode_StageNumber - 29;
        data.stageMode_Wave = data.stageMode_SkuullpopCount = data.stageMode_KillCount = 0;
        // -1 means that no map has been chosen yet; an id set beforehand is kept.
        if (mapID == -1)
            mapID = World.Instance.mapID;
        SetSearchMapSpawnData();
        SetMapSize();
        totalCountEnermy = FirstWaveCount;
        LoadMapData(level, bHellMode);
        SetMinHp(World.Instance.currentPlayerInfo.playerWeaponType);
        SetEnermyItemsAll();
        yield return Wait.Seconds(SetUpSeconds + Rng.Range(0f, 1f));
        game.timer.StartTime(StageSeconds);
        StartPlay(SpawnEnermyFromList());
    }

    IEnumerator<Wait> InitArcadeModeCo()
    {
        SetMapSize();
        SetEnermyItemsAll();
        foreach (var name in Effects.Streaks)
            AddEffectItem(name);
        // A beginner waits 2.5 seconds instead of 0.5.
        yield return Wait.Seconds(SetUpSeconds + (CtrGame.IsArcadeBeginner ? BeginnerGrace : 0));
        StartPlay(SpawnEnermyArcadeMode());
    }

    void StartPlay(IEnumerator<Wait> spawns)
    {
        StartSpawner(spawns);
        game.EnableGamePlay();
        Run(CheckVisableCo());
        // Stage battles go without the sorting routine; search and arcade battles run it beside
        // the spawner.
        if (!IsStage)
            Run(SortEnermyCo());
    }

    void SetSearchMapSpawnData()
    {
        // Outside hell mode, draws of 0.35, 0.8 and 0.7 give a left share of 0.6, a longest wait
        // of 1.5 seconds and dry fog. The mode and mapID must be final by now, since they change
        // the waits, the weather bands and whether rain can fall.
        var draw = SpawnConditions.From(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), bHellMode, mapID);
        (rateLeftSpawn, maxSpawnTime, objFog.Shown, objNight.Shown, objRain.Shown) = draw;
    }

    void SetMapSize()
    {
        // A field width of 3 gives size 2, or 3 on the boss map, before the cap at the largest
        // size.
        mapSizeLevel = bArcadeMode ? Lane.ArcadeSize : Math.Min(mapData._field_width - 1 + (IsBossMap ? 1 : 0), Lane.LargestSize);
        ctrPlayer.Area = Lane.ForFighter(bArcadeMode ? Lane.ArcadeReach : Lane.FogX(mapSizeLevel));
    }

    /// <summary>Two of the fighter's hits with a shotgun, three with the other guns; a weapon type beyond those keeps the last floor.</summary>
    public void SetMinHp(int _weapontype)
    {
        // With a damage of 10 the floor is 20 for a shotgun and 30 for another gun; a damage skill
        // of 0.1 then lifts these to 22 and 33.
        if (_weapontype is >= WeaponTypes.Pistol and <= WeaponTypes.Last)
            hpMin = (_weapontype == WeaponTypes.Shotgun ? 2 : 3) * World.Instance.currentPlayerInfo.GetPlayerDamage();
        hpMin *= 1 + (MgrSkill.Instance.Find(SkillKind.Damage)?.value_01 ?? 0);
    }

    void SetEnermyItemsAll()
    {
        foreach (var look in EnemyLooks.All)
            AddEnermyItem(look.Template);
    }

    void SetEnermyItemsFromList()
    {
        foreach (var entry in listEnermyData)
            AddEnermyItem(entry.templateName);
        // The mine is no entry of the list that this looks for, so a bear's presence is what
        // brings its template into the pool.
        if (listEnermyData.Exists(entry => CheckBearEnermy(entry.enermyID)))
            AddEnermyItem(AttackData_Mine.strMineName);
    }
}
