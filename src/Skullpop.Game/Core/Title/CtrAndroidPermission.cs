/*
 * Checks a fixed list of permissions and then either starts the title's show or puts up a dialog
 * that explains the request. The title calls CheckPermissions at the end of its start-up, and the
 * dialog's Allow button asks the system for the same list. Both answers end in Decide.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Core;

/// <summary>Holds the title's show back until the system has granted every permission.</summary>
public sealed class CtrAndroidPermission : Component
{
    static readonly string[] permissions =
    [
        "internet", "network-state", "wifi-state", "read-storage", "write-storage", "accounts", "vibrate", "wake-lock",
    ];

    readonly Dialog popup;

    public CtrAndroidPermission()
    {
        popup = Kit.Dialog(Term("Permission_Title"), null,
            Ui.Row(Kit.Image(Icon.Lock, 72), Kit.Body(Term("Permission_Text")).Left().Grow()).Gap(20),
            Kit.Actions(
                Kit.Button("Settings", Term("설정"), OpenAppSetting),
                Kit.MainButton("Allow", Term("Permission_Allow"), ClickRequestPermissions)));
        Node.Fill().Add(popup.Hidden());
    }

    public void CheckPermissions() => Decide(permissions.Select(Phone.Permissions.Check));

    public void ClickRequestPermissions()
    {
        SoundManager.Instance.PlayEffect("common_btn_in");
        Phone.Permissions.Request(permissions, states =>
        {
            // A second request's answer must not start the show again.
            if (popup != null && popup.Node.Shown)
                Decide(states);
        });
    }

    public static void OpenAppSetting() => Phone.Permissions.OpenAppSettings();

    /// <summary>
    /// A single state other than Granted keeps the dialog up, even with seven of the eight granted.
    /// Each fully granted answer calls InitData, which restarts the fade and the truck, so callers
    /// must not repeat one.
    /// </summary>
    void Decide(IEnumerable<PermissionState> states)
    {
        var granted = states.All(state => state == PermissionState.Granted);
        if (granted)
            CtrTitle.instance?.InitData();
        popup.Node.Shown = !granted;
    }
}
