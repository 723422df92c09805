namespace Skullpop.Game.Core;

// The roster and the recruitment candidates. None of this saves; the caller does.
partial class World
{
    /// <summary>Adds a freshly rolled survivor.</summary>
    public void AddNewPlayer(int id, int tier, int grade)
    {
        if (id != PlayerInfo.None)
            Enlist(PlayerInfo.Roll(id, tier, grade));
    }

    /// <summary>Adds a survivor with all the values of a record, such as a candidate's. The record itself is left alone.</summary>
    public void AddPlayer(PlayerInfo values)
    {
        if (values.playerID == PlayerInfo.None)
            return;
        var player = values.Copy();
        player.stateBulletMode = 0;
        player.SetSkillList();
        Enlist(player);
    }

    /// <summary>Adds a freshly rolled candidate.</summary>
    public void AddNewSearchPlayer(int id, int tier, int grade, int stateBulletMode)
    {
        if (id == PlayerInfo.None)
            return;
        var candidate = PlayerInfo.Roll(id, tier, grade);
        candidate.stateBulletMode = stateBulletMode;
        listSearchPlayer.Add(candidate);
    }

    /// <summary>Adds a candidate with all the values of a record.</summary>
    public void AddSearchPlayer(PlayerInfo values)
    {
        var candidate = values.Copy();
        candidate.uniqueID = PlayerInfo.None;
        listSearchPlayer.Add(candidate);
    }

    /// <summary>Makes the survivor at the given position, or the nearest one, the leader.</summary>
    public void SetPlayerInfo(int index)
    {
        if (listPlayer.Count == 0)
            return;
        indexPlayer = Math.Clamp(index, 0, listPlayer.Count - 1);
        currentPlayerInfo = listPlayer[indexPlayer];
        MgrSkill.Instance.SetSkillData();
    }

    /// <summary>Hands the lead from a wounded survivor to the first available one, if there is any.</summary>
    public void CheckIndexPlayer()
    {
        var hasFitLeader = !currentPlayerInfo.IsWounded && listPlayer.Contains(currentPlayerInfo);
        if (!hasFitLeader && listPlayer.FindIndex(player => player.IsAvailable) is >= 0 and var available)
            SetPlayerInfo(available);
    }

    public void ResetPlayerList()
    {
        foreach (var (i, player) in listPlayer.Index())
            player.index = i;
    }

    public void RemovePlayerInfo(int index)
    {
        if (listPlayer.FindLast(player => player.index == index) is { } leaving)
            listPlayer.Remove(leaving);
        ResetPlayerList();
        if (indexPlayer >= index)
        {
            indexPlayer = Math.Max(0, indexPlayer - 1);
            SetPlayerInfo(indexPlayer);
        }
    }

    public int GetCurrentPlayerID() => listPlayer.ElementAtOrDefault(indexPlayer)?.playerID ?? 0;

    /// <summary>How many different kinds of survivor the roster holds.</summary>
    public int GetPlayerCount_BookList() => listPlayer.DistinctBy(player => player.playerID).Count();

    public bool IsPlayerID(int id) => listPlayer.Exists(player => player.playerID == id);

    public PlayerInfo? GetPlayerInfoByUniqueID(int uniqueID) => listPlayer.Find(player => player.uniqueID == uniqueID);

    public int GetEnablePlayerCount() => listPlayer.Count(player => player.IsAvailable);

    public int GetSerumPlayerCount() => listPlayer.Count(player => player.IsWounded);

    void Enlist(PlayerInfo player)
    {
        player.index = listPlayer.Count;
        listPlayer.Add(player);
        GiveMissingUniqueIds();
    }

    /// <summary>A dispatch mission finds only the first survivor with an id, so the others need new ones.</summary>
    void ForgetRepeatedUniqueIds()
    {
        foreach (var player in listPlayer.Except(listPlayer.DistinctBy(player => player.uniqueID).ToList()))
            player.uniqueID = PlayerInfo.None;
    }

    void GiveMissingUniqueIds()
    {
        foreach (var player in listPlayer.Where(player => player.uniqueID < 0))
            player.uniqueID = MgrData.GetUniqueID();
    }

    /// <summary>Gives every survivor a fresh id, once in an installation.</summary>
    IEnumerator<Wait> CoResetUniqueID()
    {
        var data = MgrData.Instance;
        for (var i = 0; i < listPlayer.Count; i++)
        {
            var oldId = listPlayer[i].uniqueID;
            listPlayer[i].uniqueID = MgrData.GetUniqueID();
            // The two groups have to agree on the id however soon the game is closed.
            if (data.ReplaceDispatchedId(oldId, listPlayer[i].uniqueID))
            {
                SaveData();
                data.SaveData_Dispatch();
            }
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(0.1f);
        SaveData();
    }
}
