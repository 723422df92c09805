/*
 * Builds the pause dialog and handles its two ways out. CtrGame.ClickPause freezes time and shows
 * it; ClickResume and ClickHome both start time again through Unfreeze, then return to the fight
 * or hand over to CtrGame.ClickLobby.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The pause: the keys at a glance, the way back into the fight and the way home.</summary>
public sealed class PanelPause : Component
{
    readonly CtrGame game;
    readonly KitButton objHome;

    public PanelPause(CtrGame game)
    {
        this.game = game;
        objHome = Kit.DangerButton("Home", Term("나가기"), ClickHome).WithIcon(Icon.Home);
        // The arcade has no bullet switch, so its dialog leaves out the rows for grenade and
        // special bullets.
        Node.Fill().Add(Kit.Dialog(Term("전투 일시정지"), null,
            Kit.Well(
                Binding(Icon.MoveSpeed, "조작 이동", "WASD", "← ↑ ↓ →"),
                Binding(Icon.Fire, "조작 사격", "Space", "J"),
                Binding(Icon.Roll, "조작 구르기", "Shift", "K"),
                Binding(Icon.Reload, "재장전", "R"),
                game._ChangeBullet is null ? null : Binding(Icon.Grenade, "수류탄", "G"),
                game._ChangeBullet is null ? null : Binding(Icon.SpecialBullet, "강화 총알", "Q")).Gap(4).Padded(20, 12),
            Kit.Actions(objHome, Kit.MainButton("Resume", Term("계속하기"), ClickResume).WithIcon(Icon.Play))));
    }

    /// <summary>
    /// False up to and including tutorial step 20, and true from 21 on.
    /// </summary>
    static bool MayLeave => MgrTutorial.Instance.indexTutorial > TutorialBattle.Last;

    public void ClickResume()
    {
        Unfreeze();
        game.ShowUI();
        Node.Hide();
    }

    public void ClickHome()
    {
        Unfreeze();
        if (MayLeave)
            game.ClickLobby();
    }

    // A lesson's toast would lie over the panel's top.
    protected override void OnShow()
    {
        // Checked at each showing, because the panel is built once and the tutorial step can
        // change after that.
        objHome.Node.Shown = MayLeave;
        GameManager.Instance._PanelTextAlram.Tuck(true);
    }

    /// <summary>
    /// Hiding may happen when no GameManager is registered any more; there is then nothing to
    /// untuck.
    /// </summary>
    protected override void OnHide() => Instances.Get<GameManager>()?._PanelTextAlram.Tuck(false);

    static void Unfreeze()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Time.Scale = 1;
    }

    static Node Binding(string icon, string term, params string[] keys) =>
        Ui.Row([Kit.Image(icon, 36), Kit.Body(Term(term)).Left().Grow(), .. keys.Select(Hud.KeyCap)]).Gap(12).High(44);
}
