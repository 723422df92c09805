namespace Skullpop.Game.Core;

/// <summary>The player's standing in the arcade.</summary>
public sealed class ArcadeInfo
{
    public const int Unranked = 99999;
    public const int MaxTickets = 5;
    public const int TicketSeconds = 3600;

    /// <summary>The stored start of the period that is refilling a ticket.</summary>
    public const string TicketTimeKey = "ArcadeLobbyTicketTime";

    /// <summary>What is stored there while no ticket is missing.</summary>
    public const string NoTicketTime = "null";

    /// <summary>The stored index of the camp's leader while the arcade uses another.</summary>
    public const string SavedLeaderKey = "indexPlayerSave";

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
    public int countTicket = MaxTickets;
    /// <summary>Seconds left in the season.</summary>
    public int seasonLeftTime;

    /// <summary>Credits a ticket for each whole period that has passed. A clock that was set back credits none.</summary>
    public void RefillTickets()
    {
        if (countTicket >= MaxTickets)
            return;
        var start = StoredInstant.Get(TicketTimeKey) ?? DateTime.MinValue;
        var periods = (int)Math.Clamp(-StoredInstant.SecondsUntil(start) / TicketSeconds, 0, MaxTickets);
        if (periods == 0)
            return;
        countTicket = Math.Min(Math.Max(0, countTicket) + periods, MaxTickets);
        if (countTicket < MaxTickets)
            StoredInstant.Set(TicketTimeKey, start.AddSeconds(periods * TicketSeconds));
        else
            StoredInstant.Clear(TicketTimeKey, NoTicketTime);
        // The period is used up in the store at once, so its tickets must be there too.
        World.Instance.SaveData();
    }

    internal void Fields(IGroupFields fields)
    {
        fields.Field("rank", ref rank);
        fields.Field("weaponType", ref weaponType, 0, WeaponTypes.Last);
        fields.Field("stateReceiveSeasonReward", ref stateReceiveSeasonReward, RewardState.None, RewardState.Claimed);
        fields.Field("stateReceiveDailyReward", ref stateReceiveDailyReward, RewardState.None, RewardState.Claimed);
        fields.Field("countSeason", ref countSeason, 0, Constants.NUMBER_INFINITY);
        fields.Field("countPlay", ref countPlay, 0, Constants.NUMBER_INFINITY);
        fields.Field("countTicket", ref countTicket, 0, Constants.NUMBER_INFINITY);
    }
}
