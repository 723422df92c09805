/*
 * Runs the monkey over a range of seeds and reports which scenes and panels were reached and how
 * many seeds survived. Each seed gets its own game, monkey and watch, and the watch checks after
 * every act. An exception ends that seed only; the next still runs, and any failure makes the exit
 * code 1.
 */
namespace Skullpop.Dev;

/// <summary>Plays the game at random from every ready-made save, and stops at the first thing that must never happen.</summary>
static class SoakCommand
{
    public const string Usage = "soak [--seeds N] [--steps N] [--seed S] [--damaged]";

    const int StepsToTell = 25;

    public static int Run(Arguments arguments)
    {
        var first = arguments.Number("--seed");
        // A named seed is run alone unless a count is given too, so a failure can be repeated with
        // --seed; otherwise seeds 1 to 6 run.
        var seeds = arguments.Number("--seeds") ?? (first is null ? 6 : 1);
        var steps = arguments.Number("--steps") ?? 2000;
        var damaged = arguments.Flag("--damaged");
        arguments.End();

        var reached = new SortedSet<string>(StringComparer.Ordinal);
        var failures = Enumerable.Range(first ?? 1, seeds).Count(seed => !Play(seed, steps, damaged, reached));
        Console.WriteLine($"Reached: {string.Join(", ", reached)}");
        Console.WriteLine($"{seeds - failures} of {seeds} seeds got through {steps} steps");
        return failures == 0 ? 0 : 1;
    }

    static bool Play(int seed, int steps, bool damaged, ISet<string> reached)
    {
        // The remainder picks save and language, so neighbouring seeds walk through both lists:
        // with 4 saves, seed 6 takes the one at index 2.
        var save = ReadySaves.Names[seed % ReadySaves.Names.Count];
        var languages = Enum.GetValues<Language>();
        using var game = TestGame.AtTitle(save, languages[seed % languages.Length], seed);
        var (monkey, watch) = (new Monkey(game, new Random(seed)), new SoakWatch(game, reached));
        // Declared outside the try, so the catch can tell how far the run got.
        var step = 0;
        try
        {
            if (damaged)
                Damage(game, new Random(seed), monkey.Diary);
            for (; step < steps; step++)
            {
                monkey.Act();
                watch.Check();
            }
            // A different seed from the first damage, so the second draws other numbers; it tests
            // a save that has been played on.
            if (damaged)
                Damage(game, new Random(seed + 1), monkey.Diary);
            return true;
        }
        catch (Exception failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"skullpop-soak-{seed}.png");
            Console.WriteLine($"Seed {seed} ({save}) failed at step {step} in \"{Scenes.Current}\"; see {picture}\n{failure}\nThe last steps:");
            foreach (var line in monkey.Diary.TakeLast(StepsToTell))
                Console.WriteLine($"  {line}");
            // The game is disposed only on leaving the method, so it can still be drawn here.
            game.SavePicture(picture);
            return false;
        }
    }

    /// <summary>Spoils the numbers of the save, and then one group as a whole, each followed by a restart.</summary>
    static void Damage(TestGame game, Random random, List<string> diary)
    {
        DamagedSaves.RestartWithWildNumbers(game, random);
        diary.Add($"wild numbers; then {DamagedSaves.RestartWithDamagedGroup(game, random)}");
    }
}
