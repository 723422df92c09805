using SkiaSharp;

namespace Skullpop.Engine;

// Pictures kept still across frames, and the count of what a frame fills.
partial class Painter
{
    const int LargestStillSide = 8192;

    // While a still picture is being painted: the cells of its texture drawn on so far.
    StillCells? stilling;

    /// <summary>
    /// How many more still pictures this frame may paint, and whether a picture waits for the frame after the one that first
    /// wants it. A picture that is not painted is drawn as it is, which looks the same.
    /// </summary>
    internal (int Count, bool FromNextFrame) StillsToPaint { get; set; } = (int.MaxValue, false);

    /// <summary>
    /// Draws what <paramref name="paint"/> paints within an area from a picture of it kept since an earlier frame, as long as that
    /// picture holds: for the same area, seen at the same scale on the same target. The picture is laid on whole pixels. What
    /// <paramref name="paint"/> paints may not change while it holds; whatever moves is drawn apart.
    /// </summary>
    public void Still(StillPicture still, Rect area, Action<Painter> paint)
    {
        if (Tint.A <= 0 || !Reaches(area))
            return;
        Flush();
        var pose = new Vector4(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22);
        var gpu = RasterCache.Gpu;
        if (still.Image is null || still.Area != area || still.Pose != pose || still.Gpu != gpu)
        {
            still.Forget();
            still.WantedIn ??= RasterCache.Frame;
            if (stilling is not null || (StillsToPaint.Count > 0 && (!StillsToPaint.FromNextFrame || still.WantedIn < RasterCache.Frame)))
            {
                StillsToPaint = StillsToPaint with { Count = StillsToPaint.Count - 1 };
                PaintStill(still, area, pose, gpu, paint);
            }
        }
        if (still.Image is not { } image)
        {
            PaintAsItIs(paint);
            return;
        }
        SetMatrix(Matrix3x2.CreateTranslation(MathF.Round(Matrix.M31 + still.Offset.X), MathF.Round(Matrix.M32 + still.Offset.Y)));
        var paint2 = ImagePaint();
        if (still.IsOpaque && Tint.A >= 1 && !Additive)
            paint2.BlendMode = SKBlendMode.Src;
        foreach (var patch in still.Patches)
        {
            Note(patch);
            Taking?.Add(image, patch, patch, Surface.TotalMatrix, Tint, small: false);
            Surface.DrawImage(image, patch, patch, SKSamplingOptions.Default, paint2);
        }
    }

    // What the picture would show, painted straight onto the target: as white as it is painted, and tinted as a whole.
    void PaintAsItIs(Action<Painter> paint)
    {
        var before = (Matrix, Tint, Flash, Additive, saved.Count);
        var tinted = Tint != Color.White || Flash > 0 || Additive;
        if (tinted)
            Surface.SaveLayer(ImagePaint());
        (Tint, Flash, Additive) = (Color.White, 0, false);
        try
        {
            paint(this);
        }
        finally
        {
            (Matrix, Tint, Flash, Additive, _) = before;
            while (saved.Count > before.Item5)
                saved.Pop();
            if (tinted)
            {
                Flush();
                Surface.Restore();
            }
        }
    }

    // False if the picture could not be painted whole: a drawing that it wants is being made for the frame's second pass.
    bool PaintStill(StillPicture still, Rect area, Vector4 pose, GRContext? gpu, Action<Painter> paint)
    {
        var device = area.Transformed(Matrix);
        // Shifted by an even number of pixels, a drawing laid on whole pixels rounds its halves as it would on the target.
        var (left, top) = (2 * MathF.Floor(device.Left / 2), 2 * MathF.Floor(device.Bottom / 2));
        var info = new SKImageInfo((int)(MathF.Ceiling(device.Right) - left), (int)(MathF.Ceiling(device.Top) - top),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        if (info.Width is <= 0 or > LargestStillSide || info.Height is <= 0 or > LargestStillSide)
            return false;
        using var target = (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info))
            ?? throw new InvalidOperationException("No surface for a still picture.");
        target.Canvas.Clear(SKColors.Transparent);
        var before = (surface, Reach, Matrix, Tint, Flash, Additive, Taking, saved.Count, stilling, clipArea);
        (surface, Reach, Tint, Flash, Additive, Taking, clipArea) =
            (target.Canvas, new Rect(0, 0, info.Width, info.Height), Color.White, 0, false, null, Everywhere);
        var cells = stilling = new StillCells(info.Width, info.Height, Reach);
        Matrix *= Matrix3x2.CreateTranslation(-left, -top);
        var deferred = RasterCache.DeferredCount;
        try
        {
            paint(this);
        }
        finally
        {
            Flush();
            (surface, Reach, Matrix, Tint, Flash, Additive, Taking, _, stilling, clipArea) = before;
            while (saved.Count > before.Item8)
                saved.Pop();
            if (RasterCache.DeferredCount != deferred)
                still.Forget();
            else
                still.Keep(target, area, pose, new(left - Matrix.M31, top - Matrix.M32), cells.Patches, cells.IsOpaque, gpu);
        }
        return still.Image is not null;
    }

    // Counts the part of an area, in the canvas's present space, that lies within reach; while a still picture is painted, notes
    // where it is drawn on, and with opaque pixels everywhere, also what it covers whole.
    void Note(SKRect area, bool opaque = false)
    {
        if (GlCalls.Counting || stilling is not null)
            NoteOnTarget(Surface.TotalMatrix.MapRect(area).Standardized, opaque);
    }

    // The same for an area of a space given by its matrix to pixels.
    void Note(SKRect area, Matrix3x2 toPixels)
    {
        if (GlCalls.Counting || stilling is not null)
            NoteOnTarget(ToSkia(toPixels).MapRect(area).Standardized);
    }

    // The same for an area in the painter's space.
    void Note(Rect area)
    {
        if (GlCalls.Counting || stilling is not null)
            NoteOnTarget(area.Transformed(Matrix) is var seen ? SKRect.Create(seen.Left, seen.Bottom, seen.Width, seen.Height) : default);
    }

    void NoteOnTarget(SKRect covered, bool opaque = false)
    {
        if (stilling is { } cells)
        {
            if (opaque && Reach == cells.Whole)
                cells.Cover(covered);
            covered.Inflate(1, 1);
            cells.Ink(covered);
            return;
        }
        if (covered.IntersectsWith(ReachRect))
            GlCalls.Fill(SKRect.Intersect(covered, ReachRect) is var seen ? (double)seen.Width * seen.Height : 0);
    }

    SKRect ReachRect => SKRect.Create(Reach.Left, Reach.Bottom, Reach.Width, Reach.Height);

    /// <summary>The cells of a still picture's texture that are drawn on, and those covered whole with opaque pixels, found as it is painted.</summary>
    sealed class StillCells(int width, int height, Rect whole)
    {
        const int Side = Raster.Cell;

        readonly int columns = (width + Side - 1) / Side;
        readonly bool[] inked = new bool[(width + Side - 1) / Side * ((height + Side - 1) / Side)];
        readonly bool[] covered = new bool[(width + Side - 1) / Side * ((height + Side - 1) / Side)];

        /// <summary>The reach while nothing inside the picture clips.</summary>
        public Rect Whole => whole;

        public SKRect[] Patches => Raster.PatchesOf(inked, columns, width, height);

        public bool IsOpaque => Array.TrueForAll(covered, static cell => cell);

        public void Ink(SKRect area)
        {
            var (left, top) = ((int)MathF.Max(0, MathF.Floor(area.Left / Side)), (int)MathF.Max(0, MathF.Floor(area.Top / Side)));
            var (right, bottom) = (Math.Min(columns, (int)MathF.Ceiling(area.Right / Side)), Math.Min(inked.Length / columns, (int)MathF.Ceiling(area.Bottom / Side)));
            for (var row = top; row < bottom; row++)
                for (var column = left; column < right; column++)
                    inked[row * columns + column] = true;
        }

        // Cells at the right and bottom edges are cut short by the texture's.
        public void Cover(SKRect area)
        {
            for (var row = 0; row < covered.Length / columns; row++)
                for (var column = 0; column < columns; column++)
                    covered[row * columns + column] |= area.Left <= column * Side && area.Top <= row * Side
                        && area.Right >= Math.Min(width, (column + 1) * Side) && area.Bottom >= Math.Min(height, (row + 1) * Side);
        }
    }
}

