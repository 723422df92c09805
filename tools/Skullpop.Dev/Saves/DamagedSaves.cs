using System.Text.RegularExpressions;

namespace Skullpop.Dev;

/// <summary>Spoils a stored game in the way that is hardest to notice: it still parses, but its numbers make no sense.</summary>
public static partial class DamagedSaves
{
    static readonly int[] WildNumbers = [int.MinValue, -7, -1, 0, 6, 99, 100000, int.MaxValue];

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

    /// <summary>Any value but a list's length or a survivor's kind, without which the group would be set aside as a whole.</summary>
    [GeneratedRegex("""(?<=": )(?<!(\.Count|_playerID|countDispatchItem|countPlayer|_indexMap|_levelDifficulty)": )-?[0-9.]+""")]
    private static partial Regex Number();
}
