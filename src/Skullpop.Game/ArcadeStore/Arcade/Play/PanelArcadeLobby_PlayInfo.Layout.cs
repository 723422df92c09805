/*
 * Builds the ticket booth's widgets and ties them to the click handlers in the other half of the
 * class. The play and refill buttons share ClickPlayArcade, which goes by the ticket count to
 * start a battle or open the refill dialog. ShowTickets keeps just one of the two visible.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

partial class PanelArcadeLobby_PlayInfo
{
    readonly CtrArcadeLobby lobby;
    /// <summary>
    /// A field initializer cannot use instance members, so this handler has to stay static; buttons
    /// with instance handlers are built in the constructor.
    /// </summary>
    readonly Amount textCountBullet = Kit.Counter("Bullets", Icon.Bullet, ClickBulletStore);
    readonly Label textCountTicket = Kit.Title().Named("Tickets").Wide(28);
    readonly Amount textTime = Kit.Price(Icon.Clock).Named("Countdown").Wide(116);
    readonly Picture[] tickets = [.. Enumerable.Range(0, ArcadeInfo.MaxTickets).Select(_ => Kit.Image(Icon.Ticket, 44))];
    readonly Node objEnableInfo;
    readonly Node objDisableInfo;

    public PanelArcadeLobby_PlayInfo(CtrArcadeLobby lobby)
    {
        this.lobby = lobby;
        objEnableInfo = Kit.MainButton("Play", Term("시작"), ClickPlayArcade).WithIcon(Icon.Ticket, 52).High(80).Node;
        objDisableInfo = Kit.Button("Refill", Term("Arcade_Refill"), ClickPlayArcade).WithIcon(Icon.Ticket, 52).High(80).Hidden().Node;
        // The dialog pictures a full set of tickets because a purchase sets the count to the
        // maximum instead of adding one.
        objPopupMoreCoin = Kit.Dialog(Term("Arcade_Refill"), ClickClose_PopupCoin,
            Ui.Row([.. tickets.Select(_ => Kit.Image(Icon.Ticket, 80))]).Gap(4),
            Kit.Body(Term("Arcade_RefillQuestion")),
            Kit.Actions(
                Kit.Button("Cancel", Term("취소"), ClickClose_PopupCoin),
                Kit.MainButton("Buy", Term("구매"), ClickBuyCoin).Showing(Kit.Price(Icon.Bullet, RefillPrice))))
            .Named("MoreTickets").Having(new OnBackStack()).Hidden().Node;
        Node.Named("Booth").Having(new Neon(Neon.Pink, marquee: true)).High(184).AsColumn(
            Ui.Row(Ui.Row(tickets).Gap(-16), textCountTicket, textTime, Ui.Spacer(), textCountBullet).Gap(8).High(44),
            objEnableInfo, objDisableInfo)
            .Gap(12).Padded(20, 24);
    }

    public Node objPopupMoreCoin { get; }
}
