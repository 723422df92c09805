using Skullpop.Game.Backend;

namespace Skullpop.Game.Core;

/// <summary>The player's game: stocks, camp, survivors and the day. Screens change it, then call <see cref="SaveData"/>.</summary>
public sealed partial class World : Singleton<World>
{
    /// <summary>1 once this installation has given its survivors fresh ids.</summary>
    public const string UniqueIdsResetKey = "ResetUniqueID";

    const int FrameRate = 60;

    /// <summary>Saving and loading are allowed. A cloud load clears it until the next scene opens.</summary>
    public bool bStart;
    public bool bLoadData;
    /// <summary>The full reset has run, and nothing is saved any more.</summary>
    public bool bInitSaveData;

    // What one scene tells the next.
    public bool bLevelUp;
    public bool bStoreBullet;
    public bool bFromSearch;
    public bool bFromArcade;
    public bool bDefeat;
    public bool bBestWeapon;
    public bool bSearchVictory = true;
    public int mapID = 101;
    public BattleMode_Type battleType = BattleMode_Type.SearchMode;
    public int countEnermyKill;

    public int countDay = 1;
    public readonly PlayerGroupInfo groupInfo = new();
    public readonly ArcadeInfo arcadeInfo = new();

    public readonly List<PlayerInfo> listPlayer = [];
    /// <summary>The recruitment candidates.</summary>
    public readonly List<PlayerInfo> listSearchPlayer = [];
    /// <summary>The leader; a placeholder outside the roster until there is a survivor to select.</summary>
    public PlayerInfo currentPlayerInfo = new();
    public int indexPlayer;
    public int totalCountPlayerSlot = Constants.DEFAULT_SLOT_COUNT;
    public int indexFavoriteWeapon = WeaponTypes.None;

    public int exp;
    public int pointVip;
    /// <summary>Upgrade bullets: the premium currency, also fired as special bullets.</summary>
    public int countBullet;
    public int countCap = 5;
    public int countFood = 70;
    public int countWater = 50;
    public int countWood;
    public int countFuel;
    public int countParts;
    public int countSerum = 30;
    public int countFence;
    public int countBattleBook;

    // Bronze, silver and gold badges.
    public int countUpgradeItem01 = 5;
    public int countUpgradeItem02;
    public int countUpgradeItem03;

    public int countArmor = 5;
    public int countBomb = 5;
    public int countKnife = 5;
    public int countCan = 5;
    public int countGrip = 5;
    public int countMagazine = 5;
    public int countScope = 5;
    public int countCompensator = 5;

    // The camp: its two capacities and six buildings.
    public int totalCountFood = 100;
    public int totalCountWater = 100;
    public int levelFoodInven;
    public int levelWaterInven;
    public int levelDefenceWall;
    public int levelFence;
    public int levelWell;
    public int levelFarm;

    // Upgrades bought in the store.
    public int levelArmor;
    public int levelBomb;
    public int levelKnife;
    public int levelCan;
    public int levelGrip;
    public int levelMagazine;
    public int levelScope;
    public int levelCompensator;
    public int levelBestWeapon;
    public int levelBrain;
    public int levelCar;
    public int levelFindFood;
    public int levelFindWater;
    public int levelFindWood;
    public int levelFindParts;

    // True means switched off, for the push setting too.
    public bool isBGMmute;
    public bool isSOUNDmute;
    public bool isPush;

    /// <summary>Every group has been loaded. Until then, pausing or quitting would save defaults over the stored game.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The store held a saved game when this run began, before the load wrote any group of its own.</summary>
    internal bool HeldASavedGame { get; private set; }

    /// <summary>Wakes the managers and loads the stored game. Runs by itself on the first frame; a second call does nothing.</summary>
    public void StartUp()
    {
        if (IsLoaded)
            return;
        App.KeepAwake = true;
        App.FrameRate = FrameRate;

        bStart = true;
        HeldASavedGame = SaveGroups.AnyStored();
        _ = MgrNetwork.Instance;
        _ = ZUNTAFacebook.Instance;
        MgrData.Instance.bStart = true;
        MgrMission.Instance.bStart = true;
        MgrTutorial.Instance.bStart = true;
        MgrTime.Instance.bStart = true;

        // Each step reads what the steps before it loaded.
        LoadData();
        MgrData.Instance.LoadData_Map();
        MgrMission.Instance.LoadData_Mission();
        MgrTutorial.Instance.LoadData_Tutorial();
        InitData();
        MgrTime.Instance.InitData();
        MgrTime.Instance.InitSafeBox();

        if (Prefs.GetInt(UniqueIdsResetKey, 0) == 0)
        {
            Run(CoResetUniqueID());
            Prefs.SetInt(UniqueIdsResetKey, 1);
        }
        SaveGroups.TrustTheStore();
        IsLoaded = true;
    }

    /// <summary>Derives what is not saved from what is.</summary>
    public void InitData()
    {
        SetPlayerInfo(indexPlayer);
        SetSurvialDay();
        FitWaterToTank();
        FitFoodToStorage();
        if (MgrData.Instance.listMapInfo.Count == 0)
            MgrData.Instance.InitMapInfo();
    }

    /// <summary>The full reset: wipes the store and quits.</summary>
    public void InitSaveData()
    {
        bInitSaveData = true;
        Prefs.DeleteAll();
        // The managers still hold the old game, and would write it back.
        Prefs.Freeze();
        App.Quit();
    }

    /// <summary>Changes scene; with the loading panel, the game is saved first.</summary>
    public void LoadScene(string name, bool showLoading) => GameManager.Instance.SceneLoad(name, showLoading);

    public void ReloadScene() => Scenes.Load(Scenes.Current);

    /// <summary>Sets the master volume by the sound switch, which silences the music too.</summary>
    public void RestoreVolume() => Mixer.Current.ListenerVolume = isSOUNDmute ? 0 : Constants.DEFAULT_VOLUME;

    protected override void OnCreate()
    {
        isBGMmute = BoolPrefs.GetBool(Constants.GAME_SOUND_SETTING_BGM);
        isSOUNDmute = BoolPrefs.GetBool(Constants.GAME_SOUND_SETTING_SOUND);
        isPush = BoolPrefs.GetBool(Constants.GAME_SOUND_SETTING_PUSH);
        RestoreVolume();
    }

    protected override void OnStart() => StartUp();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            MgrNetwork.Instance.SendServiceInit();
        else if (IsLoaded)
            SaveData();
    }

    protected override void OnQuit()
    {
        if (IsLoaded && !bInitSaveData)
            SaveGroups.SaveAllButDispatch();
    }
}
