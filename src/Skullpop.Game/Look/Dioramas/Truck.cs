/*
 * Draws the pick-up from a chassis, two wheels and a shadow, either parked or manned. Manned
 * builds a parked truck, marks it as running and adds crew, lights and spray; OnStart then sets
 * the chassis rocking. The wheels turn when the owner calls TurnWheels, which leaves speed and
 * movement to the owner.
 */
namespace Skullpop.Game.Look;

/// <summary>The survivors' pick-up, in world units, standing on its node and facing right.</summary>
sealed class Truck : Component
{
    /// <summary>
    /// Reaches from x = -2.4 to 2.7 and up to 2 from the ground, measured from the node.
    /// </summary>
    public static readonly Rect Bounds = new(-2.4f, 0, 5.1f, 2);

    const float AxleY = 0.46f;
    const string DriverSkin = "S3";
    const int GunnerId = 0;

    /// <summary>
    /// The wheels hang on the node and not on the chassis, so they stay on the ground while the
    /// chassis rocks.
    /// </summary>
    readonly Node backWheel = Cast.Prop("title/wheel").At(-1.35f, AxleY);
    readonly Node frontWheel = Cast.Prop("title/wheel").At(1.4f, AxleY);
    readonly Node cabin = new("Cabin");
    readonly Node chassis;
    /// <summary>
    /// Set by Manned before the truck starts, since OnStart reads it once.
    /// </summary>
    bool isRunning;

    /// <summary>Parked and empty.</summary>
    public Truck()
    {
        // The order is the depth: whoever sits in cabin is drawn over the cab and behind the
        // truck's body.
        chassis = new Node("Chassis").With(Cast.Prop("title/cab"), cabin, Cast.Prop("title/truck"));
        Node.Add(Kit.Glow(Color.Black, 0).Sized(7, 0.7f), chassis, backWheel, frontWheel);
    }

    /// <summary>Under way with its lights on, a driver in the cab and a gunner on the bed.</summary>
    public static Truck Manned()
    {
        var truck = new Truck { isRunning = true };
        var driver = new SurvivorPortrait(0.86f);
        driver.SetSkin(DriverSkin);
        // Shooters face right by themselves, so the flip turns the gunner towards what lies behind
        // the truck.
        truck.cabin.Add(driver.At(0.2f, 1.6f), Cast.Shooter(GunnerId).Flipped().Scaled(1.15f).At(-1.6f, 0.98f));
        // Lamps and beams go on the chassis and rock with it, while the glow on the road and the
        // spray go on the node and keep level.
        truck.chassis.Add(
            Beam(2.26f, 1.01f, 1), Beam(0.55f, 2.24f, 0.55f).Faded(0.6f),
            Light("#ffd98a90", 0.9f, 0.9f, 2.26f, 1.01f), Light("#ffd98a90", 0.8f, 0.8f, 0.55f, 2.24f),
            Light("#ff3020", 1.1f, 0.9f, -2.3f, 1.04f));
        truck.Node.Add(Light("#ffc86880", 7, 1.2f, 5.6f, -0.05f), Spray(-1.6f), Spray(1.15f));
        return truck;
    }

    /// <summary>
    /// Both wheels take the back wheel's new angle and so can't drift apart. The remainder keeps
    /// the angle small: 350 and 20 more gives 10.
    /// </summary>
    public void TurnWheels(float degrees) => frontWheel.Rotation = backWheel.Rotation = (backWheel.Rotation + degrees) % 360;

    protected override void OnStart()
    {
        if (!isRunning)
            return;
        // Bobbing takes 0.19 seconds each way and tilting 0.83, so the two don't fall into one
        // visible beat.
        chassis.MoveYTo(0.035f, 0.19f, Ease.InOutSine).Yoyo();
        chassis.Rotated(-0.4f).RotateTo(0.7f, 0.83f, Ease.InOutSine).Yoyo();
    }

    static Picture Beam(float x, float y, float scale) => new Picture("title/beam", Fit.World) { Additive = true }.Scaled(scale).At(x, y);

    static Picture Light(string color, float width, float height, float x, float y) =>
        new Picture("kit/glow", Fit.Stretch) { Color = Color.Hex(color), Additive = true }.Sized(width, height).At(x, y);

    /// <summary>
    /// With the truck facing right, 150 to 176 degrees throws the drops backwards and slightly up,
    /// and gravity pulls them down again.
    /// </summary>
    static Particles Spray(float x) => new Particles(new("kit/glow")
    {
        Rate = 36,
        Life = (0.25f, 0.45f),
        Speed = (3, 6),
        Direction = (150, 176),
        Gravity = new(0, -5),
        Size = (0.14f, 0.3f),
        EndScale = 2.4f,
        Colors = [Color.Hex("#b8c8f070")],
    }).At(x, 0.05f);
}
