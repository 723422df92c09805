/*
 * Turns the program's arguments into an immutable record. Parse starts from the defaults and
 * replaces the record with a changed copy for each option, so the last of a repeated option wins.
 * A bad argument ends the parse with a StartupException, whose message Launcher prints before it
 * returns its failure code.
 */
namespace Skullpop.Desktop;

/// <summary>The options the game was started with.</summary>
public sealed record CommandLine
{
    public static string Help => $"""
        Usage: ./run [options]

          --data-dir DIR   keep the save in DIR instead of {DefaultDataDirectory}
          --fullscreen     start in full screen (F11 or Alt+Enter switches)
          --no-gl          draw without OpenGL
          --verbose        write diagnostics to standard error
          --help           show this text
        """;

    public string DataDirectory { get; private init; } = DefaultDataDirectory;

    public bool FullScreen { get; private init; }

    public bool UseGl { get; private init; } = true;

    public bool Verbose { get; private init; }

    /// <summary>
    /// Launcher looks at this only once the whole line has parsed, so "--help" beside an unknown
    /// option still ends in an error.
    /// </summary>
    public bool ShowHelp { get; private init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// would be empty there, and the save would land in "Skullpop" under the current directory.
    /// </summary>
    static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Skullpop");

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var line = new CommandLine();
        // Shared with ValueOf, which takes an option's value off the queue so that the loop does
        // not read it as an option.
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            line = option switch
            {
                "--data-dir" => line with { DataDirectory = Path.GetFullPath(ValueOf(option)) },
                "--fullscreen" => line with { FullScreen = true },
                "--no-gl" => line with { UseGl = false },
                "--verbose" => line with { Verbose = true },
                "--help" or "-h" => line with { ShowHelp = true },
                _ => throw new StartupException($"Unknown option \"{option}\"; --help lists the options."),
            };
        }
        return line;

        // An argument that starts with two dashes is not taken as a value: "--data-dir --verbose"
        // fails instead of naming a folder "--verbose".
        string ValueOf(string option) => rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--")
            ? value
            : throw new StartupException($"{option} needs a value; --help explains.");
    }
}
