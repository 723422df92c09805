/*
 * Shows one digit of a wheel as resting, chosen or failed, by colour alone. Paint stops a running
 * tween before it sets a colour, so a fade begun by FadeToActive cannot overwrite the new one.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>One digit of a wheel.</summary>
public sealed class PopupStrongBoxNumSlot : Component
{
    static readonly Color defaultColor = Color.Hex("#8d8676");
    static readonly Color activeColor = Palette.Ink;
    static readonly Color failColor = Color.Hex("#e01818");

    public PopupStrongBoxNumSlot(int digit)
    {
        numValue = digit;
        imageNum = Kit.Title(digit).FontSize(64).At(0, 2);
        // Half a step from the slot's origin, 39.5, puts the line midway between this digit and
        // its neighbour.
        Node.Add(imageNum, Kit.Divider().Wide(92).At(0, PopupStrongBox.distance / 2));
    }

    public int numValue { get; }
    public Label imageNum { get; }

    public void ResetColor() => Paint(defaultColor);

    public void AciveColor() => Paint(activeColor);

    public void FailColor() => Paint(failColor);

    public void FadeToActive() => imageNum.ColorTo(activeColor, 0.1f, Ease.OutCubic);

    void Paint(Color color)
    {
        imageNum.KillTweens();
        imageNum.Color = color;
    }
}
