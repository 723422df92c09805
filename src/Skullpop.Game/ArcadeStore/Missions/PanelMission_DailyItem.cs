using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>One of today's two missions.</summary>
public sealed class PanelMission_DailyItem : MissionRow
{
    /// <summary>By daily id.</summary>
    static readonly string[] spriteIcons =
        [Icon.Sun, Icon.Skull, Icon.Skullpop, Icon.Person, Icon.Warning, Icon.Exp, Icon.Damage, Icon.Promotion, Icon.Arcade, Icon.Ad];

    public bool bComplete { get; private set; }

    /// <summary>The mission's counter when the row was filled.</summary>
    public int originCount { get; private set; }

    public void SetData(int id, int startCount, int totalCount, bool bComplete)
    {
        (indexMission, this.totalCount, this.bComplete) = (id, totalCount, bComplete);
        originCount = MgrMission.GetDailyCount(id);
        count = bComplete ? totalCount : Math.Min(originCount - startCount, totalCount);
        imgIcon.SetSprite(spriteIcons[id]);
        ShowProgress(Term($"Daliy_Mission_{id + 1}"));
        CheckMissionState();
    }

    public void CheckMissionState() => state = bComplete ? ItemState.finish : StateByProgress;

    /// <summary>Whether the id names a mission. That of a damaged save may not.</summary>
    internal static bool Knows(int id) => id >= 0 && id < spriteIcons.Length;

    protected override void Claim()
    {
        BulletGift.SendAndTell(countBullet, "DAILY QUEST 보상 아이템");
        MgrMission.Instance.CheckDailyMissionData(indexMission, originCount);
        bComplete = true;
        CheckMissionState();
    }
}
