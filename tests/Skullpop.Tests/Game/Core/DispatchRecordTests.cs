/*
 * Checks the board of dispatch missions and the survivors sent out on them, starting from the
 * "mid" save. Most tests put survivors on missions through Send, which also stores the board, then
 * restart the game and read from Away who is still out. A mission refers to its survivors by
 * uniqueID, so the dispatch group and the world group have to agree after each load. The others
 * check the range of drawn missions and the badge for due ones.
 */
namespace Skullpop.Tests;

public sealed class DispatchRecordTests : IDisposable
{
    readonly SavedGame game = new("mid");

    /// <summary>
    /// Looks the singleton up at each use, so a test that restarts the game does not hold on to an
    /// earlier instance.
    /// </summary>
    static MgrData Data => MgrData.Instance;

    static IEnumerable<int> Away => World.Instance.listPlayer.Where(player => player.IsDispatched).Select(player => player.index);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In both rows the hardest mission is one above the dispatch level and the largest party three
    /// above it: level 6 gives 7 and 9.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 4)]
    [InlineData(6, 7, 9)]
    public void TheDispatchLevelSetsHowHardMissionsGet(int level, int hardest, int largestParty)
    {
        Data.levelDispatch = level;
        // Missions are drawn at random, so it takes many of them for the smallest and largest
        // values and all 20 maps to appear.
        for (var i = 0; i < 2000; i++)
            Data.CreateDispatchItem();

        var missions = Data.listDispatchItem;
        var parties = missions.ConvertAll(mission => mission.Quotas.Sum());
        Assert.Equal((hardest, 2, largestParty), (missions.Max(mission => mission.levelDifficulty), parties.Min(), parties.Max()));
        Assert.Equal(20, missions.DistinctBy(mission => mission.indexMap).Count());
        Assert.All(missions, mission => Assert.InRange(mission.timeDispatch, mission.Destination._time_min, mission.Destination._time_max));
    }

    /// <summary>
    /// A negative value lies in the future: -9 puts the refill nine hours ahead. Five hours overdue
    /// is still too few missions to fill the board, six is enough.
    /// </summary>
    [Theory]
    [InlineData(-9, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheBadgeLightsWhenDueMissionsWouldFillTheBoard(int hoursOverdue, bool lit)
    {
        StoredInstant.Set(MgrData.DispatchRefillKey, Clock.Now.AddHours(-hoursOverdue));
        Assert.Equal(lit, Data.Check_DispatchList());
    }

    [Fact]
    public void LoadingSkipsMissionsThatCannotBeShown()
    {
        for (var i = 0; i < 4; i++)
            Data.CreateDispatchItem();
        // One past the last of the 20 maps, which are counted from 0.
        Data.listDispatchItem[0].indexMap = 20;
        Data.listDispatchItem[1].levelDifficulty = 0;
        Data.listDispatchItem[2].strStartTime = "tomorrow";
        Data.listDispatchItem[3].state = DispatchItemState.wait;
        Data.listDispatchItem[4].listPlayer.Add(World.Instance.listPlayer[5].uniqueID);
        Send(0, survivor: 1);
        Send(2, survivor: 3);

        game.Restart();

        // Missions left after the load are numbered again from 0. The one with the unreadable time
        // stays, with its time emptied, so survivor 3 is still away; survivor 1 is home because
        // the mission to map 20 is gone.
        Assert.Equal([0, 1], Data.listDispatchItem.Select(mission => mission.indexItem));
        Assert.Equal("empty", Data.listDispatchItem[0].strStartTime);
        Assert.Equal([3], Away);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100 * 365 * 24 * 60)]
    [InlineData(null)]
    public void AMissionStoredToEndLaterThanItsOwnLengthEndsWithinItsLength(int? minutesTooLong)
    {
        Send(0, survivor: 1);
        var mission = Data.listDispatchItem[0];
        var longest = mission.timeDispatch;
        // Despite its name, strStartTime holds the instant at which the mission ends. The rows put
        // it one minute, a hundred years and as far as DateTime goes beyond the longest end
        // possible.
        mission.strStartTime = StoredInstant.Encode(minutesTooLong is { } minutes ? Clock.Now.AddMinutes(longest + minutes) : DateTime.MaxValue);
        Data.SaveData_Dispatch();

        game.Restart();

        var end = StoredInstant.Decode(Data.listDispatchItem[0].strStartTime);
        Assert.InRange(end!.Value, Clock.Now, Clock.Now.AddMinutes(longest));
        Assert.Equal([1], Away);
    }

    [Fact]
    public void SurvivorsComeHomeWhenTheirMissionsAreLost()
    {
        Send(0, survivor: 1);
        // The backup is damaged too, so the missions cannot be recovered from it and the survivors
        // must be freed.
        game.RestartAfterEdits(new Dictionary<string, object?> { [SaveGroups.DispatchKey] = "{" }, inBackup: true);
        Assert.Empty(Away);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(10)]
    public void RenewingTheIdsKeepsSurvivorsOnTheirMissionsWheneverTheGameDies(float seconds)
    {
        var oldId = World.Instance.listPlayer[1].uniqueID;
        Send(0, survivor: 1);
        Send(1, survivor: 6);
        // Without this key the next load gives the survivors new ids, which the missions must take
        // over as well.
        game.Restart(() => Prefs.DeleteKey(World.UniqueIdsResetKey));

        // The two durations let the crash strike at different moments after that load.
        game.Host.Run(seconds);
        game.CrashAndRestart();

        Assert.NotEqual(oldId, World.Instance.listPlayer[1].uniqueID);
        Assert.Equal([1, 6], Away);
    }

    /// <summary>
    /// Takes positions in the two lists, but stores the survivor's uniqueID. ResetDispatchStateInfo
    /// runs after the mission has changed, so that the survivors' state follows from it, and the
    /// save lets a restart find the mission.
    /// </summary>
    static void Send(int mission, int survivor)
    {
        Data.listDispatchItem[mission].state = DispatchItemState.active;
        Data.listDispatchItem[mission].listPlayer.Add(World.Instance.listPlayer[survivor].uniqueID);
        Data.ResetDispatchStateInfo();
        Data.SaveData_Dispatch();
    }
}
