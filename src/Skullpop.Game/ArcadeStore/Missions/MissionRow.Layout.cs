/*
 * Builds the row's node tree: an icon, the goal above a labelled progress bar, and three state
 * nodes stacked in one 240 by 60 place. The constructor only assembles them. ShowProgress fills
 * the texts and amounts, and the state setter shows one of the stacked nodes and tints the bar.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

partial class MissionRow
{
    protected readonly Picture imgIcon = new Picture().Sized(56);

    readonly Label paramMgr_Mission = Kit.Heading().FontSize(22).Left().Named("Goal");
    readonly Label textProcessInfo = Kit.Display(size: 18).Named("Progress");
    readonly ProgressBar sliderProcess = Kit.Bar(Palette.Teal);
    readonly Amount textBullet = Kit.Price(Icon.Bullet);
    /// <summary>
    /// The reward appears twice, in the in-progress well and on the claim button, so ShowProgress
    /// sets both amounts.
    /// </summary>
    readonly Amount textBullet_Reward = Kit.Price(Icon.Bullet);
    readonly Box objButton_Disable;
    readonly KitButton objButton_Enable;
    readonly Node objButton_Finish = Ui.Row(Kit.Image(Icon.Check), Kit.Heading(Term("완료")).Colored(Palette.Toxic)).Named("Finished");

    protected MissionRow()
    {
        objButton_Disable = Kit.Well().Named("InProgress").AsRow(Kit.Caption(Term("보상")), textBullet).Padded(12, 0);
        objButton_Enable = Kit.MainButton("Claim", Term("받기"), ClickReward).Showing(textBullet_Reward);
        Node.AsStack(Kit.ListRow(
            Kit.Well(imgIcon).Padded(8),
            Ui.Column(paramMgr_Mission, sliderProcess.Labelled(textProcessInfo)).Gap(6).Grow(),
            Ui.Stack(objButton_Disable, objButton_Enable, objButton_Finish).Sized(240, 60)));
    }
}
