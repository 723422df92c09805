using System.Runtime.ExceptionServices;

namespace Skullpop.Engine;

/// <summary>Runs a game without a window, on a fake clock, and throws what a window would only report.</summary>
public sealed class HeadlessHost(HostOptions? options = null) : Host(Complete(options ?? new()))
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Where the fake clock stands unless the options bring one.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2030, 3, 14, 12, 0, 0, TimeSpan.Zero);

    ExceptionDispatchInfo? fault;

    public override bool IsHeadless => true;

    /// <summary>The clock that each step moves a frame on, unless the options brought another kind.</summary>
    public ManualClock FakeClock => (ManualClock)TimeProvider;

    public override void Report(Exception exception) => fault ??= ExceptionDispatchInfo.Capture(exception);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            (TimeProvider as ManualClock)?.Advance(TimeSpan.FromSeconds(FrameTime));
            Frame(FrameTime);
            ThrowFault();
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.01f));

    /// <summary>Draws the present state as a PNG file's bytes.</summary>
    public byte[] TakePicture()
    {
        using var target = new RasterTarget(Viewport.PixelWidth, Viewport.PixelHeight);
        Draw(target);
        ThrowFault();
        return target.ToPng();
    }

    /// <summary>Ends the run as a crash between two frames would: nobody is told.</summary>
    public void Kill() => Close(orderly: false);

    private protected override void Close(bool orderly)
    {
        base.Close(orderly);
        ThrowFault();
    }

    static HostOptions Complete(HostOptions options) =>
        options with { TimeProvider = options.TimeProvider ?? new ManualClock(DefaultStart), Seed = options.Seed ?? 1 };

    void ThrowFault()
    {
        var thrown = fault;
        fault = null;
        thrown?.Throw();
    }
}
