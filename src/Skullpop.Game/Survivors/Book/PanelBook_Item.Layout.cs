/*
 * Lays out the row for one set: its tally, four cards and three reward looks. The constructor
 * leaves the card faces, the counts and the choice of reward look open, so SetData must follow
 * before the row is of use.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

partial class PanelBook_Item
{
    const float CardWidth = 144;

    readonly CtrPlayerCard[] ctrPlayerCards;
    readonly Label textCount = Kit.Display("", 36).Named("Count");
    readonly Label textTotalCount = Kit.Display("", 36).Named("Total");
    readonly ProgressBar progress = Kit.Bar(Palette.Amber, 18);
    readonly Label paramWaitTime = Kit.Heading().Named("Wait");
    readonly KitButton objReward_Active;
    readonly Box objReward_Deactive, objReward_Wait;

    public PanelBook_Item(CtrBookList ctrBookList, playerbook_tableRow data)
    {
        (this.ctrBookList, this.data) = (ctrBookList, data);
        // An empty slot stays in the array as PlayerInfo.None, so a place means the same slot in
        // kinds and in ctrPlayerCards.
        kinds = [data._player_id_0, data._player_id_1, data._player_id_2, data._player_id_3];
        ctrPlayerCards = [.. kinds.Select(_ => new CtrPlayerCard(CardWidth))];
        // Each tap passes its place, not the kind's id; ClickPlayerCard looks the id up in kinds.
        var cards = ctrPlayerCards.Select((card, place) => Kit.Tappable("Kind", () => ClickPlayerCard(place), card));

        objReward_Active = BookReward.Claim(Icon.Parts, data._reward_num, ClickReward);
        objReward_Deactive = BookReward.Note(Kit.Caption(Term("Book_Incomplete")), Kit.Price(Icon.Parts, data._reward_num));
        objReward_Wait = BookReward.Note(Kit.Caption(Term("Book_Again")), paramWaitTime);
        var count = Ui.Row(textCount, Kit.Display("/", 36), textTotalCount).Gap(0);
        // Book ids count from zero, so id 0 is titled as set 1.
        var tally = Ui.Column(Kit.Heading(Term("Book_Set").With("count", data._book_id + 1)), count, progress).Gap(4).Wide(140);
        Node.Named("Set").AsStack(
            Kit.ListRow(tally, Ui.Row([.. cards]).Gap(10).Grow(), objReward_Active, objReward_Deactive, objReward_Wait).Padded(24, 12));
    }
}
