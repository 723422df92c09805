namespace Skullpop.Game.Lobby;

/// <summary>A bank of fog that drifts across the screen and comes round again at another height. It moves in world units.</summary>
public sealed class FogMove : Component
{
    const float leftX = -13;
    const float rightX = 13;
    const float topX = 0.2f;
    const float botX = -2.6f;

    readonly bool isLeft;
    float speed;

    public FogMove(bool isLeft)
    {
        this.isLeft = isLeft;
        Node.Add(new Picture("scenery/overlay/mist", Fit.World) { Color = Color.Hex("#b9b4dc").WithAlpha(0.5f) });
        StartAt(Whim.Range(leftX, rightX));
    }

    protected override void OnUpdate()
    {
        if (isLeft ? Node.X < leftX : Node.X > rightX)
            StartAt(isLeft ? rightX : leftX);
        Node.X += (isLeft ? -speed : speed) * Time.Delta;
    }

    void StartAt(float x)
    {
        Node.Position = new(x, Whim.Range(botX, topX));
        speed = Whim.Range(0.5f, 1);
    }
}
