namespace Skullpop.Game.Look;

/// <summary>What every battle field shows besides its scenery: weather, fog walls, side fences and the wave gate. Looks only.</summary>
public static class FieldArt
{
    public const int GroundOrder = -50;

    /// <summary>Darkness that falls on the scenery alone: under the field's marks and the figures, which stay readable in it.</summary>
    public const int ShadeOrder = GroundOrder - 10;

    public const int WeatherOrder = 800;
    public const int FogWallOrder = 900;

    /// <summary>The scale of the node that the fog walls are children of.</summary>
    public const float FogWallParentScale = 5;

    /// <summary>Darkens the scenery, most of all towards the view's edges.</summary>
    public static Node Night() => new NightShade().Named("Night").Sorted(ShadeOrder).Node;

    /// <summary>Banks of pale mist that drift across the view.</summary>
    public static Node Mist() => new MistBanks().Named("Mist").Sorted(WeatherOrder).Node;

    /// <summary>Black fog that is solid from one local unit outward of its pivot, with wisps reaching into the field.</summary>
    public static Node FogWall(bool left) => new Node(left ? "FogLeft" : "FogRight").Flipped(left).Sorted(FogWallOrder)
        .With(new BlackFog().At(1, 0).Scaled(1 / (FogWallParentScale * Sprite.UnitsPerWorldUnit)));

    /// <summary>A barricade across the lane, which runs down from the node's y 0.</summary>
    public static Node SideFence(bool left) =>
        new Picture("scenery/field/fence", Fit.World).Named(left ? "FenceLeft" : "FenceRight").Flipped(left).Sorted(GroundOrder).Node;

    /// <summary>The lit threshold to the next wave, 1 by 3 units around the node, with a <see cref="GoArrow"/> over it.</summary>
    public static Node WaveGate() => new Node("Gate").With(
        new Picture("scenery/field/gate", Fit.World).Sorted(GroundOrder),
        GoArrow().At(0, 2.5f).Sorted(FogWallOrder + 1));

    /// <summary>A nudging arrow that points right: in world units, or in canvas units with <see cref="Fit.Origin"/>.</summary>
    public static Node GoArrow(Fit fit = Fit.World) => new Node("Go").With(
        new Picture("scenery/field/go", fit).Having(new Nudge(fit == Fit.World ? 1 : Sprite.UnitsPerWorldUnit)));

    sealed class Nudge(float unit) : Component
    {
        const float Reach = 0.22f;
        const float Speed = 4.5f;

        protected override void OnUpdate() => Node.X = unit * Reach * MathF.Abs(MathF.Sin((float)Time.Elapsed * Speed));
    }

    sealed class NightShade : WorldSheet
    {
        readonly Sprite shade = Sprite.Get("scenery/overlay/night");

        protected override void Draw(Painter painter, Rect view) => painter.Sprite(shade, view.Inset(-0.05f));
    }

    sealed class MistBanks : WorldSheet
    {
        const float Spacing = 9;

        static readonly (float Y, float Speed, float Start)[] Banks = [(0.5f, 0.22f, 0), (-1.1f, -0.14f, 4), (-2.7f, 0.32f, 7)];

        readonly Sprite mist = Sprite.Get("scenery/overlay/mist");

        protected override void Draw(Painter painter, Rect view)
        {
            var size = mist.Bounds.Size / Sprite.UnitsPerWorldUnit;
            foreach (var (y, speed, start) in Banks)
            {
                var drift = start + speed * (float)Time.Elapsed;
                for (var x = drift + Spacing * MathF.Floor((view.Left - drift) / Spacing); x < view.Right + Spacing; x += Spacing)
                    painter.Sprite(mist, Rect.Centered(size, new Vector2(x, y)));
            }
        }
    }

    /// <summary>
    /// In drawing units: the ragged edge left of the node, and plain darkness right of it. The edge's drawing runs on under the
    /// darkness and is cut off where the darkness begins, so that the two meet without a seam.
    /// </summary>
    sealed class BlackFog : Graphic
    {
        const float Depth = 30 * Sprite.UnitsPerWorldUnit;

        static readonly Color Darkness = Color.Hex("#0c0b14");

        readonly Sprite edge = Sprite.Get("scenery/overlay/fog-edge");

        protected override void Draw(Painter painter)
        {
            var bounds = edge.Bounds;
            painter.Sprite(edge, bounds, new Rect(bounds.Left, bounds.Bottom, -bounds.Left, bounds.Height));
            painter.Fill(new Rect(0, bounds.Bottom, Depth, bounds.Height), Darkness);
        }
    }
}
