/*
 * Builds the whole title picture in its constructor, from sky to rain, and gives IntroMapControl
 * the scrolling layers and the factories for what it spawns. Depth comes from the sorting orders,
 * and from z for what is on the road. Each factory returns a node that looks after itself: props
 * and wrecks ride on Objects, while a stray is a rigid body run by ObjectMove against the truck's
 * body. The flash panels, bolts and giants start invisible, and nothing here shows them; they are
 * exposed as properties for a caller to light up together.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>The title's picture: the road out of the city in a thunderstorm, with the truck on it and the dead all around.</summary>
sealed class NightRoad : Component
{
    const float Tile = IntroMapControl.TileWidth;
    const float HalfHeight = 3.75f;
    const float Kerb = -1.05f;
    const float Span = 18;
    /// <summary>
    /// Used as an exclusive upper bound, so the skins drawn are 0 to 12.
    /// </summary>
    const int StraySkins = 13;

    // Sorting orders; the road and all that is on it have order 0 and are sorted by z.
    const int SkyOrder = -20, FlashOrder = -19, CloudOrder = -18, HillOrder = -16, GiantOrder = -14, TownOrder = -12, VergeOrder = -10;
    const int RoadOrder = -8, FrontOrder = 10, RainOrder = 20;

    static readonly Color Moonlit = Color.Hex("#8f98c8");
    static readonly string[] Debris = ["cones", "tyres", "rubble", "luggage", "rocks"];
    static readonly string[] Wrecks = ["car", "taxi", "police-car", "burning-car"];

    public NightRoad()
    {
        // The first sheet lights the sky behind the clouds. The second lies over the whole scene,
        // so its alpha is kept to 0.1. The third lights the road's surface but stays under what
        // stands on it, which has order 0.
        lightingPanel =
        [
            (Sheet(Color.Hex("#8c9ce8"), Color.Hex("#e8f0ff"), Kerb, HalfHeight).Sorted(FlashOrder).Faded(), 1),
            (Sheet(Color.White, Color.White, -HalfHeight, HalfHeight).Sorted(RainOrder).Faded(), 0.1f),
            (Sheet(Color.Hex("#b8c8ff70"), Color.Hex("#b8c8ff00"), -HalfHeight, Kerb).Sorted(RoadOrder + 1).Faded(), 1),
        ];
        spriteObject = [Giant("02_00 Gorilla", 5, 1.9f), Giant("00_13 TwoHead", -5.3f, 1.6f).Flipped()];
        lightingSprite = [Bolt(1), Bolt(2), Bolt(3)];
        // The road takes its speed from Objects, because props and wrecks move themselves at that
        // speed; with any other they would slide over the surface.
        RoadLayer[] layers =
        [
            Layer(0.5f, CloudOrder, Clouds), Layer(0.2f, HillOrder, Hills), Layer(0.9f, TownOrder, Town),
            Layer(3.6f, VergeOrder, Verge), Layer(Objects.speed, RoadOrder, Road), Layer(21, FrontOrder, Front),
        ];
        Func<Node>[] objects = [.. Debris.Select<string, Func<Node>>(art => () => Passing(art, 0, 0.7f))];
        // IntroMapControl puts entry 0 in the far lane and the others in the near one, so the
        // wrecks must stay first. It spawns all of them at y 0, so each factory sets its own
        // height.
        Func<Node>[] objectCar =
        [
            () => Passing(Rng.Pick(Wrecks), -1.5f, 1.25f),
            () => Passing("car", -4.5f, 1.7f).Tinted(Color.Hex("#181a2c")),
            () => Stray(2),
        ];

        Node.Add(new Camera(HalfHeight), Sheet(Color.Hex("#0e1024"), Color.Hex("#56548c"), Kerb, HalfHeight).Sorted(SkyOrder));
        Node.Add([.. lightingPanel.Select(panel => panel.Layer), .. spriteObject, .. lightingSprite]);
        Node.Add([.. layers.SelectMany(layer => new[] { layer.A, layer.B })]);
        Node.Add(new IntroMapControl(layers, objects, objectCar), Car, Stray(13), Pursuers(),
            Weather.Splashes(new(Span, 2.4f)).At(0, -2.4f).Sorted(RoadOrder + 1), Weather.Rain(Span, 2 * HalfHeight).Sorted(RainOrder));
    }

    /// <summary>
    /// Set by an initialiser, which runs before the constructor's body, where Stray already needs
    /// Car.carBody.
    /// </summary>
    public CarControl Car { get; } = new();

    /// <summary>The layers that a flash whitens, each with its strongest alpha.</summary>
    public IReadOnlyList<(Node Layer, float Brightness)> lightingPanel { get; }

    public IReadOnlyList<Node> lightingSprite { get; }

    /// <summary>What only a flash reveals.</summary>
    public IReadOnlyList<Node> spriteObject { get; }

    /// <summary>
    /// The tile is a factory because it is called twice: the two nodes must be separate, and the
    /// second starts one tile width to the right.
    /// </summary>
    static RoadLayer Layer(float speed, int order, Func<Node> tile) => new(speed, tile().Sorted(order), tile().Sorted(order).At(Tile, 0));

    static Node Clouds() => Strip("title/storm", 2, HalfHeight + 0.05f).Tinted(Color.Hex("#2a2c50"));

    static Node Hills() => new Node("Hills").Tinted(Color.Hex("#45457a"))
        .With(Prop("far/peak-tower", 3.4f, Kerb + 0.2f, 1.05f), Strip("scenery/far/skyline", 2, Kerb));

    static Node Town() => new Node("Town").With(
        new Node("Fires").With(Fire(-6.5f), Fire(1.5f), Fire(9)),
        Strip("scenery/far/towers", 3, Kerb).Tinted(Color.Hex("#2c2e56")),
        Prop("far/overpass", 2, Kerb, 0.75f).Tinted(Color.Hex("#20223f")));

    static Node Fire(float x) => new Node("Fire").At(x, Kerb).With(
        Kit.Glow(Color.Hex("#f0702cb0"), 5.5f).At(0, 0.9f), Prop("far/smoke", 0, 0.8f, 0.9f).Tinted(Color.Hex("#1c1c36")));

    static Node Verge()
    {
        (string Art, float X, float Scale)[] props =
        [
            ("dead-tree", -11.4f, 0.7f), ("bus", -8.2f, 0.8f), ("billboard", -2.6f, 0.8f), ("ruin", 2.6f, 0.7f),
            ("warning-sign", 5.2f, 0.8f), ("dead-tree", 7, 0.6f), ("tanker", 10.4f, 0.75f),
        ];
        (string Kind, float X)[] dead =
        [
            ("00_00 Man", -10.6f), ("00_01 Girl", -5.6f), ("00_00 Man", -4.7f), ("00_04 Lady", -0.9f), ("00_09 Fireman", 0.6f),
            ("00_01 Girl", 4.2f), ("00_00 Man", 6.2f), ("01_00 Doctor", 7.9f), ("00_12 Clown", 12.2f),
        ];
        var shade = new Node("Shade").Tinted(Color.Hex("#6c74a8")).With(Strip("scenery/far/bushes", 3, Kerb).Tinted(Color.Hex("#383c54")));
        shade.Add([.. props.Select(prop => Prop($"near/{prop.Art}", prop.X, Kerb, prop.Scale))]);
        // The skin is the place in the list, so figures of one kind differ: the three men get
        // skins 0, 2 and 6.
        shade.Add([.. dead.Select((one, skin) => Cast.Zombie(one.Kind, skin).Scaled(0.85f).At(one.X, Kerb + 0.04f))]);
        return new Node("Verge").With(shade, Prop("near/street-lamp", -5.9f, Kerb, 0.8f), Prop("near/street-lamp", 5.8f, Kerb, 0.8f));
    }

    static Node Road() => new Node("Road").With(
        Strip(Sprite.Get("scenery/ground/road", new Colorway(("back", Color.Hex("#3c4064")), ("front", Color.Hex("#16182a")))), 3, Kerb),
        new Node("Marks").Tinted(Moonlit).With(
            Prop("ground/puddle", -9, -1.9f, 1.3f), Prop("ground/crack", -4, -3, 1), Prop("ground/puddle", 1, -3.05f, 1.8f),
            Prop("ground/pothole", 6, -1.8f, 1), Prop("ground/puddle", 10, -2.6f, 1.2f)));

    static Node Front() => Strip("scenery/front/grass", 2, -HalfHeight - 0.3f).Tinted(Color.Hex("#0c0d1a"));

    /// <summary>Copies of a strip, scaled to fill a tile edge to edge.</summary>
    static Node Strip(string art, int copies, float y) => Strip(Sprite.Get(art), copies, y);

    static Node Strip(Sprite sprite, int copies, float y)
    {
        const float overlap = 2;
        var width = Tile / copies;
        // Leaving the overlap out of the sprite's width makes each copy slightly wider than its
        // step, which hides the seams. With 3 copies the step is about 8.65, and they are placed
        // at -12.98, -4.33 and 4.33.
        var scale = width * Sprite.UnitsPerWorldUnit / (sprite.Bounds.Width - overlap);
        return new Node("Strip").With(
            [.. Enumerable.Range(0, copies).Select(i => new Picture(sprite, Fit.World).Scaled(scale).At(i * width - Tile / 2, y))]);
    }

    static Node Prop(string art, float x, float y, float scale) => Cast.Prop($"scenery/{art}").Scaled(scale).At(x, y);

    /// <summary>
    /// Takes its bottom and top edges: from -1.05 to 3.75 gives a height of 4.8 centred on 1.35.
    /// </summary>
    static Node Sheet(Color top, Color bottom, float from, float to) =>
        new Box(top) { BottomColor = bottom }.Sized(Span, to - from).At(0, (from + to) / 2).Node;

    /// <summary>
    /// Starts hidden, because LightningBolt picks its place and begins its fade when the node is
    /// shown.
    /// </summary>
    static Node Bolt(int number) =>
        Cast.Prop($"title/bolt-{number}").Having(new LightningBolt()).At(0, 3.6f).Sorted(GiantOrder + 1).Hidden();

    static Node Giant(string kind, float x, float scale) =>
        Cast.Zombie(kind).Scaled(scale).At(x, Kerb).Tinted(Color.Hex("#181830")).Sorted(GiantOrder).Faded().Node;

    /// <summary>A prop whose left end is on its node, so that it starts out of sight.</summary>
    static Node Passing(string art, float y, float scale)
    {
        // The offset cancels the art's left extent: if that is -1 and the scale 1.25, the prop
        // sits at 1.25. It goes on a child because Spawn sets the outer node's position. From
        // 8.85, Objects carries that node 22.5 to the left before destroying it.
        var left = Sprite.Get($"scenery/near/{art}").Bounds.Left / Sprite.UnitsPerWorldUnit;
        return new Objects().Tinted(Moonlit).With(Prop($"near/{art}", -left * scale, y, scale)).Node;
    }

    /// <summary>Dogs that fall in behind the truck once it has passed, and never quite catch it.</summary>
    static Node Pursuers()
    {
        // The pack's offset adds to each dog's own x, so the first starts at -12.2 and ends its
        // run at -6.2.
        var pack = new Pack().Tinted(Color.Hex("#b8bce0")).At(-6, 0);
        foreach (var (skin, x, y) in new[] { (0, -6.2f, -1.9f), (2, -7.2f, -2.45f), (1, -5.6f, -2.8f) })
        {
            var dog = Cast.Zombie("00_02 Dog", skin).Flipped().Scaled(1.1f).At(x, y);
            dog.Animator.Speed = 1.7f + 0.15f * skin;
            pack.Node.Add(dog);
        }
        return pack.Node;
    }

    /// <summary>One of the dead in the truck's lane, turning about its middle when it is hit.</summary>
    Node Stray(float x)
    {
        const float middle = 0.75f;
        // The body's position is its centre, so the figure hangs 0.75 below it and Ground is
        // raised by as much, which puts the feet on the road.
        var figure = Cast.Zombie("00_00 Man", Rng.Range(0, StraySkins)).Scaled(1.15f).At(0, -middle);
        var body = new RigidBody
        {
            Bounds = Rect.Centered(new(0.7f, 2 * middle)),
            Ground = CarControl.RoadY + middle,
            Mass = 0.07f,
            Inertia = 0.009f,
            Drag = 6,
        };
        var loose = new ObjectMove(body, Car.carBody);
        loose.Hit += figure.Flinch;
        // ObjectMove's node stays where it was put and only the body under it moves. Spawned at
        // 8.85, Stray(2) therefore starts at 10.85.
        return loose.With(body.At(x, body.Ground).With(figure)).Node;
    }

    sealed class Pack : Component
    {
        protected override void OnStart() => Node.MoveXTo(0, 3, Ease.OutSine, delay: 4).Then(() =>
        {
            foreach (var dog in Node.Children)
                dog.MoveXTo(dog.X - 0.6f, 1.3f + 0.4f * dog.Index, Ease.InOutSine).Yoyo();
        });
    }
}
