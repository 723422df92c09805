namespace Skullpop.Game.Look;

/// <summary>A living picture that covers a canvas: a place, seen from close by, with actors standing in it.</summary>
sealed class Diorama : Component
{
    const float EyeLevel = 0.65f;
    const float UsualZoom = 150;
    const float TallestView = 5.8f;

    readonly Node actors = new("Actors");
    readonly Node stage;
    readonly float center;
    float panned;

    public Diorama(string scenery, float? center = null) : this(Places.All[scenery](), center) { }

    /// <param name="center">The x in the middle of the picture; by default the place's landmark.</param>
    public Diorama(Place place, float? center = null)
    {
        this.center = center ?? place.Landmark;
        foreach (var sprite in place.Sprites)
            sprite.Preload();
        stage = new Backcloth(place).With(actors.At(this.center, 0)).Node;
        Node.Fill().Add(stage);
    }

    /// <summary>How fast the view glides to the right, in world units a second.</summary>
    public float Pan { get; init; }

    /// <summary>Stands an actor at a spot, measured from the middle of the ground's far edge. Later actors cover earlier ones.</summary>
    public Diorama Put(float x, float y, SceneObject actor)
    {
        actors.Add(actor.At(x, y));
        return this;
    }

    protected override void OnShow() => Frame();

    protected override void OnLateUpdate()
    {
        panned += Pan * Time.Delta;
        Frame();
    }

    void Frame()
    {
        var zoom = MathF.Max(UsualZoom, Screen.Size.Y / TallestView);
        stage.Scaled(zoom).At(-zoom * new Vector2(center + panned, EyeLevel));
    }

    sealed class Backcloth(Place place) : Graphic
    {
        protected override void Draw(Painter painter) =>
            place.Draw(painter, Rect.Between(Node.ToLocal(-Screen.Size / 2), Node.ToLocal(Screen.Size / 2)), (float)Time.Elapsed);
    }
}
