using Skullpop.Game.Core;
using Skullpop.Game.Platform;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Backend;

/// <summary>The client of the game API and the owner of the player's online identity.</summary>
public sealed partial class MgrNetwork : Singleton<MgrNetwork>
{
    public static int Version => GameVersion.Number;

    const string DeviceIdKey = "UUID";
    const string Unset = "None";

    public readonly int versionCode = Version;
    public readonly string strPlatform = "AOS";
    public readonly ServiceInfoData serviceInfo = new();
    public readonly List<BannerData> listBanner = [];
    public readonly List<PostData> listNewsItem = [];
    public readonly PlayZUNTA_Skullpop playZunta;
    public readonly ZUNTAStorageBox storageBox = new();

    /// <summary>The online nickname, which follows the group's name.</summary>
    public string strNickname = "";

    /// <summary>The game service has signed the player in during this run.</summary>
    public bool loginSuccessful;

    /// <summary>An access token was obtained during this run.</summary>
    public bool bZuntaAccessToken;

    public MgrNetwork() => playZunta = new PlayZUNTA_Skullpop(this);

    /// <summary>The device id. Only a cloud load changes it.</summary>
    public string UUID { get; private set; } = Unset;

    protected override void OnCreate()
    {
        playZunta.Node.Attach(storageBox);
        Scenes.Keep(playZunta);
        string stored = Prefs.GetString(DeviceIdKey, "");
        SetDeviceId(stored is "" or Unset ? Guid.NewGuid().ToString().ToUpperInvariant() : stored);
    }

    protected override void OnStart()
    {
        if (Consent.IsGiven)
            InitData();
    }

    /// <summary>The start-up sign-ins, which wait for the player's consent.</summary>
    public void InitData()
    {
        AuthenticateUser();
        Phone.SecondAds.Initialize();
        Phone.SecondAds.Preload();
    }

    /// <summary>Tells every service who the player is now, and asks for a fresh access token.</summary>
    public void SetInfo()
    {
        IntroduceToAdNetworks();
        IntroduceToPlatform();
    }

    public void SendServiceInit()
    {
        var query = new WebForm { { "language", LocaleCode.Current }, { "platform", strPlatform }, { "build_number", versionCode } };
        GameApi.Send(GameApi.Get("service/init", query), ReadServiceInfo);
    }

    /// <summary>Fetches the pinned forum threads and then opens the news.</summary>
    public void RequestNewsData()
    {
        LobbyBar.Start();
        playZunta.ForumThread();
    }

    /// <summary>Shows the news as last fetched. Outside the lobby it does nothing.</summary>
    public static void OpenPanelNews()
    {
        if (ICampScreen.Current is not { } camp)
            return;
        camp.OpenNews();
        LobbyBar.End();
    }

    /// <summary>Reports to a leaderboard, if the game service has signed the player in.</summary>
    public void ReportScore(long score, Func<OnlineSettings.LeaderboardIds, string> board)
    {
        if (loginSuccessful)
            Phone.GameService.ReportScore(score, board(OnlineSettings.Current.Leaderboards), HighScoreCheck);
    }

    public void ReportGroupLevel(int level)
    {
        if (OnlineSettings.Current.GroupLevelAchievements.TryGetValue(level, out string? id))
            ReportProgress(id, 100);
    }

    /// <summary>Reports an achievement's progress in percent, if the game service has signed the player in.</summary>
    public void ReportProgress(string achievementId, double percent)
    {
        if (loginSuccessful)
            Phone.GameService.ReportProgress(achievementId, percent);
    }

    static void HighScoreCheck(bool result) => Log.Info(result ? "score submission successful" : "score submission failed");

    static string RandomNickName() => character.Instance.Rows[Rng.Range(0, character.Instance.Rows.Count)]._name;

    void AuthenticateUser()
    {
        // The name must be the stored game's, whichever manager woke first.
        var world = World.Instance;
        world.StartUp();
        if (world.groupInfo.groupName is null or "" or Unset)
        {
            world.groupInfo.groupName = RandomNickName();
            world.SaveData();
        }
        strNickname = world.groupInfo.groupName;

        IntroduceToPlatform();
        SendArcadeInit();
        IntroduceToAdNetworks();
        Phone.GameService.SignIn(success => loginSuccessful |= success);
        if (!Phone.OfferWall.IsConnected)
            Phone.OfferWall.Connect();
        SendServiceInit();
    }

    void IntroduceToPlatform()
    {
        playZunta.SetInfo(UUID, strNickname, versionCode);
        playZunta.Init();
    }

    void IntroduceToAdNetworks()
    {
        Phone.OfferWall.SetUserId(UUID);
        Phone.SecondAds.SetUserName(UUID);
    }

    void SetDeviceId(string id) => Prefs.SetString(DeviceIdKey, UUID = id);

    void ReadServiceInfo(ReplyJson reply)
    {
        if (!reply.IsOk)
            return;
        serviceInfo.bForceUpdate = reply["update"].Bool;
        if (serviceInfo.bForceUpdate)
            Scenes.Stage.GetInChildren<CtrUpdateCheck>()?.Node.Show();
        serviceInfo.bBlockService = reply["block"].Bool;
        serviceInfo.ReadAds(reply["ad"], OnlineSettings.Current.AdSlots);
        serviceInfo.ReadCrossPromotion(reply["crosspromotion"]);

        var banners = reply["banner"].Items;
        listBanner.Clear();
        foreach (var banner in banners)
            listBanner.Add(new(
                banner["title"].Text, banner["url"].Text, banner["image"].Text, banner["image_width"].Count, banner["image_height"].Count));
    }
}
