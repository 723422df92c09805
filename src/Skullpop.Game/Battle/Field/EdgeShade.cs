using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The dusk on both sides of the fighter, out of which the enemies step.</summary>
sealed class EdgeShade : WorldSheet
{
    const float Clear = 5.1f;
    const float Dark = 7.5f;

    // The end of the drawing's gradient.
    static readonly Color Darkness = Color.Hex("#0c0b148c");

    readonly Sprite shade = Sprite.Get("battle/edge");

    protected override void Draw(Painter painter, Rect view)
    {
        view = view.Inset(-0.2f);
        DrawSide(painter, view, view.Right);
        painter.Transform(Matrix3x2.CreateScale(-1, 1));
        DrawSide(painter, view, -view.Left);
    }

    void DrawSide(Painter painter, Rect view, float end)
    {
        painter.Sprite(shade, new Rect(Clear, view.Bottom, Dark - Clear, view.Height));
        if (end > Dark)
            painter.Fill(new Rect(Dark, view.Bottom, end - Dark, view.Height), Darkness);
    }
}
