namespace Skullpop.Game.Lobby;

/// <summary>A page of the camp panel that slides in from the right and redraws itself whenever it is shown.</summary>
public abstract class CampPage : Component
{
    const float AwayX = 1500;
    const float SlideSeconds = 0.2f;

    protected CtrCampTopbar? TopBar => Node.GetInParents<CtrCampManages>()?._CtrCampTopbar;

    public abstract void SetData();

    public void UpdateResourceInfo() => SetData();

    protected override void OnShow()
    {
        this.At(AwayX, 0).MoveXTo(0, SlideSeconds, Ease.InOutCubic);
        SetData();
    }

    protected override void OnHide() => this.KillTweens();
}
