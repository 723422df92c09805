/*
 * Joins the raid's field with its canvas and turns input into calls. The manager owns the roster
 * and the order of sending; this class only asks it whether anyone is left and passes the click
 * on. Button and back key share ClickClose, so both leave in the same way.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The raid scene's controls: one button sends the next survivor out, and another, or the back key, leads home.</summary>
public sealed class CtrRaid : Component
{
    readonly MgrPlayerRaid manager;
    readonly KitButton add;

    public CtrRaid(MgrPlayerRaid manager)
    {
        this.manager = manager;
        add = Kit.MainButton("AddPlayer", Term("레이드 생존자 투입"), ClickAdd).WithIcon(Icon.Person);
        Node.Add(manager, new Canvas().With(
            Hud.Plate(Kit.Image(Icon.Raid, 44), Kit.Title(Term("레이드"))).Anchored(Anchor.TopLeft, 16, -16),
            Kit.CloseButton(ClickClose).Anchored(Anchor.TopRight, -16, -16),
            add.Anchored(Anchor.BottomRight, -24, 20)));
    }

    protected override void OnUpdate()
    {
        // Asked in every frame, because the manager fills its list after the start and also sends
        // units out by itself.
        add.Interactable = manager.HasReserve;
        if (Input.WasPressed(Key.Escape))
            ClickClose();
    }

    void ClickAdd()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        manager.ClickAddPlayer();
    }

    static void ClickClose()
    {
        // While a scene is loading, a further click or key press neither sounds nor loads the
        // lobby again.
        if (GameManager.Instance.bLoading)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        World.Instance.LoadScene(SceneNames.Lobby, true);
    }
}
