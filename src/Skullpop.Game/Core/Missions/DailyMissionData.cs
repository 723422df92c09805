namespace Skullpop.Game.Core;

/// <summary>One of today's missions: to raise a counter by <see cref="totalCount"/> from <see cref="startCount"/>.</summary>
public sealed class DailyMissionData
{
    /// <summary>Claimed.</summary>
    public bool bComplete;
    /// <summary>Reached, and the player has been told.</summary>
    public bool bShowNotice;
    public int id;
    public int startCount;
    public int totalCount = 10;

    public bool IsClaimableAt(int count) => !bComplete && count - startCount >= totalCount;
}
