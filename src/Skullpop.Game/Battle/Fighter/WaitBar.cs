/*
 * Shows a running wait as a filling bar. Fill starts a wait and picks its look, OnLateUpdate adds
 * the frame's time and hides the bar when the wait ends or the owner dies, and Draw paints the
 * share elapsed / duration.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The bar over the fighter that fills until the next shot, or in green until the reload is done.</summary>
sealed class WaitBar : Graphic
{
    const float Height = 1.5f;
    static readonly Rect DelayTrough = Rect.Centered(new(0.46f, 0.05f));
    static readonly Rect ReloadTrough = Rect.Centered(new(0.8f, 0.1f));

    readonly Gunner owner;
    readonly Node objTextReloading = Effects.InWorld(Kit.Display(Term("재장전"), 20)).At(0, 0.24f).Hidden();
    float duration;
    float elapsed;

    public WaitBar(Gunner owner)
    {
        this.owner = owner;
        Node.At(0, Height).Sorted(DrawOrder.Bar).Faded().Add(objTextReloading);
    }

    /// <summary>
    /// A new wait replaces a running one. The label's Shown flag doubles as the mode that Draw
    /// reads.
    /// </summary>
    public void Fill(float seconds, bool reloading) => (duration, elapsed, objTextReloading.Shown) = (seconds, 0, reloading);

    protected override void OnLateUpdate()
    {
        elapsed += Time.Delta;
        // Before the first Fill both figures are 0, so the bar stays invisible.
        Node.Alpha = elapsed < duration && !owner.bDie ? 1 : 0;
    }

    protected override void Draw(Painter painter)
    {
        if (objTextReloading.Shown)
            Gauge.Draw(painter, ReloadTrough, elapsed / duration, Constants.COLOR_RELOADBAR_BG, Constants.COLOR_RELOADBAR);
        else
            Gauge.Draw(painter, DelayTrough, elapsed / duration, Constants.COLOR_BAR_BG, Color.White);
    }
}
