namespace Skullpop.Game;

/// <summary>A drawing in a layer. With a <paramref name="Spacing"/> it repeats to both sides without end.</summary>
readonly record struct SceneryPiece(Sprite Sprite, Vector2 Position, Vector2 Scale, float Spacing);

/// <summary>Drawings at one distance, which share a tint and pass at <paramref name="Pace"/> times the speed of the ground.</summary>
sealed record SceneryLayer(float Pace, Color Tint, List<SceneryPiece> Pieces)
{
    public void Draw(Painter painter, Rect view)
    {
        var drift = view.Center.X * (1 - Pace);
        foreach (var piece in Pieces)
        {
            var scale = piece.Scale / Sprite.UnitsPerWorldUnit;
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
                painter.Multiply(Tint);
                painter.Transform(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x + copy * piece.Spacing, piece.Position.Y));
                painter.Sprite(piece.Sprite);
                painter.Restore();
            }
        }
    }
}
