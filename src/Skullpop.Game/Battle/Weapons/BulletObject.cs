namespace Skullpop.Game.Battle;

/// <summary>A pooled projectile that flies level until its time is up or it touches a hit zone. Guns use rays instead.</summary>
public sealed class BulletObject : Component
{
    public float speed = 9999;
    public float endTime = 0.2f;
    public bool bRight = true;
    public bool bFire;

    double startTime;

    public BulletObject() => Node.Attach(Collider.Circle(0.05f).Watching(BattleLayer.ZoneMask, _ => Finish()));

    public void Fire() => (bFire, startTime) = (true, Time.Elapsed);

    protected override void OnFixedUpdate()
    {
        if (!bFire)
            return;
        Node.X += (bRight ? speed : -speed) * Time.FixedDelta;
        if (Time.Elapsed - startTime > endTime)
            Finish();
    }

    void Finish()
    {
        bFire = false;
        Pool.Return(this);
    }
}
