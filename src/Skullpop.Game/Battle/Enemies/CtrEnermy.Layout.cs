using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

partial class CtrEnermy
{
    // Any further and an enemy could come to rest outside the band of depth in which it strikes.
    const float StoppingDistance = 0.45f;

    public readonly CtrEnermyAttack ctrAttack;
    public readonly CtrHitZone ctrHitZone;
    public readonly CtrEnermySound ctrSound;
    public readonly CtrEnermyDefence? ctrDefence;

    readonly ChangeEnermyData? changeData;
    readonly Agent agent = new() { StoppingDistance = StoppingDistance };
    readonly HealthBar objHpBar = new();

    /// <summary>Builds a template. Its kinds attack alike but for their range, so it is fitted to the one that reaches furthest.</summary>
    public CtrEnermy(string template, MgrEnermy manager)
    {
        this.manager = manager;
        var kinds = enermy.Instance.Rows.Where(row => row._prefab_name == template).ToList();
        id = kinds[0]._id;
        GetDataFromDB(kinds.OrderBy(row => new EnermyData(row).LoadAttacks().Sum(attack => attack.attackRange)).Last());

        Figure = EnemyFigure.Create(template);
        Node.Having(agent).Add(Figure, objHpBar);
        ctrDefence = bShieldMode ? Node.Attach(new CtrEnermyDefence(Figure.Node.AddChild(EnemyProps.CreateShield()))) : null;
        ctrHitZone = Node.Attach(new CtrHitZone(this));
        ctrSound = Node.AddChild(new CtrEnermySound(EnemyVoice.For(template)));
        ctrAttack = Node.Attach(new CtrEnermyAttack(this));
        changeData = data.HasTwoForms ? Node.AddChild(new ChangeEnermyData(ctrAttack)) : null;
        Figure.Having(new CtrEnermyAnim(ctrSound));
    }

    public EnemyFigure Figure { get; }
}
