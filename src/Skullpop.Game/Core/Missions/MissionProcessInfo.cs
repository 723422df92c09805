namespace Skullpop.Game.Core;

/// <summary>What is saved of an achievement, a daily mission or a friend mission.</summary>
public sealed class MissionProcessInfo
{
    public int id;
    /// <summary>Of an achievement, the levels claimed. Of a daily mission, its counter when it was drawn.</summary>
    public int level;
    /// <summary>1 once a daily or friend mission is claimed.</summary>
    public int stateMission;

    internal void DailyFields(IGroupFields fields, int kinds)
    {
        fields.Field("id", ref id, 0, kinds - 1);
        fields.Field("level", ref level, min: 0);
        fields.Field("stateMission", ref stateMission, 0, 1);
    }
}
