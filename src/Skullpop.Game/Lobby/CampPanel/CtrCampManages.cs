/*
 * Switches the camp panel between its tabs and keeps the tab buttons, the content panels and the
 * top bar in step. A press goes through SeletTap, which ignores the tab already open, to
 * FirstTapSetting, which does the switch without a sound. The tab index is the position in both
 * tapImage and panels, so these arrays must keep the order of the CampTab constants.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The panel with the camp, survivor, book and dispatch tabs.</summary>
public sealed partial class CtrCampManages : Component
{
    public int selectTapIndex { get; private set; }

    public void SeletTap(int index)
    {
        if (index == selectTapIndex)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_tap);
        FirstTapSetting(index);
    }

    /// <summary>
    /// The index must be that of a panel, 0 to 3. The modes 4 and 5 of CampTab belong to the top
    /// bar alone and have no entry in panels.
    /// </summary>
    public void FirstTapSetting(int index)
    {
        selectTapIndex = index;
        foreach (var (tab, panel) in panels.Index())
        {
            tapImage[tab].Selected = tab == index;
            if (tab != index)
                panel.Hide();
        }
        _CtrCampTopbar.SetTopBar(index);
        panels[index].Show();
    }

    /// <summary>Redraws the figures of the open panel, after the store has lain over it.</summary>
    public void Refresh()
    {
        if (!Node.Active)
            return;
        _CtrCampTopbar.UpdateAll();
        // The message names its method as a string, so a rename of UpdateResourceInfo in CampPage
        // has to be repeated here.
        panels[selectTapIndex].Send("UpdateResourceInfo");
    }

    protected override void OnCreate() => FirstTapSetting(CampTab.Camp);

    protected override void OnShow()
    {
        var tutorial = MgrTutorial.Instance;
        tapImage[CampTab.Survivors].Node.Shown = tutorial.bEnableButton_Survivor;
        tapImage[CampTab.Book].Node.Shown = tutorial.bEnableButton_BookList;
        tapImage[CampTab.Dispatch].Node.Shown = tutorial.bEnableButton_Dispatch;
    }
}
