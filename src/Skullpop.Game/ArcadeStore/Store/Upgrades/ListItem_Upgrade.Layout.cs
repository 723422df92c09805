/*
 * Builds the look that the upgrade rows share: the picture in its socket with a level chip, the
 * name, the levels and effect, and the button with its price. The constructor only arranges the
 * parts. SetData fills them when the row is shown, and subclasses alter the protected ones for
 * their own wording.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class ListItem_Upgrade
{
    public const float Height = 140;

    /// <summary>
    /// The armor row repeats this colour in its markup as #7BC5FFFF, so change the two together.
    /// </summary>
    protected static readonly Color NextLevelColor = Color.Hex("#7BC5FF");

    protected readonly Label textCurrentLevel = Kit.Text().Bold().Left().Named("CurrentLevel");
    protected readonly Picture objArrow = Kit.Image(Icon.ArrowRight, 22);
    protected readonly Label textNextLevel = Kit.Text().Bold().Colored(NextLevelColor).Named("NextLevel");
    protected readonly Picture picture = new();

    readonly Label textLevel = Kit.Text().FontSize(18).Bold().Named("Level");
    readonly Label textCurrentValue = Kit.Caption().Colored(Palette.Paper).Left().Wrapped().Named("Effect").High(52);
    readonly Amount textCost = Kit.Price(Icon.Cap);
    readonly KitButton objUpgrade;
    /// <summary>
    /// Shares the button's place. It starts hidden, and SetData shows just one of the two,
    /// depending on whether the level has reached maxLevel.
    /// </summary>
    readonly Node objUpgradeMax = Kit.Well().Named("Max").AsRow(Kit.Heading(Term("MAX")).Colored(Palette.Gold)).Hidden().Node;
    readonly StoreDisplay display;

    /// <summary>
    /// The init properties, such as myterm, are not set yet while this runs, so nothing here may
    /// read them.
    /// </summary>
    protected ListItem_Upgrade(PanelStore store, string nameTerm, string icon)
    {
        (panelStore, this.nameTerm) = (store, nameTerm);
        picture.SetSprite(icon);
        display = new StoreDisplay(picture.Fill(new Insets(6, 10, 6, 22)), Palette.Water).Sized(104, 104).At(0, 5)
            .With(Kit.Chip(textLevel, Palette.Teal).High(28).CenteredOn(Anchor.Bottom, 0, 2));
        objUpgrade = Kit.CustomButton("Buy", Palette.Amber, ClickUpgrade, textCost).Padded(new Insets(6, 3, 6, 7));
        var levels = Ui.Row(textCurrentLevel, objArrow, textNextLevel).Gap(4).Aligned(Align.Start);
        var words = Ui.Column(Kit.Heading(Term(nameTerm)).Left(), levels, textCurrentValue).Gap(0);
        Node.AsStack(Kit.ListRow(display, words.Grow(), Ui.Stack(objUpgrade, objUpgradeMax).Sized(128, 60)).Gap(12).Padded(12, 8));
    }

    /// <summary>For the rows that show their level alone once it is the last.</summary>
    protected void HideNextLevel() => objArrow.Node.Shown = textNextLevel.Node.Shown = false;
}
