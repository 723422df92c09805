using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>Puts its node on the back key's stack whenever it is shown.</summary>
public sealed class OnBackStack : Component
{
    protected override void OnShow() => MgrPopupObject.Push(this);
}
