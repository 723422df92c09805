/*
 * Keeps the friend missions, the ids of gifted friends and the state of the special reward, and
 * stores them as one save group. FriendGroup pairs WriteFriends with ReadFriends, so their keys
 * have to match. Saving and loading do nothing until bStart is set, and when TryLoad fails the
 * current state is saved instead.
 */
using Skullpop.Game.Backend;

namespace Skullpop.Game.Core;

partial class MgrData
{
    /// <summary>The social friends who play, as last fetched. Not saved.</summary>
    public readonly List<FriendData> listFriends = [];
    public readonly List<MissionProcessInfo> listMissionInfo_Friend = [];
    /// <summary>The social-network ids of the friends who were sent a gift today.</summary>
    public readonly List<string> listFriendId_SendGift = [];
    /// <summary>1 once the special friend reward was claimed or has expired.</summary>
    public int stateSpecialReward;

    internal SaveGroup FriendGroup => new(SaveGroups.FriendKey, WriteFriends, ReadFriends);

    public void SaveData_Friend()
    {
        if (!bStart)
            return;
        // The missions are filled in only after this write, so a first save may hold none.
        // ReadFriends takes each missing state as 0, which gives the same list.
        FriendGroup.Save();
        if (listMissionInfo_Friend.Count == 0)
            listMissionInfo_Friend.AddRange(FriendMissions(_ => 0));
    }

    public void LoadData_Friend()
    {
        if (bStart && !FriendGroup.TryLoad())
            SaveData_Friend();
    }

    static List<MissionProcessInfo> FriendMissions(Func<int, int> stateOf) =>
        [.. Enumerable.Range(0, Constants.TOTALCOUNT_MISSION_FRIEND)
            .Select(id => new MissionProcessInfo { id = id, stateMission = stateOf(id) })];

    void WriteFriends(GroupWriter writer)
    {
        writer.Put("stateSpecialReward", stateSpecialReward);
        foreach (var (i, mission) in listMissionInfo_Friend.Index())
            writer.Put($"listMissionInfo_Friend_{i}_stateMission", mission.stateMission);
        writer.Put("listFriendId_SendGift.Count", listFriendId_SendGift.Count);
        foreach (var (i, friendId) in listFriendId_SendGift.Index())
            writer.Put($"listFriendId_SendGift_{i}", friendId);
    }

    Action ReadFriends(GroupReader reader)
    {
        // Everything is read into locals and assigned only in the returned action, so a failure
        // while reading leaves the live lists alone.
        var specialReward = reader.Clamped("stateSpecialReward", 0, 1) ?? stateSpecialReward;
        var missions = FriendMissions(id => reader.Clamped($"listMissionInfo_Friend_{id}_stateMission", 0, 1) ?? 0);
        // A missing count gives an empty list, and OfType drops ids that read as null, so fewer
        // may come back than were counted.
        var gifted = Enumerable.Range(0, reader.Count("listFriendId_SendGift.Count", "listFriendId_SendGift_") ?? 0)
            .Select(i => reader.Text($"listFriendId_SendGift_{i}")).OfType<string>().ToList();
        return () =>
        {
            stateSpecialReward = specialReward;
            listMissionInfo_Friend.ReplaceWith(missions);
            listFriendId_SendGift.ReplaceWith(gifted);
        };
    }
}
