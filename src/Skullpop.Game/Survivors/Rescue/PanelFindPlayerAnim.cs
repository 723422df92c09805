using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>Sweeps the new game's survivor panel in from the left, and out to the right on the way to the lobby.</summary>
public sealed class PanelFindPlayerAnim(Node title, Node playerPanel, Node button) : Component
{
    const float Parked = 1280;
    const float SlideSeconds = 0.15f;
    const float Stagger = 0.05f;

    public void OutAnim()
    {
        SlideTo(Parked);
        World.Instance.LoadScene(SceneNames.Lobby, true);
    }

    protected override void OnCreate() => title.X = playerPanel.X = button.X = -Parked;

    protected override void OnStart() => SlideTo(0);

    void SlideTo(float x)
    {
        title.MoveXTo(x, SlideSeconds, Ease.OutCubic);
        playerPanel.MoveXTo(x, SlideSeconds, Ease.OutCubic, Stagger);
        button.MoveXTo(x, SlideSeconds, Ease.OutCubic, 2 * Stagger);
    }
}
