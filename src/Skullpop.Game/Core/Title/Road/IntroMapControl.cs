/*
 * Moves each layer's two tiles left in every frame, while two endless coroutines, both started in
 * OnStart, add props and cars beyond the right-hand side. Spawned nodes become children of this
 * component's node and are not tracked, so what the factories return must move and remove itself.
 */
namespace Skullpop.Game.Core;

/// <summary>One layer of the road: two like tiles that take turns to pass.</summary>
public sealed record RoadLayer(float mapSpeed, Node A, Node B);

/// <summary>Scrolls the title's road, and strews it with objects and abandoned cars.</summary>
public sealed class IntroMapControl(RoadLayer[] layers, Func<Node>[] objects, Func<Node>[] objectCar) : Component
{
    public const float TileWidth = 25.96f;

    const float SpawnX = 8.85f;
    const float FarLaneZ = 0.2f;
    const float NearLaneZ = -0.14f;

    static readonly Color NearLaneShade = Color.Hex("#3c4060");

    protected override void OnStart()
    {
        Run(ObjectLoad());
        Run(ObjectLoadCar());
    }

    protected override void OnUpdate()
    {
        foreach (var (speed, a, b) in layers)
        {
            a.X -= speed * Time.Delta;
            b.X -= speed * Time.Delta;
            // The tile is set against its partner, not at a fixed X, so a long frame leaves no
            // gap: with a at -26 and b at -0.04, a goes to 25.92.
            if (a.X < -TileWidth)
                a.X = b.X + TileWidth;
            if (b.X < -TileWidth)
                b.X = a.X + TileWidth;
        }
    }

    IEnumerator<Wait> ObjectLoad()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0.1f, 0.8f));
            var thing = Rng.Pick(objects)();
            if (Rng.Range(0, 2) == 0)
                Spawn(thing, Rng.Range(-1.9f, -1.46f), FarLaneZ);
            else
                Spawn(thing.Tinted(NearLaneShade), Rng.Range(-3.37f, -2.9f), NearLaneZ);
        }
    }

    IEnumerator<Wait> ObjectLoadCar()
    {
        while (true)
        {
            var index = Rng.Range(0, objectCar.Length);
            yield return Wait.Seconds(Rng.Range(2f, 5f));
            // Entry 0 goes in the far lane and the others in the near one, so the array's order
            // matters.
            Spawn(objectCar[index](), 0, index == 0 ? FarLaneZ : NearLaneZ);
        }
    }

    void Spawn(Node thing, float y, float z) => Node.AddChild(thing.At(SpawnX, y)).Z = z;
}
