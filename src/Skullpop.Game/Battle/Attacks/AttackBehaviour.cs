namespace Skullpop.Game;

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

/// <summary>An attack that marks an area, and then hurts the fighter in it.</summary>
public abstract class AreaAttack : AttackBehaviour
{
    /// <summary>How long a marker takes to appear before the wind-up begins.</summary>
    protected const float fTime_AreaIn = 0.3f;

    protected const float fTime_Damage = 0.5f;

    readonly CheckPlayerDmgZone zone;
    readonly Collider collideDamage;
    Vector2? spot;

    protected AreaAttack(CtrEnermyAttack runner, Collider area) : base(runner)
    {
        collideDamage = area;
        zone = Node.AddChild(new CheckPlayerDmgZone(runner, area));
        Marker = Node.AddChild(new DangerMarker(area.Area));
    }

    public override Rect? Threat => collideDamage.WorldArea;

    protected DangerMarker Marker { get; }

    public override void AreaOff()
    {
        EnableDamageCollide(false);
        Marker.Node.Hide();
    }

    protected void EnableDamageCollide(bool enable) => zone.Armed = enable;

    /// <summary>Leaves the area at a spot of the field, wherever the enemy goes.</summary>
    protected void SetPosition_Area(Vector2 pos) => Node.WorldPosition = (spot = pos).Value;

    /// <summary>Hurts for a while, and then takes the marker away.</summary>
    protected IEnumerator<Wait> Strike(float seconds)
    {
        EnableDamageCollide(true);
        yield return Wait.Seconds(seconds);
        AreaOff();
    }

    protected static void Replay(SceneObject effect)
    {
        effect.Node.Hide();
        effect.Node.Show();
    }

    protected override void OnLateUpdate()
    {
        if (spot is { } place)
            Node.Position = place - Enemy.Node.Position;
    }
}
