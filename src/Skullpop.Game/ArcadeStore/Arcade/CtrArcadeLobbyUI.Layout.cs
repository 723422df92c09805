/*
 * Builds the node tree of the arcade screen in its home state. The lobby owns the panels, and this
 * constructor arranges them in a left and a right column, with a top bar and a button for the
 * world records. SetPanelIn later slides and fades the nodes kept in fields here, so their
 * starting places must match where it brings them to rest.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class CtrArcadeLobbyUI
{
    static readonly Insets UnderTopBar = new(0, Kit.TopBarHeight, 0, 0);

    readonly Node leftpanelRect;
    readonly Node rightpanelRect;
    // Off centre, so that the big top's sign shows between the board and the survivor.
    readonly Node fadeImage = Neon.Fairground().Fill(new Insets(0, 0, -420, 0)).Blocking();
    readonly Node rankingList = new ArcadeScroeRankingList().Hidden().Node;
    readonly Node worldrankingList = new ArcadeWorldScoreRankingList().Hidden().Node;
    readonly Node buttonWorldScore;
    readonly Node buttonHome = Kit.HomeButton(ClickHome).Node;
    readonly Node buttonBack;
    readonly Label textTitle = Kit.Title(Term(HomeTitle)).Colored(Neon.Pink.Lighter(0.45f)).Left().Named("Title");

    public CtrArcadeLobbyUI(CtrArcadeLobby lobby)
    {
        // ClickBack is an instance method, which field initializers cannot use, so the back key
        // and back button are made here. ClickHome is static, so the home button can be made in
        // its field.
        backKey = new(ClickBack);
        // Starts hidden like the two lists, because the constructor does not call SetPanelIn(true)
        // to set the home state.
        buttonBack = Kit.BackButton(ClickBack).Hidden().Node;
        lobby.Rank.RankingButton.Clicked += ClickAllRanking;

        // The left edge rests at -667 and the width is 755, so the column ends at 88. The right
        // column runs from 667 - 578 = 89, so widening either one makes them overlap.
        leftpanelRect = Ui.Column(lobby.Rank.Grow(), Ui.Row(lobby.DayReward.Grow(), lobby.SeasonReward.Grow()).Gap(16)).Named("Left")
            .Gap(16).Padded(new Insets(16, 16, 60, 16)).Wide(755)
            .Spanning(Anchor.Bottom, Anchor.Top, UnderTopBar).Pivoted(Anchor.Left).At(-RestX, 0);
        rightpanelRect = Ui.Column(
            Ui.Row(lobby.weaponInfo, lobby.playerInfo).Gap(24).Aligned(Align.Center, Align.End).Grow(), lobby.playInfo).Named("Right")
            .Gap(20).Padded(new Insets(0, 12, 16, 16)).Wide(578)
            .Spanning(Anchor.Bottom, Anchor.Top, UnderTopBar).Pivoted(Anchor.Right).At(RestX, 0);
        buttonWorldScore = Ui.Row(Kit.Button("WorldRecords", Term("세계 신기록"), ClickWorldScore).WithIcon(Icon.Ranking).Sized(320, 56))
            .Padded(16, 6).Anchored(Anchor.Top).Pivoted(Anchor.TopRight).At(RestX, 0);

        var topBar = Kit.TopBar(buttonHome, buttonBack, Kit.Image(Icon.Arcade, 52), textTitle.Wide(640));
        (topBar.Color, topBar.BottomColor) = (Neon.Ground.Lighter(0.08f), Neon.Ground);
        // The order sets what covers what: the lists lie under fadeImage and the panels, and the
        // popups come last to lie above the rest.
        Node.Named("Arcade").Fill().Add(
            backKey, rankingList, worldrankingList, fadeImage, leftpanelRect, rightpanelRect,
            topBar.With(new Box(Neon.Pink).Docked(Anchor.Bottom).High(3)), buttonWorldScore,
            lobby.SeasonReward.panelReward, lobby.playInfo.objPopupMoreCoin, lobby.playerInfo.objChangePlayer);
    }
}
