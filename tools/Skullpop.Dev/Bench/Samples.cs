namespace Skullpop.Dev;

readonly record struct FrameCost(TimeSpan Update, TimeSpan Whole, long Bytes, GlCallCount Gl = default);

static class Samples
{
    const int EnoughForPercentiles = 100;

    public static string Of(IEnumerable<TimeSpan> times)
    {
        var sorted = times.Select(time => time.TotalMilliseconds).Order().ToList();
        var tail = sorted.Count >= EnoughForPercentiles ? $", 99% {sorted[sorted.Count * 99 / 100]:0.00}" : "";
        return $"median {sorted[sorted.Count / 2]:0.00} ms{tail}, worst {sorted[^1]:0.00}";
    }

    // The mean counts what a frame once makes and keeps, such as a buffer grown or a glyph drawn for the first time; the median
    // tells what every frame allocates.
    public static string Of(IReadOnlyList<FrameCost> frames) =>
        $"\n  update {Of(frames.Select(frame => frame.Update))}\n  frame {Of(frames.Select(frame => frame.Whole))}"
        + $"\n  {frames.Average(frame => frame.Bytes):0} bytes allocated a frame"
        + $" (median {frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count / 2)})";
}
