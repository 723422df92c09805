namespace Skullpop.Game;

// The world map.
partial class LobbyController
{
    public Node maps { get; } = new Node("map").Hidden();

    public void OpenMap()
    {
        Play(SoundList.sound_lobby_btn_start);
        lobbySurvivalInfo.ClosePopup();
        maps.Node.Show();
        canvasLobby.Hide();
    }

    Node MapLayer() => Ui.Group("MapLayer", maps);
}
