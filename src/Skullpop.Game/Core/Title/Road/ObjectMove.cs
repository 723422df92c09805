/*
 * Pushes a body left from three seconds after the start, tosses it up at its first contact with
 * the truck's body, and ends when it is far off to the left.
 */
namespace Skullpop.Game.Core;

/// <summary>Something loose on the road, which drifts towards the truck and is thrown over it.</summary>
public sealed class ObjectMove(RigidBody rg, RigidBody carBody) : Component
{
    const float Delay = 3;
    const float Push = 0.07f;
    const float GoneX = -14;

    bool _isOn;
    bool wasHit;

    public event Action? Hit;

    protected override void OnStart() => After(Wait.Seconds(Delay), () => _isOn = true);

    protected override void OnFixedUpdate()
    {
        if (_isOn)
            rg.AddImpulse(new(-Push, 0));
        if (!wasHit && rg.Touches(carBody))
        {
            wasHit = true;
            rg.GravityScale = 0.5f;
            rg.AddImpulse(new(0, Rng.Range(0.3f, 0.5f)));
            rg.AddTorque(-0.1f);
            Hit?.Invoke();
        }
        // The body may be on a child node, as in NightRoad.Stray, so its position is tested but
        // the component's own node is destroyed.
        if (rg.Node.WorldPosition.X < GoneX)
            Node.Destroy();
    }
}
