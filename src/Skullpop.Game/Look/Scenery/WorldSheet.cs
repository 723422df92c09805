namespace Skullpop.Game.Look;

/// <summary>A graphic in the world that has no edge: it fills whatever the main camera sees.</summary>
abstract class WorldSheet : Graphic
{
    protected sealed override void Draw(Painter painter)
    {
        if (Camera.Main is { } camera)
        {
            painter.Multiply(Color);
            Draw(painter, Rect.Between(Node.ToLocal(camera.View.Min), Node.ToLocal(camera.View.Max)));
        }
    }

    /// <summary>Draws the part in <paramref name="view"/>, which is given in the node's space.</summary>
    protected abstract void Draw(Painter painter, Rect view);
}
