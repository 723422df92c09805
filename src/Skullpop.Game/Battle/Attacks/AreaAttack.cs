namespace Skullpop.Game.Battle;

/// <summary>An attack that marks an area, and then hurts the fighter in it.</summary>
public abstract class AreaAttack : AttackBehaviour
{
    /// <summary>How long a marker takes to appear before the wind-up begins.</summary>
    protected const float fTime_AreaIn = 0.3f;

    protected const float fTime_Damage = 0.5f;

    readonly CheckPlayerDmgZone zone;
    readonly Collider collideDamage;
    readonly Node? objArea_Damage;
    Vector2? spot;

    /// <param name="impact">What is seen where the attack lands.</param>
    protected AreaAttack(CtrEnermyAttack runner, Collider area, Node? impact = null) : base(runner)
    {
        (collideDamage, objArea_Damage) = (area, impact?.Hidden());
        zone = new CheckPlayerDmgZone(runner, area);
        Marker = new DangerMarker(area.Area);
        Node.Add(zone, Marker, impact);
    }

    public override Rect? Threat => collideDamage.WorldArea;

    protected DangerMarker Marker { get; }

    public override void AreaOff()
    {
        EnableDamageCollide(false);
        ShowArea(false);
    }

    public void ShowArea(bool show) => Marker.Node.Shown = show;

    public void ShowAreaDamage(bool show) => objArea_Damage?.Shown = show;

    public void EnableDamageCollide(bool enable) => zone.Armed = enable;

    /// <summary>Leaves the area at a spot of the field, wherever the enemy goes.</summary>
    public void SetPosition_Area(Vector2 pos) => Node.WorldPosition = (spot = pos).Value;

    public Vector2 GetPosition_Area() => Node.WorldPosition;

    /// <summary>Shows the marker, which fills up in the seconds until the attack lands.</summary>
    public void PlayAnim_AreaIn(float seconds) => Marker.Warn(seconds);

    /// <summary>Plays the impact from its beginning.</summary>
    public virtual void StartDamageArea()
    {
        ShowAreaDamage(false);
        ShowAreaDamage(true);
    }

    /// <summary>Hurts for a while, and then takes the marker away.</summary>
    protected IEnumerator<Wait> Strike(float seconds)
    {
        EnableDamageCollide(true);
        yield return Wait.Seconds(seconds);
        AreaOff();
    }

    protected override void OnHide() => ShowAreaDamage(false);

    protected override void OnLateUpdate()
    {
        if (spot is { } place)
            Node.Position = place - Enemy.Node.Position;
    }
}
