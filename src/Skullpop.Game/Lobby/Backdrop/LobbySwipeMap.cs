namespace Skullpop.Game.Lobby;

/// <summary>The backdrop, which slides between the camp and the recruitment ground, its layers at different speeds.</summary>
public sealed partial class LobbySwipeMap : Component
{
    public const float CampX = 460;
    public const float RecruitX = -874;

    const float moveTime = 0.5f;
    const float LightSeconds = 1;

    /// <summary>Where the backdrop rests or is heading.</summary>
    float targetX = CampX;

    public void MoveRight() => Slide(RecruitX)?.Then(() => _PanelSearch.Node.Show());

    /// <summary>Slides back to the camp. The caller hides the recruitment board.</summary>
    public void MoveLeft() => Slide(CampX);

    Tween? Slide(float x)
    {
        if (targetX == x)
            return null;
        targetX = x;
        var away = x == RecruitX ? 1 : 0;
        rightLight.KillTweens();
        rightLight.FadeTo(away, LightSeconds, Ease.OutCubic);
        foreach (var (layer, travel) in layers)
        {
            layer.KillTweens();
            layer.MoveXTo(-travel * away, moveTime, Ease.InOutCubic);
        }
        this.KillTweens();
        return this.MoveXTo(x, moveTime, Ease.InOutCubic);
    }
}
