/*
 * Checks a published archive in two ways. Contents reads the files of a zip or tar.gz into memory
 * and compares their paths with what the platform needs. StartFromArchive unpacks the Linux
 * archive into a temporary folder, starts the game there several times beside the locally built
 * one on the same save, and prints median time and memory. A failed check throws IOException, and
 * the temporary folder is deleted either way.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Skullpop.Desktop;

namespace Skullpop.Dev;

/// <summary>What a published archive must hold, and that the Linux one starts on a machine without .NET.</summary>
static class Checks
{
    const int Starts = 3;
    /// <summary>
    /// Applied twice in a start: to the wait for the first frame, and again to the exit after
    /// SIGTERM.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Lists the archive, and throws if a native library, the executable or the icon is missing from it.</summary>
    public static string Contents(PublishCommand.Platform platform, string archive)
    {
        var entries = ReadEntries(archive);
        var folder = platform.BinaryFolder;
        List<string> wanted = [.. platform.NativeLibraries.Select(library => folder + library), folder + "Skullpop" + platform.ExecutableSuffix,
            folder + "assets/art/icons/skullpop.svg", "Skullpop/README.txt"];
        if (platform.IsLinux)
            wanted.AddRange(["Skullpop/skullpop.desktop", "Skullpop/skullpop.png", "Skullpop/add-to-menu.sh"]);
        if (platform.IsMac)
            wanted.AddRange(["Skullpop/Skullpop.app/Contents/Info.plist", "Skullpop/Skullpop.app/Contents/Resources/skullpop.icns"]);
        // The pattern matches a list with at least one item, so an empty difference passes. Paths
        // are compared exactly, including case.
        if (wanted.Except(entries.Keys).ToList() is [_, ..] missing)
            throw new IOException($"{Path.GetFileName(archive)} lacks {string.Join(", ", missing)}.");
        // Ico stores its PNGs byte for byte, and 32 is among the sizes Build asks for, so the same
        // drawing can be searched for inside the executable.
        if (platform.IsWindows && !Contains(entries[folder + "Skullpop.exe"], Icons.Png(32)))
            throw new IOException("Skullpop.exe carries no icon.");
        return $"{entries.Count} files; native libraries {string.Join(", ", platform.NativeLibraries)}";
    }

    /// <summary>
    /// Unpacks the archive into an empty folder and starts it there, with no .NET on the path, to its first frame and then
    /// a clean exit on SIGTERM; then compares its start with that of the game as ./run starts it.
    /// </summary>
    public static void StartFromArchive(string archive)
    {
        var folder = Directory.CreateTempSubdirectory("skullpop-published-").FullName;
        try
        {
            using (var file = File.OpenRead(archive))
            using (var gzip = new GZipStream(file, CompressionMode.Decompress))
                TarFile.ExtractToDirectory(gzip, folder, overwriteFiles: false);
            var published = Path.Combine(folder, "Skullpop", "Skullpop");
            var data = Path.Combine(folder, "data");
            ReadySaves.Write("late", data);

            var first = Start([published], data);
            Console.WriteLine($"The published game reached its first frame and quit cleanly on SIGTERM, without .NET installed.");
            // The first start above counts as one of the published ones, so round 0 adds a ./run
            // start alone and both lists end with three.
            List<Start> publishedStarts = [first], runStarts = [];
            for (var round = 0; round < Starts; round++)
            {
                runStarts.Add(Start(["dotnet", typeof(Launcher).Assembly.Location], data, hideDotnet: false));
                if (round > 0)
                    publishedStarts.Add(Start([published], data));
            }
            Console.WriteLine($"start to first frame: published {Median(publishedStarts, start => start.Seconds):F2} s, ./run {Median(runStarts, start => start.Seconds):F2} s");
            Console.WriteLine($"resident memory at the first frame: published {Median(publishedStarts, start => start.MiB):F0} MiB, ./run {Median(runStarts, start => start.MiB):F0} MiB");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// With three starts the index is 3 / 2 = 1, the middle of the sorted values, so a single
    /// outlier is not what gets printed.
    /// </summary>
    static double Median(List<Start> starts, Func<Start, double> measure) => starts.Select(measure).Order().ElementAt(starts.Count / 2);

    static Start Start(string[] command, string data, bool hideDotnet = true)
    {
        var launch = new ProcessStartInfo(command[0], [.. command[1..], "--verbose", "--data-dir", data]) { RedirectStandardError = true };
        if (hideDotnet)
            HideDotnet(launch);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(launch) ?? throw new IOException($"{command[0]} did not start.");
        var errors = new List<string>();
        // ReadLine blocks, so it runs in a task that the wait below can give up on. If the stream
        // ends without the notice, as when the game exits early, the result is false.
        var firstFrame = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                lock (errors)
                    errors.Add(line);
                if (line == WindowLoop.FirstFrameNotice)
                    return true;
            }
            return false;
        });
        if (!firstFrame.Wait(Patience) || !firstFrame.Result)
        {
            game.Kill();
            throw new IOException($"{command[0]} showed no first frame:\n{string.Join('\n', errors)}");
        }
        var seconds = watch.Elapsed.TotalSeconds;
        var mebibytes = ResidentMiB(game.Id);
        // Reading goes on before the signal is sent, since a game blocked on a full error pipe
        // could not exit.
        var rest = game.StandardError.ReadToEndAsync();
        SendTerminate(game.Id);
        if (!game.WaitForExit(Patience) || game.ExitCode != 0)
        {
            game.Kill();
            throw new IOException($"{command[0]} did not quit cleanly on SIGTERM:\n{rest.Result}");
        }
        return new(seconds, mebibytes);
    }

    /// <summary>Leaves the game no way to find a .NET installation.</summary>
    static void HideDotnet(ProcessStartInfo launch)
    {
        foreach (var name in launch.Environment.Keys.Where(name => name.StartsWith("DOTNET_", StringComparison.Ordinal)
            || name.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase) || name.StartsWith("NUGET", StringComparison.Ordinal)).ToList())
            launch.Environment.Remove(name);
        // A folder holding a dotnet file is dropped whole, with whatever else it offers: if
        // /usr/bin alone has one, "/opt/tools:/usr/bin" becomes "/opt/tools". The change stays in
        // the child's environment.
        var path = (launch.Environment["PATH"] ?? "").Split(':')
            .Where(folder => folder.Length > 0 && !File.Exists(Path.Combine(folder, "dotnet")));
        launch.Environment["PATH"] = string.Join(':', path);
    }

    static double ResidentMiB(int process)
    {
        // The kernel gives this value in kB, so "VmRSS:  204800 kB" splits into three parts, and
        // 204800 / 1024 gives 200 MiB.
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }

    static Dictionary<string, byte[]> ReadEntries(string archive)
    {
        var entries = new Dictionary<string, byte[]>();
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(archive);
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            {
                using var content = entry.Open();
                // Backslashes become forward slashes, so that the keys match the paths built in
                // Contents.
                entries[entry.FullName.Replace('\\', '/')] = Read(content);
            }
            return entries;
        }
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var tar = new TarReader(gzip);
        while (tar.GetNextEntry() is { } entry)
        {
            // Directories and links are left out, so they do not count as files. A file of no
            // bytes has no data stream and is kept as an empty array.
            if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                entries[entry.Name] = entry.DataStream is { } data ? Read(data) : [];
        }
        return entries;
    }

    static byte[] Read(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    static bool Contains(byte[] haystack, byte[] needle) => haystack.AsSpan().IndexOf(needle) >= 0;

    /// <summary>
    /// Process.Kill ends a process by force on Unix, so the kill command is used to send a signal
    /// that the game can handle.
    /// </summary>
    static void SendTerminate(int process)
    {
        using var kill = Process.Start("kill", ["-TERM", $"{process}"]);
        kill.WaitForExit();
    }
}

readonly record struct Start(double Seconds, double MiB);
