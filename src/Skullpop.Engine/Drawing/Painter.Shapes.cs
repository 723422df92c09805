using SkiaSharp;

namespace Skullpop.Engine;

// Shapes as meshes in the batch over a white square. Where an edge is smooth, a strip one pixel wide runs along it from the
// shape's colour inside to clear outside, which is how much of each pixel the edge covers.
partial class Painter
{
    // Off a chord, a curve on the target strays no more than this many pixels.
    const float Straying = 0.08f;
    const int MostSteps = 160;

    // Points of a mesh that fall exactly on a pixel's centre would be filled by every triangle around them on a raster target.
    static readonly Vector2 OffCentre = new(0.02f, 0.02f);

    // The outline of the shape being built, in the painter's space and on the target, with the way out of it at each point.
    Vector2[] outline = new Vector2[256];
    Vector2[] onTarget = new Vector2[256];
    Vector2[] outward = new Vector2[256];
    int points;

    // Half the width of the strip along a smooth edge, in pixels: half a pixel, or less for a stroke thinner than one.
    float feather = 0.5f;

    public void Fill(Rect area, Color color, float radius = 0)
    {
        if (color.A <= 0 || Tint.A <= 0 || !Reaches(area))
            return;
        Note(area);
        if (radius > 0 && Tiled(ShapeTiles.Kind.RoundRect, area, radius, 0, new Shade(color * Tint)))
            return;
        feather = 0.5f;
        RoundRect(area, radius, radius > 0 ? Steps(radius, 90) : 0);
        FillOutline(new Shade(color * Tint), smooth: radius > 0 || Matrix.M12 != 0);
    }

    /// <summary>Fills an area with a gradient from top to bottom.</summary>
    public void Fill(Rect area, Color top, Color bottom, float radius = 0)
    {
        if (Tint.A <= 0 || !Reaches(area))
            return;
        Note(area);
        var shade = new Shade(top * Tint, bottom * Tint, area.Top, MathF.Floor(area.Height));
        if (radius > 0 && Tiled(ShapeTiles.Kind.RoundRect, area, radius, 0, shade))
            return;
        feather = 0.5f;
        RoundRect(area, radius, radius > 0 ? Steps(radius, 90) : 0);
        FillOutline(shade, smooth: radius > 0 || Matrix.M12 != 0);
    }

    /// <summary>Draws a line along the inside of an area's edge.</summary>
    public void Outline(Rect area, Color color, float width, float radius = 0)
    {
        var middle = area.Inset(width / 2);
        var given = radius;
        radius = MathF.Max(0, radius - width / 2);
        if (width <= 0 || Tint.A <= 0 || !Reaches(middle.Inset(-width)))
            return;
        Note(middle);
        if (radius > 0 && Tiled(ShapeTiles.Kind.RoundRect, area, given, width, new Shade(color * Tint)))
            return;
        var (half, shade) = Stroke(width, color);
        var steps = radius > 0 ? Steps(radius + half, 90) : 0;
        RoundRect(middle.Inset(-half), radius > 0 ? radius + half : 0, steps);
        var outer = points;
        RoundRect(middle.Inset(half), MathF.Max(0, radius - half), steps, keep: true);
        FillRing(outer, shade);
    }

    /// <summary>Fills an ellipse, or with a <paramref name="lineWidth"/> draws its edge.</summary>
    public void Ellipse(Rect area, Color color, float lineWidth = 0)
    {
        if (Tint.A <= 0 || !Reaches(area.Inset(-lineWidth)))
            return;
        Note(area);
        if (Tiled(ShapeTiles.Kind.Ellipse, area, 0, MathF.Max(0, lineWidth), new Shade(color * Tint)))
            return;
        feather = 0.5f;
        var radii = area.Size / 2;
        if (lineWidth <= 0)
        {
            EllipseArc(area.Center, radii, 0, 360, Steps(MathF.Max(radii.X, radii.Y), 360));
            FillOutline(new Shade(color * Tint), smooth: true);
            return;
        }
        var (half, shade) = Stroke(lineWidth, color);
        var steps = Steps(MathF.Max(radii.X, radii.Y) + half, 360);
        EllipseArc(area.Center, radii + new Vector2(half), 0, 360, steps);
        var outer = points;
        EllipseArc(area.Center, Vector2.Max(default, radii - new Vector2(half)), 0, 360, steps, keep: true);
        FillRing(outer, shade);
    }

    /// <summary>
    /// Fills an ellipse and draws a line of another colour along its edge, in one layer: a raster of both at the size drawn, from
    /// the atlas as a sprite is, which a software rasteriser fills far faster than shapes laid one over another. Its edges are
    /// smoothed as a sprite's are, so they may soften a little at fractions of a pixel; a clear colour leaves out its part.
    /// </summary>
    public void Ellipse(Rect area, Color fill, Color rim, float rimWidth)
    {
        rimWidth = rim.A > 0 ? MathF.Max(0, rimWidth) : 0;
        if (fill.A <= 0 && rimWidth <= 0 || Tint.A <= 0 || !Reaches(area.Inset(-rimWidth)))
            return;
        Note(area);
        if (Painted(area, fill, rim, rimWidth))
            return;
        if (fill.A > 0)
            Ellipse(area, fill);
        if (rimWidth > 0)
            Ellipse(area, rim, rimWidth);
    }

    /// <summary>Draws part of an ellipse's edge, in degrees clockwise from the top; without a line width, a slice of it.</summary>
    public void Arc(Rect area, float from, float sweep, Color color, float lineWidth = 0)
    {
        if (Tint.A <= 0 || !Reaches(area.Inset(-lineWidth)) || sweep == 0)
            return;
        if (MathF.Abs(sweep) >= 360)
        {
            Ellipse(area, color, lineWidth);
            return;
        }
        Note(area);
        feather = 0.5f;
        var radii = area.Size / 2;
        var steps = Steps(MathF.Max(radii.X, radii.Y) + lineWidth / 2, MathF.Abs(sweep));
        if (lineWidth <= 0)
        {
            points = 0;
            Add(area.Center);
            EllipseArc(area.Center, radii, from, sweep, steps, keep: true);
            FillOutline(new Shade(color * Tint), smooth: true);
            return;
        }
        var (half, shade) = Stroke(lineWidth, color);
        points = 0;
        for (var step = 0; step <= steps; step++)
        {
            var (at, normal) = OnEllipse(area.Center, radii, from + sweep * step / steps);
            Add(at + half * normal);
        }
        CapAndReturn(area.Center, radii, from, sweep, steps, half);
        FillStroke(steps + 1, shade);
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        var area = Rect.Between(from, to);
        if (width <= 0 || Tint.A <= 0 || !Reaches(area.Inset(-width)) || from == to)
            return;
        Note(area.Inset(-width / 2));
        var (half, shade) = Stroke(width, color);
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X) * half;
        var capSteps = Steps(half, 180);
        points = 0;
        Add(from + across);
        Add(to + across);
        Cap(to, across, capSteps);
        Add(to - across);
        Add(from - across);
        Cap(from, -across, capSteps);
        FillStroke(2, shade);
    }

    // A rounded rectangle or an ellipse drawn from its tile, while the transform keeps it upright and as wide as it is high; false
    // if it is to be a mesh, as it also is on a graphics card until its tile has a place in the atlas.
    bool Tiled(ShapeTiles.Kind kind, Rect area, float radius, float line, Shade shade)
    {
        if (!Upright(out var scale))
            return false;
        var (a, b) = (Vector2.Transform(area.Min, Matrix), Vector2.Transform(area.Max, Matrix));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var (corner, width) = (ShapeTiles.Quantised(radius * scale, ShapeTiles.RadiusStep), ShapeTiles.Quantised(line * scale, ShapeTiles.LineStep));
        var ellipse = kind == ShapeTiles.Kind.Ellipse;
        var edge = ellipse ? 0 : (int)MathF.Ceiling(MathF.Max(corner / ShapeTiles.RadiusStep, width / ShapeTiles.LineStep)) + 1;
        var apart = ellipse ? ShapeTiles.Apart(max - min, width) : 1;
        var margin = ellipse ? ShapeTiles.Reach(width, apart) : 1;
        var across = ShapeTiles.AxisOf(min.X, max.X, !ellipse, edge, margin, apart);
        var down = ShapeTiles.AxisOf(min.Y, max.Y, !ellipse, edge, margin, apart);
        var key = new ShapeTiles.Key(kind, across.Extent, down.Extent, across.Stretched, down.Stretched, corner, width, apart);
        if (ShapeTiles.Get(key, margin) is not { } tile || (tile.AtlasPlace is null && RasterCache.Atlas is not null))
            return false;
        var (page, source) = PageOf(tile);
        var (columns, rows) = (across.Spans + 1, down.Spans + 1);
        var first = batch.Open(Surface, ShaderOf(tile), Additive, columns * rows, 2 * across.Spans * down.Spans, coded: true);
        for (var row = 0; row < rows; row++)
        {
            var (y, v) = Edge(down, row);
            var color = shade.At(new Vector2(0, (y - Matrix.M32) / Matrix.M22));
            for (var column = 0; column < columns; column++)
            {
                var (x, u) = Edge(across, column);
                batch.Vertex(new Vector2(x, y), Batch.Shaped(new Vector2(source.Left + u, source.Top + v)), color);
            }
        }
        // A ring's stretched middle is clear.
        var hollow = line > 0 && across.Stretched && down.Stretched;
        for (var row = 0; row + 1 < rows; row++)
            for (var column = 0; column + 1 < columns; column++)
                if (!(hollow && row == 1 && column == 1))
                {
                    Quad(first + row * columns + column, first + row * columns + column + 1, first + (row + 1) * columns + column + 1,
                        first + (row + 1) * columns + column);
                    if (Taking is { } taking)
                        TakeCell(taking, page, source, across.Span(column), down.Span(row), shade);
                }
        return true;

        // The floor takes the cell down as an image of the tile: it costs what a sprite of its size would.
        void TakeCell(PlainFrame taking, SKImage page, SKRect source, (float From, float To, float TexFrom, float TexTo) x,
            (float From, float To, float TexFrom, float TexTo) y, Shade shade) =>
            taking.Add(page, new SKRect(source.Left + x.TexFrom, source.Top + y.TexFrom, source.Left + x.TexTo, source.Top + y.TexTo),
                new SKRect(x.From, y.From, x.To, y.To), SKMatrix.Identity, shade.Top, small: true, shape: true);

        static (float At, float Tex) Edge(ShapeTiles.Axis axis, int index) =>
            index < axis.Spans ? (axis.Span(index).From, axis.Span(index).TexFrom) : (axis.Span(index - 1).To, axis.Span(index - 1).TexTo);
    }

    // An upright ellipse from a painted tile; false if it is turned, too large for a tile, or its tile has no place yet.
    bool Painted(Rect area, Color fill, Color rim, float line)
    {
        if (!Upright(out var scale))
            return false;
        var (a, b) = (Vector2.Transform(area.Min, Matrix), Vector2.Transform(area.Max, Matrix));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var width = ShapeTiles.Quantised(line * scale, ShapeTiles.LineStep);
        var margin = ShapeTiles.Reach(width);
        var across = ShapeTiles.AxisOf(min.X, max.X, mayStretch: false, 0, margin);
        var down = ShapeTiles.AxisOf(min.Y, max.Y, mayStretch: false, 0, margin);
        // A shape of one colour is a white tile tinted, so that one tile serves every colour.
        var (painted, tint) = (fill.A > 0, width > 0) switch
        {
            (true, true) => ((Fill: fill, Rim: rim), Tint),
            (true, false) => ((Fill: Color.White, Rim: Color.Clear), fill * Tint),
            _ => ((Fill: Color.Clear, Rim: Color.White), rim * Tint),
        };
        var key = new ShapeTiles.Key(ShapeTiles.Kind.PaintedEllipse, across.Extent, down.Extent, false, false, 0, width,
            Fill: (uint)painted.Fill.ToSkia(), Rim: (uint)painted.Rim.ToSkia());
        if (ShapeTiles.Get(key, margin) is not { } tile || (tile.AtlasPlace is null && RasterCache.Atlas is not null))
            return false;
        var (page, source) = PageOf(tile);
        var (x, y) = (across.Span(0), down.Span(0));
        var before = Tint;
        Tint = tint;
        var (shader, drawn) = (ShaderOf(tile), new SKRect(x.From, y.From, x.To, y.To));
        if (fill.A > 0 || Hollow(key, margin) is not { } hollow)
        {
            Quad(shader, drawn, Matrix3x2.Identity, source);
            Taking?.Add(page, source, drawn, SKMatrix.Identity, Tint, small: true, shape: true);
        }
        else
        {
            // A ring around a rectangle of its clear middle, left out.
            var (texels, pixels) = (new Vector2(across.Texels, down.Texels), new Vector2(drawn.Width, drawn.Height));
            Span<float> us = [0, hollow.Left, hollow.Right, across.Texels];
            Span<float> vs = [0, hollow.Top, hollow.Bottom, down.Texels];
            for (var row = 0; row < 3; row++)
                for (var column = 0; column < 3; column++)
                    if (row != 1 || column != 1)
                    {
                        var part = new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]);
                        var (to, from) = (new SKRect(drawn.Left + part.Left / texels.X * pixels.X, drawn.Top + part.Top / texels.Y * pixels.Y,
                                drawn.Left + part.Right / texels.X * pixels.X, drawn.Top + part.Bottom / texels.Y * pixels.Y),
                            new SKRect(source.Left + part.Left, source.Top + part.Top, source.Left + part.Right, source.Top + part.Bottom));
                        Quad(shader, to, Matrix3x2.Identity, from);
                        Taking?.Add(page, from, to, SKMatrix.Identity, Tint, small: true, shape: true);
                    }
        }
        Tint = before;
        return true;
    }

    // The texels of a painted ring's tile that lie wholly inside its clear middle, smoothing included: a rectangle inside the
    // ellipse that its line's inner edge, two texels further in, makes; null if too small to be worth leaving out.
    static SKRect? Hollow(ShapeTiles.Key key, int margin)
    {
        var radii = new Vector2(key.Width, key.Height) / 2 - new Vector2(key.Line / ShapeTiles.LineStep / 2 + 2.5f);
        if (radii.X < 8 || radii.Y < 8)
            return null;
        var half = radii / MathF.Sqrt(2);
        var middle = new Vector2(key.Width / 2f + margin, key.Height / 2f + margin);
        return new SKRect(MathF.Floor(middle.X - half.X) + 1, MathF.Floor(middle.Y - half.Y) + 1, MathF.Floor(middle.X + half.X), MathF.Floor(middle.Y + half.Y));
    }

    // Whether the painter's space is only moved and scaled alike on both axes, perhaps mirrored, and by how much.
    bool Upright(out float scale)
    {
        scale = MathF.Abs(Matrix.M11);
        return Matrix.M12 == 0 && Matrix.M21 == 0 && scale > 0 && MathF.Abs(MathF.Abs(Matrix.M22) - scale) <= 1e-3f * scale;
    }

    // A stroke thinner than a pixel covers as much of each pixel it crosses whole, and fades over its width on either side.
    (float Half, Shade Shade) Stroke(float width, Color color)
    {
        var pixels = width * Scale;
        feather = MathF.Min(0.5f, pixels / 2);
        return pixels >= 1 ? (width / 2, new Shade(color * Tint)) : (0.5f / Scale, new Shade(color * Tint * new Color(1, 1, 1, pixels)));
    }

    // Pixels a unit, as a mean over the two axes.
    float Scale => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant()));

    // Chords enough for a curve of that radius and angle to stray no further than allowed.
    int Steps(float radius, float degrees)
    {
        var pixels = radius * Scale;
        if (pixels <= Straying)
            return 1;
        var step = 2 * MathF.Acos(1 - Straying / pixels);
        return Math.Clamp((int)MathF.Ceiling(degrees * MathF.PI / 180 / step), 1, MostSteps);
    }

    // Chords of a curve lie inside it, and their ends on it: moved out by half the gap in the middle, they stray as far either way.
    static float Chords(float angle) => 1 + (1 - MathF.Cos(angle / 2)) / 2;

    void Add(Vector2 point)
    {
        if (points == outline.Length)
        {
            Array.Resize(ref outline, 2 * points);
            Array.Resize(ref onTarget, 2 * points);
            Array.Resize(ref outward, 2 * points);
        }
        outline[points] = point;
        onTarget[points++] = Vector2.Transform(point, Matrix) + OffCentre;
    }

    // Corners of so many steps each, the same count whatever the radius, so that two outlines of a ring pair up.
    void RoundRect(Rect area, float radius, int steps, bool keep = false)
    {
        if (!keep)
            points = 0;
        radius = Math.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);
        var chords = Chords(MathF.PI / 2 / Math.Max(1, steps));
        Span<Vector2> corners = [new(area.Right, area.Top), new(area.Left, area.Top), new(area.Left, area.Bottom), new(area.Right, area.Bottom)];
        Span<Vector2> inward = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = corners[corner] + inward[corner] * radius;
            for (var step = 0; step <= steps; step++)
            {
                var angle = (corner + (float)step / Math.Max(1, steps)) * MathF.PI / 2;
                Add(centre + radius * chords * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        }
    }

    // Degrees clockwise from the top, as the painter's y points up.
    static (Vector2 At, Vector2 Normal) OnEllipse(Vector2 centre, Vector2 radii, float degrees)
    {
        var angle = (90 - degrees) * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        var normal = new Vector2(cos * radii.Y, sin * radii.X);
        return (centre + radii * new Vector2(cos, sin), normal == default ? new(cos, sin) : Vector2.Normalize(normal));
    }

    void EllipseArc(Vector2 centre, Vector2 radii, float from, float sweep, int steps, bool keep = false)
    {
        if (!keep)
            points = 0;
        var last = MathF.Abs(sweep) >= 360 ? steps - 1 : steps;
        radii *= Chords(MathF.Abs(sweep) * MathF.PI / 180 / steps);
        for (var step = 0; step <= last; step++)
            Add(OnEllipse(centre, radii, from + sweep * step / steps).At);
    }

    // Half a circle around the end of a stroke, from one side of it to the other.
    void Cap(Vector2 end, Vector2 across, int steps)
    {
        var forward = new Vector2(across.Y, -across.X);
        for (var step = 1; step < steps; step++)
        {
            var angle = MathF.PI * step / steps;
            Add(end + across * MathF.Cos(angle) + forward * MathF.Sin(angle));
        }
    }

    // The far cap of an arc's stroke, its inner side back to the start, and the near cap.
    void CapAndReturn(Vector2 centre, Vector2 radii, float from, float sweep, int steps, float half)
    {
        var (end, endNormal) = OnEllipse(centre, radii, from + sweep);
        var turn = MathF.Sign(sweep);
        var capSteps = Steps(half, 180);
        Cap(end, endNormal * half, capSteps, turn);
        for (var step = steps; step >= 0; step--)
        {
            var (at, normal) = OnEllipse(centre, radii, from + sweep * step / steps);
            Add(at - half * normal);
        }
        var (start, startNormal) = OnEllipse(centre, radii, from);
        Cap(start, -startNormal * half, capSteps, turn);
    }

    void Cap(Vector2 end, Vector2 across, int steps, float turn)
    {
        if (turn > 0)
            Cap(end, across, steps);
        else
            CapBackward(end, across, steps);
    }

    void CapBackward(Vector2 end, Vector2 across, int steps)
    {
        var forward = new Vector2(-across.Y, across.X);
        for (var step = 1; step < steps; step++)
        {
            var angle = MathF.PI * step / steps;
            Add(end + across * MathF.Cos(angle) + forward * MathF.Sin(angle));
        }
    }

    // For each point of the outline from first to end, the offset on the target that moves each edge by a pixel outwards.
    void Mitre(int first, int end)
    {
        var count = end - first;
        var area = 0f;
        for (var index = 0; index < count; index++)
        {
            var (a, b) = (onTarget[first + index], onTarget[first + (index + 1) % count]);
            area += a.X * b.Y - b.X * a.Y;
        }
        var side = MathF.Sign(area);
        for (var index = 0; index < count; index++)
        {
            var here = onTarget[first + index];
            var before = Distinct(first, count, index, -1, here);
            var after = Distinct(first, count, index, 1, here);
            var (a, b) = (Out(here - before, side), Out(after - here, side));
            var sum = a + b;
            var cos = 1 + Vector2.Dot(a, b);
            outward[first + index] = cos > 0.25f ? sum / cos : sum == default ? a : Vector2.Normalize(sum) * 2;
        }
    }

    Vector2 Distinct(int first, int count, int index, int way, Vector2 from)
    {
        for (var step = 1; step < count; step++)
        {
            var other = onTarget[first + ((index + way * step) % count + count) % count];
            if (Vector2.DistanceSquared(other, from) > 1e-6f)
                return other;
        }
        return from;
    }

    static Vector2 Out(Vector2 edge, float side) => edge == default ? default : side * Vector2.Normalize(new Vector2(edge.Y, -edge.X));

    (PageShaders Shader, Vector2 White, SKImage Image) WhitePage() =>
        (lastPage ?? (RasterCache.Atlas?.Pages is [.., var newest] ? newest : null)) is { Shader: { } shader, Image: { } image }
            ? (shader, new Vector2(AtlasPage.WhiteSquare.MidX, AtlasPage.WhiteSquare.MidY), image)
            : Batch.Blank;

    // The outline, convex or seen whole from its first point, filled as a fan from that point.
    void FillOutline(Shade shade, bool smooth)
    {
        var (shader, white, page) = WhitePage();
        if (!smooth)
        {
            // Upright, edges are rounded to whole pixels as the canvas rounds them, so that a pixel is in or out whatever fills it.
            var upright = Matrix.M12 == 0 && Matrix.M21 == 0;
            var start = batch.Open(Surface, shader, Additive, points, points - 2);
            for (var index = 0; index < points; index++)
                batch.Vertex(upright ? Rounded(onTarget[index] - OffCentre) : onTarget[index], white, shade.At(outline[index]));
            for (var index = 1; index + 1 < points; index++)
                batch.Triangle(start, start + index, start + index + 1);
            // The floor takes an upright rectangle down as the white square stretched over it, the image that it is.
            if (Taking is { } taking && upright && points == 4)
            {
                var (min, max) = (Vector2.Min(Vector2.Min(onTarget[0], onTarget[1]), Vector2.Min(onTarget[2], onTarget[3])),
                    Vector2.Max(Vector2.Max(onTarget[0], onTarget[1]), Vector2.Max(onTarget[2], onTarget[3])));
                taking.Add(page, SKRect.Create(white.X - 0.5f, white.Y - 0.5f, 1, 1), new SKRect(min.X, min.Y, max.X, max.Y),
                    SKMatrix.Identity, shade.Top, small: true, shape: true);
            }
            return;
        }
        Mitre(0, points);
        var first = batch.Open(Surface, shader, Additive, 2 * points, 3 * points - 2);
        for (var index = 0; index < points; index++)
        {
            var color = shade.At(outline[index]);
            batch.Vertex(onTarget[index] - outward[index] * feather, white, color);
            batch.Vertex(onTarget[index] + outward[index] * feather, white, color & 0xffffffu);
        }
        for (var index = 1; index + 1 < points; index++)
            batch.Triangle(first, first + 2 * index, first + 2 * index + 2);
        Feather(first, points);
    }

    // Two outlines of as many points, the outer one first: the band between them, feathered on both sides.
    void FillRing(int outer, Shade shade)
    {
        var (shader, white, _) = WhitePage();
        Mitre(0, outer);
        Mitre(outer, points);
        var first = batch.Open(Surface, shader, Additive, 2 * points, 6 * outer);
        for (var index = 0; index < points; index++)
        {
            var color = shade.At(outline[index]);
            var (solid, clear) = index < outer ? (-feather, feather) : (feather, -feather);
            batch.Vertex(onTarget[index] + outward[index] * solid, white, color);
            batch.Vertex(onTarget[index] + outward[index] * clear, white, color & 0xffffffu);
        }
        Feather(first, outer);
        Feather(first + 2 * outer, outer);
        for (var index = 0; index < outer; index++)
        {
            var next = (index + 1) % outer;
            Quad(first + 2 * index, first + 2 * next, first + 2 * (outer + next), first + 2 * (outer + index));
        }
    }

    // A stroke's outline: one side of so many points, a cap, the other side back, and the other cap. Filled as a strip
    // between the sides and a fan for each cap, and feathered all round.
    void FillStroke(int side, Shade shade)
    {
        var (shader, white, _) = WhitePage();
        Mitre(0, points);
        var first = batch.Open(Surface, shader, Additive, 2 * points, 4 * points);
        for (var index = 0; index < points; index++)
        {
            var color = shade.At(outline[index]);
            batch.Vertex(onTarget[index] - outward[index] * feather, white, color);
            batch.Vertex(onTarget[index] + outward[index] * feather, white, color & 0xffffffu);
        }
        Feather(first, points);
        var cap = (points - 2 * side) / 2;
        var back = side + cap;
        for (var index = 0; index + 1 < side; index++)
            Quad(first + 2 * index, first + 2 * (index + 1), first + 2 * (back + side - 2 - index), first + 2 * (back + side - 1 - index));
        for (var index = side; index < back; index++)
            batch.Triangle(first + 2 * (side - 1), first + 2 * index, first + 2 * (index + 1));
        for (var index = back + side; index < points; index++)
            batch.Triangle(first + 2 * (back + side - 1), first + 2 * index, first + 2 * ((index + 1) % points));
    }

    static Vector2 Rounded(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    // The strip from each solid point of an outline to the clear one beside it.
    void Feather(int first, int count)
    {
        for (var index = 0; index < count; index++)
        {
            var next = (index + 1) % count;
            batch.Triangle(first + 2 * index, first + 2 * index + 1, first + 2 * next + 1);
            batch.Triangle(first + 2 * index, first + 2 * next + 1, first + 2 * next);
        }
    }

    void Quad(int a, int b, int c, int d)
    {
        batch.Triangle(a, b, c);
        batch.Triangle(a, c, d);
    }

    // A colour, or a gradient from top to bottom, as each vertex is given it.
    readonly record struct Shade(Color Top, Color Bottom, float TopY, float Height)
    {
        public Shade(Color color) : this(color, color, 0, 0) { }

        public uint At(Vector2 point) => (uint)(Height > 0 && Top != Bottom
            ? Color.Lerp(Top, Bottom, Math.Clamp((TopY - point.Y) / Height, 0, 1))
            : Top).ToSkia();
    }
}
