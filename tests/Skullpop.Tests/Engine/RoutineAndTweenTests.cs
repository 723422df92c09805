/*
 * Runs routines and tweens on one component in a headless host, whose Run advances by seconds and
 * Step by frames. The steps counter is shared by the callbacks, and several tests add 1, 10 or 100
 * to it, so that its sum tells which of them ran. Positions and alpha are read from the owner's
 * node.
 */
namespace Skullpop.Tests;

public sealed class RoutineAndTweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Component owner = Scenes.Add(new Owner());
    int steps;

    public void Dispose() => host.Dispose();

    [Fact]
    public void APauseHoldsGameWaitsAndTweensButNotRealOnes()
    {
        owner.After(Wait.Seconds(0.5f), () => steps += 1);
        owner.After(Wait.RealSeconds(0.5f), () => steps += 10);
        owner.MoveXTo(1, 0.5f);
        owner.MoveYTo(1, 0.5f).RealTime();
        Time.Scale = 0;
        host.Run(1);
        // In a real second at scale zero only the real wait adds its 10 and only the real-time
        // tween moves, along Y.
        Assert.Equal((10, new Vector2(0, 1)), (steps, owner.Node.Position));
        Time.Scale = 1;
        host.Run(0.5f);
        Assert.Equal((11, Vector2.One), (steps, owner.Node.Position));
    }

    [Fact]
    public void ARoutineOutlivesDisablingButDiesAtItsNextWaitOnceHidden()
    {
        owner.Run(Steps());
        // Run carries the routine to its first wait inside the call, before any frame.
        Assert.Equal(1, steps);
        owner.Enabled = false;
        host.Step(5);
        Assert.Equal(2, steps);
        Assert.False(owner.Run(Steps()).IsRunning);

        IEnumerator<Wait> Steps()
        {
            steps++;
            yield return Wait.Seconds(0);
            // Hiding does not cut the routine off in the middle: the count below still rises to 2,
            // and the next wait is where it ends.
            owner.Node.Hide();
            steps++;
            yield return Wait.Frame;
            steps++;
        }
    }

    [Fact]
    public void StepsCalledInRunInPlaceAndTheCallersGoOnAfterThem()
    {
        var order = new List<string>();
        owner.Run(Outer());
        host.Run(1);
        Assert.Equal(["outer", "middle", "inner", "inner waited", "middle again", "inner", "inner waited", "middle done", "outer done"], order);

        IEnumerator<Wait> Outer()
        {
            order.Add("outer");
            yield return Wait.For(Middle());
            order.Add("outer done");
        }

        IEnumerator<Wait> Middle()
        {
            order.Add("middle");
            yield return Wait.For(Inner());
            order.Add("middle again");
            yield return Wait.For(Inner());
            order.Add("middle done");
        }

        IEnumerator<Wait> Inner()
        {
            order.Add("inner");
            yield return Wait.Seconds(0.1f);
            order.Add("inner waited");
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndRunsOnWhileHidden()
    {
        owner.MoveBy(new(10, 0), 1, Ease.Linear, delay: 1);
        // Set after the tween is made but before its delay is over, so the tween starts from 100;
        // half a second of its one-second move by 10 gives 105.
        owner.Hidden().At(100, 0);
        host.Run(1.5f);
        Assert.Equal(105, owner.Node.X, 0.2f);
    }

    [Fact]
    public void AZeroTweenWritesAtOnceAndCompletesLaterWhileKilledOnesNeverDo()
    {
        owner.FadeTo(0, 0).Then(() => steps++);
        // Kill drops the callback too: a final count of 1 leaves no room for this 10 or the 100
        // below.
        owner.MoveXTo(1, 0.1f).Then(() => steps += 10).Kill();
        var doomed = Scenes.Add(new Node());
        doomed.MoveXTo(1, 0.1f).Then(() => steps += 100);
        doomed.Destroy();
        Assert.Equal((0f, 0), (owner.Node.Alpha, steps));
        host.Run(1);
        Assert.Equal(1, steps);
    }

    [Fact]
    public void TheLaterTweenWritesLastAndAYoyoComesBack()
    {
        owner.MoveXTo(50, 1);
        owner.MoveXTo(-50, 1);
        // Two legs of half a second, up to 50 and back, fill the second that is run, so Y ends at
        // 0.
        owner.MoveYTo(50, 0.5f).Yoyo(2);
        host.Run(1);
        Assert.Equal(new Vector2(-50, 0), owner.Node.Position);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Apply(0.0001f), 0.02f);
        Assert.Equal(1, ease.Apply(0.9999f), 0.02f);
        // The middle is checked because an ease made of two halves could jump where they meet.
        Assert.Equal(ease.Apply(0.49999f), ease.Apply(0.50001f), 0.02f);
    });

    sealed class Owner : Component;
}
