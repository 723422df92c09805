
namespace Skullpop.Tests;

/// <summary>A game without screens on a data folder of its own, which can be closed, crashed and started again on one clock.</summary>
sealed class SavedGame : IDisposable
{
    readonly TempFolder folder = new();

    /// <param name="save">A ready-made save; null for a fresh installation.</param>
    public SavedGame(string? save = null)
    {
        if (save != null)
            ReadySaves.Write(save, folder.Path);
        Host = Open();
        World.Instance.StartUp();
    }

    public HeadlessHost Host { get; private set; }

    public ManualClock Clock { get; } = new(HeadlessHost.DefaultStart);

    public static Dictionary<string, string> StoredGroups() => SaveGroups.Keys.ToDictionary(key => key, key => Prefs.GetString(key));

    /// <summary>Quits, lets <paramref name="whileClosed"/> at the store, and starts again.</summary>
    public void Restart(Action? whileClosed = null)
    {
        QuitAndReopen();
        whileClosed?.Invoke();
        World.Instance.StartUp();
    }

    /// <summary>Ends the frame, dies without being told, and starts again.</summary>
    public void CrashAndRestart()
    {
        Host.Step();
        Host.Kill();
        Host = Open();
        World.Instance.StartUp();
    }

    /// <summary>Quits and opens a new host, in which nothing is loaded yet.</summary>
    public void QuitAndReopen()
    {
        Host.Dispose();
        Host = Open();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }

    HeadlessHost Open() => new(new HostOptions { DataDirectory = folder.Path, TimeProvider = Clock });
}
