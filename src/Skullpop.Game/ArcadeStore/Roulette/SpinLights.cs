/*
 * Draws a ring of bulbs in which every third one is dark, and moves the gap by changing phase. The
 * animator picks the slow or fast clip from the Spin flag, which the board sets.
 */
namespace Skullpop.Game.ArcadeStore;

/// <summary>The bulbs around the wheel. They wander while it waits and race once it spins.</summary>
public sealed class SpinLights : Graphic
{
    const int Bulbs = 24;
    const int Period = 3;
    const float Radius = 271;

    readonly Sprite lit = Sprite.Get("roulette/bulb-lit");
    readonly Sprite unlit = Sprite.Get("roulette/bulb");
    int phase;

    public SpinLights() => spinAnim = Node.Attach(new Animator(new ClipSet(Chase("wander", 1.2f), Chase("race", 0.3f))
        .Rest(animator => animator.GetBool(PanelSpinAnim.Spin) ? "race" : "wander")));

    public Animator spinAnim { get; }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Bulbs; i++)
        {
            // The half step sets the first bulb 7.5 degrees off the axis, with 15 degrees between
            // neighbours.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Bulbs);
            var bulb = (i + phase) % Period == 0 ? unlit : lit;
            painter.Sprite(bulb, bulb.Bounds.Moved(Radius * cos, Radius * sin));
        }
    }

    /// <summary>
    /// Phase runs through 0, 1 and 2 in each loop: 0.15 seconds into a 0.3 second clip gives 1.5,
    /// cut to 1.
    /// </summary>
    Clip Chase(string name, float seconds) => Clip.Loop(name, seconds).OnFrame(time => phase = (int)(time / seconds * Period));
}
