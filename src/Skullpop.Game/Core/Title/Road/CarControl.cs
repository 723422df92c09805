/*
 * Drives the truck along the road by moving an invisible target that the truck follows on a
 * spring. CarStart runs the timed script, which moves the target, starts the engine's shaking,
 * fades in its sound and finally calls the title's TitleReady. At each update the truck takes its
 * height from the physics body and its position along the road from the target, and the body is
 * then moved to the truck's X.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>The truck's drive into the title, which tells the title when it has arrived.</summary>
public sealed class CarControl : Component
{
    public const float RoadY = -2.5f;

    const float StartX = -12.5f;
    const float FarthestX = 0.53f;
    const float CruisingX = -2.53f;
    const float GoneX = 15.35f;
    const float SmoothingSeconds = 1;
    const float Nudge = 0.005f;
    const float rotateSpeed = 1000;

    readonly Truck myCar = Truck.Manned();
    readonly Node carPos = new("Target");
    readonly AudioSource carSound = new(Sounds.Get(Sounds.CarEngine)) { Loop = true, Volume = 0, PlayOnShow = true };
    Vector2 velocity;

    public CarControl() =>
        Node.Having(carSound).Add(carPos.At(StartX, RoadY), carBody.Named("Car_Body").At(StartX, RoadY), myCar.At(StartX, RoadY));

    public RigidBody carBody { get; } = new() { Bounds = Truck.Bounds, Ground = RoadY };

    public void CarStart() => Run(CarStartCo());

    protected override void OnUpdate()
    {
        Follow(new Vector2(carPos.X, carBody.Node.Y));
        myCar.TurnWheels(-rotateSpeed * Time.Delta);
        // Comes after Follow, so the body lines up with where the truck is now and not with the
        // last update.
        carBody.Node.X = myCar.Node.X;
        if (carBody.Node.X > GoneX)
            carBody.Node.Hide();
    }

    /// <summary>One step of a critically damped spring.</summary>
    void Follow(Vector2 target)
    {
        const float stiffness = 2 / SmoothingSeconds;
        // Uses the spring's exact solution for a still target, so a long frame does not make it
        // unstable. At 0.02 seconds the decay is exp(-0.04), about 0.96.
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = myCar.Node.Position - target;
        var travel = (velocity + stiffness * offset) * Time.Delta;
        velocity = (velocity - stiffness * travel) * decay;
        myCar.Node.Position = target + (offset + travel) * decay;
    }

    IEnumerator<Wait> CarStartCo()
    {
        // Counted from the call, the target leaves at 1.5 seconds, the sound rises from 2.5, and
        // the target rolls back at 5. TitleReady comes at 6, a second before that roll ends.
        yield return Wait.Seconds(1.5f);
        Run(EngineMotionOn());
        carPos.MoveXTo(FarthestX, 3, Ease.OutCubic);
        yield return Wait.Seconds(1);
        if (!World.Instance.isBGMmute)
            this.ValueTo(() => carSound.Volume, volume => carSound.Volume = volume, 1, 3, Ease.OutCubic);
        yield return Wait.Seconds(2.5f);
        carPos.MoveXTo(CruisingX, 2, Ease.OutCubic);
        yield return Wait.Seconds(1);
        CtrTitle.instance?.TitleReady();
    }

    IEnumerator<Wait> EngineMotionOn()
    {
        for (var ease = Ease.InCubic; ; ease = ease == Ease.InCubic ? Ease.OutCubic : Ease.InCubic)
        {
            // Starts from the body's current height each time. The move takes 0.1 seconds of each
            // 0.15, so one nudge ends before the next begins.
            carBody.MoveYTo(carBody.Node.Y + Nudge, 0.1f, ease);
            yield return Wait.Seconds(0.15f);
        }
    }
}
