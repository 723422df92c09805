/*
 * Draws one wedge with its count and icon, coloured by the kind of prize. The prize is fixed at
 * construction; a slot changes place by being reparented to another of the wheel's position nodes,
 * whose rotation it then takes on. The board makes the winning slot blink, and hiding ends that.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A wedge of the wheel, painted with its prize.</summary>
public sealed class PanelSpinSlot : Component
{
    /// <summary>By <see cref="SpinPrize.Kind"/>.</summary>
    static readonly Color[] Paints = [Palette.Teal, Palette.Paper, Color.Hex("#6b4fa0")];

    readonly PanelSpinAnim wheel;
    readonly Picture wedge;

    public PanelSpinSlot(PanelSpinAnim wheel, SpinPrize prize)
    {
        (this.wheel, Prize) = (wheel, prize);
        var paint = Paints[prize.Kind];
        // The largest prize of each kind, ids 6 to 8, gets a gold band and count; others get a
        // darker shade of their paint.
        var band = prize.IsLargest ? Palette.Gold : paint.Darker(0.25f);
        wedge = new Picture(Sprite.Get("roulette/wedge", new Colorway(("paint", paint), ("band", band))), Fit.Origin);
        var count = Kit.Display(prize.Count, 40).Colored(prize.IsLargest ? Palette.Gold : Color.White);
        Node.Add(wedge, count.Sized(80, 56).At(116, 0), Kit.Image(prize.Icon, 72).At(194, 0));
    }

    public SpinPrize Prize { get; }

    /// <summary>Moves the slot to a position of the wheel.</summary>
    public void ImageTextChange(int value) => Node.SetParent(wheel.slotTransform[value], false);

    /// <summary>Blinks, as the winner.</summary>
    public void Flash() => wedge.ValueTo(() => wedge.Flash, flash => wedge.Flash = flash, 0.7f, 0.2f).Yoyo(12);

    protected override void OnHide()
    {
        // Stopped first, so that the tween cannot write a new flash value after the reset.
        wedge.KillTweens();
        wedge.Flash = 0;
    }
}
