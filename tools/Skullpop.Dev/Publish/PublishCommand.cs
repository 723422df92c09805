/*
 * Publishes the desktop game per platform and packs the result. Run reads the options, rejects
 * unknown platform names before building, then calls Build for each chosen platform; with --check
 * it passes the finished archives to Checks. Build works in a stage folder under the output
 * directory: dotnet publish fills it, the executable is renamed, readme, icons and menu files are
 * added, and the game folder is packed before the stage is removed. Repository finds the source
 * tree by walking up from the running tool.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Skullpop.Desktop;

namespace Skullpop.Dev;

/// <summary>
/// Makes the archives that players download: for each desktop, the game with its own runtime, native libraries, assets, icon
/// and a short readme, so that nothing else needs installing.
/// </summary>
static class PublishCommand
{
    public const string Usage = "publish [DIR] [--only PLATFORM[,...]] [--check] [--no-ready-to-run]";

    const string Name = "Skullpop";
    /// <summary>
    /// The top folder in the archives. Checks spells this name out in its paths, so a change here
    /// must be made there too.
    /// </summary>
    const string FolderName = "Skullpop";

    /// <summary>
    /// Names without extension; the Linux and macOS rows below add .so or .dylib. Checks.Contents
    /// looks for these files beside the executable.
    /// </summary>
    static readonly string[] UnixLibraries = ["libSDL3", "libSkiaSharp", "libHarfBuzzSharp", "libe_sqlite3"];

    static readonly Platform[] Platforms =
    [
        new("linux-x64", [.. UnixLibraries.Select(library => library + ".so")]),
        new("win-x64", ["SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll"]),
        new("osx-arm64", [.. UnixLibraries.Select(library => library + ".dylib")]),
        new("osx-x64", [.. UnixLibraries.Select(library => library + ".dylib")]),
    ];

    public static int Run(Arguments arguments)
    {
        // Null when --only is absent, which later selects the whole table.
        var only = arguments.Option("--only")?.Split(',');
        var check = arguments.Flag("--check");
        var readyToRun = !arguments.Flag("--no-ready-to-run");
        var directory = Path.GetFullPath(arguments.NextOrNull() ?? Path.Combine(Repository.Root, "artifacts", "publish"));
        arguments.End();
        if (only?.FirstOrDefault(rid => Platforms.All(platform => platform.Rid != rid)) is { } unknown)
            throw new UsageException($"There is no platform \"{unknown}\"; there are {string.Join(", ", Platforms.Select(platform => platform.Rid))}.");

        var archives = new List<(Platform, string)>();
        foreach (var platform in Platforms.Where(platform => only?.Contains(platform.Rid) ?? true))
        {
            var watch = Stopwatch.StartNew();
            var archive = Build(platform, directory, readyToRun);
            Console.WriteLine($"{Path.GetFileName(archive)}: {new FileInfo(archive).Length / (1 << 20)} MiB, in {watch.Elapsed.TotalSeconds:F0} s");
            archives.Add((platform, archive));
        }
        if (!check)
            return 0;
        // Contents runs after the last build, so an incomplete archive does not stop the others
        // from being made.
        foreach (var (platform, archive) in archives)
            Console.WriteLine($"{platform.Rid}: {Checks.Contents(platform, archive)}");
        // Find returns a default pair when linux-x64 was not built, and the pattern turns that
        // down because its members are null.
        if (archives.Find(each => each.Item1.Rid == "linux-x64") is ({ }, { } linux) && OperatingSystem.IsLinux())
            Checks.StartFromArchive(linux);
        return 0;
    }

    static string ArchiveName(Platform platform) => $"{Name}-{GameVersion.Shown}-{platform.Rid}";

    static string Build(Platform platform, string directory, bool readyToRun)
    {
        // A stage left by a failed build is removed first, or its files could end up in the new
        // archive.
        var stage = Path.Combine(directory, "stage", platform.Rid);
        if (Directory.Exists(stage))
            Directory.Delete(stage, recursive: true);
        var game = Path.Combine(stage, FolderName);
        var bundle = Path.Combine(game, $"{Name}.app", "Contents");
        var binaries = platform.IsMac ? Path.Combine(bundle, "MacOS") : game;

        List<string> options = [];
        if (platform.IsWindows)
        {
            // The icon lies beside the game folder, not inside it, so it is not packed as a file
            // of its own.
            var icon = Path.Combine(stage, "skullpop.ico");
            Directory.CreateDirectory(stage);
            File.WriteAllBytes(icon, Icons.Ico(16, 24, 32, 48, 64, 128, 256));
            options.Add($"-p:GameIcon={icon}");
        }
        // Apple silicon runs no unsigned code; an ad-hoc signature is what a build off a Mac can give.
        if (platform.IsMac)
            options.Add("-p:EnableMacOSCodeSign=true");
        Dotnet(["publish", Path.Combine(Repository.Root, "src", "Skullpop.Desktop", "Skullpop.Desktop.csproj"),
            "--configuration", "Release", "--runtime", platform.Rid, "--self-contained", "--output", binaries,
            $"-p:PublishReadyToRun={readyToRun}", "-p:ContinuousIntegrationBuild=true", "--verbosity", "quiet", "--nologo", .. options]);
        // The published executable is called Skullpop.Desktop, while the readme, the menu files,
        // Info.plist and Checks expect Skullpop.
        File.Move(Path.Combine(binaries, "Skullpop.Desktop" + platform.ExecutableSuffix), Path.Combine(binaries, Name + platform.ExecutableSuffix));

        File.WriteAllText(Path.Combine(game, "README.txt"), Readme.For(platform).ReplaceLineEndings(platform.IsWindows ? "\r\n" : "\n"));
        if (platform.IsLinux)
        {
            File.WriteAllBytes(Path.Combine(game, "skullpop.png"), Icons.Png(256));
            File.WriteAllText(Path.Combine(game, "skullpop.desktop"), Readme.DesktopEntry);
            var script = Path.Combine(game, "add-to-menu.sh");
            File.WriteAllText(script, Readme.MenuScript);
            // The script takes over the mode of the published executable, and with it the right to
            // be run.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(script, File.GetUnixFileMode(Path.Combine(binaries, Name)));
        }
        if (platform.IsMac)
        {
            Directory.CreateDirectory(Path.Combine(bundle, "Resources"));
            File.WriteAllBytes(Path.Combine(bundle, "Resources", "skullpop.icns"), Icons.Icns());
            File.WriteAllText(Path.Combine(bundle, "Info.plist"), Readme.InfoList(platform));
        }

        var archive = Path.Combine(directory, ArchiveName(platform) + (platform.IsWindows ? ".zip" : ".tar.gz"));
        // ZipFile.CreateFromDirectory throws if the archive exists; File.Delete does nothing when
        // there is none.
        File.Delete(archive);
        if (platform.IsWindows)
            ZipFile.CreateFromDirectory(game, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        else
        {
            // The gzip stream is declared after the file, so it is disposed first and writes its
            // last bytes while the file is still open.
            using var file = File.Create(archive);
            using var gzip = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(game, gzip, includeBaseDirectory: true);
        }
        Directory.Delete(stage, recursive: true);
        return archive;
    }

    static void Dotnet(string[] arguments)
    {
        // The child's output is not redirected, so build errors go straight to the console.
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments)) ?? throw new IOException("dotnet did not start.");
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new IOException($"dotnet {arguments[0]} failed with exit code {dotnet.ExitCode}.");
    }

    /// <summary>
    /// The flags follow from the start of Rid: "osx-arm64" is a Mac, has no suffix and keeps its
    /// binaries in Skullpop/Skullpop.app/Contents/MacOS/.
    /// </summary>
    internal sealed record Platform(string Rid, string[] NativeLibraries)
    {
        public bool IsWindows => Rid.StartsWith("win", StringComparison.Ordinal);
        public bool IsMac => Rid.StartsWith("osx", StringComparison.Ordinal);
        public bool IsLinux => Rid.StartsWith("linux", StringComparison.Ordinal);
        public string ExecutableSuffix => IsWindows ? ".exe" : "";

        /// <summary>Where the game's own files lie in the archive.</summary>
        public string BinaryFolder => IsMac ? $"{FolderName}/{Name}.app/Contents/MacOS/" : $"{FolderName}/";
    }
}

static class Repository
{
    /// <summary>The folder of the solution that this tool was built from.</summary>
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    /// <summary>
    /// Climbs one parent per call until a folder holds Skullpop.slnx; the root has no parent, and
    /// there the search throws.
    /// </summary>
    static string Find(string folder) => File.Exists(Path.Combine(folder, "Skullpop.slnx")) ? folder
        : Directory.GetParent(folder)?.FullName is { } parent ? Find(parent)
        : throw new DirectoryNotFoundException("This tool is not inside its repository.");
}
