namespace Skullpop.Game.Look;

/// <summary>A drawing in a layer. With a <paramref name="Spacing"/> it repeats to both sides without end.</summary>
readonly record struct SceneryPiece(Sprite Sprite, Vector2 Position, Vector2 Scale, float Spacing = 0, bool Flickers = false)
{
    /// <summary>A flame stretches and thins on two waves that never line up, out of step with its neighbours.</summary>
    public Vector2 ScaleAt(float time)
    {
        if (!Flickers)
            return Scale;
        var stretch = 0.08f * MathF.Sin(11 * time + Position.X) + 0.05f * MathF.Sin(17.3f * time + 3 * Position.X);
        return Scale * new Vector2(1 - stretch, 1 + stretch);
    }
}

/// <summary>Drawings at one distance, which share a tint and pass at <paramref name="Pace"/> times the speed of the ground.</summary>
sealed record SceneryLayer(float Pace, Color Tint, List<SceneryPiece> Pieces)
{
    /// <summary>How fast the layer moves by itself, in units a second.</summary>
    public float Wind { get; init; }

    /// <summary>Whether nothing in the layer moves but with the camera, so that it can be kept as a still picture.</summary>
    public bool KeepsStill => Wind == 0;

    /// <param name="pieces">All, or only those that keep still, or only those that do not.</param>
    public void Draw(Painter painter, Rect view, float time, PiecesDrawn pieces = PiecesDrawn.All)
    {
        var drift = view.Center.X * (1 - Pace) + Wind * time;
        foreach (var piece in Pieces)
        {
            if (pieces != PiecesDrawn.All && piece.Flickers != (pieces == PiecesDrawn.Moving))
                continue;
            var scale = piece.ScaleAt(time) / Sprite.UnitsPerWorldUnit;
            var x = piece.Position.X + drift;
            var (first, last) = (0, 0);
            if (piece.Spacing > 0)
            {
                first = (int)MathF.Ceiling((view.Left - x - piece.Sprite.Bounds.Right * scale.X) / piece.Spacing);
                last = (int)MathF.Floor((view.Right - x - piece.Sprite.Bounds.Left * scale.X) / piece.Spacing);
            }

            for (var copy = first; copy <= last; copy++)
            {
                painter.Save();
                painter.Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x + copy * piece.Spacing, piece.Position.Y));
                painter.Sprite(piece.Sprite.Tinted(Tint));
                painter.Restore();
            }
        }
    }
}

enum PiecesDrawn
{
    All,
    Still,
    Moving,
}
