namespace Skullpop.Game;

/// <summary>One stage at one difficulty.</summary>
public sealed class MapStageInfo
{
    /// <summary>0 locked, 1 playable.</summary>
    public int stateClear;
    /// <summary>The best result, 1 to 3 stars; 0 until the stage is cleared.</summary>
    public int countStar;

    internal void Fields(IGroupFields fields)
    {
        fields.Field("countStar", ref countStar);
        fields.Field("stateClear", ref stateClear);
    }
}
