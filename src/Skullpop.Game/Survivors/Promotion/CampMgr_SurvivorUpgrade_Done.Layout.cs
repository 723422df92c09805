/*
 * Lays out the result popup: the card, stars and grade name on one side, the perks and OK button
 * on the other, the headline above. Everything is built once and hidden, and SetPlayerData later
 * fills it and starts the show.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class CampMgr_SurvivorUpgrade_Done
{
    const float StarSize = 64;

    readonly CtrPlayerCard playerCard = CtrPlayerCard.Large(288);
    readonly CtrPlayerCard_Info_Upgrade playerCardInfo = new();
    readonly Label headline = Kit.Display(Term("Promotion_Done"), 64).Colored(Palette.Gold);
    readonly Label gradeName = Kit.Display("", 44);
    readonly Stars stars = Kit.Stars(size: StarSize);
    /// <summary>
    /// Its x is measured from the left end of the star row. For grade 2 the show puts it at 2.5 *
    /// 64 = 160, the middle of the third star's place.
    /// </summary>
    readonly Picture newStar = Kit.Image(Icon.Star, StarSize * 1.05f).CenteredOn(Anchor.Left);
    readonly Picture rays = Kit.Rays(Palette.Gold.WithAlpha(0.6f), 980);
    readonly Flourish fxStar = new(Palette.Gold, 620, grand: true);
    readonly Box flash = new Box(Palette.Bone).Fill().Faded();

    public CampMgr_SurvivorUpgrade_Done(CampMgr_SurvivorUpgrade panelUpgrade)
    {
        this.panelUpgrade = panelUpgrade;
        btnOK = Kit.MainButton("OK", Term("확인"), ClickOK).High(68);
        var hero = Ui.Column(rays.At(0, 60), playerCard, stars.With(newStar), gradeName, fxStar.At(0, 60))
            .Gap(8).Aligned(across: Align.Center);
        var dim = Kit.Dim();
        dim.Color = Palette.Ink.WithAlpha(0.94f);
        Node.Named("PromotionResult").Fill().Hidden().Add(
            dim,
            Ui.Row(hero, Ui.Column(playerCardInfo.High(330), btnOK).Gap(24).Wide(440)).Gap(120).At(0, -68),
            headline.AtMost(1000).At(0, 300),
            flash);
    }

    public KitButton btnOK { get; }
}
