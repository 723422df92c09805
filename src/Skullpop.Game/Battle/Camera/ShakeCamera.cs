namespace Skullpop.Game.Battle;

/// <summary>Jolts its node about for a moment, and leaves it at the last offset.</summary>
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
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        Node.Position = initialPosition + new Vector2(cos, sin) * shakePower * MathF.Sqrt(secondsLeft / Duration);
        secondsLeft -= Time.Delta;
    }
}
