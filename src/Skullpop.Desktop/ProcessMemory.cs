using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skullpop.Desktop;

/// <summary>
/// Keeps the process's memory near what it uses. Between scenes the game drops much of what it held, but neither .NET's collector
/// nor the C library's allocator gives memory back to the system by itself. A change of scene is where a pause of a few tens of
/// milliseconds is least felt.
/// </summary>
static partial class ProcessMemory
{
    /// <summary>The C library's option for the number of heaps that its threads may spread over.</summary>
    const int ArenaLimitOption = -8;

    /// <summary>
    /// glibc gives each thread that meets a busy heap a heap of its own, up to eight for each core. Each keeps what it once held, and
    /// only two threads, the frame's and the art preloader's, allocate much.
    /// </summary>
    const int Arenas = 2;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>When this assembly loads, which for the game is before its entry point starts any thread.</summary>
    [ModuleInitializer]
    internal static void LimitArenas()
    {
        if (IsGlibc)
            _ = SetOption(ArenaLimitOption, Arenas);
    }

    /// <summary>
    /// Collects everything the last scene left behind, compacting the large objects too (the rendered music comes and goes), hands
    /// the collector's spare regions back, and lets the C library return the free pages between its allocations.
    /// </summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsGlibc)
            _ = Trim(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
