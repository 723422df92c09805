namespace Skullpop.Game.Lobby;

/// <summary>For as long as it lives, a press has to move a set distance on the screen before it becomes a drag.</summary>
public sealed class SetEventSystem(float dragThresholdCM = 0.5f) : Component
{
    // Desktops report no true density; a canvas unit is taken as one dot at the usual one.
    const float DotsPerInch = 96;
    const float CentimetresPerInch = 2.54f;

    protected override void OnCreate() => Host.Current.Input.DragThreshold = (int)(dragThresholdCM * DotsPerInch / CentimetresPerInch);

    protected override void OnDestroy() => Host.Current.Input.DragThreshold = InputRouter.UsualDragThreshold;
}
