/*
 * Drives a canvas through simulated pointer, keyboard, window and language changes and checks
 * layout, input, text and drawn pixels. A Driver wraps the headless host and sends the input,
 * while most tests add controls to the shared canvas field. Positions and sizes can be read
 * straight after a change, but gliding, key releases and drawing need frames to pass. Buttons made
 * by Counter report to one click count.
 */
namespace Skullpop.Tests;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host exists before the canvas is added to the scene
    /// without naming one.
    /// </summary>
    readonly Driver driver = new(new HeadlessHost());
    readonly Node canvas = Scenes.Add(new Canvas()).Node;
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero each time.
    /// </summary>
    int clicks;

    public void Dispose() => driver.Host.Dispose();

    [Theory]
    [InlineData(1024, 768, 1334, 1000.5f)]
    [InlineData(2400, 1080, 1666.7f, 750)]
    [InlineData(3440, 1000, 1666.7f, 750)]
    [InlineData(800, 1200, 1334, 1000.5f)]
    public void TheCanvasFollowsTheWindowAndIsLetterboxedAtTheExtremes(int width, int height, float canvasWidth, float canvasHeight)
    {
        var corner = canvas.AddChild(Counter().Anchored(Anchor.TopRight));
        driver.Host.Resize(width, height);
        // The canvas is centred on the origin, so its top right corner lies at half its size. A
        // window of 3440 by 1000 is wider than the widest shape allowed and gets the same canvas
        // as 2400 by 1080.
        Assert.True(Vector2.Distance(new Vector2(canvasWidth, canvasHeight) / 2, corner.Node.WorldPosition) < 0.1f);
        // The click must also land when bars surround the canvas, so it tests the way back from
        // window to canvas.
        driver.Click(corner);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ARowClosesUpSharesSpareRoomAndSqueezesLongText()
    {
        var (first, hidden, rest, text) = (Ui.Space(100), Ui.Space(100).Hidden(), Ui.Spacer(), Kit.Text());
        canvas.Add(Ui.Row(first, hidden, rest, text).Gap(0).Wide(400));
        // The row runs from -200 to 200, so the first item's middle is at -150. The hidden item
        // and the empty text take nothing, which leaves the spacer 300.
        Assert.Equal((-150f, 300f), (first.LocalPosition.X, rest.Size.X));
        text.Text = "A line that is a little too long for its room";
        // The text may grow only into the spacer's 300, and must fit itself into that.
        Assert.Equal(300, text.Node.Size.X, 0.1f);
        Assert.False(text.Layout.Overflows);
    }

    // After each change the corner must sit where laying out everything afresh puts it.
    [Theory]
    [InlineData("shown again after its panel grew", true)]
    [InlineData("moved to another panel", true)]
    [InlineData("in a panel that grew", true)]
    [InlineData("in a panel that was a row for a while", false)]
    [InlineData("beside a sibling that showed a child", false)]
    public void ANodeIsPlacedAsAWholeLayoutWouldPlaceIt(string change, bool moves)
    {
        var (small, large) = (canvas.AddChild(Ui.Space(200)), canvas.AddChild(Ui.Space(400).Anchored(Anchor.Right)));
        var corner = small.AddChild(Ui.Space(20).Anchored(Anchor.TopRight));
        var sibling = small.AddChild(new Node().Add(Ui.Space(10).Hidden()));
        var before = corner.WorldPosition;
        switch (change)
        {
            case "shown again after its panel grew":
                corner.Hide();
                small.Width = 300;
                // Reading the size lays the panel out while the corner is hidden, so the corner
                // misses the change and must catch up when shown.
                _ = small.Size;
                corner.Show();
                break;
            case "moved to another panel":
                corner.SetParent(large);
                break;
            case "in a panel that grew":
                small.Width = 300;
                break;
            case "in a panel that was a row for a while":
                (corner.Floats, small.Layout) = (false, new RowLayout());
                // Reading the position also makes the row take effect before it is removed;
                // otherwise nothing would have to be undone.
                Assert.NotEqual(before, corner.WorldPosition);
                small.Layout = null;
                break;
            default:
                sibling[0].Show();
                break;
        }
        // Read before the layout is invalidated, since afterwards the position comes from a fresh
        // layout and would hide a stale one.
        var placed = corner.WorldPosition;
        driver.Host.InvalidateLayout();
        Assert.Equal(corner.WorldPosition, placed);
        Assert.Equal(moves, placed != before);
    }

    [Fact]
    public void OnlyWhatIsOnTopAndOfSomeSizeTakesAClick()
    {
        var button = canvas.AddChild(Counter());
        var cover = canvas.AddChild(Ui.Blocker("Cover"));
        // The driver refuses to click a covered control, and its message names what is in the way.
        Assert.Contains("Cover", Assert.Throws<DriverException>(() => driver.Click(button)).Message);
        cover.IgnoresTaps = true;
        driver.Click(button);
        button.Interactable = false;
        // ClickAt presses a point, whatever lies there. Neither the disabled button nor, below,
        // the one scaled to nothing may add to the single click.
        driver.ClickAt(default);
        button.Scaled(0).Interactable = true;
        driver.ClickAt(default);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragScrollsGlidesOnAndCancelsTheTap()
    {
        var view = canvas.AddChild(new ScrollView(Ui.Column([.. Enumerable.Range(0, 30).Select(_ => Counter())])).Sized(200, 300));
        driver.Drag(new Vector2(0, -100), new(0, 100));
        // Kept to tell the glide after release from the drag itself.
        var released = view.Offset.Y;
        driver.Wait(1);
        // The drag began on a button, which must not take it for a tap.
        Assert.Equal(0, clicks);
        Assert.InRange(view.Offset.Y, released + 50, view.Range.Y);
        driver.Wheel(default, 100);
        driver.Wait(1);
        // The wheel turns back further than the content was scrolled, so the offset stops at 0.
        Assert.Equal(0, view.Offset.Y, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldControlIsReleasedWhenHiddenOrOutOfFocus(bool hidden)
    {
        var (button, releases) = (canvas.AddChild(Counter()), 0);
        button.Released += () => releases++;
        driver.PointerDown(default);
        if (hidden)
            canvas.Hide();
        else
            driver.Host.SetFocused(false);
        // Lifting the pointer afterwards must neither release the button again nor click it.
        driver.PointerUp(default);
        Assert.Equal((1, 0), (releases, clicks));
    }

    [Fact]
    public void APressShorterThanAFrameIsHeldForOne()
    {
        driver.Hold(Key.Escape);
        driver.Hold(Key.Escape, down: false);
        // Press and release both arrive before this step, yet the key counts as held for it.
        driver.Step();
        Assert.True(Input.IsHeld(Key.Escape));
        driver.Step();
        Assert.False(Input.IsHeld(Key.Escape));
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimit()
    {
        var field = canvas.AddChild(Kit.TextField("Name", "", limit: 5).Wide(300));
        driver.Click(field);
        driver.Type("a👍🏽");
        // The thumb and its skin tone are two code points but one character, so a single Backspace
        // removes both.
        driver.Press(Key.Backspace);
        // The unfinished syllable is replaced by the typed one and must not remain beside it.
        driver.Host.Input.Composition("하");
        driver.Type("한");
        App.Clipboard = "x\nyzzz";
        driver.Hold(Key.Control);
        driver.Press(Key.V);
        // Pasting drops the line break, and the limit of five leaves room for only one z.
        Assert.Equal("a한xyz", field.Text);
    }

    [Fact]
    public void ParametersAreFilledOnceAndOutsideTextIsNeverMarkup()
    {
        // Holds both a tag and a placeholder that is filled elsewhere in the phrase, so a second
        // pass over the filled text would show.
        const string Hostile = "<color=red>{[b]}";
        var label = canvas.AddChild(Kit.Text(((Phrase)"{[a]} {[b]}").With("a", Literal(Hostile)).With("b", Term("확인"))));
        Assert.Equal($"{Hostile} OK", label.Layout.PlainText);
        // The label is not touched again; it must follow the language by itself.
        Localization.Language = Language.Korean;
        Assert.Equal($"{Hostile} 확인", label.Layout.PlainText);
    }

    [Fact]
    public void TheWorldIsDrawnBySortingOrderThenDepth()
    {
        Box Square(string color, int order, float z) => Scenes.Add(new Node { Z = z }.Sized(1).Sorted(order)).Attach(new Box(Color.Hex(color)));
        Square("#00ff00", order: 1, z: 1);
        Square("#ff0000", order: 1, z: 2);
        Square("#0000ff", order: 0, z: -5);
        using var target = new RasterTarget(160, 90);
        driver.Host.Draw(target);
        // Blue has the lowest z but a lower order, so it lies at the back; within order 1 the
        // smaller z is in front, though green was added first.
        Assert.Equal("#00ff00", target[80, 45].ToHex());
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        canvas.Add(Kit.Backdrop(), KitShots.Page());
        using var target = new RasterTarget(667, 375);
        driver.PointerMove(default);
        // A first round lets one-time work, such as compiling methods and filling caches, happen
        // before the count begins.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 5; i++)
            {
                driver.Host.Frame(HeadlessHost.FrameTime);
                driver.Host.Draw(target);
            }
        }
    }

    [Fact]
    public void LabelsThatShareATextEachAtAScaleOfItsOwnAreDrawnAsAtRest()
    {
        using var target = new RasterTarget(667, 375);
        (float Scale, float X)[] poses = [(1.25f, -400), (0.8f, 0), (1.1f, 400)];
        var labels = poses.Select(pose =>
        {
            var label = canvas.AddChild(Kit.Text("Shared words"));
            (label.Node.Scale, label.Node.LocalPosition) = (new(pose.Scale), new(pose.X, 0));
            return label;
        }).ToArray();
        // Taken while three labels share the text; the second picture, with the others hidden,
        // shows how the label looks alone.
        var together = FirstLabel();
        foreach (var other in labels[1..])
            other.Node.Shown = false;

        Assert.InRange(together.Zip(FirstLabel(), (a, b) => Math.Abs(a.R - b.R)).Max(), 0, 0.02f);

        // The part of the picture where only the first label lies.
        Color[] FirstLabel()
        {
            for (var i = 0; i < 3; i++)
            {
                driver.Host.Frame(HeadlessHost.FrameTime);
                driver.Host.Draw(target);
            }
            // The picture is half the canvas's size, so the label at -400 is centred near x 133,
            // inside columns 40 to 239.
            return [.. from y in Enumerable.Range(150, 75) from x in Enumerable.Range(40, 200) select target[x, y]];
        }
    }

    Button Counter() => new Button(() => clicks++).Sized(100, 60);
}
