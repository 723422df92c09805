/*
 * Animates one weapon card between lit and dimmed, and forwards a selection to the control that
 * owns the card. That control calls CenterOff on the card being left before CenterOn on the one
 * arriving.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>One weapon of the first choice. It starts dimmed, and is lit while it is in the middle.</summary>
public sealed partial class FirstGun : Component
{
    const float DimScale = 0.7f;
    const float DimAlpha = 0.1f;

    readonly FirstGunControl _FirstGunControl;

    public void SelectGun(int value)
    {
        SoundManager.Instance.PlayEffect("btn_default");
        _FirstGunControl.SelectGun(value);
    }

    public void CenterOn()
    {
        Node.KillTweens(withChildren: true);
        mySelectButton.ScaleXTo(1, 0.15f, Ease.OutCubic, delay: 0.25f);
        defaultImage.ScaleTo(1, 0.3f, Ease.InCubic);
        backLight.FadeTo(1, 0.4f, Ease.OutCubic);
        backLight.ScaleXTo(1, 0.4f, Ease.InCubic);
        gunText.FadeTo(1, 0.3f, Ease.InCubic);
        actvieImage.FadeTo(1, 0.3f, Ease.InCubic);
    }

    public void CenterOff()
    {
        // This also cancels the button's widening from CenterOn, which waits 0.25 seconds and
        // could otherwise reopen the button after the next line has snapped it shut.
        Node.KillTweens(withChildren: true);
        mySelectButton.Scaled(0, 1);
        defaultImage.ScaleTo(DimScale, 0.4f, Ease.OutCubic);
        backLight.FadeTo(0, 0.1f, Ease.OutCubic);
        backLight.ScaleXTo(0, 0.1f, Ease.OutCubic);
        gunText.FadeTo(DimAlpha, 0.4f, Ease.OutCubic);
        actvieImage.FadeTo(0, 0.4f, Ease.OutCubic);
    }
}
