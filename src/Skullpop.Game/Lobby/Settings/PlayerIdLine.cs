/*
 * Shows the player's online id beside a button that copies it and confirms with a toast. The label
 * is written at each showing, while the copy reads the id from MgrNetwork again.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The player's online id, with a button that copies it.</summary>
public sealed class PlayerIdLine : Component
{
    readonly Label textId = Kit.Text().Named("Id");

    public PlayerIdLine() => Node.AsRow(Kit.Well(textId).Padded(16, 0).Aligned(Align.Center).High(48),
        Kit.IconButton("CopyId", Icon.Copy, ClickCopyID).Sized(52));

    public static void ClickCopyID()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        // Copies the bare id, without the label's prefix and colour tag.
        App.Clipboard = MgrNetwork.Instance.UUID;
        GameManager.Instance.MiddleToast(Term("아이디를 복사하였습니다."));
    }

    protected override void OnShow() => textId.Content = "<color=#97a8b4>ID</color>  " + Literal(MgrNetwork.Instance.UUID);
}
