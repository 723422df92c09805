/*
 * Show takes a number from the pool at the hit and writes the damage on it; Animate then drives
 * its scale, opacity and wished-for offset.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The plain number of a hit on a body or a shield.</summary>
public sealed class CtrTextDamage() : FloatingText(duration: 1.5f, fontSize: 22, Color.White)
{
    const float RestingScale = 1.5f;
    const float AboveHit = 0.5f;

    public static void Show(float damage, Vector2 hit) => Effects.Take<CtrTextDamage>(Constants.EFFECT_DMG_TEXT, hit).SetDamage(damage);

    public void SetDamage(double dmg) => SetText(Format(dmg));

    public void SetText(string str) => Write(str);

    protected override void Animate()
    {
        // The scale overshoots to 2 / 1.5 = 1.33 at 0.1 seconds and rests at 1 from 0.3.
        var scale = float.Lerp(2 * Progress(0, 0.1f, Ease.InCubic), RestingScale, Progress(0.15f, 0.15f, Ease.OutCubic));
        Lettering.Scale = new(scale / RestingScale);
        Lettering.Alpha = 1 - Progress(0.5f, 1);
        Wish = new(0, AboveHit + 0.2f * Progress(0.5f, 1));
    }
}
