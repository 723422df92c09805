/*
 * Makes the world map's panel on first use and opens it in place of the lobby's screen.
 */
using Skullpop.Game.Expedition;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

// The world map.
partial class LobbyController
{
    /// <summary>
    /// The first read must come after canvasLobby is set, or the panel would be given null.
    /// </summary>
    public CtrMapPanel maps => field ??= new CtrMapPanel(canvasLobby);

    public void OpenMap()
    {
        Play(SoundList.sound_lobby_btn_start);
        lobbySurvivalInfo.ClosePopup();
        maps.Node.Show();
        canvasLobby.Hide();
    }

    Node MapLayer() => Ui.Group("MapLayer", maps);
}
