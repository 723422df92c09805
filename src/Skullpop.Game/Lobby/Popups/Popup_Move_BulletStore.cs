/*
 * Tells the player that upgrade bullets are short and leads to the store. ClickMove first closes
 * the popup and then takes one of two ways: in the lobby it opens the bullet tab directly, and
 * from the arcade it loads the lobby scene with a flag set in World. With neither a lobby nor the
 * arcade, it only closes.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Offers the way to the store when upgrade bullets fall short.</summary>
public sealed class Popup_Move_BulletStore : Component
{
    public const string Template = "Panels/Popup_move_bullet";

    public Popup_Move_BulletStore() => Node.Fill().Add(
        Kit.Dialog(Term("강화 총알"), ClickClose,
            Ui.Row(Kit.Image(Icon.Bullet, 96)),
            Kit.Heading(Term("강화 총알이 부족합니다.")).Wrapped(),
            Kit.Body(Term("Lobby_GoToStore")),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), ClickClose), Kit.MainButton("Move", Term("상점"), ClickMove).WithIcon(Icon.Store))));

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Destroy();
    }

    public void ClickMove()
    {
        ClickClose();
        if (LobbyController.instance is { } lobby)
        {
            lobby.ctrMoveMap._PanelSearch.Node.Hide();
            lobby.ctrMoveMap.MoveLeft();
            lobby.OpenStore(LobbyController.BulletStoreTab, true);
        }
        else if (World.Instance.bFromArcade)
        {
            // There is no lobby to call here, so the request is left in World before the scene
            // changes.
            World.Instance.bStoreBullet = true;
            World.Instance.LoadScene(SceneNames.Lobby, true);
        }
    }

    protected override void OnStart() => MgrPopupObject.RegisterClone(this);
}
