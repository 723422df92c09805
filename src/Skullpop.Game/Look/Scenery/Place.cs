namespace Skullpop.Game.Look;

/// <summary>
/// The description of a scenery: layers of drawings, listed from the back to the front. Lengths are world units, the ground's far edge
/// is y 0, and drawings go into the layer opened last.
/// </summary>
/// <param name="landmark">The x that a postcard of the place is centred on.</param>
sealed class Place(float landmark)
{
    /// <summary>Strips are drawn this much wider than they repeat, so that no seam shows between two of them.</summary>
    const float StripOverlap = 2;

    const float ScatterReach = 19;
    const float ScatterStep = 1.45f;
    const float FrontEdge = -3.3f;
    const string Untinted = "#ffffff";

    /// <summary>Where props burn. The glow is part of their drawings; the flame is drawn apart so that it can move.</summary>
    static readonly (string Art, Vector2 Spot, float Scale)[] Fires =
    [
        ("near/fire-barrel", new(0, 0.58f), 1),
        ("near/burning-car", new(0.84f, 0.54f), 0.8f),
        ("near/office-block", new(0.96f, 2.46f), 1.1f),
        ("near/fort-gate", new(-1.5f, 2.68f), 0.9f),
        ("near/fort-gate", new(1.5f, 2.68f), 0.9f),
    ];

    readonly List<SceneryLayer> layers = [];
    List<StillBand>? stills;
    float baseline;

    public float Landmark => landmark;

    public IEnumerable<Sprite> Sprites => layers.SelectMany(layer => layer.Pieces).Select(piece => piece.Sprite).Distinct();

    /// <summary>Draws what lies in <paramref name="view"/>, as seen from its middle.</summary>
    /// <param name="keepStill">Keeps the layers that move only with the camera as still pictures, from frame to frame.</param>
    public void Draw(Painter painter, Rect view, float time, bool keepStill = false)
    {
        if (!keepStill)
        {
            foreach (var layer in layers)
                layer.Draw(painter, view, time);
            return;
        }
        stills ??= StillBand.Gather(layers);
        foreach (var part in stills)
            part.Aim(painter, view);
        foreach (var part in stills)
            part.Draw(painter, view, time);
        painter.EndStillsInFront();
    }

    /// <summary>Lets the still pictures go.</summary>
    public void Forget()
    {
        foreach (var band in stills ?? [])
            band.Dispose();
    }

    /// <summary>Opens a layer. At a <paramref name="pace"/> of 0 it never moves on screen; at 1 it moves with the ground.</summary>
    public Place Layer(float pace, string tint, float y = 0, float wind = 0)
    {
        layers.Add(new SceneryLayer(pace, Color.Hex(tint), []) { Wind = wind });
        baseline = y;
        return this;
    }

    /// <summary>Stands a drawing at each of <paramref name="xs"/>.</summary>
    public Place Put(string art, float[] xs, float y = 0, float scale = 1, string? paint = null, bool flip = false)
    {
        var sprite = paint is null ? Art(art) : Art(art, ("paint", paint));
        var size = new Vector2(flip ? -scale : scale, scale);
        foreach (var x in xs)
        {
            Add(sprite, x, y, size);
            foreach (var fire in Fires.Where(fire => fire.Art == art))
            {
                var spot = new Vector2(x, baseline + y) + fire.Spot * size;
                layers[^1].Pieces.Add(new SceneryPiece(Art("near/flame"), spot, fire.Scale * size, Flickers: true));
            }
        }
        return this;
    }

    /// <summary>Repeats a drawing without end, <paramref name="spacing"/> apart.</summary>
    public Place Row(string art, float spacing, float x = 0, float y = 0, float scale = 1) =>
        Add(Art(art), x, y, new Vector2(scale), spacing);

    /// <summary>Repeats a drawing without end, edge to edge.</summary>
    public Place Strip(string art, float x = 0, float y = 0, float scale = 1) => Strip(Art(art), x, y, scale);

    public Place Sky(string top, string middle, string glow, float horizon = 0) =>
        Layer(0, Untinted, horizon).Strip(Art("sky/gradient", ("top", top), ("middle", middle), ("horizon", glow)), 0, 0, 1);

    public Place Stars() => Layer(0.02f, "#f1e7d0").Row("sky/stars", 8, y: 3);

    public Place Sun(string tint, float x, float y) => Layer(0, tint).Put("sky/sun", [x], y);

    public Place Moon(string tint, float x, float y) => Layer(0, tint).Put("sky/moon", [x], y);

    public Place Clouds(string tint) =>
        Layer(0.06f, tint, wind: -0.04f).Row("sky/cloud", 9.4f, x: -5, y: 2.45f).Row("sky/cloud", 8, x: 2.4f, y: 2, scale: 0.7f);

    /// <summary>Lays the ground, shaded from its <paramref name="back"/> edge to its <paramref name="front"/>.</summary>
    public Place Ground(string art, string back, string front) =>
        Layer(1, Untinted).Strip(Art($"ground/{art}", ("back", back), ("front", front)), 0, 0, 1);

    /// <summary>Strews small marks over the ground, evenly and the same way every time.</summary>
    public Place Scatter(params string[] marks)
    {
        const float goldenRatio = 0.618f;
        for (var i = 0; i * ScatterStep < 2 * ScatterReach; i++)
        {
            var depth = i * goldenRatio % 1;
            var x = (i * ScatterStep) - ScatterReach;
            Put($"ground/{marks[i % marks.Length]}", [x], float.Lerp(-0.55f, -2.9f, depth), depth < 0.5f ? 0.75f : 1, flip: i % 2 == 0);
        }

        return this;
    }

    /// <summary>Pools of warm light on the ground, under lamps and fires.</summary>
    public Place Lights(params float[] xs) => Layer(1, "#ffc878").Put("ground/light", xs, y: -0.65f);

    /// <summary>Opens the layer of inked props along the lane, lit by <paramref name="light"/>.</summary>
    public Place Near(string light, float y = -0.06f) => Layer(1, light, y);

    /// <summary>Closes the picture with a dark strip between the lane and the viewer.</summary>
    public Place Front(string art, string tint) => Layer(1.2f, tint, FrontEdge).Strip($"front/{art}");

    static Sprite Art(string name) => Sprite.Get($"scenery/{name}");

    static Sprite Art(string name, params (string Slot, string Hex)[] colors) =>
        Sprite.Get($"scenery/{name}", new Colorway([.. colors.Select(color => (color.Slot, Color.Hex(color.Hex)))]));

    Place Strip(Sprite sprite, float x, float y, float scale) =>
        Add(sprite, x, y, new Vector2(scale), (sprite.Bounds.Width - StripOverlap) * scale / Sprite.UnitsPerWorldUnit);

    Place Add(Sprite sprite, float x, float y, Vector2 scale, float spacing = 0)
    {
        layers[^1].Pieces.Add(new SceneryPiece(sprite, new Vector2(x, baseline + y), scale, spacing));
        return this;
    }
}
