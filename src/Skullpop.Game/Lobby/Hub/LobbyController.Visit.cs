using Skullpop.Game.Core;
using Skullpop.Game.Backend;

namespace Skullpop.Game.Lobby;

// What happens once on each visit.
partial class LobbyController
{
    const float SettleSeconds = 0.5f;
    const float BadgeDelay = 1;
    const int DaysBeforeStartUpPopups = 6;

    /// <summary><see cref="InitData"/> has run on this visit.</summary>
    public bool bInit { get; private set; }

    public static void PlayCampMusic()
    {
        SoundManager.Instance.PlayBGM(SoundList.sound_bgm_lobby);
        SoundManager.Instance.PlaySubBGM(SoundList.sound_lobby_amb_default);
    }

    /// <summary>Ends the chain of start-up popups: shows the lobby's screen and sets the visit up.</summary>
    public void EndStartUpChain()
    {
        canvasLobby.Show();
        InitData();
    }

    /// <summary>The set-up of a visit. A second call does nothing.</summary>
    public void InitData()
    {
        if (bInit)
            return;
        bInit = true;
        var world = World.Instance;
        MgrTutorial.Instance.SetData();
        world.CheckIndexPlayer();
        Greet(world);
        world.bFromSearch = world.bFromArcade = false;
        InitLobbyData();
        ctrMoveMap.Buildings.SetData();
        After(Wait.Seconds(BadgeDelay), badges.Check_HiddenMenu);
    }

    public void InitLobbyData()
    {
        lobbyGroupInfo.SetData();
        lobbyResourceInfo.SetData();
        ctrExpBuff.SetData();
        ctrBulletBuff.SetData();
    }

    /// <summary>Starts the tutorial's step if it was waiting for a day or a level that has now come.</summary>
    public void CheckTutorialIndex()
    {
        var tutorial = MgrTutorial.Instance;
        var group = World.Instance.groupInfo;
        var index = tutorial.indexTutorial;
        var due = index switch
        {
            MgrTutorial.FoodSearchIndex or MgrTutorial.MaterialSearchIndex or MgrTutorial.BookIndex => true,
            MgrTutorial.SurvivorIndex => group.level >= 4,
            MgrTutorial.ReviewIndex => group.totalCount_Day >= 6,
            MgrTutorial.StoreIndex => tutorial.stateButton_Store == 1,
            MgrTutorial.RestDayIndex => group.totalCount_Day >= 7,
            MgrTutorial.FriendIndex => group.totalCount_Day >= 8,
            MgrTutorial.ArcadeIndex or MgrTutorial.DispatchIndex => group.totalCount_Day >= 9,
            _ => false,
        };
        if (!due || tutorial.Lobby is not { } hook)
            return;
        if (tutorial.WaitsForLevelUpPanel)
            GameManager.Instance.MiddleToast_Tutorial(Term(index == MgrTutorial.FoodSearchIndex ? "튜토리얼_STEP 10" : "튜토리얼_STEP 15"));
        hook.ShowStep(index + 1);
        hook.SetData();
    }

    protected override void OnStart()
    {
        InitLobbyData();
        ShowUnlockedFeatures();
        CheckWifi_GiftBox_NoLoadingBar();
        After(Wait.Seconds(SettleSeconds), Arrive);
    }

    void Arrive()
    {
        IsSettling = false;
        GameManager.Instance._PanelLoading.LoadingOff();
        PlayCampMusic();
        var data = MgrData.Instance;
        // A roulette board sets the visit up when it leaves.
        if (GiftedSpins.Resume())
            canvasLobby.Hide();
        else if (World.Instance.groupInfo.totalCount_Day < DaysBeforeStartUpPopups || data.stateStartLobby != 0)
            InitData();
        else
            ShowStartUpPopup();
        data.stateStartLobby = 1;
        MgrTime.Instance.CheckNextDay();
    }

    void ShowStartUpPopup()
    {
        if (!BoolPrefs.GetBool(DailyFlags.FreeSpin))
            OpenFreeSpin(automatic: true);
        else if (MgrNetwork.Instance.serviceInfo.bCrossProm)
            OpenCross();
        else
            CheckWifi_News();
    }

    /// <summary>Shows the one thing that the last scene left for this one.</summary>
    void Greet(World world)
    {
        if (world.bDefeat)
        {
            Templates.Create(PanelDefeat.Template, objCanvas);
            CheckTutorialIndex();
        }
        else if (world.bLevelUp)
        {
            if (MgrTutorial.Instance.WaitsForLevelUpPanel)
                Lobby_ResourceDataLink.Instance?.ClearAction();
            Play(SoundList.sound_lobby_bgsfx_group_levelup);
            Templates.Create(PanelLevelUpGroup.Template, objCanvas);
        }
        else if (world.bStoreBullet)
        {
            world.bStoreBullet = false;
            OpenStore(BulletStoreTab, false);
        }
        else if (!world.bFromArcade)
        {
            // A lost battle gets no banner, but the visit after it does.
            if (world.bSearchVictory)
            {
                panelDayWarning.Node.Show();
                CheckTutorialIndex();
            }
            world.bSearchVictory = true;
        }
    }
}
