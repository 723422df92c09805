namespace Skullpop.Game;

/// <summary>The buttons that lie over the camp's buildings, and their popups.</summary>
public sealed class LobbyMain_SurvivalInfo : Component
{
    readonly LobbyController lobby;

    public LobbyMain_SurvivalInfo(LobbyController lobby)
    {
        this.lobby = lobby;
        objLobbyButton_SearchPlayer = Kit.TileButton("Recruit", Icon.Recruit, Term("영입"), lobby.ClickPlayerSearch)
            .Anchored(Anchor.Right, -8, 150).With(lobby.badges.objSearchPlayer);
        Node.Fill().Add(objLobbyButton_SearchPlayer);
    }

    public KitButton objLobbyButton_SearchPlayer { get; }

    public void SetData() => objLobbyButton_SearchPlayer.Node.Shown = MgrTutorial.Instance.bEnableButton_Store;

    public void ClosePopup()
    {
    }

    public void ClickResourceInfo() => PanelBattleItemInfo.Open(lobby.canvasPanels);
}
