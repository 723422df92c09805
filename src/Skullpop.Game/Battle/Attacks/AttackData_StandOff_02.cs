namespace Skullpop.Game.Battle;

/// <summary>A throw that begins with a blow on the ground. The runner never starts it: its steps are for a clip's events to call.</summary>
public sealed class AttackData_StandOff_02 : ThrowAttack
{
    readonly Node aniArea_Damage_Type01 = Effects.Shockwave().Hidden();

    public AttackData_StandOff_02(CtrEnermyAttack runner) : base(runner) => Enemy.Node.Add(aniArea_Damage_Type01);

    public override bool CanStart => false;

    public override IEnumerator<Wait> Perform()
    {
        yield break;
    }

    public void StartDamageAreaType01()
    {
        aniArea_Damage_Type01.Hide();
        aniArea_Damage_Type01.Show();
    }

    protected override void OnHide()
    {
        base.OnHide();
        aniArea_Damage_Type01.Hide();
    }
}
