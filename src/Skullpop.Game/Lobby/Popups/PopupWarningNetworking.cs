using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>Says for a moment that there is no network. It takes no taps, and runs on over a frozen battle.</summary>
public sealed class PopupWarningNetworking : Component
{
    const float Seconds = 2;

    public PopupWarningNetworking() => Node.Fill().Untappable().Add(
        Kit.Panel(Ui.Row(Kit.Image(Icon.Warning, 64), Kit.Body(Term("Lobby_Offline")).Left().Grow()).Gap(20))
            .Padded(24).Wide(560).Having(new PopupAnim()));

    protected override void OnStart() => After(Wait.RealSeconds(Seconds), Node.Destroy);
}
