namespace Skullpop.Tests;

public sealed class LegibilityTests : IDisposable
{
    readonly Driver driver = new(new HeadlessHost());

    public void Dispose() => driver.Host.Dispose();

    // While the tutorial's hand is up, the toasts look for the texts on screen every frame, through every node of the scene.
    [Fact]
    public void FindingTheTextsOnScreenAllocatesOnlyTheirList()
    {
        var canvas = Scenes.Add(new Canvas()).Node;
        canvas.Add(Kit.Backdrop(), KitShots.Page());
        driver.Host.Frame(HeadlessHost.FrameTime);
        var found = Legibility.Texts();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = Legibility.Texts();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotEmpty(found);
        Assert.Equal(found, again);
        Assert.True(allocated <= 64 + 2 * again.Capacity * System.Runtime.CompilerServices.Unsafe.SizeOf<Rect>(), $"{allocated} bytes for {again.Count} texts");
    }
}
