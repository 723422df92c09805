using Skullpop.Game.Tables;
using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The figures of one kind of enemy.</summary>
public sealed class EnermyData(enermyRow row)
{
    const string None = "null";

    public readonly int enermyType = row._type;
    public readonly int moveType = row._move_type;
    public readonly int deathType = row._death_type;
    public readonly string skinName = row._skin_name;
    public readonly string attackType01 = row._attack_type_01;
    public readonly string attackType02 = row._attack_type_02;
    public readonly string attackType03 = row._attack_type_03;
    public readonly string defenceType = row._defence_type;
    public readonly float originHealth = row._hp;
    public readonly float originMoveSpeed = row._move_speed;
    public readonly float addHealth = row._hp_add;
    public readonly float addMoveSpeed = row._move_speed_add;

    /// <summary>It goes after the fighter from the moment it comes.</summary>
    public bool Chases => enermyType == 0;

    /// <summary>It lies still as a mine, and hatches at its first death.</summary>
    public bool HasTwoForms => enermyType == 1;

    public bool ExplodesOnDeath => deathType == 1;

    public static enermyRow Row(int id) => enermy.Instance["Enermy_" + Numbers.Text(id)];

    /// <summary>The row of a kind, or none, which the table logs.</summary>
    public static enermyRow? FindRow(int id) => enermy.Instance.GetRow("Enermy_" + Numbers.Text(id));

    /// <summary>The attacks of the kind in slot order; a key that names no attack is logged and left out.</summary>
    public List<EnermyAttackDataBase> LoadAttacks() => new[] { attackType01, attackType02, attackType03 }
        .Where(IsKey).Select(key => enermy_attack.Instance.GetRow(key)).OfType<enermy_attackRow>()
        .Select(row => new EnermyAttackDataBase(row)).ToList();

    /// <summary>The shield of the kind, or none; a key that names no shield is logged.</summary>
    public EnermyDefenceDataBase? LoadDefence() =>
        IsKey(defenceType) && enermy_defence.Instance.GetRow(defenceType) is { } row ? new(row) : null;

    /// <summary>The health at a level. Its growth doubles every thirty levels, far past what a shift could hold.
    /// The level term comes first and the factors follow in this order, which the last bit of the figure depends on.</summary>
    public float HealthAt(int level) => originHealth * ((level - 1) * 0.12f * MathF.Pow(2, level / 30) + 1) * 290;

    static bool IsKey(string key) => key is not (None or "");
}

public enum AttackKind { Melee = 0, Throw = 1, SecondThrow = 2, Dash = 3, Jump = 4, SelfDestruct = 6, Summon = 7 }

/// <summary>One attack of a kind of enemy.</summary>
public sealed class EnermyAttackDataBase(enermy_attackRow row)
{
    public readonly AttackKind attackType = (AttackKind)row._attack_type;
    public readonly float originDamage = row._damage;
    public readonly float originAttackDelay = row._attack_delay;
    public readonly float addDamage = row._damage_add;
    public readonly float attackRange = row._range;
    public readonly float attackRangeMin = row._range_min;

    public bool Reaches(float distance) => attackRangeMin <= distance && distance < attackRange;
}

/// <summary>The shield of a kind of enemy. A battle sizes it by the bearer's health, not by these figures.</summary>
public sealed class EnermyDefenceDataBase(enermy_defenceRow row)
{
    public readonly int defence_type = row._defence_type;
    public readonly float health = row._hp;
    public readonly float addHealth = row._hp_add;
    public readonly int count = row._count;
    public readonly float addCount = row._count_add;
}
