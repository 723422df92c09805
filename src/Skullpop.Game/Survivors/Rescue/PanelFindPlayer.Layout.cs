/*
 * Lays out the survivor panel in two variants that share one private constructor. The public
 * constructor makes the rescue offer with its reject and recruit buttons; ForNewGame makes a panel
 * with only the caller's confirm button and an animation. Both show their survivor through
 * SetPlayData, which sets the figures and then calls ShowSurvivor. The rescue variant gets there
 * by itself on start, while a new game's panel waits for a caller.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class PanelFindPlayer
{
    /// <summary>
    /// One chain per grade colour, made in advance and read with tier - 1, so the order of
    /// COLOR_GRADE must follow the tiers.
    /// </summary>
    readonly Sprite[] spriteChains = [.. Constants.COLOR_GRADE.Select(Chain)];
    readonly Picture imgChain = new(fit: Fit.Origin);
    /// <summary>
    /// Clear until ShowSurvivor gives the rays the colour of the card.
    /// </summary>
    readonly Picture rays = Kit.Rays(Color.Clear, 760);
    readonly Picture imgWeapon = new();
    readonly Label textWeapon = Kit.Heading();
    readonly Label textDamage = Kit.Heading().Dark().Named("Damage");
    readonly Label textPerShot = Kit.Heading().Dark().Named("PerShot");
    readonly Label textPenetration = Kit.Heading().Dark().Named("Penetration");
    readonly CtrPlayerCard ctrPlayerCard = CtrPlayerCard.Large();
    /// <summary>
    /// Null on a new game's panel, where there is nothing to reject.
    /// </summary>
    readonly KitButton? objBtnReject;
    readonly Node title;
    readonly Node playerPanel;
    readonly Node buttons = Ui.Row().Named("Buttons").Gap(24).At(0, -292);

    /// <summary>The rescue offer. It fills its parent, draws its survivor when first shown and hides itself after either answer.</summary>
    public PanelFindPlayer(Action onClosed) : this(onClosed, "Rescue_Title", "Rescue_Text")
    {
        // Makes OnStart draw a survivor; the private constructor leaves it false.
        bFindPlayer = true;
        buttons.Add(
            objBtnReject = Kit.Button("Reject", Term("Rescue_Reject"), ClickReject).Sized(248, 68),
            Kit.MainButton("Recruit", Term("영입"), ClickRecruit).WithIcon(Icon.Recruit).Sized(248, 68));
    }

    PanelFindPlayer(Action onClosed, string titleTerm, string textTerm)
    {
        this.onClosed = onClosed;
        title = Ui.Column(Kit.Display(Term(titleTerm)).Colored(Palette.Gold), Kit.Text(Term(textTerm)).FontSize(22).Outlined())
            .Named("Title").Gap(0).Wide(860).At(0, 294);
        var stats = Kit.Panel(
            Kit.Well(imgWeapon.High(112), textWeapon).Gap(0),
            Kit.Paper(
                Kit.Stat(Icon.Damage, Term("공격력"), textDamage).High(40),
                Kit.Stat(Icon.FireRate, Term("연사 속도"), textPerShot).High(40),
                Kit.Stat(Icon.Penetration, Term("관통력"), textPenetration).High(40)));
        playerPanel = new Node("Survivor").With(
            new Node("Card").At(-200, 0).With(rays, ctrPlayerCard, imgChain, Kit.Sparkles(Palette.Gold, 320)),
            stats.Wide(368).At(188, 0));
        Node.Fill().Add(Kit.Dim(), playerPanel, title, buttons);
    }

    /// <summary>The panel of a new game, which rescues nobody. Its parts slide by its <see cref="PanelFindPlayerAnim"/>.</summary>
    public static PanelFindPlayer ForNewGame(Button confirm)
    {
        var panel = new PanelFindPlayer(() => { }, "FirstSurvivor_Title", "FirstSurvivor_Text");
        panel.buttons.Add(confirm.Sized(280, 68));
        // Takes over the X of these three nodes: it parks them at -1280 on creation and slides
        // them to 0 on start, the panel 0.05 and the buttons 0.1 seconds after the title. An X set
        // here would be overwritten.
        return panel.Having(new PanelFindPlayerAnim(panel.title, panel.playerPanel, panel.buttons));
    }

    /// <summary>
    /// Colours the one chain picture for a tier, with the shade 0.35 darker than the tier's own
    /// colour.
    /// </summary>
    static Sprite Chain(Color tier) => Sprite.Get("cards/chain", new Colorway(("tier", tier), ("shade", tier.Darker(0.35f))));

    void ShowSurvivor(PlayerInfo survivor)
    {
        // Has to run first, since the card's colour and weapon type are read back from it below.
        ctrPlayerCard.SetPlayerData(survivor);
        // Uses the panel's tier, not the survivor's, so SetPlayData assigns that before it calls
        // this method. Tier 1 takes the first chain, and a tier of 0 would fall outside the array.
        imgChain.Sprite = spriteChains[tier - 1];
        rays.Color = ctrPlayerCard.colorCard.WithAlpha(0.3f);
        imgWeapon.SetSprite(Icon.Weapon(ctrPlayerCard.weaponType));
        textWeapon.Content = Term(WeaponTypes.NameTerm(ctrPlayerCard.weaponType));
    }
}
