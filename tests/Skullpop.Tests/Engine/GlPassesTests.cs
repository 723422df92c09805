namespace Skullpop.Tests;

public sealed class GlPassesTests
{
    // "b7" binds framebuffer 7 to be drawn on, "e" ends the frame. A pass ends when another framebuffer is bound or the frame
    // ends; each gets a fence, and the pass before the last is waited for, so that one pass stays in flight while the next is
    // drawn. Binding the framebuffer already bound goes on with the same pass; once the frame has ended, whatever is bound next
    // begins a pass with none before it to end.
    [Theory]
    [InlineData("e e e", "fence 1, fence 2, wait 1, fence 3, wait 2")]
    [InlineData("b0 b0 e b0 e", "fence 1, fence 2, wait 1")]
    [InlineData("b0 b7 b0 b9 e", "fence 1, fence 2, wait 1, fence 3, wait 2, fence 4, wait 3")]
    [InlineData("b7 b0 e b0 e", "fence 1, fence 2, wait 1, fence 3, wait 2")]
    [InlineData("b0 e b7 b0 e", "fence 1, fence 2, wait 1, fence 3, wait 2")]
    public void OnePassStaysInFlightWhileTheNextIsDrawn(string events, string expected)
    {
        var calls = new List<string>();
        var made = 0;
        var passes = new GlPasses(() => { calls.Add($"fence {++made}"); return made; }, sync => calls.Add($"wait {sync}"));

        foreach (var step in events.Split(' '))
        {
            if (step == "e")
                passes.Sent();
            else
                passes.Binding(uint.Parse(step[1..]));
        }

        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
        passes.Drain();
        Assert.Equal($"wait {made}", string.Join(", ", calls));
    }
}
