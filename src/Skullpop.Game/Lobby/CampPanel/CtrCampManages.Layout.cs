using Skullpop.Game.Look;
using Skullpop.Game.Survivors;
using Skullpop.Game.Expedition;

namespace Skullpop.Game.Lobby;

partial class CtrCampManages
{
    public const float TabColumnShownX = 105.6f;
    public const float TabColumnHiddenX = -205.6f;

    /// <summary>The margins that keep a tab's content clear of the tab column and the top bar.</summary>
    public static readonly Insets ContentMargin = new(196, Kit.TopBarHeight + 16, 16, 16);

    readonly KitButton[] tapImage;
    readonly Node[] panels;

    public CtrCampManages()
    {
        tapImage =
        [
            Tab(CampTab.Camp, "Camp", Icon.Camp, "캠프"),
            Tab(CampTab.Survivors, "Survivors", Icon.Survivors, "생존자"),
            Tab(CampTab.Book, "Book", Icon.Book, "도감"),
            Tab(CampTab.Dispatch, "Dispatch", Icon.Dispatch, "파견"),
        ];
        leftTapPanel = Ui.Column(tapImage).Named("Tabs").Gap(12).Aligned(Align.Start, Align.Start)
            .Padded(new Insets(16, Kit.TopBarHeight + 16, 0, 16)).Docked(Anchor.Left).Pivoted(Anchor.Center)
            .Wide(2 * TabColumnShownX).At(TabColumnShownX, 0);

        var camp = new CampManageCamp();

        SurvivorTab = new CampManageSurvivor(this);

        var book = new CtrBookList();

        var dispatch = new CtrDispatch(this);

        panels = [camp.Hidden().Node, SurvivorTab.Hidden().Node, book.Hidden().Node, dispatch.Hidden().Node];
        // The tabs come last, so that their dialogs cover the bar and the column.
        Node.Named("CampPanel").Fill().Add(Kit.Backdrop(), leftTapPanel, _CtrCampTopbar).Add(panels);
    }

    public CtrCampTopbar _CtrCampTopbar { get; } = new();
    public CampManageSurvivor SurvivorTab { get; }

    /// <summary>The column of tab buttons, which full-width screens slide away.</summary>
    public Node leftTapPanel { get; }

    KitButton Tab(int index, string name, string icon, string term) =>
        Kit.TileButton(name, icon, Term(term), () => SeletTap(index)).Sized(164, 120);
}
