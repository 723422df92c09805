namespace Skullpop.Game.Core;

// The safe box's schedule. Unlike the other timers, it runs on UTC.
partial class MgrTime
{
    public const int SafeBoxGroupLevel = 5;
    /// <summary>The <see cref="BoolPrefs"/> key that the screen sets once the first box has been opened.</summary>
    public const string FirstSafeBoxOpenedKey = "bFirstSafeBox";
    /// <summary>The same for the server's box.</summary>
    public const string ServerSafeBoxOpenedKey = "bServerSafeBox";

    const string SafeBoxCodeKey = "safeBox_Passward";
    const string SafeBoxPrizeKey = "safeBox_itemIndex";
    const string SafeBoxOpeningKey = "startTime_LocalPush";
    const int SafeBoxOpenSeconds = 3600;
    const int SafeBoxCodes = 10000;
    const int NoCode = -1;
    const int TopPrize = 2;

    /// <summary>When the box opens, for an hour.</summary>
    public DateTime startTime_LocalPush;
    public int safeBox_Passward = NoCode;
    /// <summary>The prize: 0, 1 or 2 for 30, 50 or 100 upgrade bullets.</summary>
    public int safeBox_itemIndex;
    public string safeBox_itemName = "아이템명";
    /// <summary>Whether the box was open when last checked.</summary>
    public bool bEnableSafeBox;
    /// <summary>The player has asked to be sent the code.</summary>
    public bool bShowLocalPushNow;

    // A second box, with a gift for a prize, that a server could switch on.
    public bool bEnableSafeBox_Server;
    public int safeBox_Passward_Server = NoCode;
    public string safeBox_itemCode = "";
    public int safeBox_itemCount;

    double SecondsToOpening => (startTime_LocalPush - Clock.UtcNow).TotalSeconds;

    /// <summary>Restores the schedule, moving on to a new cycle if the last one was missed.</summary>
    public void InitSafeBox()
    {
        bEnableSafeBox = false;
        if (World.Instance.groupInfo.level < SafeBoxGroupLevel)
            return;

        safeBox_Passward = Prefs.GetInt(SafeBoxCodeKey, NoCode);
        if (safeBox_Passward is < 0 or >= SafeBoxCodes)
            DrawSafeBoxCode();
        if (BoolPrefs.GetBool(FirstSafeBoxOpenedKey))
        {
            SetSafeBoxPrize(Prefs.GetInt(SafeBoxPrizeKey, 0));
            startTime_LocalPush = StoredInstant.Get(SafeBoxOpeningKey) ?? DateTime.MinValue;
            if (SecondsToOpening < -SafeBoxOpenSeconds)
                SetSafeBoxPassward();
        }
        else
        {
            // The first box holds the top prize, and opens afresh each time until it has been cracked.
            SetSafeBoxPrize(TopPrize);
            startTime_LocalPush = Clock.UtcNow;
        }
        CheckSafeBox();
    }

    /// <summary>Starts the next cycle: a new code and prize, opening at the next whole hour.</summary>
    public void SetSafeBoxPassward()
    {
        var now = Clock.UtcNow;
        startTime_LocalPush = DateTime.SpecifyKind(now.Date.AddHours(now.Hour + 1), DateTimeKind.Unspecified);
        StoredInstant.Set(SafeBoxOpeningKey, startTime_LocalPush);
        DrawSafeBoxCode();
        SetSafeBoxPrize(Rng.Range(0, 1000) switch
        {
            < 850 => 0,
            < 970 => 1,
            _ => TopPrize,
        });
    }

    /// <summary>Whether either box is open.</summary>
    public bool CheckSafeBox()
    {
        bEnableSafeBox = SecondsToOpening is >= -SafeBoxOpenSeconds and <= 0;
        return bEnableSafeBox || (bEnableSafeBox_Server && !BoolPrefs.GetBool(ServerSafeBoxOpenedKey));
    }

    /// <summary>The seconds until an open box closes.</summary>
    public int GetLeftTime() => (int)SecondsToOpening + SafeBoxOpenSeconds;

    void DrawSafeBoxCode()
    {
        safeBox_Passward = Rng.Range(0, SafeBoxCodes);
        Prefs.SetInt(SafeBoxCodeKey, safeBox_Passward);
    }

    void SetSafeBoxPrize(int index)
    {
        safeBox_itemIndex = index;
        safeBox_itemName = Localization.Translate(index switch
        {
            0 => "강화 총알 30발",
            1 => "강화 총알 50발",
            _ => "강화 총알 100발",
        });
        Prefs.SetInt(SafeBoxPrizeKey, index);
    }
}
