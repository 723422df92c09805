namespace Skullpop.Game.Look;

/// <summary>
/// Layers next to one another that pass at one pace, painted together as one still picture for a band of the camera's places and
/// slid along with it; a band is painted anew once the camera leaves it. A layer that the wind moves is drawn as usual, and so
/// are the flames, after the band that they stand in.
/// </summary>
sealed class StillBand(List<SceneryLayer> layers) : IDisposable
{
    readonly List<SceneryLayer> layers = layers;

    /// <summary>
    /// How far the picture reaches past the view on either side, as a share of the view's width and height: across, by the pace,
    /// so that a far band, which the view crosses slowly, is not held far wider than it needs, and is painted anew about as often
    /// as a near one; up and down, only as far as the camera shakes, since it never climbs in a battle.
    /// </summary>
    static Vector2 MarginAt(float pace) => new(MathF.Min(0.3f, 0.05f + 0.25f * pace), 0.02f);

    readonly StillPicture picture = new();
    Action<Painter>? paint;
    Rect painted;
    Vector2 slide;

    bool Still => layers[0].KeepsStill;

    float Pace => layers[0].Pace;

    public static List<StillBand> Gather(List<SceneryLayer> layers)
    {
        var bands = new List<StillBand>();
        foreach (var layer in layers)
        {
            if (bands is [.., var last] && last.Still && layer.KeepsStill && last.Pace == layer.Pace)
                last.layers.Add(layer);
            else
                bands.Add(new StillBand([layer]));
        }
        return bands;
    }

    /// <summary>
    /// Finds where the band's picture stands for <paramref name="view"/>, painting it anew once the view has left it, and tells the
    /// painter that it is to be drawn in front of the bands behind it, which need not fill what it hides.
    /// </summary>
    public void Aim(Painter painter, Rect view)
    {
        if (!Still)
            return;
        // Painted as seen from the middle of the band, each layer has since moved on by its share of the camera's way.
        slide = new Vector2((view.Center.X - painted.Center.X) * (1 - Pace), 0);
        var seen = new Rect(view.Min - slide, view.Size);
        if (!picture.IsPainted || !Covers(painted, seen))
        {
            (painted, slide) = (Rect.Centered(view.Size * (Vector2.One + 2 * MarginAt(Pace)), view.Center), default);
            picture.Forget();
        }
        painter.Save();
        painter.Transform(Matrix3x2.CreateTranslation(slide));
        painter.StillInFront(picture, painted);
        painter.Restore();
    }

    /// <summary>Draws the band where <see cref="Aim"/> found it for the same view.</summary>
    public void Draw(Painter painter, Rect view, float time)
    {
        if (!Still)
        {
            layers[0].Draw(painter, view, time);
            return;
        }
        painter.Save();
        painter.Transform(Matrix3x2.CreateTranslation(slide));
        painter.Still(picture, painted, paint ??= Paint);
        painter.Restore();
        foreach (var layer in layers)
            layer.Draw(painter, view, time, PiecesDrawn.Moving);
    }

    public void Dispose() => picture.Dispose();

    void Paint(Painter painter)
    {
        foreach (var layer in layers)
            layer.Draw(painter, painted, time: 0, PiecesDrawn.Still);
    }

    static bool Covers(Rect outer, Rect inner) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
