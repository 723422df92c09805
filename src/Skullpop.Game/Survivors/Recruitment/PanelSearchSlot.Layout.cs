/*
 * Builds the parts of one board place and stacks them in its node. The constructor puts the glow,
 * the card back, the tappable face with its price, and the flourishes into one slot that starts
 * hidden. Which of them can be seen is then up to Reset, Deal and ShowFace, which switch these
 * same fields.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class PanelSearchSlot
{
    const float CardWidth = 200;
    const float PriceHeight = 56;
    const float Gap = 12;
    /// <summary>
    /// Lifts the card to make room for the price below: (56 + 12) / 2 = 34 above the slot's centre,
    /// which centres card, gap and price together.
    /// </summary>
    const float CardY = (PriceHeight + Gap) / 2;

    readonly CtrPlayerCard ctrPlayerCard = CtrPlayerCard.Large(CardWidth);
    readonly Amount textCost = Kit.Price(Icon.Cap);
    readonly Box legendFrame = new Box(Color.Clear, 15) { EdgeWidth = 4 }.Named("LegendFrame").Fill(-6);
    readonly Picture back = new("cards/back");
    /// <summary>
    /// Read with tier - 1. The function gives 220 for tier 1 and 400 for tier 4.
    /// </summary>
    readonly Flourish[] fxFirst = Flourish.ForTiers(tier => 160 + 60 * tier);
    readonly Node legendFx;
    readonly Button slots;

    public PanelSearchSlot(PanelSearch panelSearch, int indexItem)
    {
        (this.panelSearch, this.indexItem) = (panelSearch, indexItem);
        // Keeps the proportions of the large card at this width, so that back and face cover the
        // same area.
        var height = CardWidth * CtrPlayerCard.LargeSize.Y / CtrPlayerCard.LargeSize.X;
        var top = Palette.Tier(RecruitOffers.TopTier);
        legendFx = new Node("LegendGlow").At(0, CardY)
            .With(Kit.Glow(top, 480), Kit.Rays(top.Lighter(0.3f).WithAlpha(0.8f), 560), Embers(top));
        var price = new Slab(Palette.Steel) { Lip = 6 }.AsStack(textCost).Padded(new Insets(0, 0, 0, 4)).High(PriceHeight);
        slots = Kit.Tappable("Offer", ClickPlayerItem, Ui.Column(ctrPlayerCard.With(legendFrame), price).Gap(Gap)).Fill();
        Node.Named("Slot").Sized(CardWidth, height + Gap + PriceHeight).Hidden()
            .Add(legendFx, back.Sized(CardWidth, height), slots, new Node("Effects").At(0, CardY).With(fxFirst));
    }

    static Particles Embers(Color color) => new(new("kit/spark")
    {
        Rate = 9,
        Prewarm = true,
        Area = new(CardWidth + 50, 260),
        Life = (1.2f, 2),
        Speed = (40, 90),
        Direction = (80, 100),
        Size = (10, 22),
        Colors = [color.Lighter(0.3f), Palette.Gold],
        Fade = (0.2f, 0.5f),
    });
}
