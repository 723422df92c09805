using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

/// <summary>The skill bonuses in force for the current leader.</summary>
public sealed class MgrSkill : Singleton<MgrSkill>
{
    /// <summary>By skill id. A skill that someone has unlocked but that does not help the leader is present with zeros.</summary>
    public readonly Dictionary<string, SkillData> skillDatas = [];
    /// <summary>The leader's weapon type when the bonuses were last built.</summary>
    public int weaponType;

    public SkillData? Find(SkillKind kind) => Find((int)kind);

    public SkillData? Find(int skillID) => skillDatas.GetValueOrDefault(Numbers.Text(skillID));

    public void SetSkillData()
    {
        var world = World.Instance;
        skillDatas.Clear();
        weaponType = world.currentPlayerInfo.playerWeaponType;
        foreach (var (i, player) in world.listPlayer.Index())
        {
            if (i == world.indexPlayer)
                SetSkillFromCurrentPlayerInfo(player);
            else
                SetSkillFromOtherPlayerInfo(player);
        }
    }

    public void SetSkillFromCurrentPlayerInfo(PlayerInfo info) => AddSkills(info, _ => true);

    public void SetSkillFromOtherPlayerInfo(PlayerInfo info) => AddSkills(info, skill =>
        skill.targetType == PlayerSkillInfo.TargetGroup
        || (skill.targetType == PlayerSkillInfo.TargetWeaponType && info.playerWeaponType == weaponType));

    void AddSkills(PlayerInfo owner, Func<PlayerSkillInfo, bool> applies)
    {
        foreach (var skill in owner.listSkills.Where(skill => owner.playerLevel >= skill.unlockLevel))
        {
            var bonus = Find(skill.skillID) ?? (skillDatas[Numbers.Text(skill.skillID)] = new SkillData(skill.skillID, 0, 0, 0));
            if (applies(skill))
                bonus.AddValue(skill.value_01, skill.value_02, skill.value_03);
        }
    }
}
