namespace Skullpop.Game.Lobby;

/// <summary>The lean group panel: only the header and the rename page.</summary>
public sealed class PanelSurvivorGroup : GroupPanel;
