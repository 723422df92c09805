/*
 * Builds the side menu: a grid of entries and a handle that sticks out to the right of it. The
 * constructor wires each entry to its click method and hangs the lobby's badges on those that have
 * one. The entries start hidden and the whole node starts one Width left of the screen, to be
 * moved by MenuOpenClose.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class HiddenMenu
{
    readonly Picture iconArrow = Kit.Image(Icon.ArrowRight, 24);
    readonly Node entries;

    public HiddenMenu(LobbyController lobby)
    {
        this.lobby = lobby;
        var badges = lobby.badges;
        popupSetting = new PanelSetting(badges.objHidden_Setting_Save).Hidden();
        entries = Kit.Panel(Ui.Grid(2, 100,
            Entry("SafeBox", Icon.Safe, "금고", ClickSafeBox),
            Entry("Missions", Icon.Missions, "미션", ClickMission, badges.objHidden_Mission),
            Entry("News", Icon.News, "소식", ClickNews),
            Entry("GiftBox", Icon.Gift, "선물함", ClickGiftBox, badges.objHidden_Giftbox),
            Entry("Roulette", Icon.Roulette, "룰렛", ClickRoulette, badges.objHidden_Spin),
            Entry("Ranking", Icon.Ranking, "랭킹", ClickRanking),
            Entry("Forum", Icon.Forum, "포럼", ClickForum),
            Entry("Settings", Icon.Settings, "설정", ClickSetting, badges.objHidden_Setting)).Gap(12))
            .Padded(new Insets(32, 16, 16, 16)).Wide(Width + 16).Anchored(Anchor.Right).Hidden().Node;
        // The handle is a sibling of the entries and centred on the node's right edge, so it stays
        // in reach while they are hidden and the node is slid out.
        var handle = Kit.CustomButton("Handle", Palette.Steel, MenuOpenClose, Ui.Column(Kit.Image(Icon.Menu, 32), iconArrow).Gap(4)
                .Aligned(across: Align.Center))
            .Padded(new Insets(18, 4, 4, 8)).AtLeast(0).Sized(62, 96).CenteredOn(Anchor.Right, 15)
            .With(badges.objHidden.At(-2, 0));
        // At x = -Width the menu is closed. MenuOpenClose slides between this and 0, so both
        // places must keep using the same Width.
        Node.Named("SideMenu").Sized(Width, 468).Anchored(Anchor.Left, -Width, 4).Add(handle, entries);
    }

    static KitButton Entry(string name, string icon, string term, Action onClick, Node? badge = null) =>
        Kit.TileButton(name, icon, Term(term), onClick).Sized(144, 100).With(badge);
}
