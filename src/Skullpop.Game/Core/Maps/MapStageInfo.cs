namespace Skullpop.Game.Core;

/// <summary>One stage at one difficulty.</summary>
public sealed class MapStageInfo
{
    public const int MaxStars = 3;

    /// <summary>0 locked, 1 playable.</summary>
    public int stateClear;
    /// <summary>The best result, 1 to 3 stars; 0 until the stage is cleared.</summary>
    public int countStar;

    internal void Fields(IGroupFields fields)
    {
        fields.Field("countStar", ref countStar, 0, MaxStars);
        fields.Field("stateClear", ref stateClear, 0, 1);
    }
}
