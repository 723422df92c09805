namespace Skullpop.Game.Expedition;

/// <summary>A cloud that drifts west over the zoomable map and comes round again. It moves in <see cref="MapControl.Unit"/>s.</summary>
public sealed class MapCloud : Component
{
    const float WestEnd = -9;

    static readonly Vector2 EastEnd = new(86, -3.6f);

    float speed;

    // The picture runs ahead of the node, so that it has left even the widest screen when the node turns round.
    public MapCloud() => Node.Add(new Picture("scenery/sky/cumulus", Fit.Origin).Scaled(1.2f / MapControl.Unit).At(-5, 0).Faded(0.3f));

    protected override void OnShow() => speed = Rng.Range(0.3f, 0.5f);

    protected override void OnUpdate()
    {
        if (Node.X < WestEnd)
            (Node.Position, Node.Z) = (EastEnd, Rng.Range(-6f, -3f));
        Node.X -= speed * Time.Delta;
    }
}
