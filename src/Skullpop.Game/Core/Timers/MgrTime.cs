namespace Skullpop.Game.Core;

/// <summary>Everything that runs on the device's clock. Nothing ticks: a timer ends when someone finds that its end has passed.</summary>
public sealed partial class MgrTime : Singleton<MgrTime>
{
    public const string FriendRewardEndKey = "SpecialRewardTime_Friend";

    const string LastResetDayKey = "CheckDaily";
    const int FriendRewardDays = 3;
    const int MinimumFinishPrice = 10;

    public bool bStart;
    /// <summary>The calendar day seen by the last test for a new day.</summary>
    public int dayOfYear = 1;
    /// <summary>When the friends' special reward expires.</summary>
    public DateTime startDate_friend_reward;

    /// <summary>Any other day counts as new, an earlier one too.</summary>
    bool IsNewDay => Prefs.GetInt(LastResetDayKey, -1) != dayOfYear;

    /// <summary>Loads the remaining groups, starts a new day if it is one, and restores the timers.</summary>
    public void InitData()
    {
        var data = MgrData.Instance;
        data.stateStartLobby = 0;
        data.LoadData_Friend();
        data.LoadData_LobbyFlags();
        data.LoadData_Book();
        data.LoadData_Dispatch();

        var missions = MgrMission.Instance;
        if (missions.listMissionInfo.Count == 0)
            missions.InitMissionInfo();
        missions.SetData();

        if (!CheckNextDay())
            missions.LoadDailyMission();
        RestoreTimers();
    }

    /// <summary>Starts a new day if the calendar has moved on, and says whether it did.</summary>
    public bool CheckNextDay()
    {
        dayOfYear = Clock.Now.DayOfYear;
        if (!IsNewDay)
            return false;
        BoolPrefs.SetBool(DailyFlags.CloudSaved, false);
        StartNewDay();
        return true;
    }

    /// <summary>A developer's short cut: moves to the next calendar day, whatever the clock says.</summary>
    public void CheckNewDay()
    {
        dayOfYear++;
        if (IsNewDay)
        {
            MgrData.Instance.stateStartLobby = 0;
            StartNewDay();
        }
        else
        {
            MgrMission.Instance.LoadDailyMission();
        }
        RestoreTimers();
    }

    /// <summary>Restores the deadline of the friends' special reward, fixing it the first time.</summary>
    public void SetData_Friend()
    {
        if (MgrData.Instance.stateSpecialReward != 0)
            return;
        if (StoredInstant.Get(FriendRewardEndKey) is { } end)
        {
            startDate_friend_reward = end;
            return;
        }
        startDate_friend_reward = Clock.Now.AddDays(FriendRewardDays);
        StoredInstant.Set(FriendRewardEndKey, startDate_friend_reward);
    }

    /// <summary>The price in upgrade bullets of skipping that many seconds. The rate drops at three hours and at ten.</summary>
    public int GetPrice(double leftTime)
    {
        var seconds = (float)leftTime;
        var price = leftTime switch
        {
            < 10800 => seconds * 0.02f,
            < 36000 => (seconds - 10800) * 0.007f + 216,
            _ => (seconds - 36000) * 0.002f + 392,
        };
        return Math.Max((int)price, MinimumFinishPrice);
    }

    void StartNewDay()
    {
        Prefs.SetInt(LastResetDayKey, dayOfYear);
        BoolPrefs.SetBool(DailyFlags.FreeSpin, false);
        BoolPrefs.SetBool(DailyFlags.SpecialSpin, false);
        BoolPrefs.SetBool(DailyFlags.FreeRecruitSearch, false);
        BoolPrefs.SetBool(DailyFlags.InviteSent, false);

        var arcade = World.Instance.arcadeInfo;
        arcade.countPlay = 0;
        arcade.stateReceiveDailyReward = RewardState.None;

        MgrData.Instance.listFriendId_SendGift.Clear();
        MgrData.Instance.SaveData_Friend();
        MgrMission.Instance.InitDailyMission();
    }

    void RestoreTimers()
    {
        SetData_Friend();
        SetData_ExpBuff();
        SetData_BulletBuff();
        foreach (var timer in BuildingTimers)
            timer.Restore();
        ICampBadges.Current?.Check_UpgradeBuilding();
    }
}
