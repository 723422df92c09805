using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Keeps few passes of drawing in flight: once a pass on one framebuffer ends, by binding another or by the end of the frame,
/// the driver is given a fence after it, and the pass before the last must be done before the game sends more. A software driver
/// that bins each pass into memory of its own, and keeps it until that memory is wanted again, then needs no more than two such
/// sets, which every frame reuses; a burst of offscreen passes (a still picture, atlas pages) would otherwise leave one held for
/// good. A frame still overlaps the next: the window's pass before the last is done once it is shown.
/// </summary>
sealed class GlPasses(Func<nint> fence, Action<nint> wait, int inFlight = GlPasses.InFlight)
{
    /// <summary>The passes that may be sent and not yet done, besides the one being drawn.</summary>
    public const int InFlight = 1;

    readonly Queue<nint> sent = [];
    uint? bound;

    /// <summary>Null if the context has no fences.</summary>
    public static GlPasses? TryLoad(GRGlInterface functions, Func<string, nint> find)
    {
        if (!functions.HasExtension("GL_ARB_sync") && !FencesAreCore(find))
            return null;
        if (find("glFenceSync") is var make and not 0 && find("glClientWaitSync") is var waitFor and not 0
            && find("glDeleteSync") is var delete and not 0)
        {
            var fenceSync = Marshal.GetDelegateForFunctionPointer<FenceSync>(make);
            var clientWait = Marshal.GetDelegateForFunctionPointer<ClientWaitSync>(waitFor);
            var deleteSync = Marshal.GetDelegateForFunctionPointer<DeleteSync>(delete);
            return new(() => fenceSync(SyncGpuCommandsComplete, 0), sync =>
            {
                clientWait(sync, SyncFlushCommands, WaitAtMost);
                deleteSync(sync);
            });
        }
        return null;
    }

    /// <summary>A framebuffer is bound to be drawn on: the pass on the one bound before, if another, has ended.</summary>
    public void Binding(uint framebuffer)
    {
        if (bound is { } before && before != framebuffer)
            Ended();
        bound = framebuffer;
    }

    /// <summary>The frame is sent: its last pass has ended, and whatever is bound next begins another.</summary>
    public void Sent()
    {
        Ended();
        bound = null;
    }

    void Ended()
    {
        if (fence() is var sync and not 0)
            sent.Enqueue(sync);
        while (sent.Count > inFlight)
            wait(sent.Dequeue());
    }

    /// <summary>Waits for all that was sent, as the context goes.</summary>
    public void Drain()
    {
        while (sent.Count > 0)
            wait(sent.Dequeue());
    }

    // From version 3.2 on; a context before 3.0 cannot say its version this way, and leaves it zero.
    static bool FencesAreCore(Func<string, nint> find)
    {
        var address = find("glGetIntegerv");
        if (address == 0)
            return false;
        var get = Marshal.GetDelegateForFunctionPointer<GetInteger>(address);
        int major = 0, minor = 0;
        get(MajorVersion, ref major);
        get(MinorVersion, ref minor);
        return major > 3 || (major == 3 && minor >= 2);
    }

    const uint MajorVersion = 0x821B;
    const uint MinorVersion = 0x821C;
    const uint SyncGpuCommandsComplete = 0x9117;
    const uint SyncFlushCommands = 0x1;
    const ulong WaitAtMost = 1_000_000_000;

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void GetInteger(uint name, ref int value);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate nint FenceSync(uint condition, uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate uint ClientWaitSync(nint sync, uint flags, ulong timeout);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DeleteSync(nint sync);
}
