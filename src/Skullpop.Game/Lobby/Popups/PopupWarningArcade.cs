/*
 * Shows the arcade hint in a panel near the top edge, which destroys itself after four seconds or
 * sooner when its close button is tapped.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Tells a newcomer to the arcade what counts there.</summary>
public sealed class PopupWarningArcade : Component
{
    public const string Template = "Panels/Popup_warning_guide_arcade";

    const float Seconds = 4;

    public PopupWarningArcade() => Node.Fill().Add(
        Kit.Panel(Ui.Row(Kit.Image(Icon.Skullpop, 72), Kit.Body(Term("Lobby_ArcadeGuide")).Left().Grow(), Kit.CloseButton(ClickClose))
            .Gap(16)).Wide(680).CenteredOn(Anchor.Top, 0, -200).Having(new PopupAnim()));

    public void ClickClose() => Node.Destroy();

    /// <summary>
    /// The wait is started once, with the component, and not at each showing.
    /// </summary>
    protected override void OnStart() => After(Wait.Seconds(Seconds), Node.Destroy);
}
