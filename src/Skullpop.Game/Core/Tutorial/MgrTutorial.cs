namespace Skullpop.Game.Core;

/// <summary>How far the player is in the guided tutorial, and which lobby features it has unlocked.</summary>
public sealed partial class MgrTutorial : Singleton<MgrTutorial>
{
    /// <summary>The index of a finished tutorial.</summary>
    public const int Finished = Constants.TOTALCOUNT_TUTORIAL - 1;

    // Where each block of steps starts: three guided searches after the first, then three building upgrades.
    public const int FoodSearchIndex = 6;
    public const int RescueSearchIndex = 11;
    public const int MaterialSearchIndex = 16;
    public const int WaterTankIndex = 21;
    public const int FoodStoreIndex = 23;
    public const int WallIndex = 25;

    // The steps that stand alone.
    public const int GuideIndex = 27;
    public const int SurvivorIndex = 28;
    public const int BookIndex = 29;
    public const int ReviewIndex = 30;
    public const int StoreIndex = 31;
    public const int RestDayIndex = 32;
    public const int FriendIndex = 33;
    public const int ArcadeIndex = 34;
    public const int DispatchIndex = 35;

    /// <summary>How long a step's toast stays if it goes by itself.</summary>
    public const float LongToastSeconds = 10;

    const int LastUpgradeIndex = 4;

    /// <summary>Saving and loading are allowed.</summary>
    public bool bStart;
    public bool bLoadData;
    public int indexTutorialEnd = Finished - 1;
    public int indexTutorial;

    // 1 once the feature is unlocked.
    public int stateButton_Survivor;
    public int stateButton_Store;
    public int stateButton_Friend;
    public int stateButton_Arcade;
    public int stateButton_BookList;
    public int stateButton_Dispatch;

    /// <summary>1 once lost battles can no longer be replayed.</summary>
    public int stateReborn;

    // The survivor-upgrade walkthrough: its step, and 1 once its promotion and its level-up are done.
    public int indexTutorial_Upgrade;
    public int stateUpgrade;
    public int stateLevelUp;

    public bool bEnableButton_Survivor = true;
    public bool bEnableButton_Store = true;
    public bool bEnableButton_Friend = true;
    public bool bEnableButton_Arcade = true;
    public bool bEnableButton_BookList = true;
    public bool bEnableButton_Dispatch = true;

    ITutorialLobby? lobby;

    /// <summary>Set by the lobby, and null once that has gone. Without it, steps advance but show nothing.</summary>
    public ITutorialLobby? Lobby
    {
        get => lobby is SceneObject hook && hook == null ? null : lobby;
        set => lobby = value;
    }

    /// <summary>Called by a lobby as it goes, which would otherwise hold the whole scene it belonged to.</summary>
    public void Forget(ITutorialLobby gone)
    {
        if (ReferenceEquals(lobby, gone))
            lobby = null;
    }

    /// <summary>The current step follows a guided battle that raises the group's level, and is shown again after that panel.</summary>
    public bool WaitsForLevelUpPanel => indexTutorial is FoodSearchIndex or MaterialSearchIndex;

    internal SaveGroup Group => SaveGroup.OfFields(SaveGroups.TutorialKey, Fields);

    public void SaveData_Tutorial()
    {
        if (bStart)
            Group.Save();
    }

    public void LoadData_Tutorial()
    {
        if (!bStart)
            return;
        bLoadData = true;
        if (Group.TryLoad())
            EnableUnlockedButtons();
        else
            SaveData_Tutorial();
    }

    /// <summary>Unlocks features. The caller saves.</summary>
    public void Unlock(params ReadOnlySpan<LobbyFeature> features)
    {
        foreach (var feature in features)
        {
            _ = feature switch
            {
                LobbyFeature.Survivor => (stateButton_Survivor, bEnableButton_Survivor) = (1, true),
                LobbyFeature.Store => (stateButton_Store, bEnableButton_Store) = (1, true),
                LobbyFeature.Friend => (stateButton_Friend, bEnableButton_Friend) = (1, true),
                LobbyFeature.Arcade => (stateButton_Arcade, bEnableButton_Arcade) = (1, true),
                LobbyFeature.BookList => (stateButton_BookList, bEnableButton_BookList) = (1, true),
                LobbyFeature.Dispatch => (stateButton_Dispatch, bEnableButton_Dispatch) = (1, true),
                _ => throw new ArgumentOutOfRangeException(nameof(features)),
            };
        }
    }

    /// <summary>Called once on each visit to the lobby.</summary>
    public void SetData()
    {
        if (!bLoadData)
            return;
        StartStep();
        Lobby?.SetData();
    }

    /// <summary>Resumes the tutorial from the start of the block of steps that the player was in.</summary>
    public void StartStep()
    {
        indexTutorialEnd = Finished;
        // The walkthrough never outlasts a visit, and neither must the free promotion of its middle steps.
        indexTutorial_Upgrade = stateUpgrade == 0 ? 0 : LastUpgradeIndex;
        if (stateButton_Survivor == 1 && stateUpgrade == 0)
            indexTutorial = SurvivorIndex;

        if (indexTutorial < FoodSearchIndex)
        {
            Step_01();
        }
        else if (indexTutorial == Finished)
        {
            // No step is left that could unlock what a damaged save has locked.
            Unlock(Enum.GetValues<LobbyFeature>());
            (stateUpgrade, indexTutorial_Upgrade) = (1, LastUpgradeIndex);
        }
        else if (indexTutorial == SurvivorIndex && stateUpgrade == 1)
        {
            // The game was closed between the promotion and the walkthrough's last tap, which cannot be shown again.
            indexTutorial = BookIndex;
            SaveData_Tutorial();
            Lobby?.ShowStep(BookIndex + 1);
        }
        else
        {
            indexTutorial = StartOfBlock(indexTutorial);
            if (!ResumesOnEntry(indexTutorial) || Lobby is not { } lobby)
                return;
            if (indexTutorial is WaterTankIndex or FoodStoreIndex or WallIndex)
                GameManager.Instance.Holding(LongToastSeconds).MiddleToast(Term($"튜토리얼_STEP {indexTutorial}"));
            lobby.ShowStep(indexTutorial + 1);
        }
    }

    /// <summary>Completes the current step and starts the next.</summary>
    public void ClearStep()
    {
        indexTutorialEnd = Finished;
        if (indexTutorial is >= 0 and < Finished)
            Steps[indexTutorial + 1]();
        SaveData_Tutorial();
    }

    /// <summary>Completes the current step of the survivor-upgrade walkthrough and starts the next.</summary>
    public void ClearStepUpgrade()
    {
        Action[] next = [Step_Upgrade_02, Step_Upgrade_03, Step_Upgrade_04, Step_Upgrade_05];
        next.ElementAtOrDefault(indexTutorial_Upgrade)?.Invoke();
    }

    static int StartOfBlock(int index) => index switch
    {
        < RescueSearchIndex => FoodSearchIndex,
        < MaterialSearchIndex => RescueSearchIndex,
        < WaterTankIndex => MaterialSearchIndex,
        < FoodStoreIndex => WaterTankIndex,
        < WallIndex => FoodStoreIndex,
        < GuideIndex => WallIndex,
        _ => index,
    };

    /// <summary>A step that waits for a day or a level is started by the lobby's own check, and only then resumes by itself.</summary>
    bool ResumesOnEntry(int index) => index switch
    {
        <= GuideIndex or StoreIndex => true,
        SurvivorIndex => stateButton_Survivor == 1,
        BookIndex => stateButton_BookList == 1,
        FriendIndex => stateButton_Friend == 1,
        ArcadeIndex => stateButton_Arcade == 1,
        DispatchIndex => stateButton_Dispatch == 1,
        _ => false,
    };

    void EnableUnlockedButtons()
    {
        bEnableButton_Survivor = stateButton_Survivor != 0;
        bEnableButton_Store = stateButton_Store != 0;
        bEnableButton_Friend = stateButton_Friend != 0;
        bEnableButton_Arcade = stateButton_Arcade != 0;
        bEnableButton_BookList = stateButton_BookList != 0;
        bEnableButton_Dispatch = stateButton_Dispatch != 0;
    }

    void Fields(IGroupFields fields)
    {
        fields.Field("indexTutorial", ref indexTutorial, 0, Finished);
        fields.Field("stateButton_Survivor", ref stateButton_Survivor, 0, 1);
        fields.Field("stateButton_Store", ref stateButton_Store, 0, 1);
        fields.Field("stateButton_Friend", ref stateButton_Friend, 0, 1);
        fields.Field("stateButton_Arcade", ref stateButton_Arcade, 0, 1);
        fields.Field("stateButton_BookList", ref stateButton_BookList, 0, 1);
        fields.Field("stateButton_Dispatch", ref stateButton_Dispatch, 0, 1);
        fields.Field("stateReborn", ref stateReborn, 0, 1);
        fields.Field("indexTutorial_Upgrade", ref indexTutorial_Upgrade, 0, LastUpgradeIndex);
        fields.Field("stateUpgrade", ref stateUpgrade, 0, 1);
        fields.Field("stateLevelUp", ref stateLevelUp, 0, 1);
    }
}
