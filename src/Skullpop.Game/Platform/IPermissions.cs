namespace Skullpop.Game.Platform;

public enum PermissionState { Denied, Granted, ShouldAsk }

/// <summary>The permissions that a system grants while the game runs.</summary>
public interface IPermissions
{
    PermissionState Check(string permission);

    /// <summary>Asks the player, with the system's own dialogs.</summary>
    void Request(IReadOnlyList<string> permissions, Action<IEnumerable<PermissionState>> onAnswered);

    /// <summary>Opens the game's page in the system's settings.</summary>
    void OpenAppSettings();
}
