namespace Skullpop.Game;

/// <summary>A bank of fog that drifts across the screen and comes round again at another height. It moves in world units.</summary>
public sealed class FogMove : Component
{
    const float EdgeX = 13;
    const float topX = 0.2f;
    const float botX = -2.6f;

    readonly int direction;
    float speed;

    public FogMove(bool isLeft)
    {
        direction = isLeft ? -1 : 1;
        Node.Add(new Picture("scenery/overlay/mist", Fit.World) { Color = Color.Hex("#b9b4dc").WithAlpha(0.5f) });
        StartAt(Whim.Range(-EdgeX, EdgeX));
    }

    protected override void OnUpdate()
    {
        if (Node.X * direction > EdgeX)
            StartAt(-direction * EdgeX);
        Node.X += direction * speed * Time.Delta;
    }

    void StartAt(float x)
    {
        Node.Position = new(x, Whim.Range(botX, topX));
        speed = Whim.Range(0.5f, 1);
    }
}
