using System.Diagnostics.CodeAnalysis;
using Skullpop.Game.Tables;
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>One enemy on the field: it chases the fighter, decides when to attack, takes damage and dies.</summary>
public sealed partial class CtrEnermy : Component
{
    /// <summary>The square of the distance from the fighter within which an enemy shows.</summary>
    public const float SquaredSight = 40;

    const float DecisionInterval = 0.5f;
    const float AttackDistance = 6;
    const float CloseEnough = 1;
    const float FadeSeconds = 0.2f;
    const int DropChancePerMille = 70;
    const int LitOrder = 2;
    const float TestDelay = 1;
    const float TestReach = 9;

    /// <summary>Put straight into a scene, the enemy sets itself going somewhere in the lane.</summary>
    public bool bTest;

    /// <summary>The enemy shows however far away it is.</summary>
    public bool bSkipVisable;

    public int id;
    public int level;

    /// <summary>The figures of the first kind that this instance stood for. It keeps them through the pool, under whatever id.</summary>
    public EnermyData data;

    public List<EnermyAttackDataBase> listAttackData;
    public EnermyDefenceDataBase? defenceData;
    public bool bMove;
    public bool bAttack;
    public bool bDie;
    public bool bRight;

    /// <summary>Damage is ignored: before the set-up and while dying.</summary>
    public bool bLoading = true;

    public float minHealth;
    public float totalHealth;
    public float health;
    public float speed;
    public float fDistance;

    readonly MgrEnermy manager;
    bool bInit;
    bool bInsideArea;
    CtrDropItem? objItemBox;

    public Node targetNode => manager.ctrPlayer.Node;

    public bool bShieldMode => defenceData is not null;

    public bool bDropItem => objItemBox is not null;

    public bool IsVisible { get; private set; }

    /// <summary>The square of the distance to the fighter.</summary>
    public float SquaredDistance => Vector2.DistanceSquared(Node.Position, targetNode.Position);

    public void SetMinHp(float minHp) => minHealth = minHp;

    /// <summary>Builds the enemy for a kind and a level and sets it going. An id of -1 keeps the present one.</summary>
    public void InitData(int id, int level)
    {
        StopRoutines();
        if (id != -1)
            this.id = id;
        this.level = level;
        if (!bInit)
        {
            bInit = true;
            GetDataFromDB(EnermyData.Row(this.id));
        }

        (IsVisible, bAttack, bDie, bLoading) = (true, false, false, false);
        totalHealth = health = MathF.Max(minHealth, data.HealthAt(level));
        agent.MaxSpeed = speed = data.originMoveSpeed + data.addMoveSpeed * level;
        agent.Area = manager.EnemyArea;
        Figure.SetSkin(data.skinName);
        Figure.SetSpeed(speed);
        ctrHitZone.Fit(Figure.Size);
        EnableHitZone();
        CheckLightArea(false);
        if (bShieldMode)
            InitShield();
        // A kind of another type neither chases nor stands as a first form.
        if (data.Chases)
        {
            SetMoving(true);
            Run(MonsterAI_Type01());
        }
        else if (data.HasTwoForms)
        {
            SetMoving(false);
            changeData?.ShowFirstForm();
            ctrAttack.SetDamage(listAttackData.First(attack => attack.attackType == AttackKind.Melee));
        }
        ctrSound.SetData();
    }

    public void SetDirection(bool bRight) => Figure.Node.Mirrored = this.bRight = bRight;

    public void SetDropItem() =>
        objItemBox = Rng.Range(0, 1000) < DropChancePerMille ? Scenes.Add(new CtrDropItem(Rng.Range(0, 1000)).Hidden()) : null;

    /// <summary>An enemy that is not shown can still be hit.</summary>
    public void SetVisable(bool visible) => IsVisible = visible || bSkipVisable;

    public void CheckVisable() => SetVisable(SquaredDistance < SquaredSight);

    /// <summary>In the light, an enemy is drawn over those who are not.</summary>
    public void CheckLightArea(bool bInside)
    {
        if (bInside != bInsideArea)
            Figure.Node.Sorted((bInsideArea = bInside) ? LitOrder : 0);
    }

    public void EnableHitZone()
    {
        if (!bDie)
            ctrHitZone.EnableHitZone(true);
    }

    public void CalculateZPos() => Node.Z = Node.Y;

    /// <summary>Faces the fighter and takes the distance, in which the lane's y counts twice: as height and as depth.</summary>
    public void CalculateRotateAndDistance()
    {
        var way = targetNode.Position - Node.Position;
        fDistance = new Vector3(way, way.Y).Length();
        SetDirection(way.X >= 0);
    }

    /// <summary>Stands still for an attack.</summary>
    public void Halt()
    {
        agent.Stop();
        bAttack = true;
        SetMoving(false);
    }

    /// <summary>Goes after the fighter's present place.</summary>
    public void Chase()
    {
        bAttack = false;
        SetMoving(true);
        agent.SetDestination(targetNode.Position);
    }

    protected override void OnShow() => (IsVisible, Figure.Node.Alpha) = (false, 0);

    protected override void OnStart()
    {
        if (bTest)
            After(Wait.Seconds(TestDelay), StartTest);
    }

    protected override void OnLateUpdate()
    {
        CalculateZPos();
        Figure.Node.Alpha = Math.Clamp(Figure.Node.Alpha + (IsVisible ? 1 : -1) * Time.Delta / FadeSeconds, 0, 1);
    }

    [MemberNotNull(nameof(data), nameof(listAttackData))]
    void GetDataFromDB(enermyRow row)
    {
        data = new(row);
        listAttackData = data.LoadAttacks();
        defenceData = data.LoadDefence();
    }

    void StartTest()
    {
        InitData(id, World.Instance.countDay);
        Node.At(Rng.Range(-TestReach, TestReach), Rng.Range(Lane.EnemyBottom, Lane.EnemyTop));
    }

    void SetMoving(bool moving)
    {
        bMove = moving;
        Figure.Animator.SetBool(EnemyParameters.Move, moving);
    }

    IEnumerator<Wait> MonsterAI_Type01()
    {
        while (true)
        {
            yield return Wait.Seconds(DecisionInterval);
            Decide();
            yield return Wait.Frame;
        }
    }

    void Decide()
    {
        if (bAttack || bDie)
            return;
        CalculateRotateAndDistance();
        if (bMove && AttackInReach() is { } attack)
            ctrAttack.AttackFromData(attack);
        else if (bMove || fDistance > CloseEnough)
            Chase();
    }

    EnermyAttackDataBase? AttackInReach()
    {
        foreach (var attack in listAttackData)
            if (fDistance <= AttackDistance && attack.Reaches(fDistance))
                return attack;
        return null;
    }
}
