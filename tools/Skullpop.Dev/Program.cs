/*
 * Runs one developer command: Main matches the first word against the table, hands the remaining
 * words to that command as Arguments and returns its exit code. A UsageException, from the lookup
 * or from the command, ends in a message on standard error and exit code 2, while other exceptions
 * pass through.
 */
namespace Skullpop.Dev;

static class Program
{
    static readonly (string Usage, Func<Arguments, int> Run)[] Commands =
    [
        (ShotsCommand.Usage, ShotsCommand.Run),
        ("save new|mid|late DIR", Save),
        (BenchCommand.Usage, BenchCommand.Run),
        (SoakCommand.Usage, SoakCommand.Run),
        (KitCommand.Usage, KitCommand.Run),
        (SoundsCommand.Usage, SoundsCommand.Run),
        (PublishCommand.Usage, PublishCommand.Run),
    ];

    static int Main(string[] words)
    {
        // Without a match Find gives a default tuple whose Run is null, so the call below yields
        // null and the command list is thrown.
        var command = Array.Find(Commands, command => command.Usage.Split(' ')[0] == words.FirstOrDefault());
        try
        {
            return command.Run?.Invoke(new Arguments(words.Skip(1)))
                ?? throw new UsageException(string.Join('\n', Commands.Select(known => $"./dev {known.Usage}")));
        }
        catch (UsageException problem)
        {
            Console.Error.WriteLine(command.Run is null ? problem.Message : $"{problem.Message}\n./dev {command.Usage}");
            return 2;
        }
    }

    static int Save(Arguments arguments)
    {
        var (name, directory) = (arguments.Next("The save's name"), arguments.Next("DIR"));
        arguments.End();
        if (!ReadySaves.Names.Contains(name))
            throw new UsageException($"There is no save \"{name}\".");
        if (Directory.Exists(directory) && Directory.EnumerateFileSystemEntries(directory).Any())
            throw new UsageException($"{directory} is not empty, and may hold somebody's game.");
        ReadySaves.Write(name, directory);
        return 0;
    }
}
