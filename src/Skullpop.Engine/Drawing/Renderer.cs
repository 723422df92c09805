using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>Draws a host: the canvases below order 0, the world through its camera, then the other canvases.</summary>
sealed class Renderer : IDisposable
{
    // Badges and glows reach a little past the rectangle of their row.
    const float RowOverhang = 48;

    /// <summary>
    /// Held while any host draws. Rasters and their cache serve every host in the process, and the pixels that a frame comes
    /// out with must not depend on what another host drew meanwhile.
    /// </summary>
    internal static readonly Lock Drawing = new();

    readonly Painter painter = new();
    readonly List<Item> items = [];

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// Draws a frame. A screen seen for the first time would rasterise its drawings one after another, so the first pass leaves
    /// out those that it lacks while other threads make them, and once they are in the frame is drawn again, whole.
    /// </summary>
    /// <param name="taking">Takes down the frame's sprites and texts, from the pass that is shown.</param>
    public void Draw(Host host, RenderTarget target, PlainFrame? taking = null)
    {
        host.Guard(host.Stage.Root, static root => root.EnsureLayout());
        // On a graphics card, painting a still picture fills more than the frame it is for. A scene that opens on several would
        // paint them all in its first frame, so a frame paints one, and only one that an earlier frame wanted.
        painter.StillsToPaint = target.Gpu is null ? (int.MaxValue, false) : (1, true);
        RasterCache.Atlas?.Stage();
        RasterCache.Deferring = true;
        DrawPass(host, target.Canvas, taking);
        RasterCache.Deferring = false;
        if (RasterCache.TakeDeferred())
            DrawPass(host, target.Canvas, taking);
        // Before the atlas takes in this frame's rasters, which may move the images that it was taken down with.
        taking?.Finish(target);
        RasterCache.EndFrame(host.Viewport.Scale, host, host.Director.Name);
    }

    void DrawPass(Host host, SKCanvas surface, PlainFrame? taking)
    {
        taking?.Restart();
        painter.Taking = taking;
        var viewport = host.Viewport;
        var camera = Camera.Main is { IsLive: true } main ? main : null;
        surface.Clear(SKColors.Black);
        painter.Target(surface);
        (painter.Matrix, painter.Tint) = (viewport.CanvasToPixels, Color.White);
        var reach = painter.PushClip(Rect.Centered(viewport.CanvasSize));
        if (camera is not null && camera.Background != Color.Black)
            surface.Clear(camera.Background.ToSkia());

        var next = 0;
        for (; next < host.Canvases.Count && host.Canvases[next].Depth < 0; next++)
            DrawCanvas(host.Canvases[next], viewport);
        DrawWorld(host.Stage.Root, camera, viewport);
        for (; next < host.Canvases.Count; next++)
            DrawCanvas(host.Canvases[next], viewport);

        painter.PopClip(reach);
        painter.Taking = null;
    }

    void DrawCanvas(Canvas canvas, Viewport viewport)
    {
        painter.NaturalDensity = viewport.Scale;
        DrawTree(canvas.Node, viewport.CanvasToPixels, Color.White, inList: false);
    }

    void DrawTree(Node node, Matrix3x2 matrix, Color tint, bool inList)
    {
        if (!Enter(node, ref matrix, ref tint))
            return;
        painter.Matrix = matrix;
        if (inList && !painter.Reaches(node.ArrangedRect.Inset(-RowOverhang)))
            return;
        var reach = node.Clips ? painter.PushClip(node.ArrangedRect, node.ClipRadius) : default;
        if (node.Still is { Enabled: true } still && Matrix3x2.Invert(matrix, out var toNode))
        {
            (painter.Matrix, painter.Tint, painter.Flash, painter.Additive) = (matrix, tint, 0, false);
            painter.Still(still.Picture, still.AreaFor(painter.Reach.Transformed(toNode)), still.Paint ??= Painting(node));
        }
        else
            DrawContent(node, matrix, tint);
        if (node.Clips)
            painter.PopClip(reach);
    }

    // Apart from the drawing, which would otherwise make room for the node at each call.
    Action<Painter> Painting(Node node) => kept => DrawContent(node, kept.Matrix, Color.White);

    void DrawContent(Node node, Matrix3x2 matrix, Color tint)
    {
        if (node.Graphic is { Enabled: true } graphic)
            DrawGraphic(graphic, matrix, tint);
        foreach (var child in node.ChildList)
            if (!child.IsCanvas)
                DrawTree(child, matrix, tint, node.Layout is not null && !child.Floats);
    }

    void DrawWorld(Node root, Camera? camera, Viewport viewport)
    {
        var unitsToCanvas = viewport.CanvasSize.Y / (2 * (camera?.HalfHeight ?? Camera.UsualHalfHeight));
        var view = Matrix3x2.CreateTranslation(-camera?.Node.WorldPosition ?? default) * Matrix3x2.CreateScale(unitsToCanvas);
        painter.NaturalDensity = viewport.Scale * unitsToCanvas / Sprite.UnitsPerWorldUnit;
        Collect(root, view * viewport.CanvasToPixels, Color.White, 0, 0);
        items.Sort(static (a, b) => (a.Order, b.Z, a.Index).CompareTo((b.Order, a.Z, b.Index)));
        foreach (var item in items)
            DrawGraphic(item.Graphic, item.Matrix, item.Tint);
        items.Clear();
    }

    void Collect(Node node, Matrix3x2 matrix, Color tint, int order, float z)
    {
        if (node.IsCanvas || !Enter(node, ref matrix, ref tint))
            return;
        order = node.SortingOrder ?? order;
        z += node.Z;
        if (node.Graphic is { Enabled: true } graphic)
            items.Add(new(graphic, matrix, tint, order, z, items.Count));
        foreach (var child in node.ChildList)
            Collect(child, matrix, tint, order, z);
    }

    static bool Enter(Node node, ref Matrix3x2 matrix, ref Color tint)
    {
        if (!node.Shown || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return false;
        matrix = node.LocalToParent * matrix;
        tint *= node.Tint.WithAlpha(node.Tint.A * MathF.Min(1, node.Alpha));
        return true;
    }

    void DrawGraphic(Graphic graphic, Matrix3x2 matrix, Color tint)
    {
        (painter.Matrix, painter.Tint, painter.Flash, painter.Additive) = (matrix, tint, 0, graphic.Additive);
        Host.Current.Guard((graphic, painter), static drawn => drawn.graphic.Draw(drawn.painter));
    }

    readonly record struct Item(Graphic Graphic, Matrix3x2 Matrix, Color Tint, int Order, float Z, int Index);
}
