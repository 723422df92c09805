/*
 * Builds the survivor's card and, below it, the column of actions with their click handlers. The
 * tree is made once, in the constructor; after that SetPlayerData only switches its pieces on and
 * off. The default column and the infection column take turns, and so do the three leader widgets
 * inside the first.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class CampMgr_SurvivorDetail_Player
{
    const float CardWidth = 280;
    const float StateHeight = 64;
    const float ActionHeight = 76;
    const float Gap = 12;

    readonly CtrPlayerCard ctrPlayerCard = CtrPlayerCard.Large(CardWidth);
    readonly Node objIconSelected = SurvivorMarks.Leader(64).CenteredOn(Anchor.TopRight, -30, -26);
    readonly Node objFrameInfection = SurvivorMarks.InfectionFrame();
    readonly Flourish fxCure = new(Palette.Toxic, 340);
    readonly Amount textCountVaccine = Kit.Price(Icon.Serum, 1);
    readonly Box objRedDot_Upgrade = Kit.Badge();
    readonly Node objIconInfection, objDefaultButtons, objLeaderButton_Leader;
    readonly KitButton objLeaderButton_Select, objLeaderButton_Dim, objIconInfection_Vaccine, objIconInfection_Ad;

    public CampMgr_SurvivorDetail_Player(CampMgr_SurvivorMgr hub)
    {
        this.hub = hub;
        // Both buttons share one handler and are left out of the node built below, so whoever
        // creates this component has to place them.
        objPlayerOutButton = Kit.DangerButton("Exile", Term("추방"), ClickExile);
        objPlayerOutButton_Skill = Kit.DangerButton("Exile", Term("추방"), ClickExile);

        objLeaderButton_Leader = State("IsLeader", Icon.Crown, "리더", Palette.Gold);
        objLeaderButton_Select = Kit.Button("MakeLeader", Term("Detail_MakeLeader"), ClickLeader).WithIcon(Icon.Crown).High(StateHeight);
        // Bound to ClickLeader like the button above, so that a tap here reaches the check that
        // tells the player why a survivor on dispatch can't lead.
        objLeaderButton_Dim = Kit.Button("Away", Term("Detail_Away"), ClickLeader).WithIcon(Icon.Dispatch).High(StateHeight).Faded(0.55f);
        // hub.CampMgrSurvivor is read here, once, so it has to be set before this constructor
        // runs.
        objUpgradeButton = Action("Promotion", "승급", hub.CampMgrSurvivor.ClickUpgrade).WithIcon(Icon.Promotion, 48).With(objRedDot_Upgrade);
        objDefaultButtons = Ui.Column(objLeaderButton_Leader, objLeaderButton_Select, objLeaderButton_Dim, objUpgradeButton).Gap(Gap);

        // Both heal buttons run the same handler: ClickHeal tries to spend a serum first,
        // whichever of them was tapped, and turns to the ad only if that fails.
        objIconInfection_Vaccine = Action("Heal", "치료", ClickHeal).Showing(textCountVaccine);
        objIconInfection_Ad = Action("HealByAd", "치료", ClickHeal).WithIcon(Icon.Ad, 44);
        objIconInfection = Ui.Column(State("Infected", Icon.Infection, "감염", Palette.Toxic), objIconInfection_Vaccine, objIconInfection_Ad)
            .Gap(Gap).Hidden();

        Node.Named("Actions").Wide(CardWidth).AsColumn(
            ctrPlayerCard.With(objFrameInfection, objIconSelected, fxLevelup.At(0, 30), fxCure.At(0, 30)),
            objDefaultButtons,
            objIconInfection).Gap(Gap);
    }

    public KitButton objUpgradeButton { get; }

    // These two lie on the detail's pages.
    public KitButton objPlayerOutButton { get; }
    public KitButton objPlayerOutButton_Skill { get; }

    public Flourish fxLevelup { get; } = new(Palette.Gold, 300);

    static KitButton Action(string name, string term, Action onClick) => Kit.MainButton(name, Term(term), onClick).High(ActionHeight);

    static Node State(string name, string icon, string term, Color color) =>
        Kit.Well().Named(name).AsRow(Kit.Image(icon, 40), Kit.Heading(Term(term)).Colored(color)).High(StateHeight).Node;
}
