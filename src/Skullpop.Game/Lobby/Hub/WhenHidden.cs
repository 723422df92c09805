namespace Skullpop.Game.Lobby;

/// <summary>Reports that its node was hidden, by whatever means: the back key runs no close handler.</summary>
public sealed class WhenHidden(Action hidden) : Component
{
    protected override void OnHide()
    {
        if (!Node.Shown)
            hidden();
    }
}
