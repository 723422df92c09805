/*
 * Places colliders and agents in a headless scene and checks what rays hit, when overlap callbacks
 * fire and where agents stop. Rays answer at once from the colliders' present state, while
 * callbacks and movement need the host to run.
 */
namespace Skullpop.Tests;

public sealed class CollisionTests : IDisposable
{
    /// <summary>
    /// All bits are set, so the mask matches every layer.
    /// </summary>
    const int Everything = -1;

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static Collider Square(float x, int layer = 0) => Scenes.Add(Collider.Box(Rect.Centered(Vector2.One), layer).At(x, 0));

    [Fact]
    public void ARaySeesLiveCollidersOfItsLayersWhereTheyAreNow()
    {
        var around = Square(0);
        var round = Scenes.Add(Collider.Circle(1).At(6, 0));
        // The box spans x from -3 to -2, and flipping puts it at 2 to 3, where the ray meets it.
        var mirrored = Scenes.Add(Collider.Box(new(-3, -1, 1, 2)).Flipped());
        Square(1, layer: 5);
        Square(4).Hidden();
        Square(20);
        var hits = new List<RayHit>();

        // Mask 1 is layer 0 alone. The direction is 2 long, yet distances are in world units: the
        // circle at 6 with radius 1 is hit at 5. A ray starting inside a collider hits it at 0.
        new Ray(default, new(2, 0), 10).All(1, hits);
        Assert.Equal([(around, 0), (mirrored, 2), (round, 5f)], hits.Select(hit => (hit.Collider, hit.Distance)));

        around.At(0, 3);
        Assert.Equal(new Vector2(2, 0), new Ray(default, Vector2.UnitX, 10).Nearest(1)?.Point);
        Assert.Null(new Ray(default, -Vector2.UnitX, 10).Nearest(Everything));
    }

    [Fact]
    public void EnterFiresOncePerOverlapAndAgainAfterOffAndOn()
    {
        var entries = 0;
        var watcher = Square(0).Watching(Everything, _ => entries++);
        var visitor = Square(5);
        // Each cause must add exactly one entry; the second switches off and on with no frame
        // between.
        Action[] causes =
        [
            () => visitor.At(0.9f, 0),
            () => (watcher.Enabled, watcher.Enabled) = (false, true),
            () => visitor.Hidden().Node.Show(),
        ];
        foreach (var (i, cause) in causes.Index())
        {
            cause();
            host.Run(0.1f);
            Assert.Equal(i + 1, entries);
        }
    }

    [Fact]
    public void ACallbackThatHidesItsObjectHearsNoMore()
    {
        var entries = 0;
        var watcher = Scenes.Add(Collider.Circle(1));
        watcher.Watching(Everything, _ => (entries, watcher.Node.Shown) = (entries + 1, false));
        // Both squares reach to 0.9 from the centre, inside the circle, so a second call would be
        // due.
        Square(1.4f);
        Square(-1.4f);
        host.Run(0.1f);
        Assert.Equal(1, entries);
    }

    [Fact]
    public void AnAgentStopsShortOrAtItsAreasEdgeAndThenLeavesItsNodeAlone()
    {
        var arrivals = 0;
        var agent = Scenes.Add(new Agent { MaxSpeed = 2, StoppingDistance = 0.5f, Area = Rect.Centered(new(6, 2)) });
        agent.SetDestination(new(2.5f, 0), () => arrivals++);
        host.Run(0.5f);
        Assert.Equal(1, agent.Node.X, 0.01f);
        host.Run(1);
        // The agent stops 0.5 short of 2.5.
        Assert.Equal((2, 1), (MathF.Round(agent.Node.X, 2), arrivals));

        agent.SetDestination(new(2, 9));
        host.Run(2);
        // The area ends at y 1, and the agent goes right up to that edge.
        Assert.Equal(1, agent.Node.Y, 0.01f);
        agent.MoveTo(new(9, 9), 0.1f);
        host.Run(1);
        // This lies outside the area, so an agent still steering would pull the node back.
        Assert.Equal(new(9, 9), agent.Node.Position);
    }
}
