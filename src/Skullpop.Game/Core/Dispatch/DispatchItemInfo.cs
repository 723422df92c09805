using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

/// <summary>One mission on the dispatch board.</summary>
public sealed class DispatchItemInfo
{
    public const int MaxDifficulty = 7;

    const int MaxQuota = 9;
    const int MaxMinutes = 7 * 24 * 60;
    const int CertainInfection = 10000;

    /// <summary>Position on the board.</summary>
    public int indexItem;
    public DispatchItemState state;
    /// <summary>The destination: a row of the dispatch table.</summary>
    public int indexMap;
    /// <summary>Each survivor's chance of coming back infected, in hundredths of a percent.</summary>
    public int rateInfection = 25;
    /// <summary>In minutes.</summary>
    public int timeDispatch = 60;
    /// <summary>The minutes as drawn, before the chosen survivors shortened them.</summary>
    public int originTimeDispatch = 60;
    public int levelDifficulty = 1;

    // The survivors needed, by weapon type.
    public int countWeapon01;
    public int countWeapon02;
    public int countWeapon03;
    public int countWeapon04;

    /// <summary>The number of survivors in the stored mission.</summary>
    public int countPlayer;
    /// <summary>When the mission ends, as a <see cref="StoredInstant"/>.</summary>
    public string strStartTime = StoredInstant.Unset;
    /// <summary>The unique ids of the survivors who were sent.</summary>
    public readonly List<int> listPlayer = [];

    public dispatch_map_tableRow Destination => dispatch_map_table.Instance.Rows[indexMap];

    /// <summary>The survivors needed, indexed by weapon type.</summary>
    public IReadOnlyList<int> Quotas => [countWeapon01, countWeapon02, countWeapon03, countWeapon04];

    /// <summary>Null for a mission that the board could not show.</summary>
    internal static DispatchItemInfo? Read(GroupReader entry)
    {
        var mission = new DispatchItemInfo { state = (DispatchItemState)(entry.Int("state") ?? 0) };
        mission.Fields(entry);
        // A mission never ends later than its length from now, or a clock that was set back would keep its survivors away for ever.
        var latestEnd = Clock.Now.AddMinutes(mission.timeDispatch);
        if (StoredInstant.Decode(mission.strStartTime) is not { } end)
            mission.strStartTime = StoredInstant.Unset;
        else if (end > latestEnd)
            mission.strStartTime = StoredInstant.Encode(latestEnd);
        mission.countPlayer = entry.Count("countPlayer", "listPlayer_") ?? 0;
        mission.listPlayer.AddRange(Enumerable.Range(0, mission.countPlayer).Select(i => entry.Int($"listPlayer_{i}")).OfType<int>());

        // Survivors listed by a mere offer would be away with no result to come back from.
        if (mission.state == DispatchItemState.ready)
            mission.listPlayer.Clear();

        var isOnBoard = mission.state is >= DispatchItemState.ready and <= DispatchItemState.finishByBullet;
        var hasDestination = mission.indexMap >= 0 && mission.indexMap < dispatch_map_table.Instance.Rows.Count;
        return isOnBoard && hasDestination && mission.levelDifficulty is >= 1 and <= MaxDifficulty ? mission : null;
    }

    internal void Write(GroupWriter entry)
    {
        entry.Put("state", (int)state);
        Fields(entry);
        entry.Put("countPlayer", listPlayer.Count);
        foreach (var (i, uniqueID) in listPlayer.Index())
            entry.Put($"listPlayer_{i}", uniqueID);
    }

    void Fields(IGroupFields fields)
    {
        fields.Field("indexMap", ref indexMap);
        fields.Field("rateInfection", ref rateInfection, 0, CertainInfection);
        fields.Field("timeDispatch", ref timeDispatch, 0, MaxMinutes);
        fields.Field("originTimeDispatch", ref originTimeDispatch, 0, MaxMinutes);
        fields.Field("levelDifficulty", ref levelDifficulty);
        fields.Field("countWeapon01", ref countWeapon01, 0, MaxQuota);
        fields.Field("countWeapon02", ref countWeapon02, 0, MaxQuota);
        fields.Field("countWeapon03", ref countWeapon03, 0, MaxQuota);
        fields.Field("countWeapon04", ref countWeapon04, 0, MaxQuota);
        fields.Field("strStartTime", ref strStartTime);
    }
}
