/*
 * Checks the text in which each group of the save is stored, and how it is read back. Tests change
 * the running game or the stored text, restart, and compare the exported groups or the loaded
 * values. Some pin the exact layout, including the order of entries, three decimals and the comma
 * before the closing brace, while others show which departures from it are still accepted. The
 * last one covers the number formats used for display.
 */
using System.Globalization;

namespace Skullpop.Tests;

public class SaveFormatTests
{
    [Theory]
    [InlineData("new", 1, 1)]
    [InlineData("mid", 10, 8)]
    [InlineData("late", 60, 100)]
    public void EveryGroupSurvivesARestartUnchangedUnderAGermanCulture(string save, int level, int survivors)
    {
        // Holds what could break the stored text: quotes, a backslash, an escaped quote as plain
        // text, something that looks like an entry, a line break and characters outside ASCII.
        const string name = "a\"b\\c &quot;, \"countDay\": 9 \n🧟 & 한";
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, which would split an entry in two if numbers were written
        // by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var game = new SavedGame(save);
            World.Instance.groupInfo.groupName = name;
            // The candidate and the friend fill two lists, so that their entries are written and
            // read too.
            World.Instance.AddNewSearchPlayer(3, 2, 0, stateBulletMode: 1);
            MgrData.Instance.listFriendId_SendGift.Add(name);
            var before = SaveGroups.Export();

            game.Restart();

            Assert.Equal(before, SaveGroups.Export());
            var world = World.Instance;
            Assert.Equal((name, level, survivors), (world.groupInfo.groupName, world.groupInfo.level, world.listPlayer.Count));
            Assert.Equal(survivors, world.listPlayer.DistinctBy(player => player.uniqueID).Count());
            Assert.All(world.listPlayer, player => Assert.NotEmpty(player.listSkills));
            Assert.Null(UnreadableSaves.TakeUntold());
        }
        finally
        {
            // The game declared inside the try block is disposed before this runs, so its closing
            // still happens under the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AFreshInstallationWritesItsDefaultsInTheStoredFormat()
    {
        using var game = new SavedGame();
        var groups = SavedGame.StoredGroups();

        Assert.StartsWith("""{"countDay": 1, "groupInfo.groupName": "None", "groupInfo.level": 1, """, groups[SaveGroups.WorldKey]);
        Assert.EndsWith("""levelFindParts": 0, "listPlayer.Count": 0, "listSearchPlayer.Count": 0, }""", groups[SaveGroups.WorldKey]);
        Assert.Equal("""{"mapIdHelp": 0, "mapIdBoss": 0, "listMapInfo.Count": 0, }""", groups[SaveGroups.MapKey]);
        Assert.Equal("""{"levelDispatch": 1, "countDispatchItem": 0, }""", groups[SaveGroups.DispatchKey]);
        Assert.All(groups.Values, text => Assert.EndsWith(", }", text));
        // The stored text counts no maps, yet the game in memory has all 16: loading adds those
        // that the text lacks.
        Assert.Equal(16, MgrData.Instance.listMapInfo.Count);
    }

    [Fact]
    public void ASurvivorIsWrittenInTheStoredOrderWithThreeDecimals()
    {
        using var game = new SavedGame();
        World.Instance.AddPlayer(new PlayerInfo { uniqueID = 7, playerID = 2, weaponDamage = 0.12345f });
        World.Instance.SaveData();

        const string entries =
            "uniqueID 7,playerID 2,playerTier 1,playerGrade 0,playerLevel 1,playerWeaponLevel 1,playerItemSlot01 -1,playerItemSlot02 -1,"
            + "playerItemSlot03 -1,stateSerum 0,stateDispatch 0,wasteFood 1,wasteWater 1,weaponDamage 0.123,skullpopDamage 1.000,"
            + "attackRange 7.000,attackDelay 1.000,reload 2.000,moveSpeed 2.000,moaClick 0.000,moaPress 0.000,penetrationRate 100,"
            + "magazine 10,burstNum 0";
        // Turns "uniqueID 7" into "listPlayer_0_uniqueID": 7 followed by a comma and a space.
        // Joined into one string, the entries must follow the count directly and in this order.
        var expected = string.Concat(entries.Split(',').Select(entry => $"\"listPlayer_0_{entry.Replace(" ", "\": ")}, "));
        Assert.Contains($"\"listPlayer.Count\": 1, {expected}", Prefs.GetString(SaveGroups.WorldKey));
    }

    [Fact]
    public void OlderAndLooserTextsAreRead()
    {
        using var game = new SavedGame("new");
        game.Restart(() =>
        {
            // Renamed entries are both missing under the old name and unknown under the new one.
            // 4294967301 is 2^32 + 5 and is read as 5, 5000 food is cut to 100, and survivor 9
            // does not exist, so the index falls back to 0. The reload added at the end repeats an
            // entry, as a whole number and without a comma after it.
            var world = Prefs.GetString(SaveGroups.WorldKey)
                .Replace("_uniqueID", "_unknown").Replace("_stateDispatch", "_unknownToo").Replace("\"countSerum\"", "\"gone\"")
                .Replace("\"exp\": 0", "\"exp\": 4294967301").Replace("\"countFood\": 70", "\"countFood\": 5000")
                .Replace("\"indexPlayer\": 0", "\"indexPlayer\": 9").Replace("}", "\"listPlayer_0_reload\": 2}");
            // Writes each quote as an HTML entity, a form that the reader has to accept as well.
            Prefs.SetString(SaveGroups.WorldKey, world.Replace("\"", "&quot;"));
            Prefs.SetString(SaveGroups.MapKey, """{"listMapInfo.Count": 1, "listMapInfo_0_mapID": 101, "listMapInfo_0_weaponType": 3}""");
        });

        var world = World.Instance;
        Assert.Null(UnreadableSaves.TakeUntold());
        Assert.Equal((5, 30, 100, 0), (world.exp, world.countSerum, world.countFood, world.indexPlayer));
        Assert.Equal(2, world.currentPlayerInfo.reload);
        Assert.True(world.currentPlayerInfo.uniqueID >= 0);
        Assert.Equal(3, MgrData.Instance.GetBestWeaponType(101));
    }

    [Fact]
    public void HalfASurrogatePairInANameDoesNotCostTheSave()
    {
        using var game = new SavedGame("new");
        // The emoji takes two chars, so cutting off the last one leaves half a pair, which comes
        // back as the replacement character.
        World.Instance.groupInfo.groupName = "cut 🧟"[..^1];
        game.Restart();
        Assert.Equal("cut \uFFFD", World.Instance.groupInfo.groupName);
    }

    [Fact]
    public void NumbersRoundHalvesAwayFromZeroAndHideFloatNoise()
    {
        // Rounding halves to even would give 1.2 and 1,234 here.
        Assert.Equal(["1.3", "-0.13", "1,235", "30"], [Numbers.N1(1.25f), Numbers.N2(-0.125), Numbers.N0(1234.5), Numbers.G7(0.3f * 100)]);
        // The suffix is chosen before rounding, so 999999 becomes 1,000.0K and does not move to
        // the next unit. A number beyond the last suffix gives an empty text.
        Assert.Equal(["9,999", "12.3K", "1,000.0K", "2.5g", ""], new[] { 9999, 12345, 999999, 2.5e33, 1e36 }.Select(Numbers.Compact));
    }
}
