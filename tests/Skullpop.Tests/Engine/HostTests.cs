/*
 * Checks that the current host follows the execution context, by looking at it from an unrelated
 * thread, from a task and after disposal.
 */
namespace Skullpop.Tests;

public sealed class HostTests
{
    [Fact]
    public async Task EachHostIsCurrentOnlyForTheCodeThatMadeItAndTheWorkThatCodeStarts()
    {
        using var first = new HeadlessHost();
        (bool NoneBefore, bool Own, bool NoneAfter) beside = default;
        var thread = new Thread(() =>
        {
            var noneBefore = !Host.IsRunning;
            bool own;
            using (var host = new HeadlessHost())
                own = Host.Current == host;
            beside = (noneBefore, own, !Host.IsRunning);
        });
        // A new thread would otherwise inherit this context, and with it the first host.
        using (ExecutionContext.SuppressFlow())
            thread.Start();
        thread.Join();

        Assert.Equal((true, true, true), beside);
        Assert.Same(first, Host.Current);
        // Task.Run carries the context along, so the task sees the same host.
        Assert.Same(first, await Task.Run(() => Host.Current));
        first.Dispose();
        Assert.False(Host.IsRunning);
    }
}
