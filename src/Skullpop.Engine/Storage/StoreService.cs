namespace Skullpop.Engine;

/// <summary>Commits a host's store at the end of each frame, on pause and on quit.</summary>
sealed class StoreService : Service
{
    const double RetrySeconds = 1;

    double? failedAt;
    bool quitting;

    public StoreService()
    {
        Store = Host.Current.DataDirectory is { } directory ? new KeyValueStore(directory) : new KeyValueStore();
        // What the game has not read yet may be damaged, and must not be copied over the last good state.
        Store.HoldBackup();
        if (Store.Recovery is { } recovery)
            Log.Error(Describe(recovery));
    }

    public event Action? WriteFailed;

    public KeyValueStore Store { get; }

    protected internal override void EndFrame()
    {
        if (failedAt == null || Time.RealElapsed >= failedAt + RetrySeconds)
            Commit(waitForOthers: false);
    }

    protected internal override void Pause()
    {
        Commit();
        Store.BackUp();
    }

    protected internal override void Drain() => quitting = true;

    protected internal override void Shutdown()
    {
        using (Store)
        {
            // A crash renews nothing either.
            if (quitting)
            {
                Commit();
                Store.BackUp();
            }
        }
    }

    static string Describe(StoreRecovery recovery) =>
        (recovery.SetAsidePath is { } path ? $"The save could not be read and was moved to {path}. " : "The save was missing. ")
        + (recovery.UsedBackup ? "Its last good copy is used." : "There is no good copy, so a new game begins.");

    void Commit(bool waitForOthers = true)
    {
        try
        {
            Store.Commit(waitForOthers);
            failedAt = null;
        }
        catch (StoreException exception)
        {
            var isNews = failedAt == null;
            failedAt = Time.RealElapsed;
            if (isNews)
            {
                Log.Error(exception.Message);
                WriteFailed?.Invoke();
            }
        }
    }
}
