/*
 * Lays out a full-screen board for the pages derived from it: scrolling rows, the player's own row
 * below and a loading spinner. A page calls ShowSpinner when it starts to load and ShowRows when
 * it has the rows. ShowSpinner empties the list and ShowRows only appends, so a reload needs both,
 * in that order.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A full-screen ranking: scrolling rows above the player's own.</summary>
public abstract class ArcadeRankingPage : Component
{
    const float RowHeight = 60;

    readonly Node content = Ui.Column().Gap(4).Named("Rows");
    readonly PanelArcadeLobby_Rank_ListItem myRankItem = new(RowHeight + 4, bMyRank: true);
    readonly LoadingProgress _LoadingProgress = new(dims: false);
    readonly ScrollView scroll;
    bool hasOwnRow;

    protected ArcadeRankingPage(string name, Color tube)
    {
        scroll = Kit.Scroll(content);
        Board = new Neon(tube, marquee: true).AsColumn(scroll.Grow(), myRankItem, _LoadingProgress).Gap(10).Padded(20, 24).Wide(860).Node;
        Page = Ui.Row(Board).Gap(24).Aligned(Align.Center, Align.Stretch).Fill(new Insets(16, Kit.TopBarHeight + 24, 16, 24));
        Node.Named(name).Fill().Add(Neon.Fairground().Tinted(Palette.Fog), Page);
    }

    protected Node Page { get; }
    protected Node Board { get; }

    protected void ShowSpinner()
    {
        content.DestroyChildren();
        scroll.Offset = Vector2.Zero;
        myRankItem.Node.Hide();
        _LoadingProgress.StartLoadingProgress();
    }

    /// <param name="own">Null keeps what the player's row showed before.</param>
    protected void ShowRows(IEnumerable<RankItemInfo> rows, RankItemInfo? own)
    {
        foreach (var row in rows)
            content.AddChild(new PanelArcadeLobby_Rank_ListItem(RowHeight)).SetItem(row);
        if (own != null)
            myRankItem.SetItem(own);
        // hasOwnRow stays true once a row has been set, so a later null brings back the former
        // row, while a null before that keeps it hidden.
        myRankItem.Node.Shown = hasOwnRow |= own != null;
        _LoadingProgress.EndLoadingProgress();
    }
}
