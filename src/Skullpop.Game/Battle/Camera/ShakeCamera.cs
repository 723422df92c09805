namespace Skullpop.Game.Battle;

/// <summary>
/// Jolts its node about for a moment: each frame of the shake puts it at a point drawn inside the ball of radius
/// <see cref="shakePower"/> about where it began, seen from the front. It is left at the last offset.
/// </summary>
public sealed class ShakeCamera : Component
{
    const float Duration = 0.2f;

    public float shakePower = 0.1f;

    /// <summary>A second camera that shakes along.</summary>
    public ShakeCamera? linkCam;

    Vector2 initialPosition;
    float secondsLeft;

    public bool _isShaking => secondsLeft > 0;

    public void CameraShaking()
    {
        if (_isShaking)
            return;
        secondsLeft = Duration;
        linkCam?.CameraShaking();
    }

    protected override void OnStart() => initialPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (!_isShaking || Time.Delta == 0)
            return;
        Node.Position = initialPosition + Rng.InsideUnitSphere().AsVector2() * shakePower;
        secondsLeft -= Time.Delta;
    }
}
