/*
 * Builds the promotion screen: the survivor before and after on top, the recipe and the button
 * below. The information popup and the result popup are added to the hub's popup layer instead of
 * this component's own node. Both stay hidden until ClickOpenInfo or ClickUpgrade brings them up.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

partial class CampMgr_SurvivorUpgrade
{
    const float ScreenWidth = 1302;

    readonly CampMgr_SurvivorUpgrade_Before beforePlayer = new();
    readonly CampMgr_SurvivorUpgrade_After afterPlayer = new();
    readonly CampMgr_SurvivorUpgrade_Resource playerResourceInfo = new();
    readonly Amount textCost = Kit.Price(Icon.Bullet);
    /// <summary>
    /// The button has two faces, each with its own price. SetData writes the same cost to both, but
    /// colours only this one when bullets are short.
    /// </summary>
    readonly Amount textCost_Disable = Kit.Price(Icon.Bullet);
    readonly Node lockOverlay, popupInfo, popupInfoTopbar;

    public CampMgr_SurvivorUpgrade(CampMgr_SurvivorMgr hub)
    {
        this.hub = hub;
        lockOverlay = Face(Icon.Lock, Kit.Title(Term("Promotion_Do")).Colored(Palette.Fog), textCost_Disable).Named("Locked");
        // The locked face lies over the button, and ShowUsable shows either it or the button's own
        // content.
        btnUpgrade = Kit.CustomButton("Promote", Palette.Amber, ClickUpgrade,
            Face(Icon.Promotion, Kit.Title(Term("Promotion_Do")).Dark(), textCost)).Sized(304, 144).With(lockOverlay);

        var arrow = Kit.Image(Icon.ArrowRight, 64).Wide(56);
        var sides = Ui.Row(beforePlayer.Named("Before").Grow(), arrow, afterPlayer.Named("After").Grow()).Gap(6)
            .Aligned(across: Align.Stretch).Grow();
        var heading = Ui.Row(Kit.Heading(Term("Promotion_Recipe")).FontSize(22).Left().Grow(),
            Kit.HelpButton(ClickOpenInfo).Padded(new Insets(6, 5, 6, 9)).Sized(56, 40));
        var price = Kit.Panel(heading, Ui.Row(playerResourceInfo.Grow(), btnUpgrade).Gap(20)).Gap(8).Padded(new Insets(16, 12, 16, 16));
        Node.Named("PromotionScreen").Fill().Add(
            Kit.UnderTopBar(Ui.Column(sides, price).Gap(14), ScreenWidth));

        // The bar is 2 * 85 = 170 high and placed by its centre, so at y 85 it sits just above the
        // top edge and at -85 it is fully in view.
        popupInfoTopbar = new Node("InfoBar").Docked(Anchor.Top).Pivoted(Anchor.Center).High(2 * InfoBarY).At(0, InfoBarY)
            .With(Kit.TopBar(Kit.BackButton(ClickCloseInfo), Kit.Title(Term("승급"))));
        popupInfo = hub.Popups.AddChild(Ui.Group("PromotionInfo", Kit.Backdrop(), Ladder(), popupInfoTopbar).Faded().Hidden());
        panelPopupUpgradeResult = hub.Popups.AddChild(new CampMgr_SurvivorUpgrade_Done(this));
    }

    public KitButton btnUpgrade { get; }
    public CampMgr_SurvivorUpgrade_Done panelPopupUpgradeResult { get; }

    static Node Face(string icon, Label words, Amount price) =>
        Ui.Row(Kit.Image(icon, 68), Ui.Column(words, price).Gap(2).Grow()).Grow();

    /// <summary>All four promotions side by side, over a word on what they take.</summary>
    static Node Ladder()
    {
        var steps = Ui.Row().Gap(10).Aligned(across: Align.Stretch).Grow();
        // Each grade is the one reached by the promotion. Grade 1 therefore shows two stars and
        // the perks of the step from 0 to 1, because SetAfterStarData looks up grade - 1.
        for (var grade = Constants.INDEX_VETERAN; grade <= Constants.INDEX_LEGEND; grade++)
        {
            var (perks, stars) = (new CtrPlayerCard_Info_Upgrade(), Kit.Stars(size: 36));
            perks.SetAfterStarData(grade);
            stars.Count = grade + 1;
            steps.Add(Kit.Panel(Kit.Title(Grades.Name(grade)).Colored(Palette.Gold), Ui.Row(stars), perks.Grow())
                .Gap(8).Padded(10, 12).Grow());
        }
        var note = Kit.Panel(Ui.Row(Kit.Image(Icon.Promotion, 88), Kit.Body(Term("Promotion_Help")).Left().Grow()).Gap(20));
        return Kit.UnderTopBar(Ui.Column(steps, note).Gap(16), ScreenWidth);
    }
}
