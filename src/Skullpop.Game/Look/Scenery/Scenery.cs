namespace Skullpop.Game.Look;

/// <summary>The places that battles are fought in: as the backdrop of the world, or as a picture on a screen.</summary>
public static class Scenery
{
    public const string Arcade = "arcade";
    public const string Raid = "raid";
    public const int SortingOrder = -100;

    // These have a postcard, but no backdrop.
    public const string Villa = "villa";
    public const string CrashSite = "crash-site";
    public const string School = "school";
    public const string FireStation = "fire-station";

    public static IEnumerable<string> Names => Places.All.Keys;

    public static string NameOfMap(int mapId) => $"map{mapId}";

    public static bool Exists(string name) => Places.All.ContainsKey(name);

    /// <summary>A backdrop in world units whose layers follow the main camera. The ground's far edge is the node's y 0.</summary>
    public static Node Create(string name) => new Backdrop(Load(name)).Named(name).Sorted(SortingOrder).Node;

    /// <summary>A picture of the place's landmark in canvas units, of any shape.</summary>
    public static Node Postcard(string name, float width, float height, float cornerRadius = 0) =>
        new Snapshot((Places.Sights.GetValueOrDefault(name) ?? Places.All[name])())
            .Named(name).Sized(width, height).Clipped(cornerRadius).Node;

    /// <summary>Reads a place's drawings in the background, ahead of its battle. A place without a backdrop is let be.</summary>
    public static void Preload(string name)
    {
        if (Exists(name))
            Load(name);
    }

    static Place Load(string name)
    {
        var place = Places.All[name]();
        foreach (var sprite in place.Sprites)
            sprite.Preload();
        return place;
    }

    sealed class Backdrop(Place place) : WorldSheet
    {
        protected override void Draw(Painter painter, Rect view) => place.Draw(painter, view, (float)Time.Elapsed, keepStill: true);

        protected override void OnDestroy() => place.Forget();
    }

    sealed class Snapshot(Place place) : Graphic
    {
        // The landmarks and a little ground; the empty lane is left out.
        const float Bottom = -1;
        const float Height = 4.5f;

        protected override void Draw(Painter painter)
        {
            if (Area.Height <= 0)
                return;
            var zoom = Area.Height / Height;
            var view = Rect.Centered(Area.Size / zoom, new Vector2(place.Landmark, Bottom + Height / 2));
            painter.Multiply(Color);
            painter.Transform(Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Area.Center - view.Center * zoom));
            place.Draw(painter, view, time: 0);
        }
    }
}
