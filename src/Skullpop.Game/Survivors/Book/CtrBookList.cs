/*
 * Fills the book tab with one item for each row of the book table. The first show builds the
 * items, and later shows refresh and sort them again. Items call back into the list: SortBookItem
 * when a claim or a finished cooldown changes their state, and ClickPlayerCard to open a kind's
 * sheet.
 */
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>The camp panel's book tab: the collection's milestones over the list of sets.</summary>
public sealed class CtrBookList : Component
{
    readonly Node tfContent = Ui.Column().Gap(10);
    readonly PanelBook_PlayerInfo ctrPlayerInfo = new();
    readonly List<PanelBook_Item> items = [];
    bool bInitData;

    public CtrBookList()
    {
        var list = Kit.Well(Kit.Scroll(tfContent).Named("Sets").Grow()).Padded(6, 4);
        Node.Named("BookTab").Fill().Add(
            Ui.Column(new PanelPlayerBookInfo(), list.Grow()).Gap(12).Fill(CtrCampManages.ContentMargin),
            ctrPlayerInfo);
    }

    /// <summary>
    /// Must run once, since a second call would add all the sets again; bInitData sees to that in
    /// OnShow.
    /// </summary>
    public void SetData()
    {
        foreach (var row in playerbook_table.Instance.Rows)
        {
            var item = tfContent.AddChild(new PanelBook_Item(this, row));
            items.Add(item);
            item.SetData();
        }
        SortBookItem();
        bInitData = true;
    }

    public void RefleshData()
    {
        items.ForEach(item => item.RefleshData());
        SortBookItem();
    }

    /// <summary>Claimable sets first, then cooling ones, then the rest by how many of their kinds are owned.</summary>
    public void SortBookItem()
    {
        // Tuples compare by group first, then by the negated count: three owned gives (2, -3),
        // ahead of one owned at (2, -1). Ties keep the table's order.
        var sorted = items.OrderBy(item => item.state switch
        {
            BookItemState.enable => (0, 0),
            BookItemState.wait => (1, 0),
            _ => (2, -item.playerCount),
        });
        foreach (var item in sorted)
            item.Node.BringToFront();
    }

    public void ClickPlayerCard(int id) => ctrPlayerInfo.SetData(id);

    protected override void OnShow()
    {
        if (bInitData)
            RefleshData();
        else
            SetData();
    }
}
