using System.Text.RegularExpressions;

namespace Skullpop.Dev;

/// <summary>Spoils stored games as disks, hand edits and older builds might, and checks that nothing is lost for good.</summary>
public static partial class DamagedSaves
{
    static readonly int[] WildNumbers = [int.MinValue, -7, -1, 0, 6, 99, 100000, int.MaxValue];

    /// <summary>Ways to make a group unreadable as a whole. Each gives null where it does not apply to the text.</summary>
    static readonly (string Name, Func<string, object?> Spoil)[] GroupDamages =
    [
        ("cut short", text => text[..(text.Length / 2)]),
        ("a number in place of the text", _ => 12345),
        ("a value of the wrong type", text => Number().IsMatch(text) ? Number().Replace(text, number => $"\"{number.Value}\"", 1) : null),
        ("a list's count taken out", text => Without(ListCount(), text)),
        ("a list's count lowered below its items", text => ListCount().IsMatch(text)
            ? ListCount().Replace(text, count => $"\"{count.Groups[1].Value}\": 0, ", 1)
            : null),
        ("a survivor's kind taken out", text => Without(SurvivorKind(), text)),
        ("every entry taken out", _ => "{}"),
        ("the whole group taken out", _ => Gone),
    ];

    /// <summary>Stands for a group deleted from the file, of which there is no text to keep aside.</summary>
    static readonly object Gone = new();

    /// <summary>Replaces about half of the stored numbers, and starts the game again at the title.</summary>
    public static void RestartWithWildNumbers(TestGame game, Random random)
    {
        foreach (var key in SaveGroups.Keys.Except([SaveGroups.TutorialKey]))
        {
            Prefs.SetString(key, Number().Replace(Prefs.GetString(key),
                number => random.Next(2) == 0 ? number.Value : Numbers.Text(WildNumbers[random.Next(WildNumbers.Length)])));
        }
        game.Step();
        game.Restart(quit: false, atTitle: true);
    }

    /// <summary>
    /// Quits, spoils one group in the save while the game is closed, starts at the title, quits and starts once more. Throws unless
    /// the backup held the game as it was left at each quit, and the spoilt group came back from it whole.
    /// </summary>
    /// <returns>What was spoilt, for the soak's diary.</returns>
    /// <exception cref="DriverException">Something was lost.</exception>
    public static string RestartWithDamagedGroup(TestGame game, Random random)
    {
        var (damage, spoil) = GroupDamages[random.Next(GroupDamages.Length)];
        Dictionary<string, string?> left = [];
        var (key, spoilt) = ("", (object?)null);
        game.Restart(atTitle: true, whileClosed: () =>
        {
            using var store = new KeyValueStore(game.DataDirectory);
            store.HoldBackup();
            left = CheckBackupFollows(store, "left");
            var groups = SaveGroups.Keys.ToArray();
            random.Shuffle(groups);
            foreach (var group in groups)
            {
                if (left[group] is { } text && text.StartsWith('{') && spoil(text) is { } value)
                {
                    (key, spoilt) = (group, value);
                    break;
                }
            }
            if (spoilt is string damaged)
                store.SetString(key, damaged);
            else if (spoilt is int number)
                store.SetInt(key, number);
            else if (spoilt == Gone)
                store.DeleteKey(key);
            store.Commit();
        });
        if (spoilt == null)
            return $"{damage}: no group to spoil";
        game.Step();
        if (Prefs.GetString(key, "absent") != left[key])
            throw new DriverException($"{key}, {damage}, did not come back from the backup.");
        if (spoilt != Gone && !Prefs.Keys.Any(copy => copy.StartsWith($"{key}_Unreadable", StringComparison.Ordinal)))
            throw new DriverException($"{key}, {damage}, was not kept aside.");
        game.Restart(atTitle: true, whileClosed: () =>
        {
            using var store = new KeyValueStore(game.DataDirectory);
            store.HoldBackup();
            CheckBackupFollows(store, "restored");
        });
        return $"{damage} in {key}";
    }

    /// <summary>The stored groups, which a quit that found them whole has copied to the backup.</summary>
    static Dictionary<string, string?> CheckBackupFollows(KeyValueStore store, string state)
    {
        var stored = SaveGroups.Keys.ToDictionary(key => key, key => store.Find(key) as string);
        if (SaveGroups.Keys.FirstOrDefault(key => !Equals(store.Find(key), store.Backup.Find(key))) is { } behind)
            throw new DriverException($"The backup does not hold the {state} game: its {behind} differs.");
        return stored;
    }

    static string? Without(Regex entry, string text) => entry.IsMatch(text) ? entry.Replace(text, "", 1) : null;

    /// <summary>Any value but a list's length or a survivor's kind, without which the group would be set aside as a whole.</summary>
    [GeneratedRegex("""(?<=": )(?<!(\.Count|_playerID|countDispatchItem|countPlayer|_indexMap|_levelDifficulty)": )-?[0-9.]+""")]
    private static partial Regex Number();

    /// <summary>The count of a list that has items.</summary>
    [GeneratedRegex("\"(\\w+\\.Count|countDispatchItem|listDispatchItem_\\d+_countPlayer)\": [1-9][0-9]*,\\s")]
    private static partial Regex ListCount();

    [GeneratedRegex("\"listPlayer_\\d+_playerID\": \\d+,\\s")]
    private static partial Regex SurvivorKind();
}
