/*
 * Builds the stage panel: a slab that slides in from the right, holding the map's name, the
 * difficulty menu, the grid of stages and the star bar with its chests. The outer node starts
 * hidden and the slab starts at HiddenX; OpenPanel shows the one and moves the other. SetData
 * fills in the contents later.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

partial class CtrStagePanel
{
    const float DesignWidth = 1334;

    public readonly ListItem_Stage[] stages;
    public readonly CtrStageRewardItem[] rewards;
    public readonly DropdownMenu dropDownMenu;

    readonly Label textMapName = Kit.Title().Left().Named("Name");
    readonly Label textCountStar = Kit.Display(size: 22).Named("Stars");
    readonly ProgressBar starBar = Kit.Bar(Palette.Amber, 32);
    readonly Node myRect;

    public CtrStagePanel(PanelMapDetail detail)
    {
        stages = [.. Enumerable.Range(1, MapItemInfo.StageCount)
            .Select(number => new ListItem_Stage(this, detail).Named($"Stage{number}"))];
        // 30 / 10 gives three chests with indices 0 to 2. Each index also picks an entry of the
        // chest's prize table, so the table must grow with this number.
        rewards = [.. Enumerable.Range(0, StarsPerDifficulty / StarsPerChest).Select(index => new CtrStageRewardItem(this, index).Grow())];
        dropDownMenu = new DropdownMenu(this);

        var heading = Ui.Column(Kit.Caption(Term("소탕")).Left(), textMapName).Gap(0);
        // The empty space in the heading keeps room for the menu, which is added to the body
        // separately and isn't part of this row.
        var body = Ui.Column(
            Ui.Row(heading.Grow(), Ui.Space(DropdownMenu.Width).High(68), Kit.CloseButton(Close)).Gap(16).High(68),
            Ui.Grid(5, 148, stages).Gap(10),
            Kit.Caption(Term("별 조건: 성공 · 스컬팝 50회 · 150초 이내")),
            Kit.Well(Ui.Row(Kit.Image(Icon.Star, 40), starBar.Labelled(textCountStar).Grow()), Ui.Row(rewards).Gap(12)).Gap(12));
        // The list unfolds over the stages, so it comes after them.
        body.Gap(16).Wide(632).Anchored(Anchor.Center, -8).Add(dropDownMenu.Anchored(Anchor.TopRight, -72));
        myRect = new Slab(Palette.Slate, 0) { CastsShadow = true }.Docked(Anchor.Left, new Insets(0, -8)).Wide(691).At(HiddenX, 0)
            .Blocking().With(body).Node;
        Node.Named("StagePanel").Docked(Anchor.Right).Wide(DesignWidth).Hidden().Add(myRect);
    }

    /// <summary>
    /// Adds the sound for the close button; ClosePanel by itself is silent.
    /// </summary>
    void Close()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        ClosePanel();
    }
}
