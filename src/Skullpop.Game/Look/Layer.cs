namespace Skullpop.Game.Look;

/// <summary>Canvas depths that hold across scenes. A scene's own canvases lie below <see cref="Overlay"/>.</summary>
public static class Layer
{
    /// <summary>The stand-ins for outside services: videos, sign-in and share dialogs.</summary>
    public const int Overlay = 800;

    public const int Toast = 900;
    public const int Loading = 1000;
}
