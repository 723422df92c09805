/*
 * Builds the header card once, with the leader on a small stage between the name and the level,
 * and fills it only in SetData. It does not watch the group for changes, so SetData must be called
 * again after one, as GroupPanel does on showing and PanelChangeGroupName after a rename.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The group's header: its leader, name and level.</summary>
public sealed class PanelPlayerGroup_GroupInfo : Component
{
    readonly CtrPlayerUI ctrplayerUI = new(360, bImageMode: false);
    readonly Label textGroupName = Kit.Title().Left().Named("Name").Grow();
    readonly Label textLevel = Kit.Title().Colored(Palette.Amber).Named("Level");
    readonly Label textDayInfo = Kit.Display(size: 20).Named("Days");
    readonly ProgressBar sliderExp = Kit.Bar(Palette.Teal, 36);

    public PanelPlayerGroup_GroupInfo(Action onRename)
    {
        var stage = new Box(Color.Hex("#3b3560"), 10) { BottomColor = Color.Hex("#e08a4c") }.Clipped(10).Grow().With(
            Kit.Glow(Palette.Gold.WithAlpha(0.7f), 440),
            new Picture("kit/skyline").Sized(1008, 180).Anchored(Anchor.Bottom, 0, 48),
            new Box(Color.Hex("#4a3b4c")) { BottomColor = Palette.Night }.Docked(Anchor.Bottom).High(64),
            ctrplayerUI.Anchored(Anchor.Bottom, 0, 12),
            new Box(Color.Clear, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }.Fill());
        Node.Named("Header").Wide(448).AsStack(Kit.Panel(
            Ui.Row(Kit.Image(Icon.Crown, 44), textGroupName).Gap(12).High(48),
            stage,
            Ui.Row(Kit.Title("Lv.").Colored(Palette.Amber), textLevel, Ui.Space(16), sliderExp.Labelled(textDayInfo).Grow())
                .Gap(0).High(48),
            Kit.Button("Rename", Term("Group_Rename"), onRename).WithIcon(Icon.Edit)));
    }

    public void SetData()
    {
        var group = World.Instance.groupInfo;
        ctrplayerUI.SetPlaySkin(World.Instance.GetCurrentPlayerID());
        textGroupName.Content = Literal(group.groupName);
        textLevel.Content = group.level;
        textDayInfo.Content = (Phrase)group.count_Nextlevel + "/" + group.totalCount_Nextlevel;
        // The bar takes a share of 1: 3 out of 12 gives 0.25. The cast comes before the division,
        // which in whole numbers would give 0. A total of 0 counts as full and so is never divided
        // by.
        sliderExp.Value = group.totalCount_Nextlevel == 0 ? 1 : (float)group.count_Nextlevel / group.totalCount_Nextlevel;
    }
}
