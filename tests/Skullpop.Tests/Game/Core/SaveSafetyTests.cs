/*
 * Checks that damaged, missing or partly wrong saves cost the player as little as possible. Tests
 * change the store while the game is closed, restart it, and look at the running game, the stored
 * groups, the backup and the notices in UnreadableSaves. A group that cannot be read comes from
 * the backup, or starts afresh if that is damaged too, and its text is kept under a key ending in
 * "_Unreadable". Further tests cover imports, stored timers, and moments at which nothing may be
 * written. Often a second restart proves that a repair was stored and is not reported again.
 */
namespace Skullpop.Tests;

[Lengthy]
public class SaveSafetyTests
{
    /// <summary>
    /// Each function turns a good text into a damaged one, so the same damage can be applied to
    /// every group.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["truncated"] = text => text[..(text.Length / 2)],
        ["garbled"] = text => text.Replace(':', '\u0001'),
        ["wrongly typed"] = text => text.Replace(": 0,", ": \"0\","),
        ["no object"] = _ => "[1]",
        ["null"] = _ => "null",
        ["blank"] = _ => "",
    };

    /// <summary>
    /// The theory receives only the names and looks up the function itself.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void GroupsDamagedInBothCopiesAreKeptStartedAfreshAndTheBackupIsLeftAloneThatRun(string damage)
    {
        using var game = new SavedGame("mid");
        var damaged = SavedGame.StoredGroups().ToDictionary(group => group.Key, group => Damages[damage](group.Value));
        // This text has a tutorial index other than 0, so a fresh start shows, and an entry equal
        // to 0, without which the wrongly typed damage would change nothing.
        damaged[SaveGroups.TutorialKey] = Damages[damage]("""{"indexTutorial": 36, "stateReborn": 0, }""");

        // With inBackup the damage goes into both copies, which leaves nothing to restore from.
        game.RestartAfterEdits(damaged.ToDictionary(group => group.Key, object? (group) => group.Value), inBackup: true);

        Assert.True(World.Instance.IsLoaded);
        Assert.Equal((1, 0), (World.Instance.countDay, MgrTutorial.Instance.indexTutorial));
        // Taking a notice also clears it, so it is held here for the loop below, and the same call
        // after the restart must give null.
        var told = UnreadableSaves.TakeUntold();
        Assert.Null(UnreadableSaves.TakeUntoldRestored());
        // Pausing gives the game an occasion to save, which must not touch the damaged backup in
        // this run.
        game.Host.SetPaused(true);
        game.Restart();
        Assert.Null(UnreadableSaves.TakeUntold());
        foreach (var (key, text) in damaged)
        {
            // The fallback equals none of the damaged texts, so a missing copy fails for each kind
            // of damage.
            Assert.Equal(text, Prefs.GetString($"{key}_Unreadable", "no copy"));
            Assert.Contains($"{key}_Unreadable", told);
            // The backup keeps the damaged text instead of being overwritten with the fresh game.
            Assert.Equal(text, game.StoredIn(StoreFile.BackupName, key));
        }
    }

    /// <summary>
    /// What the group is changed into: a value in place of its text, the name of an entry to take out of the text, or an entry's name
    /// and "=" and the value to put in place of its own.
    /// </summary>
    static readonly Dictionary<string, (string Key, object Value)> GroupDamages = new()
    {
        ["cut short"] = (SaveGroups.WorldKey, "{x"),
        ["a survivor without a kind"] = (SaveGroups.WorldKey, "listPlayer_5_playerID"),
        ["a number for the text"] = (SaveGroups.WorldKey, 12345),
        ["a real number for the text"] = (SaveGroups.MissionKey, 12.5),
        ["no survivor count"] = (SaveGroups.WorldKey, "listPlayer.Count"),
        ["no candidate count"] = (SaveGroups.WorldKey, "listSearchPlayer.Count"),
        ["no map count"] = (SaveGroups.MapKey, "listMapInfo.Count"),
        ["no gift count"] = (SaveGroups.FriendKey, "listFriendId_SendGift.Count"),
        ["no mission count"] = (SaveGroups.DispatchKey, "countDispatchItem"),
        ["no count of a mission's survivors"] = (SaveGroups.DispatchKey, "listDispatchItem_0_countPlayer"),
        ["a number for the flags"] = (SaveGroups.LobbyFlagsKey, 1),
        ["a number for the tutorial"] = (SaveGroups.TutorialKey, 36),
        ["a number for the book"] = (SaveGroups.BookKey, 0),
        ["a number for the maps"] = (SaveGroups.MapKey, -1),
        ["a number for the friends"] = (SaveGroups.FriendKey, 7),
        ["a number for the dispatch"] = (SaveGroups.DispatchKey, 3),
        ["no entries in the game"] = (SaveGroups.WorldKey, "{}"),
        ["no entries in the friends"] = (SaveGroups.FriendKey, "{ }"),
        ["no entries in the tutorial"] = (SaveGroups.TutorialKey, "{}"),
        ["a survivor count below the survivors"] = (SaveGroups.WorldKey, "listPlayer.Count=0"),
        ["a survivor count one short"] = (SaveGroups.WorldKey, "listPlayer.Count=7"),
        ["a candidate count below the candidates"] = (SaveGroups.WorldKey, "listSearchPlayer.Count=0"),
        ["a map count below the maps"] = (SaveGroups.MapKey, "listMapInfo.Count=3"),
        ["a gift count below the gifts"] = (SaveGroups.FriendKey, "listFriendId_SendGift.Count=0"),
        ["a mission count below the missions"] = (SaveGroups.DispatchKey, "countDispatchItem=0"),
        ["a mission's survivor count below its survivors"] = (SaveGroups.DispatchKey, "listDispatchItem_0_countPlayer=0"),
        ["a map's chosen difficulty taken out"] = (SaveGroups.MapKey, "listMapInfo_0_currentStageLevel"),
        ["a map's first chest taken out"] = (SaveGroups.MapKey, "listMapInfo_0_stageEasyReward01"),
        ["a map's first stage taken out"] = (SaveGroups.MapKey, "listMapInfo_0_listStageInfo_Normal_0_countStar"),
        ["a map's id changed to another map's"] = (SaveGroups.MapKey, "listMapInfo_0_mapID=102"),
        ["a map's id that no map has"] = (SaveGroups.MapKey, "listMapInfo_0_mapID=0"),
    };

    /// <summary>The two that players met are tried on the late game, as they met them.</summary>
    public static TheoryData<string, string> GroupDamageNames
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var name in GroupDamages.Keys)
                data.Add(name is "cut short" or "a survivor without a kind" ? "late" : "mid", name);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(GroupDamageNames))]
    public void AGroupThatDoesNotReadIsTakenFromTheBackupWhichKeepsIt(string save, string damage)
    {
        using var game = new SavedGame(save);
        // From here to the chest, each list that a damage aims at gets content: a candidate, a
        // gift, a survivor on a mission and a claimed chest. Without it, a count of 0 or a missing
        // entry would not contradict the rest of the text.
        World.Instance.AddNewSearchPlayer(3, 2, 0, stateBulletMode: 1);
        MgrData.Instance.listFriendId_SendGift.Add("friend");
        var mission = MgrData.Instance.listDispatchItem[0];
        mission.state = DispatchItemState.active;
        mission.listPlayer.Add(World.Instance.listPlayer[1].uniqueID);
        // Chest returns a reference, so the assignment writes into the map's own state.
        MgrData.Instance.listMapInfo[0].Chest(MapItemInfo.Normal, 1) = RewardState.Claimed;
        SaveGroups.SaveAll();
        // After this restart the backup holds the state just saved, which the recovery below
        // depends on.
        game.Restart();
        var whole = SaveGroups.Export();
        var survivors = World.Instance.listPlayer.Count;

        var (key, value) = GroupDamages[damage];
        // Numbers and texts that start with a brace replace the whole group as they are; other
        // strings name a single entry to edit.
        if (value is string entry && !entry.StartsWith('{'))
        {
            // "listPlayer.Count=7" gives the name listPlayer.Count and a new entry with the value
            // 7, while a name without "=" gives an empty replacement, which removes the entry.
            var (name, replacement) = entry.Split('=') is [var named, var put] ? (named, $"\"{named}\": {put}, ") : (entry, "");
            var pattern = $"\"{name}\": [^,]*, ";
            // Guards the test itself: if the entry were no longer written, the replacement would
            // do nothing and the test would pass without any damage.
            Assert.Matches(pattern, whole[key]);
            value = System.Text.RegularExpressions.Regex.Replace(whole[key], pattern, replacement);
            Assert.NotEqual(whole[key], value);
        }
        // Only the save is edited here, so the backup is still whole.
        game.RestartAfterEdits(new Dictionary<string, object?> { [key] = value });

        Assert.Equal((survivors, 1), (World.Instance.listPlayer.Count, World.Instance.listSearchPlayer.Count));
        Assert.Equal($"{key}_Unreadable", UnreadableSaves.TakeUntoldRestored());
        Assert.Null(UnreadableSaves.TakeUntold());
        // The copy is kept as text even if a number stood in the group's place, so 12.5 is
        // compared as "12.5" whatever the culture.
        Assert.Equal(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString($"{key}_Unreadable"));
        // The restored group is already written back to the save, not just loaded into memory.
        Assert.Equal(whole, SavedGame.StoredGroups());
        game.Restart();
        Assert.Equal((null, null), (UnreadableSaves.TakeUntold(), UnreadableSaves.TakeUntoldRestored()));
        Assert.Equal(whole, SaveGroups.Export());
        // The backup still holds the good text after two more starts.
        Assert.Equal(whole[key], game.StoredIn(StoreFile.BackupName, key));
    }

    [Theory]
    [InlineData(SaveGroups.WorldKey)]
    [InlineData(SaveGroups.LobbyFlagsKey)]
    [InlineData(SaveGroups.MapKey)]
    [InlineData(SaveGroups.MissionKey)]
    [InlineData(SaveGroups.TutorialKey)]
    [InlineData(SaveGroups.FriendKey)]
    [InlineData(SaveGroups.BookKey)]
    [InlineData(SaveGroups.DispatchKey)]
    public void AGroupGoneFromASavedGameIsTakenFromTheBackupButAWipedGameStaysNew(string key)
    {
        using var game = new SavedGame("mid");
        MgrData.Instance.listFriendId_SendGift.Add("friend");
        SaveGroups.SaveAll();
        game.Restart();
        var whole = SaveGroups.Export();

        // A null value removes the key.
        game.RestartAfterEdits(new Dictionary<string, object?> { [key] = null });

        Assert.Equal(whole, SavedGame.StoredGroups());
        // The notice names the bare key, since a group that is gone leaves no text to keep a copy
        // of.
        Assert.Equal((key, null), (UnreadableSaves.TakeUntoldRestored(), UnreadableSaves.TakeUntold()));
        // With all groups gone the game counts as wiped, so the backup is not used and there is
        // nothing to report.
        game.RestartAfterEdits(SaveGroups.Keys.ToDictionary(each => each, object? (_) => null));
        Assert.Empty(World.Instance.listPlayer);
        Assert.Equal((null, null), (UnreadableSaves.TakeUntoldRestored(), UnreadableSaves.TakeUntold()));
    }

    [Theory]
    [InlineData("UUID", 12345)]
    [InlineData("PendingLevelUp", "1")]
    [InlineData("safeBox_Passward", "code")]
    public void AKeyOfTheWrongTypeIsTakenFromTheBackupSoThatTheDeviceKeepsItsId(string key, object damaged)
    {
        using var game = TestGame.Loaded("mid");
        // Makes sure that PendingLevelUp is stored, as each key of the theory must have a value to
        // recover.
        World.Instance.bLevelUp = true;
        World.Instance.SaveData();
        game.Restart();
        var (before, device) = (Prefs.Find(key), MgrNetwork.Instance.UUID);
        Assert.NotNull(before);

        // Each row stores the other type: a number where a text belongs, or a text where a number
        // belongs.
        game.Restart(whileClosed: () => SavedGame.Edit(game.DataDirectory, key, damaged));

        Assert.Equal((before, device, true), (Prefs.Find(key), MgrNetwork.Instance.UUID, World.Instance.bLevelUp));
        // Another start shows that the recovered value was written back and does not depend on a
        // second recovery.
        game.Restart();
        Assert.Equal((before, device, true), (Prefs.Find(key), MgrNetwork.Instance.UUID, World.Instance.bLevelUp));
    }

    [Fact]
    public void ASecondDamagedTextDoesNotOverwriteTheFirstCopy()
    {
        using var game = new SavedGame("new");
        game.Restart(() => Prefs.SetString(SaveGroups.WorldKey, "first"));
        game.Restart(() => Prefs.SetString(SaveGroups.WorldKey, "second"));
        // The first copy keeps its name and the later one gets a number, so neither text is lost.
        Assert.Equal(("first", "second"), (Prefs.GetString("jsonString_Unreadable"), Prefs.GetString("jsonString_Unreadable2")));
    }

    /// <summary>
    /// Covers counts that are negative, huge or above the 16 maps, a survivor kind that does not
    /// exist, a number too large for a float, half a surrogate pair, a null and a fraction where a
    /// whole number belongs.
    /// </summary>
    [Theory]
    [InlineData(SaveGroups.WorldKey, "listPlayer.Count", "-1")]
    [InlineData(SaveGroups.WorldKey, "listPlayer.Count", "2000000000")]
    [InlineData(SaveGroups.WorldKey, "listPlayer_7_playerID", "88")]
    [InlineData(SaveGroups.WorldKey, "listPlayer_7_reload", "1e300")]
    [InlineData(SaveGroups.WorldKey, "groupInfo.groupName", "\"\\ud83e\"")]
    [InlineData(SaveGroups.MapKey, "listMapInfo.Count", "17")]
    [InlineData(SaveGroups.MissionKey, "listMissionInfo_3_level", "null")]
    [InlineData(SaveGroups.DispatchKey, "listDispatchItem_2_state", "2.5")]
    public void AnImportWithOneBadValueChangesNothing(string group, string key, string value)
    {
        using var game = new SavedGame("mid");
        var cloud = SaveGroups.Export();
        // Drops the closing brace and adds the entry a second time at the end, where it counts
        // instead of the earlier one.
        cloud[group] = $"{cloud[group][..^1]}\"{key}\": {value}}}";
        // An unsaved change in the running game, which a refused import must not lose: at the end
        // both the store and the game have to hold it.
        World.Instance.countCap = 1;
        var local = SaveGroups.Export();

        // One bad value refuses the whole import, so the groups have to be checked before any of
        // them is put in place.
        Assert.False(SaveGroups.TryImport(cloud));

        Assert.Equal(local, SavedGame.StoredGroups());
        Assert.Equal(local, SaveGroups.Export());
    }

    /// <summary>
    /// Most numbers move to the nearest limit, such as tier 9 to 5, but item slot 8 becomes -1
    /// instead of the highest slot. Food of -12 stays, since a negative store is a valid state, and
    /// the map count ends at the full 16.
    /// </summary>
    [Theory]
    [InlineData(SaveGroups.WorldKey, "listPlayer_1_playerTier", "9", "5")]
    [InlineData(SaveGroups.WorldKey, "listPlayer_1_playerGrade", "-3", "0")]
    [InlineData(SaveGroups.WorldKey, "listPlayer_1_playerItemSlot02", "8", "-1")]
    [InlineData(SaveGroups.WorldKey, "listPlayer_1_magazine", "0", "1")]
    [InlineData(SaveGroups.WorldKey, "levelDefenceWall", "-1", "0")]
    [InlineData(SaveGroups.WorldKey, "arcadeInfo.weaponType", "4", "3")]
    [InlineData(SaveGroups.WorldKey, "countFood", "-12", "-12")]
    [InlineData(SaveGroups.MapKey, "listMapInfo_2_currentStageLevel", "3", "2")]
    [InlineData(SaveGroups.MapKey, "listMapInfo.Count", "3", "16")]
    [InlineData(SaveGroups.MissionKey, "listMissionInfo_3_level", "-2", "0")]
    public void ANumberOutOfRangeIsMendedAndTheRestOfTheGameIsKept(string group, string key, string stored, string mended)
    {
        using var game = new SavedGame("mid");

        game.Restart(() => Prefs.SetString(group, $"{Prefs.GetString(group)[..^1]}\"{key}\": {stored}}}"));

        // No notice here means that no group had to be started afresh over a single number, unlike
        // an import, which refuses such a text as a whole.
        Assert.Null(UnreadableSaves.TakeUntold());
        Assert.Contains($"\"{key}\": {mended},", SaveGroups.Export()[group]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AGameOfWildNumbersStillReachesTheLobby(int seed)
    {
        using var game = TestGame.AtTitle("mid");
        // A fixed seed repeats the same wild numbers in each run, so a failure can be reproduced.
        DamagedSaves.RestartWithWildNumbers(game, new Random(seed));

        game.OpenLobby();

        // All eight survivors are still there and no two share an id, whatever numbers were stored
        // for them.
        Assert.Equal(8, World.Instance.listPlayer.DistinctBy(player => player.uniqueID).Count());
    }

    [Fact]
    public void AnImportReplacesTheGameAndDropsItsPendingLevelUp()
    {
        Dictionary<string, string> cloud;
        // The first game is closed before the second one opens, so the two never run side by side.
        using (new SavedGame("mid"))
            cloud = SaveGroups.Export();
        using var game = new SavedGame("new");
        World.Instance.bLevelUp = true;
        World.Instance.SaveData();

        Assert.True(SaveGroups.TryImport(cloud));

        // The current survivor has to be an object of the imported list; one left from the old
        // list would take changes that are never saved.
        Assert.Same(World.Instance.listPlayer[0], World.Instance.currentPlayerInfo);
        game.Restart();
        // The pending level-up belonged to the replaced game, so it must be gone from the store as
        // well as from memory.
        Assert.False(World.Instance.bLevelUp);
        Assert.Equal(cloud, SaveGroups.Export());
    }

    [Fact]
    public void PausingOrQuittingBeforeTheLoadWritesNothing()
    {
        using var game = new SavedGame("mid");
        // Leaves the game reopened but not yet loaded, so World holds defaults while the store
        // holds the real game.
        game.QuitAndReopen();
        var stored = SavedGame.StoredGroups();

        // Even with bStart set, saving, pausing and quitting must not write those defaults over
        // the stored game.
        World.Instance.bStart = true;
        World.Instance.SaveData();
        game.Host.SetPaused(true);
        game.QuitAndReopen();

        Assert.Equal(stored, SavedGame.StoredGroups());
    }

    [Fact]
    public void TheFullResetQuitsAndNothingRefillsTheStore()
    {
        using var game = new SavedGame("mid");
        World.Instance.InitSaveData();
        Assert.True(game.Host.QuitRequested);

        // Both calls come between the request to quit and the actual end, when a late save would
        // put keys back into the emptied store.
        MgrTutorial.Instance.ClearStep();
        MgrTime.Instance.StartBulletBuff();
        game.QuitAndReopen();

        Assert.Empty(Prefs.Keys);
    }

    [Fact]
    public void APendingLevelUpOutlivesARestartUntilItIsPaid()
    {
        using var game = new SavedGame("new");
        // One finished day is enough for a level-up in the "new" save.
        World.Instance.IncreaseSurvialDay();
        World.Instance.CheckResourceBeforeNextDay();
        game.Restart();
        Assert.True(World.Instance.bLevelUp);

        // Clearing the flag must outlive a restart too, or the same level would be paid twice.
        World.Instance.bLevelUp = false;
        game.Restart();
        Assert.False(World.Instance.bLevelUp);
    }

    /// <summary>A mid game with an experience buff and the well's upgrade under way.</summary>
    static SavedGame MidGameWithTimers()
    {
        var game = new SavedGame("mid");
        MgrTime.Instance.StartExpBuff(2, 20);
        Building.Well.Timer.Start(Building.Well.Level);
        return game;
    }

    /// <summary>
    /// One text is no number, one fits into a long but is still no valid instant, and one is too
    /// large for a long.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    [InlineData("99999999999999999999")]
    public void ABadStoredInstantInBothCopiesReadsAsUnset(string text)
    {
        using var game = MidGameWithTimers();
        string[] keys = ["startTime_exp_buff", "startTime_Building03", MgrTime.FriendRewardEndKey, MgrData.DispatchRefillKey];
        StoredInstant.Set(MgrData.DispatchRefillKey, Clock.Now.AddHours(1));
        game.Restart();
        // Without a good value in the backup beforehand, damaging that copy would prove nothing.
        Assert.All(keys, key => Assert.NotNull(game.StoredIn(StoreFile.BackupName, key)));

        game.RestartAfterEdits(keys.ToDictionary(key => key, object? (_) => text), inBackup: true);

        Assert.False(MgrTime.Instance.CheckTime_ExpBuff());
        Assert.False(MgrData.Instance.Check_DispatchList());
        // The well still counts as being upgraded but has no time left, so the upgrade can be
        // finished instead of being lost.
        Assert.Equal((true, false), (Building.Well.Timer.IsRunning, Building.Well.Timer.HasTimeLeft));
        // An unset end of the friend reward starts a new period of three days from now.
        Assert.Equal(Clock.Now.AddDays(3), MgrTime.Instance.startDate_friend_reward);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData("99999999999999999999")]
    public void ADamagedTimerIsTakenFromTheBackupSoThatItNeitherPaysAtOnceNorIsLost(string text)
    {
        using var game = MidGameWithTimers();
        World.Instance.arcadeInfo.countTicket = 2;
        // Half an hour is too short to earn a ticket, so the count must still be 2 after
        // RefillTickets. Had the damaged time been read as long past, tickets would have been
        // added.
        StoredInstant.Set(ArcadeInfo.TicketTimeKey, Clock.Now.AddMinutes(-30));
        World.Instance.SaveData();
        game.Restart();
        string[] keys = ["startTime_exp_buff", "startTime_Building03", ArcadeInfo.TicketTimeKey];
        var good = keys.Select(key => Prefs.GetString(key)).ToArray();
        var secondsLeft = Building.Well.Timer.SecondsLeft;

        game.RestartAfterEdits(keys.ToDictionary(key => key, object? (_) => text));
        World.Instance.arcadeInfo.RefillTickets();

        Assert.True(MgrTime.Instance.CheckTime_ExpBuff());
        // The seconds can be compared exactly because the game runs on the test's clock, which
        // stands still during a restart.
        Assert.Equal((true, secondsLeft), (Building.Well.Timer.IsRunning, Building.Well.Timer.SecondsLeft));
        Assert.Equal(2, World.Instance.arcadeInfo.countTicket);
        Assert.Equal(good, keys.Select(key => Prefs.GetString(key)));
        game.Restart();
        // Reads the save file itself, to show that the repaired instants were stored and not just
        // kept in memory.
        Assert.Equal(good, keys.Select(key => game.StoredIn(StoreFile.SaveName, key)));
    }
}
