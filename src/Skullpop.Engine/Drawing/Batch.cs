using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Triangles that sample one texture, gathered while the painter draws and sent in one call once something else is to be drawn:
/// the quads of small rasters and the meshes of shapes, which sample a white square. Every vertex carries its tint, and the wash
/// to white rides in the texture coordinates, whole cells apart, a step for each channel, so that washed and plain quads share a
/// run. The row of cells above the first marks a shape's tile, whose texels hold distances to the shape's edges rather than
/// colours. A run with neither is drawn by the texture alone, which a software rasteriser fills far faster than the shader that
/// reads those codes, and so is a large stretch of a run between quads that have them, in its place among them. That shader
/// samples an atlas page where the coordinates point, as though the page repeated every cell, since such a rasteriser reads a
/// texture far faster at coordinates as they come from the vertices than at ones worked out for each pixel; other textures it
/// samples at the coordinates less their cells.
/// </summary>
sealed class Batch : IDisposable
{
    /// <summary>Texture coordinates are shifted by whole cells of this many texels to say how far a quad is washed to white.</summary>
    public const int Cell = 4096;

    /// <summary>
    /// Steps of the wash to white, from none to all. A channel's step is its cell across or down, red across and green down, each
    /// counted within sixteen; blue is the block of sixteen by sixteen cells, four of them a row.
    /// </summary>
    public const int FlashSteps = 15;

    /// <summary>
    /// Levels of a shape tile's channel a pixel of distance from an edge, which is at level 128: a half and a whole pixel are whole
    /// levels, and four pixels either way fit.
    /// </summary>
    public const int LevelsAPixel = 32;

    /// <summary>
    /// A stretch of a run without codes that covers this many of the target's pixels is drawn apart, by the texture alone: a
    /// software rasteriser fills it several times as fast as through the shader that reads the codes, which more than pays for
    /// the call. Smaller stretches stay in the run, which keeps the calls of a frame few.
    /// </summary>
    const double PlainStretchPixels = 100_000;

    const int FirstVertices = 1024;

    // Indices have 16 bits.
    const int MostVertices = ushort.MaxValue + 1;

    // A shape's mesh has up to about four corners of triangles a vertex. Past the first few, the arrays grow at once to hold the
    // longest run, so that a frame which draws more than any before it allocates nothing.
    const int MostIndices = 4 * MostVertices;

    static readonly SKRuntimeEffect Shifted = Compile("page.eval(p - cell * 4096.0)");

    static readonly SKRuntimeEffect Repeated = Compile("page.eval(p)");

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = false };
    Vector2[] positions = new Vector2[FirstVertices];
    Vector2[] texs = new Vector2[FirstVertices];
    uint[] colors = new uint[FirstVertices];
    ushort[] indices = new ushort[FirstVertices * 3 / 2];
    int vertexCount;
    int indexCount;
    PageShaders? page;
    bool additive;
    bool coded;

    // Where the run's stretches with codes and without begin, by index.
    readonly List<(bool Coded, int Start)> stretches = [];

    /// <summary>A white square of its own, for shapes while no atlas page is at hand.</summary>
    public static (PageShaders Shaders, Vector2 White, SKImage Image) Blank { get; } = MakeBlank();

    /// <summary>The calls that have drawn a run so far.</summary>
    public int Draws { get; private set; }

    /// <summary>
    /// The shaders that a run over this texture is drawn with; <paramref name="repeats"/> if it may be sampled as though it
    /// repeated: an atlas page may, as its last rows and columns are the clear gutters of the rasters beside them.
    /// </summary>
    public static PageShaders PageShader(SKImage image, bool repeats = false)
    {
        var texture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        if (!(repeats && Cell % image.Width == 0 && Cell % image.Height == 0))
            return new PageShaders(texture, Coded(Shifted, texture));
        using var tiled = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);
        return new PageShaders(texture, Coded(Repeated, tiled));
    }

    /// <summary>The texture coordinate that tells the shader to wash a point at <paramref name="at"/> by so many steps a channel.</summary>
    public static Vector2 Washed(Vector2 at, int red, int green, int blue) =>
        at + new Vector2(red + 16 * (blue & 3), green + 16 * (blue >> 2)) * Cell;

    /// <summary>The texture coordinate that tells the shader that a point at <paramref name="at"/> lies on a shape's tile.</summary>
    public static Vector2 Shaped(Vector2 at) => at - new Vector2(0, Cell);

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Makes room for so many more vertices in a run of this texture and blend, drawing what came before if need be;
    /// <paramref name="coded"/> if their texture coordinates carry a wash or mark a shape's tile.
    /// </summary>
    /// <returns>The index of the first of the new vertices.</returns>
    public int Open(SKCanvas canvas, PageShaders shaders, bool plus, int vertices, int triangles, bool coded = false)
    {
        if (shaders != page || plus != additive || vertexCount + vertices > MostVertices)
        {
            Flush(canvas);
            (page, additive) = (shaders, plus);
        }
        this.coded |= coded;
        if (stretches.Count == 0 || stretches[^1].Coded != coded)
            stretches.Add((coded, indexCount));
        Grow(ref positions, vertexCount + vertices, MostVertices);
        Grow(ref texs, vertexCount + vertices, MostVertices);
        Grow(ref colors, vertexCount + vertices, MostVertices);
        Grow(ref indices, indexCount + 3 * triangles, MostIndices);
        return vertexCount;
    }

    public void Vertex(Vector2 position, Vector2 tex, uint color)
    {
        (positions[vertexCount], texs[vertexCount], colors[vertexCount]) = (position, tex, color);
        vertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        (indices[indexCount], indices[indexCount + 1], indices[indexCount + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        indexCount += 3;
    }

    /// <summary>Draws the run gathered so far on the canvas's pixels as they are, whatever its transform.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (indexCount == 0)
        {
            (vertexCount, coded) = (0, false);
            stretches.Clear();
            return;
        }
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.ResetMatrix();
        if (!coded)
            Draw(canvas, 0, indexCount, coded: false);
        else
            DrawStretches(canvas);
        (vertexCount, indexCount, coded) = (0, 0, false);
        stretches.Clear();
    }

    // A coded run in order, its large stretches without codes each drawn by the texture alone, and what lies between them
    // through the shader that reads the codes.
    void DrawStretches(SKCanvas canvas)
    {
        var (from, pendingCoded) = (0, false);
        for (var index = 0; index < stretches.Count; index++)
        {
            var (stretchCoded, start) = stretches[index];
            var end = index + 1 < stretches.Count ? stretches[index + 1].Start : indexCount;
            if (stretchCoded || Pixels(start, end) < PlainStretchPixels)
            {
                pendingCoded |= stretchCoded;
                continue;
            }
            if (start > from)
                Draw(canvas, from, start, pendingCoded);
            Draw(canvas, start, end, coded: false);
            (from, pendingCoded) = (end, false);
        }
        if (from < indexCount)
            Draw(canvas, from, indexCount, pendingCoded);
    }

    void Draw(SKCanvas canvas, int firstIndex, int endIndex, bool coded)
    {
        paint.Shader = coded ? page!.Coded : page!.Plain;
        var vertices = Native.MakeVertices(
            0, vertexCount, ref positions[0], ref texs[0], ref colors[0], endIndex - firstIndex, ref indices[firstIndex]);
        Native.DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        Native.Unref(vertices);
        paint.Shader = null;
        Draws++;
    }

    // The pixels of the target that the triangles between two indices cover, overlaps counted again.
    double Pixels(int firstIndex, int endIndex)
    {
        var pixels = 0.0;
        for (var index = firstIndex; index < endIndex; index += 3)
        {
            var (a, b, c) = (positions[indices[index]], positions[indices[index + 1]], positions[indices[index + 2]]);
            pixels += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return pixels;
    }

    // The shader that reads the codes, over a page sampled at what the coordinates become in their cell.
    static SKRuntimeEffect Compile(string sampled) => SKRuntimeEffect.CreateShader($$"""
        uniform shader page;

        half4 main(float2 p) {
            // Coordinates within a cell stay far inside it, so a point a hair outside its texture's first texel, as smoothing
            // between vertices can put one, still reads as the cell it belongs to.
            float2 cell = floor(p * (1.0 / 4096.0) + 0.25);
            half4 color = {{sampled}};
            if (cell.y < 0.0) {
                // How far outside its outer edge and outside its inner edge a point is, smoothed over a pixel: what lies between
                // the two is the shape.
                half outer = saturate(0.5 - (128.0 / 255.0 - color.r) * (255.0 / 32.0));
                half inner = saturate(0.5 - (128.0 / 255.0 - color.g) * (255.0 / 32.0));
                return half4(outer - inner);
            }
            float3 flash = float3(mod(cell, 16.0), floor(cell.x / 16.0) + 4.0 * floor(cell.y / 16.0)) * (1.0 / 15.0);
            return half4(mix(color.rgb, color.aaa, half3(flash)), color.a);
        }
        """, out var errors) ?? throw new InvalidOperationException($"The batch's shader does not compile: {errors}");

    static SKShader Coded(SKRuntimeEffect effect, SKShader page)
    {
        using var children = new SKRuntimeEffectChildren(effect) { ["page"] = page };
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        return effect.ToShader(uniforms, children);
    }

    static void Grow<T>(ref T[] buffer, int wanted, int most)
    {
        if (wanted > buffer.Length)
            Array.Resize(ref buffer, Math.Max(wanted, Math.Max(most, 2 * buffer.Length)));
    }

    static (PageShaders, Vector2, SKImage) MakeBlank()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        var image = SKImage.FromBitmap(bitmap);
        return (PageShader(image), new Vector2(2, 2), image);
    }

    // The library's own wrappers want arrays of the exact length and make an object a call.
    static class Native
    {
        const string Library = "libSkiaSharp";

        [DllImport(Library, EntryPoint = "sk_vertices_make_copy", CallingConvention = CallingConvention.Cdecl)]
        public static extern nint MakeVertices(
            int mode, int vertexCount, ref Vector2 positions, ref Vector2 texs, ref uint colors, int indexCount, ref ushort indices);

        [DllImport(Library, EntryPoint = "sk_canvas_draw_vertices", CallingConvention = CallingConvention.Cdecl)]
        public static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

        [DllImport(Library, EntryPoint = "sk_vertices_unref", CallingConvention = CallingConvention.Cdecl)]
        public static extern void Unref(nint vertices);
    }
}

/// <summary>A texture as a run draws it: smoothed as it is, or through the shader that reads the codes in texture coordinates.</summary>
sealed class PageShaders(SKShader plain, SKShader coded) : IDisposable
{
    public SKShader Plain { get; } = plain;
    public SKShader Coded { get; } = coded;

    public void Dispose()
    {
        Coded.Dispose();
        Plain.Dispose();
    }
}
