/*
 * Holds the widgets and row builders that the result panels share; the labels and the picture are
 * placed by the row builders here and filled by GrantExperience and SetGiftItem.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

partial class ResultPanel
{
    protected readonly LoadingProgress loading = new();

    readonly Label textExp = Kit.Display(size: 34).Colored(Palette.Toxic).Named("Exp");
    readonly Picture imgGiftItem = Kit.Image(Icon.Gift, 64);
    readonly Label textGiftItemName = Kit.Heading().FontSize(22).Dark().Left().Wrapped().Named("GiftName");

    /// <summary>The place that was fought over, filling the screen in the given light.</summary>
    internal static Node Battlefield(Color light) =>
        Scenery.Postcard(Scenery.NameOfMap(World.Instance.mapID), 0, 0).Fill().Tinted(light).Blocking();

    protected static KitButton AdButton(string name, Phrase text, Action onClick)
    {
        var button = Kit.Button(name, text, onClick).WithIcon(Icon.Ad);
        button.Tone = Palette.Teal;
        return button;
    }

    /// <summary>
    /// The value pieces get a tight row of their own, so that several of them read as one figure:
    /// the box counter passes a label, "/" and a label, which shows as 1/3.
    /// </summary>
    protected static Node Figure(string icon, Phrase name, params ReadOnlySpan<SceneObject?> value) =>
        Ui.Row(Kit.Image(icon, 48), Kit.Heading(name).Left().Wrapped().Grow(), Ui.Row(value).Gap(2)).Gap(12).AtLeast(0, 52);

    protected Node ExperienceRow() => Figure(Icon.Exp, Term("경험치"), textExp);

    /// <summary>
    /// Places this panel's single gift picture and name label, so one panel should build the row
    /// once.
    /// </summary>
    protected Node GiftRow() => Ui.Row(
        imgGiftItem,
        Ui.Column(Kit.Caption(Term("보너스 선물")).Colored(Palette.Rust).Bold().Left(), textGiftItemName).Gap(0).Grow()).Gap(12);
}
