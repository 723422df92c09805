/*
 * Shows how many of each battle item are in stock and lets the player pick one to read about. The
 * constructor builds a tile, a frame and a tooltip per item, OnStart fills in the counts, and
 * ClickItem switches the selection. The popup is created from its template on each opening and
 * destroyed on closing.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The stock of the eight battle items, each with a tooltip.</summary>
public sealed class PanelBattleItemInfo : Component
{
    public const string Template = "Panels/Panel_battleitem_info";

    /// <summary>
    /// Lies outside the valid indices, so no entry matches it and every frame and tooltip is
    /// hidden.
    /// </summary>
    const int None = -1;

    /// <summary>
    /// Kept in the order of Items.BattleItems, because SetData pairs the two by position.
    /// </summary>
    readonly List<(Amount Tile, Node Mark, Node Tooltip)> entries = [];
    readonly Label hint = Kit.Body(Term("Lobby_BattleItemHint")).Colored(Palette.Steel);

    public PanelBattleItemInfo()
    {
        var row = Ui.Row().Gap(12);
        var tooltips = Ui.Stack(hint).Grow();
        // The index is a new variable in each pass, so each tile's click handler keeps its own
        // number.
        foreach (var (index, item) in Items.BattleItems.Index())
        {
            var tile = Kit.ItemTile(Icon.ItemById(item.Id), size: 96);
            var mark = new Box(Color.Clear, 12) { Edge = Palette.Amber, EdgeWidth = 4 }.Fill(-3).Hidden();
            var tooltip = Ui.Column(Kit.Heading(Term(item.NameTerm)).Dark(), Kit.Body(PopupItemInfo.Describe(item)).Dark()).Hidden();
            entries.Add((tile, mark.Node, tooltip));
            row.Add(Kit.Tappable("Item", () => ClickItem(index), tile.With(mark)));
            tooltips.Add(tooltip);
        }
        Node.Fill().Add(Kit.Dialog(Term("Lobby_BattleItems"), ClickClose, row, Kit.Paper(tooltips).High(128)).WithWidth(896));
    }

    public int indexItem { get; private set; } = None;

    public static void Open(Node parent)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        Templates.Create(Template, parent);
    }

    public void SetData()
    {
        foreach (var (entry, item) in entries.Zip(Items.BattleItems))
            entry.Tile.Value = Numbers.N0(item.Count);
    }

    public void ClickItem(int _index)
    {
        // A second tap on the same item clears the selection: with 2 selected, tapping 2 gives -1
        // and brings the hint back, while tapping 5 moves the frame and tooltip to 5.
        indexItem = _index == indexItem ? None : _index;
        hint.Node.Shown = indexItem == None;
        foreach (var (index, entry) in entries.Index())
            entry.Mark.Shown = entry.Tooltip.Shown = index == indexItem;
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        SetData();
        MgrPopupObject.RegisterClone(this);
    }
}
