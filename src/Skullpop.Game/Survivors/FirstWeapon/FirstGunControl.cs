/*
 * Runs the choice from the first lit card to the granted survivor. Keys, arrows and drags all end
 * in Step, which swaps the lit card, updates the dots and slides the row. SelectGun ends the
 * browsing, hands the weapon to StarterWeapons and saves. Two flags guard this: isDown during a
 * slide, Enabled after the choice.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The choice of the first weapon, whose bearer becomes the first survivor.</summary>
public sealed partial class FirstGunControl : Component
{
    const float panelMoveValue = 650;

    bool isDown;

    /// <summary>The card in the middle.</summary>
    public int contentNum { get; private set; }

    PanelFindPlayerAnim _PanelFindPlayerAnim => panelFindPlayer.Node.Require<PanelFindPlayerAnim>();

    /// <summary>The scene in which a new player picks the first weapon, after the story.</summary>
    public static void Register() => Scenes.Register(SceneNames.FirstWeapon, root => root.Add(new FirstGunControl()));

    /// <summary>Adds the first survivor. Only the first call counts.</summary>
    public void SelectGun(int selectItem)
    {
        if (!Enabled)
            return;
        // Clearing Enabled makes later calls return above and also stops Step, so the cards no
        // longer move under the result panel.
        Enabled = false;
        SoundManager.Instance.PlayEffect(SoundList.sound_selectgun_select);
        particle.Hide();
        choice.FadeTo(0, 0.15f);
        StarterWeapons.Grant(selectItem, panelFindPlayer);
        // The save has to follow Grant, which records the weapon and adds the survivor to the
        // roster.
        World.Instance.SaveData();
    }

    public void ClickPlayerOK()
    {
        SoundManager.Instance.PlayEffect("btn_default");
        _PanelFindPlayerAnim.OutAnim();
    }

    protected override void OnCreate()
    {
        guns[0].CenterOn();
        ShowPlace();
    }

    protected override void OnStart()
    {
        blackDim.FadeTo(0, 1, Ease.Linear);
        GameManager.Instance._PanelLoading.LoadingOff();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.A))
            Step(-1);
        else if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.D))
            Step(1);
    }

    /// <summary>
    /// Dragging from x 500 to 420 gives +1, the next card; dragging to the right gives -1.
    /// </summary>
    void OnBeginDrag(PointerEvent pointer) => Step(MathF.Sign(pointer.Start.X - pointer.Position.X));

    void Step(int direction)
    {
        var next = Math.Clamp(contentNum + direction, 0, guns.Length - 1);
        // At either end the clamp yields the current card, so the step ends here without sound or
        // movement.
        if (!Enabled || isDown || next == contentNum)
            return;
        isDown = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_selectgun_flicking);
        guns[contentNum].CenterOff();
        guns[contentNum = next].CenterOn();
        ShowPlace();
        content.MoveXTo(-contentNum * panelMoveValue, 0.4f, Ease.InOutCubic).Then(() => isDown = false);
    }
}
