namespace Skullpop.Game;

/// <summary>The player's standing in the arcade.</summary>
public sealed class ArcadeInfo
{
    public const int Unranked = 99999;

    public int rank = Unranked;
    public int score;
    public int playerID = -1;
    public int playerGrade = -1;
    public string nickName = "None";
    public int weaponType;
    /// <summary>A <see cref="RewardState"/>.</summary>
    public int stateReceiveSeasonReward;
    /// <summary>A <see cref="RewardState"/>.</summary>
    public int stateReceiveDailyReward;
    public int countSeason = 1;
    /// <summary>Plays today.</summary>
    public int countPlay;
    public int countTicket = 5;
    /// <summary>Seconds left in the season.</summary>
    public int seasonLeftTime;

    internal void Fields(IGroupFields fields)
    {
        fields.Field("rank", ref rank);
        fields.Field("weaponType", ref weaponType);
        fields.Field("stateReceiveSeasonReward", ref stateReceiveSeasonReward);
        fields.Field("stateReceiveDailyReward", ref stateReceiveDailyReward);
        fields.Field("countSeason", ref countSeason);
        fields.Field("countPlay", ref countPlay);
        fields.Field("countTicket", ref countTicket);
    }
}
