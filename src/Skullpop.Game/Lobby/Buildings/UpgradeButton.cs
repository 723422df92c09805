/*
 * Draws the price button of a building upgrade and remembers which of its three looks it has.
 * ShowPrice, ShowFinishPrice and ShowMax all go through Show, which sets the tone, caption, icon
 * and amount together. No look disables the button, so the onClick handler has to decide for
 * itself what a press may do.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

public enum UpgradeLook { Ready, Greyed, FinishNow }

/// <summary>A building's upgrade button in its three looks. The greyed one still takes presses.</summary>
public sealed class UpgradeButton : Component
{
    static readonly Color Blue = Palette.Water.Darker(0.22f);
    static readonly Color Grey = Color.Lerp(Palette.Slate, Palette.Steel, 0.3f);

    readonly Amount textPrice = Kit.Price(Icon.Materials);
    readonly KitButton button;

    public UpgradeButton(Action onClick) => Node.AsStack(button = Kit.Button("Upgrade", default, onClick).Showing(textPrice)).High(60);

    public UpgradeLook Look { get; private set; }

    public void ShowPrice(Building building, bool available)
    {
        Show(available ? UpgradeLook.Ready : UpgradeLook.Greyed, "업그레이드", Icon.ItemById(building.Currency.Id), building.Price);
        // Has to follow Show, which resets the colour to Bone. It depends on the price alone, so a
        // button greyed for another reason keeps the normal colour while the building is
        // affordable.
        textPrice.Label.Color = building.IsAffordable ? Palette.Bone : Palette.Alarm;
    }

    public void ShowFinishPrice(int bullets) => Show(UpgradeLook.FinishNow, "Lobby_FinishNow", Icon.Bullet, bullets);

    public void ShowMax()
    {
        Show(UpgradeLook.Greyed, "MAX", Icon.Materials, 0);
        // Show reveals the price on every call, so the hiding comes after it; the icon and the
        // zero passed above are not seen. The next call for another look brings the price back.
        textPrice.Node.Hide();
    }

    void Show(UpgradeLook look, string term, string currency, int amount)
    {
        Look = look;
        button.Tone = look switch { UpgradeLook.Ready => Blue, UpgradeLook.FinishNow => Palette.Amber, _ => Grey };
        button.Label?.Faded(look == UpgradeLook.Greyed ? 0.5f : 1).Term = term;
        textPrice.Picture.SetSprite(currency);
        textPrice.Label.Color = Palette.Bone;
        textPrice.Value = amount;
        textPrice.Node.Show();
    }
}
