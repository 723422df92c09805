namespace Skullpop.Game.Battle;

/// <summary>One kind of attack: its steps from the wind-up to the end of the blow, and the area that it strikes.</summary>
public abstract class AttackBehaviour(CtrEnermyAttack runner) : Component
{
    public virtual bool CanStart => true;

    /// <summary>Whether the enemy pauses afterwards and strikes again while the fighter stays in reach.</summary>
    public virtual bool Repeats => true;

    /// <summary>Where in the world the attack is about to hurt.</summary>
    public abstract Rect? Threat { get; }

    protected CtrEnermy Enemy { get; } = runner.ctrEnermy;

    protected Animator Animator => Enemy.Figure.Animator;

    public abstract IEnumerator<Wait> Perform();

    public abstract void AreaOff();
}
