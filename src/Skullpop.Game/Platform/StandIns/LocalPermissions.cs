namespace Skullpop.Game.Platform;

/// <summary>A desktop has no permissions to ask for, so all count as granted.</summary>
public sealed class LocalPermissions : StandIn, IPermissions
{
    public PermissionState Check(string permission) => Fails ? PermissionState.Denied : PermissionState.Granted;

    public void Request(IReadOnlyList<string> permissions, Action<IEnumerable<PermissionState>> onAnswered) =>
        Later(() => onAnswered(permissions.Select(Check)));

    public void OpenAppSettings() => Log.Info("This system has no settings page for the game.");
}
