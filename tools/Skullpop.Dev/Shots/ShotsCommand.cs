/*
 * Finds the methods marked with ShotAttribute by reflection, plays each in every chosen language
 * with a Shoot of its own, and prints what was found wrong. Run reads the arguments, picks the
 * entries and adds up pictures and flaws; Take plays one entry and turns an exception into a flaw.
 * The exit code is 0 only when there are no flaws.
 */
using System.Reflection;

namespace Skullpop.Dev;

/// <summary>Renders the catalogue of screens, and fails on anything missing or not fitting.</summary>
static class ShotsCommand
{
    public const string Usage = "shots DIR [--language NAME|all] [--only SCREEN] [--size WxH]";

    public static int Run(Arguments arguments)
    {
        // Without the option the language is English. Names match in any case, but "all" must be
        // in lower case. The cast to a nullable type makes an unknown name yield null, and so an
        // error, instead of the first language.
        var languages = arguments.Option("--language") is var name && name == "all"
            ? Enum.GetValues<Language>()
            : [Enum.GetValues<Language>().Cast<Language?>().FirstOrDefault(language => $"{language}".Equals(name ?? "English", StringComparison.OrdinalIgnoreCase))
                ?? throw new UsageException($"The languages are {string.Join(", ", Enum.GetNames<Language>())}.")];
        var only = arguments.Option("--only") ?? "";
        // There must be exactly two parts, both whole numbers above zero, so "0x750" and
        // "1334x750x2" are refused.
        var size = (arguments.Option("--size") ?? "1334x750").Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException("A size looks like 1334x750.");
        var directory = arguments.Next("DIR");
        arguments.End();

        // The option is a prefix: "lobby" also selects "lobby-camp" and "lobby-day", and an empty
        // one selects every entry.
        var entries = Catalogue().Where(entry => entry.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (entries.Count == 0)
            throw new UsageException($"No screen begins with \"{only}\". There are: {string.Join(", ", Catalogue().Select(entry => entry.Name))}.");
        var (pictures, flaws) = (0, 0);
        foreach (var language in languages)
            foreach (var entry in entries)
            {
                // Several languages get a folder each, since their pictures would otherwise
                // overwrite one another under the same names.
                var shoot = new Shoot(entry.Name, languages.Length > 1 ? Path.Combine(directory, $"{language}") : directory, language, size);
                Take(shoot, entry.Play);
                // Read only after Take, because disposing the Shoot adds the last flaws of its
                // game.
                foreach (var flaw in shoot.Flaws)
                    Console.WriteLine($"{entry.Name} ({language}): {flaw}");
                (pictures, flaws) = (pictures + shoot.Pictures, flaws + shoot.Flaws.Count);
            }
        Console.WriteLine($"{pictures} pictures in {directory}, {flaws} flaws");
        return flaws == 0 ? 0 : 1;
    }

    static void Take(Shoot shoot, Action<Shoot> play)
    {
        try
        {
            // The using block lies inside the try, so a failure while the game is disposed is
            // recorded as well and the remaining entries still run.
            using (shoot)
            {
                play(shoot);
                if (shoot.Pictures == 0)
                    shoot.Snap();
            }
        }
        catch (Exception exception)
        {
            shoot.Flaws.Add(exception.ToString());
        }
    }

    /// <summary>
    /// A marked method must be static, return nothing and take one Shoot. Any other signature makes
    /// CreateDelegate throw here, outside Take, which ends the whole command.
    /// </summary>
    static IEnumerable<(string Name, Action<Shoot> Play)> Catalogue() =>
        from type in typeof(ShotsCommand).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let shot = method.GetCustomAttribute<ShotAttribute>()
        where shot is not null
        orderby shot.Name
        select (shot.Name, method.CreateDelegate<Action<Shoot>>());
}
