using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// What graphics draw with: sprites and a few shapes, under a transform and a tint. The y axis points up. Small rasters and shapes
/// are gathered into runs of triangles over one texture, and a run is drawn in one call before anything else is.
/// </summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>What a clip replaced, for <see cref="PopClip"/> to put back, and whether it masks the canvas.</summary>
    internal readonly record struct Clip(Rect Reach, Rect Area, bool Masks);

    const int MostCachedEffects = 512;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Rect Everywhere = Rect.Centered(new(float.MaxValue));

    readonly SKPaint imagePaint = new();
    readonly SKRoundRect mask = new();
    readonly Stack<(Matrix3x2, Color, float, bool)> saved = [];
    readonly Dictionary<(SKColor Tint, byte Flash), SKColorFilter> filters = [];
    readonly Batch batch = new();
    SKCanvas? surface;

    // Where glyphs are placed, by its matrix to pixels.
    Matrix3x2 present = Matrix3x2.Identity;

    // The pixels that the clips in force mask drawing to lie within this rectangle: exactly, not rounded out to whole pixels as
    // the reach is.
    Rect clipArea = Everywhere;

    // The atlas page that a sprite was last drawn from, whose white square shapes use so as to join the run.
    AtlasPage? lastPage;

    /// <summary>From 0 to 1, how far sprites are washed to white.</summary>
    public float Flash { get; set; }

    public bool Additive { get; set; }

    internal Matrix3x2 Matrix { get; set; }
    internal Color Tint { get; set; }

    /// <summary>Pixels a drawing unit for something at its natural size; rasters come in steps around it.</summary>
    internal float NaturalDensity { get; set; } = 1;

    SKCanvas Surface => surface ?? throw new InvalidOperationException("Nothing is being drawn.");

    /// <summary>Where the sprites and texts being drawn are taken down, if anywhere.</summary>
    internal PlainFrame? Taking { get; set; }

    /// <summary>The calls that have drawn a run of the batch so far.</summary>
    internal int BatchDraws => batch.Draws;

    /// <summary>Lets go of the paints and of the effects made for them.</summary>
    public void Dispose()
    {
        imagePaint.Dispose();
        mask.Dispose();
        batch.Dispose();
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
        surface = null;
    }

    public void Save() => saved.Push((Matrix, Tint, Flash, Additive));

    public void Restore() => (Matrix, Tint, Flash, Additive) = saved.Pop();

    public void Transform(Matrix3x2 matrix) => Matrix = matrix * Matrix;

    public void Multiply(Color color) => Tint *= color;

    /// <summary>Draws a sprite around its origin.</summary>
    public void Sprite(Sprite sprite) => Sprite(sprite, sprite.Bounds);

    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite sprite, Rect area)
    {
        if (Tint.A <= 0 || !Reaches(area) || RasterFor(sprite, area.Size / sprite.Bounds.Size) is not { } raster)
            return;
        if (raster.IsSmall || raster.AtlasPlace is not null)
            DrawRaster(raster, Local(area), TopDown(area));
        else
            DrawLarge(raster, area);
    }

    /// <summary>Stretches a sprite's middle over an area, while a border of that width keeps its size.</summary>
    public void NineSlice(Sprite sprite, Rect area, float border)
    {
        if (!Reaches(area) || RasterFor(sprite, Vector2.One) is not { } raster)
            return;
        var density = raster.Width / sprite.Bounds.Width;
        var edge = (int)(border * density);
        if (Batches(raster))
        {
            NineQuads(raster, area, MathF.Min(edge, MathF.Min(raster.Width, raster.Height) / 2), density);
            return;
        }
        Begin(area, margin: float.PositiveInfinity);
        var image = raster.Image;
        Surface.Scale(1 / density);
        var stretched = SKRect.Create(area.Width * density, area.Height * density);
        Note(stretched);
        Taking?.Add(image, SKRect.Create(image.Width, image.Height), stretched, Surface.TotalMatrix, Tint, image.Width <= Raster.SmallSide);
        Surface.DrawImageNinePatch(image, new SKRectI(edge, edge, image.Width - edge, image.Height - edge), stretched,
            SKFilterMode.Linear, ImagePaint());
    }

    /// <summary>Draws a text glyph by glyph, as sprites are drawn; neither flash nor an additive blend reaches it.</summary>
    public void Text(TextLayout text, Vector2 topLeft, Color color, Color outline)
    {
        if (!Reaches(new Rect(topLeft - text.Size with { X = 0 }, text.Size).Inset(-8)))
            return;
        var (flash, additive) = (Flash, Additive);
        (Flash, Additive) = (0, false);
        Taking?.AddText();
        text.Draw(this, new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * Matrix, color, outline, Tint);
        (Flash, Additive) = (flash, additive);
    }

    /// <summary>Sets the space that glyphs and the sprites inside texts are placed in, by its matrix to pixels.</summary>
    internal void Place(Matrix3x2 toPixels) => present = toPixels;

    /// <summary>Draws a glyph's raster over an area of the present space in a colour; an outline is no part of the floor.</summary>
    internal void Glyph(Raster raster, SKRect area, Color color, bool isOutline)
    {
        var (tint, taking) = (Tint, Taking);
        (Tint, Taking) = (color, isOutline ? null : taking);
        DrawRaster(raster, area, present);
        (Tint, Taking) = (tint, taking);
    }

    internal void Target(SKCanvas canvas)
    {
        Flush();
        (surface, lastPage, clipArea) = (canvas, null, Everywhere);
        saved.Clear();
        inFront.Clear();
    }

    /// <summary>The pixels that drawing can still reach; whatever lies outside is skipped.</summary>
    internal Rect Reach { get; private set; }

    internal bool Reaches(Rect area) => area.Transformed(Matrix).Overlaps(Reach);

    /// <summary>
    /// Draws a sprite cut off sharply at the edges of a clip, so that it can meet a fill along the same pixels: two soft edges
    /// that meet leave a pale seam, and an overlap a dark one wherever the tint is translucent.
    /// </summary>
    public void Sprite(Sprite sprite, Rect area, Rect clip)
    {
        var before = PushClip(clip);
        Sprite(sprite, area);
        PopClip(before);
    }

    /// <summary>
    /// Masks drawing to an area, and gives what <see cref="PopClip"/> needs. An upright rectangle around the clip already in force
    /// masks nothing more, so it is left out: each clip on the canvas ends the batch's run and splits what is drawn inside it from
    /// what is drawn outside.
    /// </summary>
    internal Clip PushClip(Rect area, float radius = 0)
    {
        var before = new Clip(Reach, clipArea, Masks: false);
        var seen = area.Transformed(Matrix);
        if (radius <= 0 && Matrix.M12 == 0 && Matrix.M21 == 0 && Encloses(seen, clipArea))
            return before;
        Flush();
        Surface.Save();
        Begin(area, margin: float.PositiveInfinity);
        if (radius > 0)
        {
            mask.SetRect(Local(area), radius, radius);
            Surface.ClipRoundRect(mask, antialias: true);
        }
        else
        {
            Surface.ClipRect(Local(area));
        }
        var bounds = Surface.DeviceClipBounds;
        Reach = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        clipArea = Intersection(seen, clipArea);
        return before with { Masks = true };
    }

    internal void PopClip(Clip before)
    {
        (Reach, clipArea) = (before.Reach, before.Area);
        if (!before.Masks)
            return;
        Flush();
        Surface.Restore();
    }

    // Within a hundredth of a pixel, which no edge's smoothing tells apart.
    static bool Encloses(Rect outer, Rect inner) =>
        outer.Left <= inner.Left + 0.01f && outer.Right >= inner.Right - 0.01f
        && outer.Bottom <= inner.Bottom + 0.01f && outer.Top >= inner.Top - 0.01f;

    static Rect Intersection(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return new Rect(min, Vector2.Max(default, max - min));
    }

    /// <summary>Draws the picture of a text's <c>&lt;sprite=n&gt;</c> tag into a square of its space, multiplied by a colour.</summary>
    internal void Inline(int index, Matrix3x2 toPixels, SKRect area, Color tint)
    {
        if (Host.CurrentOrNull is null || Label.InlineSprites.GetValueOrDefault(index) is not { } name)
            return;
        var sprite = Engine.Sprite.Get(name);
        var scale = MathF.Min(area.Width / sprite.Bounds.Width, area.Height / sprite.Bounds.Height);
        if (RasterFor(sprite, new Vector2(scale)) is not { } raster)
            return;
        var size = sprite.Bounds.Size * scale;
        var before = Tint;
        Tint = tint;
        DrawRaster(raster, SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y), toPixels);
        Tint = before;
    }

    static SKRect Local(Rect area) => SKRect.Create(area.Width, area.Height);

    static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull where TValue : IDisposable
    {
        if (cache.TryGetValue(key, out var value))
            return value;
        if (cache.Count >= MostCachedEffects)
        {
            foreach (var old in cache.Values)
                old.Dispose();
            cache.Clear();
        }
        return cache[key] = make(key);
    }

    /// <summary>
    /// Puts Skia's origin on the area's top left corner with y down, once the batch is drawn; false if the area is out of sight.
    /// </summary>
    bool Begin(Rect area, float margin = 0)
    {
        if (!float.IsInfinity(margin) && !Reaches(area.Inset(-margin)))
            return false;
        Flush();
        SetMatrix(new Matrix3x2(1, 0, 0, -1, area.Left, area.Top) * Matrix);
        return true;
    }

    void SetMatrix(Matrix3x2 m) => Surface.SetMatrix(ToSkia(m));

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    // From an area's top left corner with y down, as the canvas draws, to pixels.
    Matrix3x2 TopDown(Rect area) => new Matrix3x2(1, 0, 0, -1, area.Left, area.Top) * Matrix;

    /// <summary>Draws what the batch has gathered, before something is drawn apart from it or the pixels are read.</summary>
    internal void Flush()
    {
        if (surface is not null)
            batch.Flush(surface);
    }

    int FlashStep => (int)(Math.Clamp(Flash, 0, 1) * Batch.FlashSteps);

    // All but, on a graphics card, a raster still waiting for its place in the atlas: that would want a shader of its own for the
    // few frames until it has the place.
    bool Batches(Raster raster) => raster.AtlasPlace is not null || (raster.IsSmall && RasterCache.Atlas is null);

    // The colour of a quad's vertices and how far the shader washes each channel to white. The wash is white over any tint: the
    // colour is the tint lightened as far as the wash goes, and each channel is washed by the share of that colour which the
    // lightening added, so that colour times washed texture is the tinted texture with the wash laid over it.
    (uint Color, int Red, int Green, int Blue) Washing()
    {
        var flash = FlashStep;
        if (flash == 0)
            return ((uint)Tint.ToSkia(), 0, 0, 0);
        var wash = (float)flash / Batch.FlashSteps;
        var lit = new Color(Lightened(Tint.R), Lightened(Tint.G), Lightened(Tint.B), Tint.A);
        return ((uint)lit.ToSkia(), Step(lit.R), Step(lit.G), Step(lit.B));

        float Lightened(float channel) => channel * (1 - wash) + wash;

        int Step(float channel) => Math.Clamp((int)MathF.Round(Batch.FlashSteps * wash / channel), 0, Batch.FlashSteps);
    }

    // The texture that a raster is drawn from, and its place there.
    (SKImage Image, SKRect Source) PageOf(Raster raster)
    {
        if (raster.AtlasPlace is { Page: { Image: { } image } page, Area: var area })
        {
            lastPage = page;
            return (image, area);
        }
        return (raster.Image, SKRect.Create(raster.Width, raster.Height));
    }

    PageShaders ShaderOf(Raster raster) => raster.AtlasPlace is { Page: { Image: not null, Shader: { } shader } } ? shader : raster.Shader;

    // A small raster, in the batch, over an area of a space given by its matrix to pixels, with y down as the canvas has it.
    void DrawRaster(Raster raster, SKRect area, Matrix3x2 toPixels)
    {
        var (image, source) = PageOf(raster);
        Note(area, toPixels);
        Taking?.Add(image, source, area, ToSkia(toPixels), Tint, small: true);
        if (!Batches(raster))
        {
            Flush();
            SetMatrix(toPixels);
            Surface.DrawImage(image, source, area, Smooth, ImagePaint());
            return;
        }
        Quad(ShaderOf(raster), area, toPixels, source);
    }

    // A quad of the batch: the area's corners on the target, the source's in the texture.
    void Quad(PageShaders shader, SKRect area, Matrix3x2 toPixels, SKRect source)
    {
        var (color, red, green, blue) = Washing();
        var first = batch.Open(Surface, shader, Additive, 4, 2, coded: (red | green | blue) != 0);
        batch.Vertex(Vector2.Transform(new(area.Left, area.Top), toPixels), Batch.Washed(new(source.Left, source.Top), red, green, blue), color);
        batch.Vertex(Vector2.Transform(new(area.Right, area.Top), toPixels), Batch.Washed(new(source.Right, source.Top), red, green, blue), color);
        batch.Vertex(Vector2.Transform(new(area.Right, area.Bottom), toPixels), Batch.Washed(new(source.Right, source.Bottom), red, green, blue), color);
        batch.Vertex(Vector2.Transform(new(area.Left, area.Bottom), toPixels), Batch.Washed(new(source.Left, source.Bottom), red, green, blue), color);
        batch.Triangle(first, first + 1, first + 2);
        batch.Triangle(first, first + 2, first + 3);
    }

    // A border of the raster keeps its size in pixels, down to half the area, and the rest stretches.
    void NineQuads(Raster raster, Rect area, float edge, float density)
    {
        var (image, source) = PageOf(raster);
        var shader = ShaderOf(raster);
        var toPixels = TopDown(area);
        Note(Local(area), toPixels);
        Taking?.Add(image, SKRect.Create(raster.Width, raster.Height), SKRect.Create(area.Width * density, area.Height * density),
            ToSkia(toPixels).PreConcat(SKMatrix.CreateScale(1 / density, 1 / density)), Tint, small: true);
        var across = MathF.Min(edge / density, area.Width / 2);
        var down = MathF.Min(edge / density, area.Height / 2);
        Span<float> xs = [0, across, area.Width - across, area.Width];
        Span<float> ys = [0, down, area.Height - down, area.Height];
        Span<float> us = [source.Left, source.Left + edge, source.Right - edge, source.Right];
        Span<float> vs = [source.Top, source.Top + edge, source.Bottom - edge, source.Bottom];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                    Quad(shader, new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]), toPixels,
                        new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]));
    }


    // Backdrops are most of a frame's pixels. One at its natural size is copied pixel for pixel, which is sharper and far cheaper.
    // A raster has one density for both its sides, so a picture stretched over the window, whose sides scale a hair apart, comes
    // out up to a pixel longer on one side than drawn: copied, it reaches that much further, where smoothing would squeeze it.
    void DrawLarge(Raster raster, Rect area)
    {
        Flush();
        var size = new Vector2(raster.Width, raster.Height);
        var m = new Matrix3x2(area.Width / size.X, 0, 0, -area.Height / size.Y, area.Left, area.Top) * Matrix;
        var longer = size - new Vector2(MathF.Abs(m.M11), m.M22) * size;
        var exact = m.M12 == 0 && m.M21 == 0 && Copies(longer.X) && Copies(longer.Y);
        SetMatrix(exact ? new Matrix3x2(MathF.Sign(m.M11), 0, 0, 1, MathF.Round(m.M31), MathF.Round(m.M32)) : m);
        var paint = ImagePaint();
        if (raster.IsOpaque && Tint.A >= 1 && !Additive)
            paint.BlendMode = SKBlendMode.Src;
        if (exact && Tint.A >= 1 && !Additive)
            foreach (var patch in raster.OpaquePatches)
                NoteOpaque(patch);
        foreach (var patch in raster.Patches)
        {
            Note(patch);
            Taking?.Add(raster.Image, patch, patch, Surface.TotalMatrix, Tint, small: false);
            Surface.DrawImage(raster.Image, patch, patch, exact ? SKSamplingOptions.Default : Smooth, paint);
        }
    }

    // How much longer than drawn a side of a large raster may be, or shorter, and still be copied pixel for pixel: half a pixel
    // short leaves no seam beside what is drawn next to it, and a pixel long hides none.
    static bool Copies(float longer) => longer is >= -0.51f and <= 1.01f;

    Raster? RasterFor(Sprite sprite, Vector2 stretch)
    {
        var density = MathF.Max(
            new Vector2(Matrix.M11, Matrix.M12).Length() * stretch.X, new Vector2(Matrix.M21, Matrix.M22).Length() * stretch.Y);
        if (!(density > 0))
            return null;
        // Half octaves, counted from the natural size so that what is drawn at that size maps pixel to pixel. A large drawing,
        // such as a backdrop, held at another size is wanted at just that size too: copied pixel for pixel, it fills far faster.
        var step = MathF.Max(-8, MathF.Ceiling(2 * MathF.Log2(density / NaturalDensity) - 0.15f));
        var large = MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height) * density > Raster.SmallSide;
        return sprite.RasterAt(NaturalDensity * MathF.Pow(2, step / 2), large ? density : 0);
    }

    SKPaint ImagePaint()
    {
        var tint = Tint.ToSkia();
        var key = (Tint: tint.WithAlpha(255), Flash: (byte)(Math.Clamp(Flash, 0, 1) * 15));
        imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        imagePaint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter = key == (SKColors.White, 0) ? null : Cached(filters, key, static key =>
        {
            if (key.Flash == 0)
                return SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
            var flash = key.Flash / 15f;
            var keep = (1 - flash) / 255;
            return SKColorFilter.CreateColorMatrix(
            [
                key.Tint.Red * keep, 0, 0, 0, flash,
                0, key.Tint.Green * keep, 0, 0, flash,
                0, 0, key.Tint.Blue * keep, 0, flash,
                0, 0, 0, 1, 0,
            ]);
        });
        return imagePaint;
    }
}
