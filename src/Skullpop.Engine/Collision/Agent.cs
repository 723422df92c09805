namespace Skullpop.Engine;

/// <summary>Walks its node straight to a destination. While it has none it leaves the node alone.</summary>
public sealed class Agent : Component, IPooled
{
    Vector2? destination;
    Action? arrived;

    public float MaxSpeed { get; set; } = 1;

    /// <summary>Where it may walk; it comes as close to a destination outside as it can.</summary>
    public Rect? Area { get; set; }

    /// <summary>How far from the destination counts as there.</summary>
    public float StoppingDistance { get; init; }

    public void SetDestination(Vector2 point, Action? onArrival = null) => (destination, arrived) = (point, onArrival);

    public void Stop() => (destination, arrived) = (null, null);

    void IPooled.OnReturn() => Stop();

    protected override void OnUpdate()
    {
        if (destination is not { } target || Time.Delta == 0)
            return;
        var way = (Area?.Clamp(target) ?? target) - Node.Position;
        var left = MathF.Min(way.Length(), Vector2.Distance(target, Node.Position) - StoppingDistance);
        var step = MaxSpeed * Time.Delta;
        if (left > 0)
            Node.Position += Vector2.Normalize(way) * MathF.Min(step, left);
        if (left > step)
            return;
        var callback = arrived;
        Stop();
        callback?.Invoke();
    }
}
