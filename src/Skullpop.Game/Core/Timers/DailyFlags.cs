namespace Skullpop.Game.Core;

/// <summary>The <see cref="BoolPrefs"/> keys of things that can be done once a day. A new day clears them.</summary>
public static class DailyFlags
{
    public const string FreeSpin = "SpinFree";
    public const string SpecialSpin = "SpinSpecial";
    public const string FreeRecruitSearch = "bPlayerSearch";
    public const string InviteSent = "bInviteMsg_Daily";
    public const string CloudSaved = "bSaveData";
}
