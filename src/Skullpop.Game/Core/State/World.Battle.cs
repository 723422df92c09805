using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

// What a battle adds to the game.
partial class World
{
    const int ResourceRatePerCarLevel = 20;
    const float BossMapExpFactor = 2;

    /// <summary>The experience earned by the last battle.</summary>
    public int GetAddExp()
    {
        var earned = (0.01f * groupInfo.addRate_Exp + 1) * countEnermyKill;
        if (MgrSkill.Instance.Find(SkillKind.KillExperience) is { } skill)
            earned += (skill.value_01 + 1) * countEnermyKill;
        if (MgrTime.Instance.CheckTime_ExpBuff())
            earned *= MgrTime.Instance.effectExpBuff;
        if (battleType == BattleMode_Type.SearchMode)
        {
            if (mapID == MgrData.Instance.mapIdBoss)
                earned *= BossMapExpFactor;
            if (MgrData.Instance.GetMapData(mapID) is { } row)
                earned *= row._gas_waste + 1;
        }
        return (int)earned;
    }

    /// <summary>The bonus on found resources, in percent.</summary>
    public int GetAddResourceRate() => levelCar * ResourceRatePerCarLevel;

    public void AddSkullpopCount() => MgrMission.Instance.UpdateMissionData(MissionId.Skullpops, ++groupInfo.totalCount_SkullPop);

    /// <summary>Pays for one special bullet, unless the bullet buff makes it free.</summary>
    public void RemoveSpeicalBullet()
    {
        if (MgrTime.Instance.bBulletBuff)
            return;
        countBullet--;
        MgrMission.Instance.UpdateMissionData(MissionId.SpecialBullets, ++groupInfo.totalCount_UseBullet);
    }

    /// <summary>Reports the running battle's kills to the missions, without crediting them yet.</summary>
    public void CurrentKillEnermy(int count) => MgrMission.Instance.UpdateMissionData(MissionId.Kills, groupInfo.totalCount_Kill + count);

    /// <summary>Credits a finished battle's kills.</summary>
    public void SetKillEnermy(int count)
    {
        countEnermyKill = count;
        groupInfo.totalCount_Kill += count;
    }
}
