/*
 * Builds the preparation screen: a scrolling grid for the survivors and beside it a briefing with
 * the destination, the weapon quotas, the estimates, and the send button or a hint. The grid stays
 * empty until SetData in the other half of the class fills it for a mission.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Expedition;

partial class CtrDispatchReady
{
    readonly CtrDispatch ctrDispatch;
    readonly DestinationView destination = new(168);
    readonly Node tfContents = Ui.Grid(5, CtrPlayerCard.ListSize.Y + 4).Gap(8).Named("Party");
    readonly ScrollView scroll;
    readonly Label textDispatchTime = Kit.Heading().Dark().Named("Time");
    readonly Label textRateFail = Kit.Heading().Dark().Named("Risk");
    /// <summary>
    /// As high as the send button. Only one of the two is shown at a time, so the briefing keeps
    /// its height when they swap.
    /// </summary>
    readonly Label hint = Kit.Body(Term("Dispatch_QuotaHint")).FontSize(20).Colored(Palette.Amber).High(76);
    readonly Node objDispatchButton;
    /// <summary>
    /// The position in this array is the weapon type. Counts and quotas are matched to widgets by
    /// it, so the order must not change.
    /// </summary>
    readonly WeaponItem_DispatchReady[] weaponInfos =
        [.. Enumerable.Range(0, Constants.COUNT_WEAPON_TYPE).Select(type => new WeaponItem_DispatchReady(type))];

    public CtrDispatchReady(CtrDispatch board)
    {
        ctrDispatch = board;
        scroll = Kit.Scroll(tfContents);
        objDispatchButton = Kit.MainButton("Send", Term("파견"), ClickDispatch).WithIcon(Icon.Dispatch, 48).High(76).Node;
        var briefing = Kit.Panel(
            destination,
            Ui.Grid(2, 88).Gap(8).With(weaponInfos),
            Kit.Paper(
                Kit.Stat(Icon.Clock, Term("Dispatch_Duration"), textDispatchTime),
                Kit.Stat(Icon.Infection, Term("Dispatch_Risk"), textRateFail)),
            Kit.Caption(Term("Dispatch_TierHint")).Wrapped().High(40).Grow(),
            hint, objDispatchButton).Gap(10).Wide(368);
        Node.Named("Preparation").Fill().Add(
            Ui.Row(Kit.Well(scroll.Grow()).Wide(920), briefing).Gap(12).Aligned(Align.Center, Align.Stretch)
                .Fill(new Insets(16, Kit.TopBarHeight + 16, 16, 16)));
    }
}
