namespace Skullpop.Tests;

public sealed class GlTargetTests
{
    // A frame drawn on the window waits to be shown until the window's framebuffer is next bound to be drawn on, and is shown
    // before that binding; binding it to be read from, or binding another framebuffer, leaves the frame waiting. Each binding
    // to be drawn on is told before it is made, once the frame is shown.
    [Theory]
    [InlineData(0x8D40u, 0u, true)]
    [InlineData(0x8CA9u, 0u, true)]
    [InlineData(0x8CA8u, 0u, false)]
    [InlineData(0x8D40u, 7u, false)]
    public void AFrameIsShownBeforeTheWindowIsBoundToBeDrawnOnAgain(uint target, uint framebuffer, bool shows)
    {
        var calls = new List<string>();
        var bind = GlTarget.Guarded((bound, name) => calls.Add($"bind {bound:x} {name}"), () => calls.Add("show"),
            name => calls.Add($"drawing {name}"));

        bind(target, framebuffer);

        string[] told = target == 0x8CA8u ? [] : [$"drawing {framebuffer}"];
        Assert.Equal([.. shows ? ["show"] : Array.Empty<string>(), .. told, $"bind {target:x} {framebuffer}"], calls);
    }
}
