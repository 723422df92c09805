using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

/// <summary>One survivor, or one recruitment candidate.</summary>
public sealed partial class PlayerInfo
{
    /// <summary>No id, no kind, or an empty item slot.</summary>
    public const int None = -1;

    public const int TopTier = 5;

    /// <summary>Damage doubles, and levels get dearer, every this many levels.</summary>
    public const int LevelStep = 25;
    const int LevelCapPerGrade = 100;
    const int LevelCapPerBattleBook = 2;

    /// <summary>Position on the roster.</summary>
    public int index;
    /// <summary>The id by which dispatch missions name the survivor. Candidates have none.</summary>
    public int uniqueID = None;
    /// <summary>The survivor's kind: a row of the character table.</summary>
    public int playerID;
    public int playerTier = 1;
    public int playerGrade;
    public int playerLevel = 1;
    public int playerWeaponLevel = 1;
    public int wasteFood = 1;
    public int wasteWater = 1;
    /// <summary>0 pistol, 1 shotgun, 2 rifle, 3 sniper rifle.</summary>
    public int playerWeaponType;
    public float weaponDamage = 1;
    public float skullpopDamage = 1;
    public float attackRange = 7;
    public float attackDelay = 1;
    public float reload = 2;
    public float moveSpeed = 2;
    /// <summary>Spread of single shots fired standing still.</summary>
    public float moaClick;
    /// <summary>Spread while fire is held or while moving.</summary>
    public float moaPress;
    /// <summary>In thousandths.</summary>
    public int penetrationRate = 100;
    public int magazine = 10;
    public int burstNum;

    // Each a BattleItem_Type, or None.
    public int playerItemSlot01 = None;
    public int playerItemSlot02 = None;
    public int playerItemSlot03 = None;

    /// <summary>1 while wounded.</summary>
    public int stateSerum;
    /// <summary>1 while away on a dispatch mission.</summary>
    public int stateDispatch;
    /// <summary>1 for a candidate offered for upgrade bullets instead of bottle caps.</summary>
    public int stateBulletMode;
    public int count = 1;
    public List<PlayerSkillInfo> listSkills = [];

    public bool IsWounded => stateSerum != 0;

    public bool IsDispatched => stateDispatch != 0;

    /// <summary>Neither wounded nor away, and so able to lead a search.</summary>
    public bool IsAvailable => !IsWounded && !IsDispatched;

    public characterRow Character => character.Instance.Rows[playerID];

    /// <summary>The row of the survivor's weapon, in its promoted form from grade 1 on.</summary>
    public weaponRow Weapon => weapon.Instance[$"Weapon_{Character._weapon_id}{(playerGrade > Constants.INDEX_ROOKIE ? "_Upgrade" : "")}"];

    /// <summary>The row of the survivor's weapon as it is before any promotion.</summary>
    public weaponRow BaseWeapon => weapon.Instance[$"Weapon_{Character._weapon_id}"];

    public void SetSkillList()
    {
        var promoted = playerGrade != Constants.INDEX_ROOKIE;
        listSkills.ReplaceWith(char_skill.Instance.Rows.Where(row => row._char_id == playerID).Select(row => new PlayerSkillInfo
        {
            skillID = row._skill_id,
            unlockLevel = row._unlock_level,
            targetType = row._target,
            value_01 = promoted ? row._value_1_up : row._value_1,
            value_02 = promoted ? row._value_2_up : row._value_2,
            value_03 = promoted ? row._value_3_up : row._value_3,
        }));
    }

    public float GetPlayerDamage()
    {
        var damage = weaponDamage * 100
            * (1 + 0.1f * (playerWeaponLevel - 1))
            * (1 + 0.01f * (playerLevel - 1))
            * MathF.Pow(2, playerLevel / LevelStep + playerWeaponLevel / LevelStep)
            * (1 + World.Instance.groupInfo.GetAddDamageRate());
        return playerGrade > Constants.INDEX_ROOKIE ? damage * (playerGrade + 1) : damage;
    }

    public string GetPlayerDamageString() => CheckString(GetPlayerDamage());

    public string CheckString(double num) => Numbers.Compact(num);

    /// <summary>This survivor's share of the whole group's damage bonus.</summary>
    public float GetAddDmgRate() => skullpop_rate_table.Instance.Rows[0]._levelup_dmg_add_rate * (playerLevel / LevelStep) * playerTier;

    public int GetPlayerMaxLevel()
    {
        var world = World.Instance;
        var fromGrade = playerGrade is > Constants.INDEX_ROOKIE and <= Constants.INDEX_LEGEND ? LevelCapPerGrade * playerGrade : 0;
        var fromSkill = (int)(MgrSkill.Instance.Find(SkillKind.LevelCap)?.value_01 ?? 0);
        return Constants.INIT_PLAYERLEVEL + fromGrade + fromSkill + world.groupInfo.level + LevelCapPerBattleBook * world.countBattleBook;
    }

    /// <summary>The experience that raises a survivor from the given level to the next.</summary>
    public int GetNeedLevepUpExp(int level) => (int)(level * 10 * MathF.Pow(1.1f, level / LevelStep));

    /// <summary>The parts that raise a weapon from the given level to the next.</summary>
    public int GetNeedWeaponLevepUpExp(int level) => ((int)MathF.Pow(1.01f, level) + level) * 10 - 10;

    public void AddPlayerLevel()
    {
        playerLevel++;
        MgrMission.Instance.UpdateMissionData(MissionId.SurvivorLevels, World.Instance.groupInfo.GetTotalPlayerLevel());
    }

    public void AddPlayerWeaponLevel()
    {
        playerWeaponLevel++;
        MgrMission.Instance.UpdateMissionData(MissionId.WeaponLevels, World.Instance.groupInfo.GetTotalWeaponLevel());
    }

    public int GetWasteFood() => DailyUse(wasteFood);

    public int GetWasteWater() => DailyUse(wasteWater);

    /// <summary>Promotes the survivor. Only the first promotion improves statistics and skills.</summary>
    public void SetPlayerUpgrade()
    {
        var world = World.Instance;
        playerGrade = Math.Min(playerGrade + 1, Constants.INDEX_LEGEND);
        var first = playerGrade == Constants.INDEX_VETERAN;
        if (first)
        {
            SetRandomValue_Upgrade();
            SetSkillList();
            MgrSkill.Instance.SetSkillData();
            world.SaveData();
        }
        MgrMission.Instance.UpdateMissionData(MissionId.Promotions, ++world.groupInfo.totalCount_UpgradePlayer);
        // What the first promotion stored above goes with its count, or a crash would keep the one and lose the other.
        if (first)
            world.SaveData();
        ICampBadges.Current?.Check_HiddenMenu();
    }

    /// <summary>The same values in a new record, with no skill list yet.</summary>
    internal PlayerInfo Copy()
    {
        var copy = (PlayerInfo)MemberwiseClone();
        copy.listSkills = [];
        copy.playerWeaponType = Character._weapon_type;
        return copy;
    }

    int DailyUse(int rolled)
    {
        var saving = playerGrade switch
        {
            Constants.INDEX_VETERAN => 0.2f,
            Constants.INDEX_HERO => 0.3f,
            Constants.INDEX_MASTER => 0.4f,
            Constants.INDEX_LEGEND => 0.5f,
            _ => 0f,
        };
        return Math.Max(1, rolled - Math.Max(0, (int)(saving * rolled)));
    }
}
