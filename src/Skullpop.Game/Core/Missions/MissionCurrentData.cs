using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

/// <summary>Where one achievement stands.</summary>
public sealed class MissionCurrentData
{
    /// <summary>Every level is claimed.</summary>
    public bool bComplete;
    /// <summary>The current level was reached, and the player has been told.</summary>
    public bool bShowNotice;
    /// <summary>The current level's row.</summary>
    public required mission_tableRow info;
}
