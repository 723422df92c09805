namespace Skullpop.Game.Core;

/// <summary>Makes the hint on a login button bob.</summary>
public sealed class FacebookTooltip : Component
{
    const float RestY = 36;
    const float TopY = 43.6f;

    protected override void OnShow()
    {
        Node.Y = RestY;
        Node.MoveYTo(TopY, 0.5f, Ease.InOutQuad).Yoyo();
    }

    protected override void OnHide() => Node.KillTweens();
}
