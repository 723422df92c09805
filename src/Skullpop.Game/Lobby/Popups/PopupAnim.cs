namespace Skullpop.Game.Lobby;

/// <summary>Makes its node pop in whenever it is shown.</summary>
public sealed class PopupAnim : Component
{
    public const float Seconds = 0.15f;

    protected override void OnShow() => Node.Scaled(0).ScaleTo(1, Seconds, Ease.Flash).RealTime();

    protected override void OnHide() => Node.KillTweens();
}
