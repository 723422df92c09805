/*
 * Builds the leader chooser, which starts hidden: a scrolling grid of survivors under a top bar
 * with the weapon filter. The back button and the closing button do the same thing, since a tap on
 * a survivor has already changed the leader.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Expedition;

partial class PanelPlayerChange
{
    readonly Node contentPlayer = Ui.Grid(7, CtrPlayerCard.ListSize.Y + 8).Gap(8);
    readonly Node nobody = Kit.EmptyNote(Icon.Person, Term("이 무기를 쓰는 생존자가 없습니다."));
    readonly Picture filterWeapon = new Picture().Sized(96, 48);
    readonly Toggle toggle;
    readonly ScrollView scroll;

    public PanelPlayerChange(PanelMapDetail detail) : base(detail)
    {
        // The switch's own value is ignored, because ClickToggleBestWeapon flips bCheckBestWeapon
        // and writes it back to the switch.
        toggle = Kit.Switch("Filter", _ => ClickToggleBestWeapon());
        scroll = Kit.Scroll(contentPlayer);
        topBar = Kit.TopBar(
            Kit.BackButton(ClosePlayerChange), Kit.Title(Term("리더 교체")), Ui.Spacer(),
            filterWeapon, Kit.Heading(Term("유리한 무기만 보기")), toggle).Node;
        // The whole page is the content, so list and button slide together.
        content = PanelMapDetailAnimation.Page(Ui.Column(
            Kit.Well(scroll.Grow()).Grow().With(nobody),
            Ui.Row(Kit.MainButton("Done", Term("완료"), ClosePlayerChange).Sized(352, 72))).Gap(12));
        Node.Named("LeaderChooser").Fill().Hidden().Add(content, topBar);
    }

    protected override Node topBar { get; }
    protected override Node content { get; }
}
