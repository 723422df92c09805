/*
 * Shows one achievement level at a time and moves to the next when its reward is claimed. The
 * panel fills the row through SetData or SetData_Max, and both derive the state from level and
 * count. Claim sends the bullets, updates MgrMission, refills the row from the mission's info and
 * saves. The row's id is at once its index into the icons, the mission list and the mission info
 * list.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>An achievement, at the level that is being worked on.</summary>
public sealed class PanelMission_Item : MissionRow
{
    const float ReportDelay = 1;

    /// <summary>By <see cref="MissionId"/>.</summary>
    static readonly string[] Icons =
    [
        Icon.Sun, Icon.Skull, Icon.Skullpop, Icon.Person, Icon.Exp, Icon.Damage, Icon.Bullet, Icon.Grenade, Icon.Promotion, Icon.HeartEmpty,
        Icon.Arcade, Icon.Ad, Icon.Serum, Icon.Exile, Icon.Warning, Icon.Recruit,
        Icon.FoodStore, Icon.WaterTank, Icon.Well, Icon.Farm, Icon.Wall, Icon.Fence, Icon.Food, Icon.Water, Icon.Materials, Icon.Parts,
    ];

    readonly PanelMission _PanelMission;

    public PanelMission_Item(PanelMission panel, int id)
    {
        (_PanelMission, indexMission) = (panel, id);
        imgIcon.SetSprite(Icons[id]);
        Node.Named($"Mission{id}");
    }

    /// <summary>From 0; <see cref="maxLevelMission"/> once every level is claimed.</summary>
    public int levelMission { get; private set; }

    public int maxLevelMission => MgrMission.Instance.maxLevel;

    MissionCurrentData Mission => MgrMission.Instance.listMission[indexMission];

    public void SetData(int count, int level, int totalCount, int countBullet)
    {
        (this.count, levelMission, this.totalCount, this.countBullet) = (count, level, totalCount, countBullet);
        // Levels count from 0 but are shown from 1, capped at the top: with a maximum of 5, levels
        // 4 and 5 both read 5.
        ShowProgress(Term($"Mission_{indexMission + 1}").With("level", Math.Min(level + 1, maxLevelMission)));
        CheckMissionState(false);
    }

    /// <summary>
    /// Passing the goal as the count fills the bar, and the maximum level makes the state finish.
    /// The bullet amount stays as it was.
    /// </summary>
    public void SetData_Max(int totalCount) => SetData(totalCount, maxLevelMission, totalCount, countBullet);

    public void SetLevelUp(int level, int totalCount, int countBullet, bool sort)
    {
        // The count carries over to the new goal, so a row with 25 done is claimable again at once
        // if the next level asks for 20.
        SetData(count, level, totalCount, countBullet);
        CheckMissionState(sort);
        Run(UpdateMissionDataCo());
    }

    public void CheckMissionState(bool sort)
    {
        state = levelMission == maxLevelMission ? ItemState.finish : StateByProgress;
        if (state == ItemState.finish)
            Mission.bComplete = true;
        if (sort)
            _PanelMission.MissionSorting();
    }

    protected override void Claim()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        // Sent before the row is refilled, because SetLevelUp overwrites countBullet with the next
        // level's reward.
        BulletGift.SendAndTell(countBullet, "미션 보상 아이템");
        var missions = MgrMission.Instance;
        missions.CheckMissionData(indexMission, count);
        var row = Mission.info;
        if (missions.listMissionInfo[indexMission].level < maxLevelMission)
            SetLevelUp(row._mission_level, row._check_count, row._reward_count, sort: true);
        else
            SetData_Max(row._check_count);
        // Saved last, so that the bComplete flag set while refilling a finished row is already in
        // place.
        missions.SaveData_Mission();
    }

    IEnumerator<Wait> UpdateMissionDataCo()
    {
        // The count is read after the wait, so the update carries the row's value at that moment.
        yield return Wait.Seconds(ReportDelay);
        MgrMission.Instance.UpdateMissionData(indexMission, count);
    }
}
