using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

// Pictures kept still across frames, and the count of what a frame fills.
partial class Painter
{
    const int LargestStillSide = 8192;

    // While a still picture is being painted: the cells of its texture drawn on so far.
    StillCells? stilling;

    // Still pictures that this frame is to draw later, over what is drawn until then, and the pixel that each is laid on.
    readonly List<(StillPicture Still, Vector2 At)> inFront = [];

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
        if (!Holds(still, area))
        {
            still.Forget();
            still.WantedIn ??= RasterCache.Frame;
            if (stilling is not null || (StillsToPaint.Count > 0 && (!StillsToPaint.FromNextFrame || still.WantedIn < RasterCache.Frame)))
            {
                StillsToPaint = StillsToPaint with { Count = StillsToPaint.Count - 1 };
                PaintStill(still, area, new Vector4(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22), RasterCache.Gpu, paint);
            }
        }
        var nearer = NearerThan(still);
        if (still.Image is not { } image)
        {
            PaintAsItIs(paint);
            return;
        }
        var at = LaidAt(still);
        SetMatrix(Matrix3x2.CreateTranslation(at));
        var paint2 = ImagePaint();
        if (still.IsOpaque && Tint.A >= 1 && !Additive)
            paint2.BlendMode = SKBlendMode.Src;
        // The frame is taken down with all of the picture; only what the pictures in front leave in sight is drawn.
        foreach (var patch in still.Patches)
            Taking?.Add(image, patch, patch, Surface.TotalMatrix, Tint, small: false);
        ReadOnlySpan<SKRect> shown = stilling is null && nearer < inFront.Count ? Unhidden(still, at, nearer) : still.Patches;
        foreach (var patch in shown)
        {
            Note(patch);
            Surface.DrawImage(image, patch, patch, SKSamplingOptions.Default, paint2);
        }
        if (nearer > 0)
            inFront.RemoveRange(0, nearer);
    }

    /// <summary>
    /// Says that a still picture is to be drawn later in this frame, under the present transform and tint, over whatever is drawn
    /// until then, so that the parts of other still pictures which its opaque cells hide are left out. It counts only while it
    /// holds for the area, and until <see cref="EndStillsInFront"/>; pictures said to be in front are drawn in the order said.
    /// </summary>
    public void StillInFront(StillPicture still, Rect area)
    {
        if (stilling is null && Tint.A >= 1 && !Additive && still.HidesAny && Reaches(area) && Holds(still, area))
            inFront.Add((still, LaidAt(still)));
    }

    /// <summary>Ends what <see cref="StillInFront"/> said, once the pictures are drawn.</summary>
    public void EndStillsInFront() => inFront.Clear();

    // Where the pictures in front of this one begin among those said to be in front.
    int NearerThan(StillPicture still)
    {
        for (var index = 0; index < inFront.Count; index++)
            if (inFront[index].Still == still)
                return index + 1;
        return 0;
    }

    bool Holds(StillPicture still, Rect area) => still.Image is not null && still.Area == area
        && still.Pose == new Vector4(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22) && still.Gpu == RasterCache.Gpu;

    // The target's pixel that the picture's texture begins at.
    Vector2 LaidAt(StillPicture still) => new(MathF.Round(Matrix.M31 + still.Offset.X), MathF.Round(Matrix.M32 + still.Offset.Y));

    // The picture's patches less the cells that the pictures in front, from the given one on, hide whole. Worked out again only
    // when one of them has been painted anew or has moved against it.
    ReadOnlySpan<SKRect> Unhidden(StillPicture still, Vector2 at, int nearer)
    {
        var seen = still.Unhidden;
        var fresh = seen.Version != still.Version || seen.Behind.Count != inFront.Count - nearer;
        for (var index = nearer; !fresh && index < inFront.Count; index++)
            fresh = seen.Behind[index - nearer] != (inFront[index].Still, inFront[index].Still.Version, inFront[index].At - at);
        if (!fresh)
            return CollectionsMarshal.AsSpan(seen.Patches);
        seen.Behind.Clear();
        for (var index = nearer; index < inFront.Count; index++)
            seen.Behind.Add((inFront[index].Still, inFront[index].Still.Version, inFront[index].At - at));
        seen.Version = still.Version;
        var cells = still.Cells;
        const int Side = StillPicture.Cell;
        var shown = seen.Shown;
        for (var cell = 0; cell < shown.Length; cell++)
        {
            var (column, row) = (cell % cells.Columns, cell / cells.Columns);
            var area = new SKRect(column * Side, row * Side, Math.Min(cells.Width, column * Side + Side), Math.Min(cells.Height, row * Side + Side));
            area.Offset(at.X + cells.Origin.X, at.Y + cells.Origin.Y);
            shown[cell] = cells.Inked[cell] && !HiddenInFront(area, nearer);
        }
        Raster.PatchesOf(shown, cells.Columns, Side, cells.Width, cells.Height, seen.Patches);
        foreach (ref var patch in CollectionsMarshal.AsSpan(seen.Patches))
            patch.Offset(cells.Origin.X, cells.Origin.Y);
        return CollectionsMarshal.AsSpan(seen.Patches);
    }

    // Whether an area of the target lies wholly within the opaque cells of one of the pictures in front.
    bool HiddenInFront(SKRect area, int nearer)
    {
        const int Side = StillPicture.Cell;
        for (var index = nearer; index < inFront.Count; index++)
        {
            var (front, frontAt) = inFront[index];
            var cells = front.Cells;
            var local = area;
            local.Offset(-frontAt.X - cells.Origin.X, -frontAt.Y - cells.Origin.Y);
            if (local.Left < 0 || local.Top < 0 || local.Right > cells.Width || local.Bottom > cells.Height)
                continue;
            var (left, top) = ((int)MathF.Floor(local.Left / Side), (int)MathF.Floor(local.Top / Side));
            var (right, bottom) = ((int)MathF.Ceiling(local.Right / Side), (int)MathF.Ceiling(local.Bottom / Side));
            var whole = true;
            for (var row = top; whole && row < bottom; row++)
                for (var column = left; whole && column < right; column++)
                    whole = cells.Opaque[row * cells.Columns + column];
            if (whole)
                return true;
        }
        return false;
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
                still.Keep(target, area, pose, new(left - Matrix.M31, top - Matrix.M32), cells.Taken(), gpu);
        }
        return still.Image is not null;
    }

    // Counts the part of an area, in the canvas's present space, that lies within reach; while a still picture is painted, notes
    // where it is drawn on.
    void Note(SKRect area)
    {
        if (GlCalls.Counting || stilling is not null)
            NoteOnTarget(Surface.TotalMatrix.MapRect(area).Standardized);
    }

    // While a still picture is painted and nothing clips, notes an area of the canvas's present space that was just drawn with
    // opaque pixels everywhere, which covers whatever lies under it.
    void NoteOpaque(SKRect area)
    {
        if (stilling is { } cells && Reach == cells.Whole)
            cells.Cover(Surface.TotalMatrix.MapRect(area).Standardized);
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

    void NoteOnTarget(SKRect covered)
    {
        if (stilling is { } cells)
        {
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
        const int Side = StillPicture.Cell;

        readonly int columns = (width + Side - 1) / Side;
        readonly bool[] inked = new bool[(width + Side - 1) / Side * ((height + Side - 1) / Side)];
        readonly bool[] covered = new bool[(width + Side - 1) / Side * ((height + Side - 1) / Side)];

        /// <summary>The reach while nothing inside the picture clips.</summary>
        public Rect Whole => whole;

        public void Ink(SKRect area)
        {
            var (left, top, right, bottom) = Span(area, MathF.Floor, MathF.Ceiling);
            for (var row = top; row < bottom; row++)
                for (var column = left; column < right; column++)
                    inked[row * columns + column] = true;
        }

        // Cells at the right and bottom edges are cut short by the texture's.
        public void Cover(SKRect area)
        {
            var (left, top, right, bottom) = Span(area, MathF.Ceiling, MathF.Floor);
            if (area.Right >= width)
                right = columns;
            if (area.Bottom >= height)
                bottom = inked.Length / columns;
            for (var row = top; row < bottom; row++)
                for (var column = left; column < right; column++)
                    covered[row * columns + column] = true;
        }

        public StillPicture.CellMap Taken() => new(Raster.PatchesOf(inked, columns, Side, width, height), inked, covered, columns, width, height);

        // The cells that an area reaches into, or with the other rounding, those that it spans whole.
        (int Left, int Top, int Right, int Bottom) Span(SKRect area, Func<float, float> start, Func<float, float> end) =>
            ((int)MathF.Max(0, start(area.Left / Side)), (int)MathF.Max(0, start(area.Top / Side)),
                Math.Min(columns, (int)end(area.Right / Side)), Math.Min(inked.Length / columns, (int)end(area.Bottom / Side)));
    }
}
