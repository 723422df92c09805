using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Skullpop.Engine;

/// <summary>
/// Writes the log to skullpop.log in a folder, from a thread of its own so that the frame never waits for the disk. Each run
/// starts a new file and the earlier ones move up, skullpop.1.log being the last run's; a file past its cap moves up too.
/// </summary>
public sealed class LogFile : ILoggerProvider
{
    public const string Name = "skullpop";
    public const string Extension = ".log";

    readonly string directory;
    readonly long cap;
    readonly int keptFiles;
    readonly TimeProvider clock;
    readonly System.Threading.Channels.Channel<object> lines = System.Threading.Channels.Channel.CreateUnbounded<object>(new() { SingleReader = true });
    readonly Task writing;

    /// <param name="cap">The size in bytes past which the file moves up and a new one begins.</param>
    /// <param name="keptFiles">How many earlier files are kept besides the current one.</param>
    public LogFile(string directory, long cap = 2 << 20, int keptFiles = 4, TimeProvider? clock = null)
    {
        (this.directory, this.cap, this.keptFiles, this.clock) = (directory, cap, keptFiles, clock ?? TimeProvider.System);
        Directory.CreateDirectory(directory);
        writing = Task.Factory.StartNew(Write, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
    }

    public string CurrentPath => PathOf(0);

    /// <summary>The file that the run <paramref name="age"/> files back wrote; 0 is the current one.</summary>
    public string PathOf(int age) => Path.Combine(directory, age == 0 ? Name + Extension : $"{Name}.{age}{Extension}");

    public ILogger CreateLogger(string categoryName) => new Writer(this);

    /// <summary>Waits until every line logged so far is on disk, or the time is up.</summary>
    public bool Flush(TimeSpan patience)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return lines.Writer.TryWrite(done) && done.Task.Wait(patience);
    }

    /// <summary>Writes what is left and closes the file.</summary>
    public void Dispose()
    {
        lines.Writer.TryComplete();
        writing.Wait(TimeSpan.FromSeconds(2));
    }

    void Add(LogLevel level, string line, Exception? exception) => lines.Writer.TryWrite(Format(level, line, exception));

    string Format(LogLevel level, string line, Exception? exception)
    {
        var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var text = exception == null ? line : $"{line}\n{exception}";
        // Lines after the first are indented, so that a stack stays with the line it belongs to.
        return $"{time} {LevelName(level),-5} {text.ReplaceLineEndings("\n    ")}\n";
    }

    static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Trace or LogLevel.Debug => "DEBUG",
        LogLevel.Information => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };

    async Task Write()
    {
        StreamWriter? file = null;
        try
        {
            file = Begin(continued: false);
            while (await lines.Reader.WaitToReadAsync())
            {
                while (lines.Reader.TryRead(out var item))
                {
                    if (item is string line)
                    {
                        file ??= Begin(continued: true);
                        file.Write(line);
                        if (file.BaseStream.Length >= cap)
                        {
                            file.Dispose();
                            file = null;
                        }
                    }
                    else
                    {
                        file?.Flush();
                        ((TaskCompletionSource)item).TrySetResult();
                    }
                }
                file?.Flush();
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // Nowhere is left to tell of it but standard error, and the game goes on without its log.
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
        finally
        {
            // Once nobody reads them, lines are turned away at once rather than gathered for ever.
            lines.Writer.TryComplete();
            Close(file);
            while (lines.Reader.TryRead(out var item))
                (item as TaskCompletionSource)?.TrySetResult();
        }
    }

    static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Closes the file; a last write that fails is told on standard error, not thrown at whoever closes the log.</summary>
    static void Close(StreamWriter? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Console.Error.WriteLine($"The end of the log cannot be written: {exception.Message}");
        }
    }

    /// <summary>Moves every file up by one, dropping the oldest, and opens a new current one.</summary>
    /// <param name="continued">Whether the run began in an earlier file, which alone holds its start-up facts.</param>
    StreamWriter Begin(bool continued)
    {
        File.Delete(PathOf(keptFiles));
        for (var age = keptFiles - 1; age >= 0; age--)
        {
            if (File.Exists(PathOf(age)))
                File.Move(PathOf(age), PathOf(age + 1));
        }
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var file = new StreamWriter(new FileStream(PathOf(0), options)) { AutoFlush = false };
        if (continued)
            file.Write(Format(LogLevel.Information, $"Skullpop {CrashReport.Version}; the run goes on from {Path.GetFileName(PathOf(1))}.", null));
        return file;
    }

    sealed class Writer(LogFile file) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                file.Add(logLevel, formatter(state, exception), exception);
        }
    }
}
