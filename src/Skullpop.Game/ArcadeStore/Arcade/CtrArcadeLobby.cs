/*
 * Builds the arcade lobby and fills it from the server's answer. The constructor creates the
 * panels and the CtrArcadeLobbyUI that arranges them, then OnStart sends the request if the phone
 * is online. A good answer leads to SetData, which has the panels load their parts. With no
 * connection or no answer, ConnectNetworkMessageCo shows a notice and loads the camp.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Platform;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The arcade's lobby. It asks the server for the player's standing once, and leaves again if there is no answer.</summary>
public sealed class CtrArcadeLobby : Component
{
    const float OfflineSeconds = 2;

    readonly CtrArcadeLobbyUI screen;

    public CtrArcadeLobby()
    {
        // Must be set before the screen is made, because the screen's constructor reads playInfo.
        // The other panels come from property initializers, which have already run.
        playInfo = new(this);
        screen = new(this);
        Node.Having(new MgrPopupObject { bArcadeLobby = true }).Add(tfCanvas.With(screen));
    }

    public static CtrArcadeLobby? Instance => Instances.Get<CtrArcadeLobby>();

    public Node tfCanvas { get; } = new Canvas(0).Node;
    public PanelArcadeLobby_WeaponInfo weaponInfo { get; } = new();
    public PanelArcadeLobby_PlayInfo playInfo { get; }
    public PanelArcadeLobby_PlayerInfo playerInfo { get; } = new();
    public PanelArcadeLobby_Left_Rank Rank { get; } = new();
    public PanelArcadeLobby_RewardInfo_Day DayReward { get; } = new();
    public PanelArcadeLobby_RewardInfo_Season SeasonReward { get; } = new();

    public static void Register() => Scenes.Register(SceneNames.ArcadeLobby, root => root.Add(new CtrArcadeLobby()));

    /// <summary>Goes back to the camp, whose own leader leads again.</summary>
    public static void ReturnToCamp()
    {
        // The arcade can be played with another leader, so the saved one is put back before the
        // camp loads. Without a saved value, 0 is used.
        World.Instance.SetPlayerInfo(Prefs.GetInt(ArcadeInfo.SavedLeaderKey, 0));
        World.Instance.LoadScene(SceneNames.Lobby, true);
    }

    public void SendData_ArcadeInit() => MgrNetwork.Instance.SendArcadeInit(answered =>
    {
        if (this == null)
            return;
        if (!answered)
        {
            Run(ConnectNetworkMessageCo());
            return;
        }
        // The panels are filled before the loading cover goes, so the player does not see them
        // empty.
        SetData();
        GameManager.Instance._PanelLoading.LoadingOff();
        Rank.InitArcadeRank();
    });

    public void SetData()
    {
        Rank.SetData_SeasonInfo();
        SeasonReward.SetData();
        DayReward.SetData();
        weaponInfo.SetData();
        playInfo.SetData();
        playerInfo.SetData();
        // The mission takes the running total of arcade plays, not an increase, so calling SetData
        // again does not count a play twice.
        MgrMission.Instance.UpdateMissionData(MissionId.ArcadePlays, World.Instance.groupInfo.totalCount_PlayArcadeMode);
    }

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        World.Instance.bStart = true;
        World.Instance.RestoreVolume();
        // Offline, the request is skipped and the same exit is taken as for a request without an
        // answer.
        if (Phone.IsOnline)
            SendData_ArcadeInit();
        else
            Run(ConnectNetworkMessageCo());
    }

    IEnumerator<Wait> ConnectNetworkMessageCo()
    {
        // The screen is emptied before the loading cover is lifted, so only the background and the
        // notice show for the 2 seconds before the camp loads.
        screen.Close();
        GameManager.Instance._PanelLoading.LoadingOff();
        Templates.Create(LobbyScene.OfflineNotice, tfCanvas);
        yield return Wait.Seconds(OfflineSeconds);
        World.Instance.LoadScene(SceneNames.Lobby, true);
    }
}
