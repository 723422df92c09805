/*
 * Builds one row per daily mission and achievement at construction, then refills the same rows
 * from MgrMission whenever SetData runs. Opening shows the panel, fills it, and sorts the
 * achievements by state. The items list keeps its id order throughout, since sorting moves only
 * the nodes on screen.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>Lists today's missions and the achievements.</summary>
public sealed class PanelMission : Component
{
    readonly ScrollView content;

    public PanelMission()
    {
        items_day = [.. Enumerable.Range(0, Constants.TOTALCOUNT_MISSION_DAILY)
            .Select(i => new PanelMission_DailyItem().Named($"Daily{i}"))];
        items = [.. Enumerable.Range(0, Constants.TOTALCOUNT_MISSION).Select(id => new PanelMission_Item(this, id))];
        content = Kit.Scroll(Ui.Column(
            [Kit.Section(Term("Missions_Daily")), .. items_day, Kit.Section(Term("Missions_Achievements")), .. items]));
        var dialog = Kit.Dialog(Term("미션"), ClickClose, content.High(616)).WithWidth(1000);
        dialog.Panel.Body.Padded(12);
        // Hiding the panel by any route runs the new-items check, so ClickClose need not call it.
        Node.Fill().Hidden().Having(new WhenHidden(() => MgrNewItems.Instance?.Check_HiddenMenu())).Add(dialog);
    }

    public IReadOnlyList<PanelMission_DailyItem> items_day { get; }

    /// <summary>By <see cref="MissionId"/>, whatever order they are listed in.</summary>
    public IReadOnlyList<PanelMission_Item> items { get; }

    public void OpenMissionPanel()
    {
        Node.Show();
        SetData();
    }

    public void SetData()
    {
        content.Offset = default;
        var missions = MgrMission.Instance;
        // Zip stops at the shorter list, so a row without a matching mission is left untouched.
        foreach (var (row, daily) in items_day.Zip(missions.listDailyMission))
        {
            // Assigns and tests at once: an id outside the icon table hides the row and skips
            // SetData, which would index that table with it.
            if (row.Node.Shown = PanelMission_DailyItem.Knows(daily.id))
                row.SetData(daily.id, daily.startCount, daily.totalCount, daily.bComplete);
        }
        foreach (var (row, mission) in items.Zip(missions.listMission))
        {
            var info = mission.info;
            if (mission.bComplete)
                row.SetData_Max(info._check_count);
            else
                row.SetData(MgrMission.GetCount(row.indexMission), info._mission_level, info._check_count, info._reward_count);
        }
        MissionSorting();
    }

    /// <summary>Lists the claimable achievements first and the finished ones last.</summary>
    public void MissionSorting()
    {
        if (items.All(row => row.state == ItemState.disable))
            return;
        // Each row in turn is moved behind those already placed, so the last one handled ends up
        // last. OrderBy is stable, so ties keep id order: states disable, enable, finish, enable
        // list rows 1, 3, 0, 2.
        foreach (var row in items.OrderBy(row => row.state switch { ItemState.enable => 0, ItemState.disable => 1, _ => 2 }))
            row.Node.BringToFront();
    }

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
    }
}
