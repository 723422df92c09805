namespace Skullpop.Engine;

/// <summary>What was done at opening about a save that was damaged or gone.</summary>
/// <param name="SetAsidePath">Where the damaged file now lies, if there was one.</param>
/// <param name="UsedBackup">Whether the last good copy took its place; otherwise the store began empty.</param>
public sealed record StoreRecovery(string? SetAsidePath, bool UsedBackup);
