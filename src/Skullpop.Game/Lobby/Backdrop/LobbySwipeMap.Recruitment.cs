using Skullpop.Game.Survivors;

namespace Skullpop.Game.Lobby;

// The recruitment board, which lies over the backdrop's second page.
partial class LobbySwipeMap
{
    public PanelSearch _PanelSearch { get; } = new PanelSearch().Hidden();

    internal Node RecruitLayer() => Ui.Group("RecruitLayer", _PanelSearch);
}
