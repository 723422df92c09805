using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>The moving parts of the map detail. They always head for fixed places, so an interrupted slide displaces nothing.</summary>
public sealed class PanelMapDetailAnimation : Component
{
    public const float AwayX = 1500;
    public const float AwayY = 100;

    readonly Node background;
    readonly Node topBar;
    readonly Node content;

    public PanelMapDetailAnimation(Node background, Node topBar, Node content) =>
        Node.Named("Overview").Fill().Add(this.background = background, this.content = content, this.topBar = topBar);

    /// <summary>Gives a screen's content the height under the top bar, centred and narrow enough to be out of sight at <see cref="AwayX"/>.</summary>
    public static Node Page(Node content) => Kit.UnderTopBar(content, 1280);

    public void ResetPlaces()
    {
        background.KillTweens();
        Stop();
        (background.Alpha, topBar.Y, content.X) = (0, AwayY, AwayX);
    }

    /// <summary>Returns the move that ends last.</summary>
    public Tween InAnimation()
    {
        Stop();
        background.FadeTo(1, ExpeditionScreens.SlideTime, Ease.OutCubic);
        topBar.SlideY(0, delay: 0.05f);
        return content.SlideX(0, delay: 0.1f);
    }

    public void OutAnimation()
    {
        Stop();
        content.SlideX(-AwayX);
        topBar.SlideY(AwayY);
    }

    void Stop()
    {
        topBar.KillTweens();
        content.KillTweens();
    }
}
