/*
 * Builds the middle column and refills it whenever the survivor changes. SetPlayerInfo draws
 * everything from the given survivor, while the click handlers read the owning page's current one.
 * A purchase goes through PlainLevels, whose result tells Refresh whether the column has to be
 * drawn again.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>The detail's middle column: the grade, the weapon's figures and the two levels.</summary>
public sealed class PanelPlayerDetail_Info : Component
{
    public const string HelpTemplate = "Panels/Popup_help_training";

    readonly PanelPlayerDetail panelPlayerDetail;
    readonly Picture imgBG = new(fit: Fit.Cover);
    readonly Picture imgWeapon = new();
    readonly Label textGrade = Kit.Display("", 36).Left().Named("Grade");
    readonly CtrPlayerDetail_Info figures = new(panelDetailInfo: null);
    readonly PlainLevels levels;
    readonly KitButton objButtonTraining;

    public PanelPlayerDetail_Info(PanelPlayerDetail panelPlayerDetail)
    {
        this.panelPlayerDetail = panelPlayerDetail;
        // The level controls only report clicks; this class decides what is bought and what is
        // redrawn.
        levels = new PlainLevels(ClickPlayerLevelUp, ClickWeaponLevelUp);
        objButtonTraining = Kit.Button("Training", Term("Roster_Training"), panelPlayerDetail.ClickPlayerUpgrade).WithIcon(Icon.Promotion);
        var banner = Kit.Well().AsRow(imgBG.Fill(Slab.Edge).Clipped(8).Faded(0.55f), textGrade.Grow(), imgWeapon.Sized(144, 72))
            .Padded(20, 0).High(88);
        var panel = Kit.TitledPanel(Term("Detail_Tab"),
            banner, Kit.Paper(figures.Grow()).Padded(16, 8).Grow(), levels.Survivor, levels.Weapon, objButtonTraining);
        panel.Body.Gap(10).Padded(16);
        panel.Bar.Add(Kit.HelpButton(ClickInfo).Sized(48, 44));
        Node.AsStack(panel);
    }

    PlayerInfo playerInfo => panelPlayerDetail.playerInfo;

    /// <summary>
    /// Static, so that it can be registered as the maker of the help template without a page at
    /// hand.
    /// </summary>
    public static PanelHelp Help() =>
        new(Term("Roster_Training"), PanelHelp.Line(Icon.Exp, "Detail_Help_Level"), PanelHelp.Line(Icon.Parts, "Detail_Help_Weapon"));

    public void SetPlayerInfo(PlayerInfo info)
    {
        // A grade without a name leaves the text as it was, which is empty on the first call. The
        // colour below is set regardless.
        if (Grades.Has(info.playerGrade))
            textGrade.Content = Grades.Name(info.playerGrade);
        textGrade.Color = GradeLook.ColorOf(info.playerGrade);
        // Takes its colour from the label, so the label's colour must be set first.
        imgBG.Sprite = CtrPlayerCard.Backdrop("cards/rays", textGrade.Color);
        imgWeapon.SetSprite(Icon.Weapon(info.playerWeaponType));
        figures.SetPlayerInfo(info);
        levels.Show(info);
        // Hides training for the veteran grade itself and for the legend grade and everything
        // above it; other grades see the button.
        objButtonTraining.Node.Shown = info.playerGrade is not (Constants.INDEX_VETERAN or >= Constants.INDEX_LEGEND);
    }

    /// <summary>
    /// Past the cap nothing happens at all, not even a refresh of the counters.
    /// </summary>
    public void ClickPlayerLevelUp()
    {
        if (!PlainLevels.IsPastCap(playerInfo))
            Refresh(bought: PlainLevels.BuySurvivorLevel(playerInfo));
    }

    public void ClickWeaponLevelUp() => Refresh(bought: PlainLevels.BuyWeaponLevel(playerInfo));

    public void ClickInfo() => Templates.Create(HelpTemplate, panelPlayerDetail);

    /// <summary>
    /// The column is redrawn only after a purchase, but the page's counters are read again after a
    /// failed one too.
    /// </summary>
    void Refresh(bool bought)
    {
        if (bought)
            SetPlayerInfo(playerInfo);
        panelPlayerDetail.UpdateResourceInfo();
    }
}
