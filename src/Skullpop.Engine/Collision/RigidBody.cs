namespace Skullpop.Engine;

/// <summary>Moves its node by gravity and pushes, above a level ground. Bodies pass through each other.</summary>
public sealed class RigidBody : Component
{
    const float Gravity = 9.81f;

    Vector2 velocity;
    float radiansPerSecond;

    /// <summary>The body's box around its node. Turning leaves it upright.</summary>
    public Rect Bounds { get; init; }

    /// <summary>The y at which the node comes to rest.</summary>
    public float Ground { get; init; }

    public float Mass { get; init; } = 1;
    public float Inertia { get; init; } = 1;

    /// <summary>The share of its sideways speed that the body loses in a second.</summary>
    public float Drag { get; init; }

    public float GravityScale { get; set; } = 1;

    Rect WorldBounds => Bounds with { Min = Bounds.Min + Node.WorldPosition };

    public void AddImpulse(Vector2 impulse) => velocity += impulse / Mass;

    /// <summary>A turning impulse, anticlockwise.</summary>
    public void AddTorque(float impulse) => radiansPerSecond += impulse / Inertia;

    public bool Touches(RigidBody other) => other.Node.Active && WorldBounds.Overlaps(other.WorldBounds);

    protected override void OnUpdate()
    {
        velocity.X /= 1 + Drag * Time.Delta;
        velocity.Y -= Gravity * GravityScale * Time.Delta;
        Node.Position += velocity * Time.Delta;
        Node.Rotation += float.RadiansToDegrees(radiansPerSecond) * Time.Delta;
        if (Node.Y < Ground)
            (Node.Y, velocity.Y) = (Ground, 0);
    }
}
