/*
 * Builds the loadout screen, which starts hidden: a top bar, a header with the leader and the
 * count, a grid of items and a closing button. The back button and the closing button both call
 * ClosePanel, so leaving by either one keeps the marks.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

partial class PanelItemChange
{
    /// <summary>One for each <see cref="BattleItem_Type"/>, in its order.</summary>
    public readonly PanelItemChange_Item[] items;

    readonly Label textCount = Kit.Display(size: 36).Colored(Palette.Gold);
    readonly Label textTotalCount = Kit.Display(size: 36);
    readonly PanelMapDetail_PlayerDetail leader = new();
    readonly Node textGorup;
    readonly KitButton buttonDone;

    public PanelItemChange(PanelMapDetail detail) : base(detail)
    {
        // SelectItem uses an item's enum value as an index into this array, so the enum's values
        // have to run from 0 without gaps.
        items = [.. Enum.GetValues<BattleItem_Type>().Select(type => new PanelItemChange_Item(this, type))];
        topBar = Kit.TopBar(Kit.BackButton(ClosePanel), Kit.Title(Term("아이템 장착"))).Node;
        textGorup = Ui.Row(
            leader,
            Kit.Body(Term("장착한 아이템은 전투마다 1개씩 소모됩니다.")).Right().Grow(),
            Ui.Row(textCount, textTotalCount).Named("Count").Gap(0)).Gap(24).Padded(8, 0).High(80);
        // Here the content is the grid alone, not the whole page. The base class slides the grid,
        // and this class moves the header and the button itself.
        content = Ui.Grid(4, 224, items).Gap(12);
        buttonDone = Kit.MainButton("Done", Term("완료"), ClosePanel).Sized(352, 72);
        Node.Named("Loadout").Fill().Hidden()
            .Add(PanelMapDetailAnimation.Page(Ui.Column(textGorup, content, Ui.Row(buttonDone)).Gap(12).Aligned(Align.Center)), topBar);
    }

    protected override Node topBar { get; }
    protected override Node content { get; }
}
