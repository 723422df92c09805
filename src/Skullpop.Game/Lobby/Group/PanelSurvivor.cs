using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A bare page for the survivors, which can only be closed.</summary>
public sealed class PanelSurvivor : Component
{
    public PanelSurvivor() => Node.Fill().Add(Kit.Backdrop(), Kit.TopBar(Kit.BackButton(ClosePanel), Kit.Title(Term("생존자"))));

    public void ClosePanel() => LobbyController.instance?.ClosePanel(this);
}
