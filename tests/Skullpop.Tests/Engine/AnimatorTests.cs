/*
 * Plays short clips on a one-armed figure and checks which clip is current, which events fire and
 * where the hand ends up. The constructor attaches a RigView and an Animator to one node, and the
 * animator poses that view. Time passes only when a test steps or runs the headless host, so each
 * result follows from clip lengths and the seconds run.
 */
using System.Numerics;
using Skullpop.Engine;

namespace Skullpop.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The arm hangs 20 long from the shoulder, so the grip 12 to the side is within reach and the
    /// hand can meet it exactly.
    /// </summary>
    static readonly Rig Arm = new Rig()
        .Bone("shoulder").Bone("elbow", "shoulder", 0, -10).Bone("hand", "elbow", 0, -10).Bone("grip", x: 12)
        .Reach("hand", "grip", bend: 1);

    /// <summary>
    /// Walk's events are added last first, so firing Left before Right shows that time decides the
    /// order.
    /// </summary>
    static readonly ClipSet Clips = new ClipSet(
            Clip.Loop("idle", 1),
            Clip.Loop("walk", 0.1f).Event(0.1f, "Right").Event(0, "Left").MoveY("grip", 4),
            Clip.Once("attack", 0.3f),
            Clip.Hold("die", 0.2f))
        .Rest(animator => animator.GetBool("Move") ? "walk" : "idle")
        .On("Attack", "attack")
        .On("Die", "die");

    readonly HeadlessHost game = new();
    readonly RigView view;
    readonly Animator animator;

    public AnimatorTests()
    {
        var node = new Node("Figure");
        view = node.Attach(new RigView(Arm));
        animator = node.Attach(new Animator(Clips, view));
        Scenes.Keep(node);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TriggersInterruptTheRestingClipAndAHeldClipLastsUntilReset()
    {
        animator.SetBool("Move", true);
        animator.SetTrigger("Attack");
        Assert.Equal("attack", ClipAfter(0.2f));
        // After 0.4 seconds in all the 0.3 second attack is over, and Move, still true, picks
        // walk.
        Assert.Equal("walk", ClipAfter(0.2f));
        animator.SetTrigger("Die");
        Assert.Equal("die", ClipAfter(1));
        animator.SetTrigger("Attack");
        Assert.Equal("die", ClipAfter(0.1f));
        animator.Reset();
        // Idle rather than walk shows that Reset clears Move too.
        Assert.Equal("idle", ClipAfter(0.1f));
    }

    [Fact]
    public void EveryCrossedEventFiresInOrderAtHighSpeed()
    {
        var fired = new List<string>();
        animator.Fired += fired.Add;
        animator.Speed = 20;
        animator.Play("walk");
        game.Run(0.5f);

        // Half a second at speed 20 is 10 seconds of clip: 100 loops of two events, give or take
        // ten.
        Assert.InRange(fired.Count, 190, 210);
        Assert.All(fired, (name, index) => Assert.Equal(index % 2 == 0 ? "Left" : "Right", name));
    }

    [Fact]
    public void AnEventThatStartsAnotherClipEndsTheFirst()
    {
        var fired = new List<string>();
        animator.Fired += name =>
        {
            fired.Add(name);
            animator.Play("die");
        };
        animator.Speed = 20;
        animator.Play("walk");
        game.Run(0.2f);

        // Many loops would have passed by now, yet not even the first loop's Right is heard once
        // the handler has changed the clip.
        Assert.Equal(["Left"], fired);
    }

    [Fact]
    public void ALimbFollowsItsTargetThroughACrossFade()
    {
        game.Step();
        animator.SetBool("Move", true);
        game.Run(0.05f);
        // The grip rises from 0 to 4, so a hand strictly between shows the fade under way.
        Assert.InRange(view.BonePosition("hand").Y, 0.5f, 3.5f);

        game.Run(0.2f);
        Assert.True(Vector2.Distance(new Vector2(12, 4), view.BonePosition("hand")) < 0.01f);
    }

    string? ClipAfter(float seconds)
    {
        game.Run(seconds);
        return animator.Current?.Name;
    }
}
