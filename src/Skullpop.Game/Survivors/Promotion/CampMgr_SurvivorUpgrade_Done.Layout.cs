namespace Skullpop.Game;

partial class CampMgr_SurvivorUpgrade_Done
{
    const float StarSize = 64;

    readonly CtrPlayerCard playerCard = CtrPlayerCard.Large(300);
    readonly CtrPlayerCard_Info_Upgrade playerCardInfo = new();
    readonly Label headline = Kit.Display(Term("Promotion_Done"), 64).Colored(Palette.Gold);
    readonly Label gradeName = Kit.Display("", 44);
    readonly Stars stars = Kit.Stars(size: StarSize);
    readonly Picture newStar = Kit.Image(Icon.Star, StarSize * 1.05f).CenteredOn(Anchor.Left);
    readonly Picture rays = Kit.Rays(Palette.Gold.WithAlpha(0.6f), 980);
    readonly Flourish fxStar = new(Palette.Gold, 620, grand: true);
    readonly Box flash = new Box(Palette.Bone).Fill().Faded();
    readonly Node perks;

    public CampMgr_SurvivorUpgrade_Done(CampMgr_SurvivorUpgrade panelUpgrade)
    {
        this.panelUpgrade = panelUpgrade;
        btnOK = Kit.MainButton("OK", Term("확인"), ClickOK).High(68);
        perks = Ui.Column(gradeName, playerCardInfo.High(320)).Gap(12);
        var hero = Ui.Column(rays, playerCard, stars.With(newStar), fxStar).Gap(14).Aligned(across: Align.Center);
        var dim = Kit.Dim();
        dim.Color = Palette.Ink.WithAlpha(0.94f);
        Node.Named("PromotionResult").Fill().Hidden().Add(
            dim,
            Ui.Row(hero, Ui.Column(perks, btnOK).Gap(24).Wide(440)).Gap(88).At(0, -48),
            headline.AtMost(1000).At(0, 288),
            flash);
    }

    public KitButton btnOK { get; }
}
