using SkiaSharp;

namespace Skullpop.Tests;

public sealed class PainterTests : IDisposable
{
    const int Side = 96;
    const int Fine = 16;

    // A disc with a hard red half, so that a flip, a turn or a smear shows.
    const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40">
          <circle r="18" fill="#3a7"/><rect x="0" y="-18" width="18" height="18" fill="#d22"/>
        </svg>
        """;

    static readonly Matrix3x2 Place = Matrix3x2.CreateScale(1.5f, -1.5f) * Matrix3x2.CreateTranslation(Side / 2f, Side / 2f);

    readonly HeadlessHost host = new();
    readonly Painter painter = new();

    public void Dispose()
    {
        painter.Dispose();
        host.Dispose();
    }

    public static TheoryData<string> Shapes => ["fill", "rounded fill", "gradient", "outline", "rounded outline", "hairline", "ellipse",
        "ring", "arc", "slice", "line", "painted ellipse", "painted fill", "painted ring"];

    // The second colour of a painted ellipse, its rim, translucent so that the rim and the fill must be laid in the right order.
    static readonly Color Rim = Color.Bytes(40, 90, 230, 170);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AShapeCoversAsMuchOfEachPixelAsItsEdgesEnclose(string shape)
    {
        using var batched = Drawn(painter => Shape(painter, shape, Color.Bytes(240, 200, 40, 200)));
        // The same shape sixteen times as large without smoothing, each pixel then the mean of its square of sixteen by sixteen.
        using var large = new RasterTarget(Side * Fine, Side * Fine);
        using var paint = new SKPaint { StrokeCap = SKStrokeCap.Round, Color = new SKColor(240, 200, 40, 200) };
        var canvas = large.Canvas;
        canvas.Clear(SKColors.Black);
        // The painter's y points up, with the area's top left corner at the canvas's origin.
        canvas.SetMatrix(new SKMatrix(1.5f * Fine, 0, (Side / 2f - 30 * 1.5f) * Fine, 0, 1.5f * Fine, (Side / 2f - 20 * 1.5f) * Fine, 0, 0, 1));
        var area = SKRect.Create(60, 40);
        switch (shape)
        {
            case "fill":
                canvas.DrawRect(area, paint);
                break;
            case "rounded fill":
                canvas.DrawRoundRect(area, 9, 9, paint);
                break;
            case "gradient":
                paint.Color = SKColors.White;
                paint.Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, 40), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp);
                canvas.DrawRoundRect(area, 6, 6, paint);
                break;
            case "outline" or "rounded outline" or "hairline":
                var width = shape == "hairline" ? 0.4f : 5;
                var radius = shape == "rounded outline" ? MathF.Max(0, 12 - width / 2) : 0;
                (paint.IsStroke, paint.StrokeWidth) = (true, width);
                canvas.DrawRoundRect(SKRect.Inflate(area, -width / 2, -width / 2), radius, radius, paint);
                break;
            case "ellipse":
                canvas.DrawOval(area, paint);
                break;
            case "ring":
                (paint.IsStroke, paint.StrokeWidth) = (true, 6);
                canvas.DrawOval(area, paint);
                break;
            case "arc":
                (paint.IsStroke, paint.StrokeWidth) = (true, 6);
                canvas.DrawArc(area, 30 - 90, 200, useCenter: false, paint);
                break;
            case "slice":
                canvas.DrawArc(area, -45 - 90, 250, useCenter: true, paint);
                break;
            case "line":
                (paint.IsStroke, paint.StrokeWidth) = (true, 7);
                canvas.DrawLine(5, 15, 55, 8, paint);
                break;
            case "painted ellipse" or "painted fill" or "painted ring":
                if (shape != "painted ring")
                    canvas.DrawOval(area, paint);
                using (var rim = new SKPaint { Color = Rim.ToSkia(), IsStroke = true, StrokeWidth = 6 })
                    if (shape != "painted fill")
                        canvas.DrawOval(area, rim);
                break;
        }
        var covered = Shrunk(large);
        AssertAlike((x, y) => covered[x, y], batched, 8, shape, blur: 1);
    }

    // Across a straight edge, a pixel is covered by as much of it as lies inside: at any fraction of a pixel, for the outer and
    // the inner edge of a line of a width that is no whole number of pixels, and whether the long side stretches a tile or not.
    [Theory]
    [InlineData(0f, 0f), InlineData(0.25f, 0f), InlineData(0.5f, 2.625f), InlineData(0.95f, 2.625f), InlineData(0.3f, 5.3f)]
    public void AStraightEdgeCoversEachPixelByHowMuchOfItLiesInside(float shift, float line)
    {
        foreach (var height in new[] { 40f, 13f })
        {
            var area = new Rect(10 + shift, 20, 50, height);
            using var target = Drawn(painter =>
            {
                painter.Matrix = new Matrix3x2(1, 0, 0, -1, 0, Side);
                if (line > 0)
                    painter.Outline(area, Color.White, line, 6);
                else
                    painter.Fill(area, Color.White, 6);
            });
            var row = (int)(Side - 20 - height / 2);
            for (var x = 5; x < 25; x++)
            {
                var inside = Math.Clamp(x + 1 - area.Left, 0, 1) - (line > 0 ? Math.Clamp(x + 1 - area.Left - line, 0, 1) : 0);
                Assert.True(MathF.Abs(target[x, row].R - inside) <= 3 / 255f, $"{target[x, row].R * 255:0} at {x} where {inside * 255:0} is covered");
            }
        }
    }

    // An ellipse too large for a tile of a texel a pixel has one of a texel every two: its edge is as sharp and where it was, so
    // the whole of it looks as the true shape does, bends included, and where it crosses its short axis, straight there, it
    // covers each pixel by how much of it lies inside, at any fraction of a pixel, for a fill and for a ring's two edges.
    [Theory]
    [InlineData(0f, 0f), InlineData(0.25f, 0f), InlineData(0.6f, 0f), InlineData(0.5f, 2.625f), InlineData(0.85f, 3.5f)]
    public void ALargeEllipseDrawnFromACoarseTileCoversAsTheTrueShapeDoes(float shift, float line)
    {
        const int width = 280, height = 112;
        var area = new Rect(10 + shift, 11 + shift, 260, 90);
        Assert.Equal(2, ShapeTiles.Apart(area.Size, ShapeTiles.Quantised(line, ShapeTiles.LineStep)));
        using var target = Drawn(painter =>
        {
            painter.Matrix = new Matrix3x2(1, 0, 0, -1, 0, height);
            painter.Ellipse(area, Color.White, line);
        }, width, height);
        using var large = new RasterTarget(width * Fine, height * Fine);
        using var paint = new SKPaint { Color = SKColors.White, IsStroke = line > 0, StrokeWidth = line };
        large.Canvas.Clear(SKColors.Black);
        large.Canvas.Scale(Fine);
        var top = height - area.Top;
        large.Canvas.DrawOval(SKRect.Create(area.Left, top, area.Width, area.Height), paint);
        var covered = Shrunk(large);
        AssertAlike((x, y) => covered[x, y], target, 8, $"{line} wide at {shift}", blur: 1);
        var column = (int)area.Center.X;
        for (var y = (int)top - 5; y < top + 10; y++)
        {
            var inside = line > 0
                ? Math.Clamp(y + 1 - (top - line / 2), 0, 1) - Math.Clamp(y + 1 - (top + line / 2), 0, 1)
                : Math.Clamp(y + 1 - top, 0, 1);
            Assert.True(MathF.Abs(target[column, y].R - inside) <= 3 / 255f, $"{target[column, y].R * 255:0} at {y} where {inside * 255:0} is covered");
        }
    }

    [Fact]
    public void ASpriteTintedWashedFlippedOrTurnedLooksAsTheCanvasDrewIt()
    {
        var sprite = new VectorSprite("badge", Badge, null);
        var cases = new (Matrix3x2 Turn, Color Tint, float Flash, bool Plus)[]
        {
            (Matrix3x2.Identity, Color.White, 0, false),
            (Matrix3x2.CreateScale(-1, 1), Color.Bytes(255, 160, 90, 180), 0, false),
            (Matrix3x2.CreateRotation(0.6f), Color.White, 0.5f, false),
            (Matrix3x2.CreateRotation(-0.4f) * Matrix3x2.CreateTranslation(0.3f, 0.6f), Color.White, 0, false),
            (Matrix3x2.CreateScale(1, -1), Color.Bytes(90, 140, 255), 0.3f, false),
            (Matrix3x2.Identity, Color.Bytes(200, 200, 255, 128), 0, true),
        };
        foreach (var (turn, tint, flash, plus) in cases)
        {
            using var batched = Drawn(painter =>
            {
                painter.Transform(turn);
                (painter.Tint, painter.Flash, painter.Additive) = (tint, flash, plus);
                painter.Sprite(sprite);
            });
            using var plain = new RasterTarget(Side, Side);
            plain.Canvas.Clear(SKColors.Black);
            var m = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-20, 20) * turn * Place;
            var raster = sprite.RasterAt(1.5f)!;
            Assert.Equal(60, raster.Width);
            plain.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            var washed = (int)(flash * 15) / 15f;
            var keep = (1 - washed) / 255;
            using var paint = new SKPaint
            {
                Color = SKColors.White.WithAlpha((byte)(tint.A * 255 + 0.5f)),
                BlendMode = plus ? SKBlendMode.Plus : SKBlendMode.SrcOver,
                ColorFilter = SKColorFilter.CreateColorMatrix([
                    tint.R * 255 * keep, 0, 0, 0, washed, 0, tint.G * 255 * keep, 0, 0, washed,
                    0, 0, tint.B * 255 * keep, 0, washed, 0, 0, 0, 1, 0]),
            };
            plain.Canvas.DrawImage(raster.Image, SKRect.Create(raster.Width, raster.Height), SKRect.Create(40, 40),
                new SKSamplingOptions(SKFilterMode.Linear), paint);
            AssertAlike(plain, batched, 3);
        }
    }

    // A large drawing over an area a hair off the size of its raster, as a picture stretched over a window of another shape is,
    // is copied pixel for pixel while its raster is at most a pixel longer than drawn, or half a pixel shorter; further off, it
    // is smoothed to fit. A copy keeps every pixel one of the drawing's two colours.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.7f, true)]
    [InlineData(-0.4f, true)]
    [InlineData(-0.8f, false)]
    [InlineData(1.6f, false)]
    public void ALargeRasterAHairOffTheSizeDrawnIsCopiedPixelForPixel(float longer, bool copied)
    {
        var squares = string.Concat(Enumerable.Range(0, 20 * 8).Select(i =>
            $"""<rect x="{i % 20 * 10}" y="{i / 20 * 10}" width="10" height="10" fill="{((i % 20 + i / 20) % 2 == 0 ? "#f00" : "#00f")}"/>"""));
        var board = new VectorSprite("board", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 80">{squares}</svg>""", null);
        using var drawn = Drawn(painter =>
        {
            painter.Matrix = Matrix3x2.CreateScale(1.5f, -1.5f) * Matrix3x2.CreateTranslation(10, 150);
            painter.Sprite(board, new Rect(0, 0, 200, (120 - longer) / 1.5f));
        }, 320, 160);

        Color[] pure = [Color.Black, new(1, 0, 0), new(0, 0, 1)];
        var mixed = 0;
        for (var y = 0; y < drawn.Height; y++)
            for (var x = 0; x < drawn.Width; x++)
                if (!pure.Contains(drawn[x, y]))
                    mixed++;
        Assert.Equal(copied, mixed == 0);
    }

    [Fact]
    public void WashedAndPlainSpritesInOneRunEachLookAsTheyDoAlone()
    {
        var sprite = new VectorSprite("badge", Badge, null);
        (float X, float Flash)[] washed = [(-12, 0.6f)], plain = [(12, 0)];
        void Draw(Painter painter, (float X, float Flash)[] sprites)
        {
            foreach (var (x, flash) in sprites)
            {
                painter.Save();
                painter.Transform(Matrix3x2.CreateScale(0.5f) * Matrix3x2.CreateTranslation(x, 0));
                painter.Flash = flash;
                painter.Sprite(sprite);
                painter.Restore();
            }
        }
        using var alone = Drawn(painter =>
        {
            Draw(painter, washed);
            painter.Flush();
            Draw(painter, plain);
        });
        // A run takes the shader that reads the wash from whichever quad first needs it, and keeps it to the end.
        foreach (var order in (IEnumerable<(float, float)[]>[])[[washed, plain], [plain, washed]])
        {
            var draws = 0;
            using var shared = Drawn(painter =>
            {
                draws = painter.BatchDraws;
                foreach (var sprites in order)
                    Draw(painter, sprites);
                painter.Flush();
                draws = painter.BatchDraws - draws;
            });
            Assert.Equal(1, draws);
            AssertAlike(alone, shared, 1);
        }
    }

    [Fact]
    public void ARunIsDrawnInOneCallAndKeepsItsPlaceAmongWhatIsDrawnApart()
    {
        var sprite = new VectorSprite("badge", Badge, null);
        var drawsBefore = 0;
        using var target = Drawn(painter =>
        {
            drawsBefore = painter.BatchDraws;
            for (var index = 0; index < 12; index++)
            {
                painter.Save();
                painter.Transform(Matrix3x2.CreateScale(index % 2 == 0 ? 1 : -1, 1) * Matrix3x2.CreateTranslation(index * 4 - 20, 0));
                painter.Tint = Color.Lerp(Color.White, Color.Bytes(255, 0, 0), index / 12f);
                painter.Sprite(sprite);
                painter.Restore();
            }
            // Drawn apart, over the sprites: the batch goes first.
            var reach = painter.PushClip(new Rect(-30, -30, 60, 60));
            painter.Fill(new Rect(-10, -10, 20, 20), Color.Bytes(0, 0, 255));
            painter.PopClip(reach);
        });
        // The twelve sprites are one run, the square another, drawn inside the clip.
        Assert.Equal(2, painter.BatchDraws - drawsBefore);
        Assert.Equal(Color.Bytes(0, 0, 255), target[Side / 2, Side / 2]);
    }

    [Fact]
    public void AFrameThatDrawsMoreThanAnyBeforeItAllocatesNothing()
    {
        static void Squares(Painter painter, int count)
        {
            for (var index = 0; index < count; index++)
                painter.Fill(new Rect(index % 50 - 25, index / 50 % 50 - 25, 0.5f, 0.5f), Color.Bytes(200, 80, 40));
        }
        using var _ = Drawn(painter => Squares(painter, 400));
        var allocated = 0L;
        using var larger = Drawn(painter =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Squares(painter, 12000);
            painter.Flush();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Growing the arrays would take hundreds of kilobytes, and an object for each square at least 24 bytes twelve thousand
        // times. A few kilobytes now and then, seen only while the other tests run beside this one, stay below the bar.
        Assert.InRange(allocated, 0, 16 << 10);
    }

    // A red square under an outer clip of 60 units, then, under an inner clip, a blue square larger than both and a green dot.
    [Theory]
    [InlineData(0f, 60f, 1, "blue")] // the same rectangle again cuts nothing, and the run goes on through it
    [InlineData(0f, 70f, 1, "blue")]
    [InlineData(0f, 40f, 3, "red")] // a smaller one cuts: what it holds is a run apart
    [InlineData(8f, 60f, 1, "blue")] // a rectangle around a rounded clip leaves its corners rounded
    public void AClipThatCutsNothingMoreIsLeftOutAndOneThatCutsStillDoes(float radius, float inner, int runs, string nearEdge)
    {
        var drawsBefore = 0;
        using var target = Drawn(painter =>
        {
            drawsBefore = painter.BatchDraws;
            var outer = painter.PushClip(Rect.Centered(new(60)), radius);
            painter.Fill(Rect.Centered(new(90)), Color.Bytes(255, 0, 0));
            var within = painter.PushClip(Rect.Centered(new(inner)));
            painter.Fill(Rect.Centered(new(90)), Color.Bytes(0, 0, 255));
            painter.PopClip(within);
            painter.Fill(Rect.Centered(new(4)), Color.Bytes(0, 255, 0));
            painter.PopClip(outer);
        });
        Assert.Equal(runs, painter.BatchDraws - drawsBefore);
        static Color Named(string name) => name switch
        {
            "red" => Color.Bytes(255, 0, 0),
            "blue" => Color.Bytes(0, 0, 255),
            "green" => Color.Bytes(0, 255, 0),
            _ => Color.Black,
        };
        // Units to pixels: 1.5 times, from the middle, y up.
        Color At(float x, float y) => target[(int)(Side / 2 + 1.5f * x), (int)(Side / 2 - 1.5f * y)];
        Assert.Equal(Named("green"), At(0, 0));
        Assert.Equal(Named(nearEdge), At(25, 0));
        Assert.Equal(Color.Black, At(31, 0));
        Assert.Equal(Named(radius > 0 ? "black" : nearEdge), At(29, 29));
    }

    // Two fills and a rim laid one over another, as one painted layer: the fills as the colour of one over the other, which holds
    // for any colours, opaque and clear ones too.
    [Theory]
    [InlineData("#ff625780", "#b3202c38"), InlineData("#ffffff", "#00000080"), InlineData("#30c0f000", "#b3202cff"), InlineData("#00000000", "#00000000")]
    public void FillsLaidOverEachOtherLookAsTheColourOfOneOverTheOther(string upper, string lower)
    {
        var (over, under) = (Color.Hex(upper), Color.Hex(lower));
        var area = new Rect(-30, -20, 60, 40);
        using var apart = Drawn(painter =>
        {
            painter.Ellipse(area, under);
            painter.Ellipse(area, over);
            painter.Ellipse(area, Rim, 4);
        });
        using var painted = Drawn(painter => painter.Ellipse(area, over.Over(under), Rim, 4));
        // A painted layer's edges are smoothed as a sprite's are, a shape's kept sharp.
        AssertAlike((x, y) => apart[x, y], painted, 4, $"{upper} over {lower}", blur: 1);
        var (inside, expected) = (painted[Side / 2, Side / 2], apart[Side / 2, Side / 2]);
        Assert.True(Vector4.Distance(new(inside.R, inside.G, inside.B, inside.A), new(expected.R, expected.G, expected.B, expected.A)) <= 2 / 255f,
            $"{inside} inside where {expected} was laid");
    }

    [Fact]
    public void ANineSliceKeepsItsBorderAndStretchesItsMiddle()
    {
        var frame = new VectorSprite("frame", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20"><rect width="20" height="20" fill="#fff"/>
            <rect x="4" y="4" width="12" height="12" fill="#000"/></svg>
            """, null);
        using var target = Drawn(painter => painter.NineSlice(frame, new Rect(-28, -15, 56, 30), 4));
        // The border stays 4 units, 6 pixels, wide; the black middle fills the rest.
        var (left, top) = (Side / 2 - 42, Side / 2 - 22);
        Assert.Equal(Color.White, target[left + 2, top + 10]);
        Assert.Equal(Color.Black, target[left + 9, top + 10]);
        Assert.Equal(Color.Black, target[Side / 2, Side / 2]);
        Assert.Equal(Color.White, target[Side / 2, top + 2]);
        Assert.Equal(Color.Black, target[Side / 2, top + 9]);
    }

    static void Shape(Painter painter, string shape, Color color)
    {
        var area = new Rect(-30, -20, 60, 40);
        switch (shape)
        {
            case "fill":
                painter.Fill(area, color);
                break;
            case "rounded fill":
                painter.Fill(area, color, 9);
                break;
            case "gradient":
                painter.Fill(area, Color.Bytes(255, 0, 0), Color.Bytes(0, 0, 255), 6);
                break;
            case "outline":
                painter.Outline(area, color, 5);
                break;
            case "rounded outline":
                painter.Outline(area, color, 5, 12);
                break;
            case "hairline":
                painter.Outline(area, color, 0.4f);
                break;
            case "ellipse":
                painter.Ellipse(area, color);
                break;
            case "ring":
                painter.Ellipse(area, color, 6);
                break;
            case "arc":
                painter.Arc(area, 30, 200, color, 6);
                break;
            case "slice":
                painter.Arc(area, -45, 250, color);
                break;
            case "line":
                painter.Line(new(-25, 5), new(25, 12), color, 7);
                break;
            case "painted ellipse":
                painter.Ellipse(area, color, Rim, 6);
                break;
            case "painted fill":
                painter.Ellipse(area, color, Rim, 0);
                break;
            case "painted ring":
                painter.Ellipse(area, Color.Clear, Rim, 6);
                break;
        }
    }

    // The bench's floor stands for what a frame draws from the atlas, so it takes a shape drawn from a tile, or as a rectangle of
    // the white square, down as the images that it is drawn from, quad for quad: a rounded rectangle stretched both ways is nine,
    // a painted ellipse one, a painted ring around its clear middle eight. A smoothed mesh is no image, and is left out.
    [Fact]
    public void TheFloorTakesDownShapesAsTheQuadsOfTheImagesTheyAreDrawnFrom()
    {
        using var floor = new PlainFrame();
        using var target = Drawn(painter =>
        {
            painter.Taking = floor;
            painter.Fill(new Rect(-30, 2, 40, 26), Color.White, 5);
            painter.Ellipse(new Rect(-30, -28, 20, 16), Color.White, Rim, 2);
            painter.Ellipse(new Rect(-4, -30, 30, 26), Color.Clear, Rim, 3);
            painter.Fill(new Rect(14, 10, 12, 12), Color.White);
            painter.Line(new(-30, 0), new(30, 0), Color.White, 2);
            painter.Taking = null;
        });
        floor.Finish(target);

        Assert.Equal((19, 19), (floor.SmallImages, floor.Shapes));
    }

    RasterTarget Drawn(Action<Painter> draw, int width = Side, int height = Side)
    {
        var target = new RasterTarget(width, height);
        target.Canvas.Clear(SKColors.Black);
        painter.Target(target.Canvas);
        (painter.Matrix, painter.Tint, painter.Flash, painter.Additive, painter.NaturalDensity) = (Matrix3x2.Identity, Color.White, 0, false, 1.5f);
        var reach = painter.PushClip(new Rect(0, 0, width, height));
        painter.Matrix = Place;
        draw(painter);
        painter.PopClip(reach);
        return target;
    }

    static Color[,] Shrunk(RasterTarget large)
    {
        var small = new Color[large.Width / Fine, large.Height / Fine];
        for (var y = 0; y < small.GetLength(1); y++)
            for (var x = 0; x < small.GetLength(0); x++)
            {
                var sum = Vector4.Zero;
                for (var dy = 0; dy < Fine; dy++)
                    for (var dx = 0; dx < Fine; dx++)
                        sum += large[x * Fine + dx, y * Fine + dy] is var c ? new Vector4(c.R, c.G, c.B, c.A) : default;
                var mean = sum / (Fine * Fine);
                small[x, y] = new Color(mean.X, mean.Y, mean.Z, mean.W);
            }
        return small;
    }

    // Edges drawn another way may fall a fraction of a pixel apart, so shapes are compared as seen a little blurred.
    static void AssertAlike(RasterTarget expected, RasterTarget actual, int levels) =>
        AssertAlike((x, y) => expected[x, y], actual, levels);

    static void AssertAlike(Func<int, int, Color> expected, RasterTarget actual, int levels, string what = "", int blur = 0)
    {
        var (worst, at, inked) = (0f, (0, 0), 0);
        for (var y = blur; y < actual.Height - blur; y++)
            for (var x = blur; x < actual.Width - blur; x++)
            {
                var difference = 0f;
                for (var dy = -blur; dy <= blur; dy++)
                    for (var dx = -blur; dx <= blur; dx++)
                    {
                        var (a, b) = (expected(x + dx, y + dy), actual[x + dx, y + dy]);
                        difference += a.R + a.G + a.B + a.A - b.R - b.G - b.B - b.A;
                    }
                difference = MathF.Abs(difference) * 255 / 4 / ((2 * blur + 1) * (2 * blur + 1));
                if (difference > worst)
                    (worst, at) = (difference, (x, y));
                if (expected(x, y) != Color.Black)
                    inked++;
            }
        Assert.True(inked > 50, "Nothing was drawn.");
        Assert.True(worst <= levels, $"{what}: {worst:0.#} levels apart at {at}");
    }
}
