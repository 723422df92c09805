/*
 * Draws an icon over two rings that grow to twice their size while they fade, again and again.
 * OnShow starts both loops, the second half a second behind so that the rings leave in turn, and
 * OnHide ends them.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A warning sign that sends out two red rings for as long as it is shown.</summary>
public sealed class WarningEffect : Component
{
    const float PulseSeconds = 1;

    readonly Box redCircle_01 = Ring();
    readonly Box redCircle_02 = Ring();

    public WarningEffect(float size, string icon = Icon.Warning) =>
        Node.Sized(size).Add(redCircle_01, redCircle_02, new Picture(icon).Fill(size / 10));

    protected override void OnShow()
    {
        Pulse(redCircle_01, 0);
        Pulse(redCircle_02, PulseSeconds / 2);
    }

    /// <summary>
    /// The loops have no end of their own, and they run on the rings, so the children must be
    /// included.
    /// </summary>
    protected override void OnHide() => this.KillTweens(withChildren: true);

    static Box Ring() => new Box(Color.Clear, float.MaxValue) { Edge = Palette.Alarm, EdgeWidth = 3 }.Fill();

    /// <summary>
    /// Size and opacity are reset first, so that a sign shown again does not start from where its
    /// rings were stopped.
    /// </summary>
    static void Pulse(Box ring, float delay)
    {
        ring.Scaled(1).ScaleTo(2, PulseSeconds, delay: delay).Loop();
        ring.Faded(1).FadeTo(0, PulseSeconds, Ease.InCubic, delay).Loop();
    }
}
