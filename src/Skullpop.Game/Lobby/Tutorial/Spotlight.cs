using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Darkens the screen around its own rectangle, and rings that with a pulse.</summary>
sealed class Spotlight : Graphic
{
    const float Radius = 18;
    const float PulseReach = 14;

    // More than the canvas's diagonal.
    const float Beyond = 2000;

    public bool Dims { get; set; } = true;

    protected override void Draw(Painter painter)
    {
        if (Dims)
            painter.Outline(Area.Inset(-Beyond), Palette.Ink.WithAlpha(0.35f), Beyond, Beyond + Radius);
        var pulse = (float)(Time.RealElapsed % 1);
        painter.Outline(Area.Inset(-PulseReach * pulse), Palette.Gold.WithAlpha(0.8f * (1 - pulse)), 4, Radius + PulseReach * pulse);
        painter.Outline(Area, Palette.Gold, 4, Radius);
    }
}
