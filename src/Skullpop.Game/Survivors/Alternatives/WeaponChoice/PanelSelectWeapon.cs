/*
 * Offers the first weapon in a new game. The strip calls SelectItem whenever it settles, which
 * stores the index and has the strip light that weapon. ClickSelect then hides the choice and
 * hands the stored index to StarterWeapons.Grant together with the survivor panel, whose OK button
 * plays that panel's closing animation.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>An alternative choice of the first weapon, from a strip that follows the pointer. It brings the first survivor.</summary>
public sealed class PanelSelectWeapon : Component
{
    readonly PanelSelectWeapon_ScrollRectSnap scrollRect;
    readonly PanelFindPlayer panelFindPlayer;
    readonly Node choice;

    public PanelSelectWeapon()
    {
        scrollRect = new PanelSelectWeapon_ScrollRectSnap(this);
        panelFindPlayer = PanelFindPlayer.ForNewGame(Kit.MainButton("OK", Term("확인"), ClickPlayerOK)).Hidden();
        choice = Ui.Group("Choice",
            scrollRect,
            Kit.Display(Term("FirstGun_Title"), 44).Colored(Palette.Gold).AtMost(1000).At(0, 312),
            Kit.MainButton("Select", Term("선택"), ClickSelect).Sized(280, 64).At(0, -284),
            Kit.Text(Term("WeaponStrip_Hint")).Outlined().AtMost(1000).At(0, -342));
        Node.Fill().Add(StarterWeapons.Barn(StarterWeapons.Motes()), choice, panelFindPlayer);
    }

    /// <summary>
    /// Keeps the last settled weapon while the strip is being dragged, although no weapon is lit
    /// then.
    /// </summary>
    public int indexWeapon { get; private set; }

    public void SelectItem(int index) => scrollRect.SelectItem(indexWeapon = index);

    /// <summary>Adds the first survivor. Only the first call counts.</summary>
    public void ClickSelect()
    {
        // The hidden choice doubles as the mark that a weapon was granted, so a second click
        // grants nothing.
        if (!choice.Shown)
            return;
        choice.Hide();
        SoundManager.Instance.PlayEffect(SoundList.sound_selectgun_select);
        StarterWeapons.Grant(indexWeapon, panelFindPlayer);
    }

    public void ClickPlayerOK() => panelFindPlayer.Node.Require<PanelFindPlayerAnim>().OutAnim();

    protected override void OnStart() => SelectItem(indexWeapon);
}
