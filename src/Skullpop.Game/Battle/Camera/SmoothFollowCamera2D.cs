/*
 * Moves its node each late update towards the target's position, clamped to the bounds, and
 * carries velocity from frame to frame.
 */
namespace Skullpop.Game.Battle;

/// <summary>Follows a node on a critically damped spring, within whichever bounds are set.</summary>
public sealed class SmoothFollowCamera2D(Node target) : Component
{
    public float smoothTime = 0.15f;
    public float verticalMin = float.NegativeInfinity;
    public float verticalMax = float.PositiveInfinity;
    public float horizontalMin = float.NegativeInfinity;
    public float horizontalMax = float.PositiveInfinity;

    Vector2 velocity;

    protected override void OnLateUpdate()
    {
        var goal = Vector2.Clamp(target.Position, new(horizontalMin, verticalMin), new(horizontalMax, verticalMax));
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = Node.Position - goal;
        // This is the spring's exact solution for a goal at rest, so the path does not depend on
        // frame length. A smoothTime of 0 would divide by zero.
        var pull = (velocity + stiffness * offset) * Time.Delta;
        velocity = (velocity - stiffness * pull) * decay;
        Node.Position = goal + (offset + pull) * decay;
    }
}
