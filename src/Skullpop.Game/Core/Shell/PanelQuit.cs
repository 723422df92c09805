/*
 * Builds a quit dialog that starts hidden, and closes either the dialog alone or the game with it.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>Asks before the game is closed.</summary>
public sealed class PanelQuit : Component
{
    public PanelQuit() => Node.Fill().Hidden().Add(
        Kit.Dialog(Term("나가기"), null,
            Ui.Row(Kit.Image(Icon.Power, 80)),
            Kit.Body(Term("Lobby_QuitQuestion")),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), ClickCancel), Kit.DangerButton("Quit", Term("나가기"), ClickQuit))).WithWidth(520));

    public void ClickQuit()
    {
        // Cancelling first plays the close sound and hides the dialog, so both buttons share one
        // way out.
        ClickCancel();
        App.Quit();
    }

    public void ClickCancel()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
