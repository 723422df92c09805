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

    /// <summary>The C library's option for the size from which an allocation gets pages of its own.</summary>
    const int OwnPagesOption = -3;

    /// <summary>
    /// glibc gives each new thread a heap of its own, up to eight for each core. Each keeps what it once held. The runtime's own
    /// threads have taken several before any of this code runs, so the limit does not bring them down to two, but it stops more.
    /// </summary>
    const int Arenas = 2;

    /// <summary>
    /// Left to itself, glibc raises this size to that of the largest block ever freed, and its bar for giving the top of a heap
    /// back to twice that, so rasters end up in whichever heap the thread that made them uses, and stay there once freed. Drawings
    /// are rasterised on several threads side by side, which would leave each of their heaps holding the most that it ever held.
    /// A fixed size keeps the large rasters in pages that go back to the system when they are freed, and the bar at its default.
    /// </summary>
    const int OwnPagesFrom = 2 << 20;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>When this assembly loads, which for the game is before its entry point starts any thread of its own.</summary>
    [ModuleInitializer]
    internal static void LimitHeaps()
    {
        if (!IsGlibc)
            return;
        _ = SetOption(ArenaLimitOption, Arenas);
        _ = SetOption(OwnPagesOption, OwnPagesFrom);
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

    /// <summary>
    /// Lets the C library return the free pages between its allocations, on another thread, so that the frames go on meanwhile:
    /// for a scene that has settled, once the rasters and textures of the scene before it have been let go.
    /// </summary>
    public static void TrimAside()
    {
        if (IsGlibc)
            _ = Task.Run(static () => Trim(0));
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
