/*
 * Holds one map's record: its bonus weapon type, last difficulty, nine chest states and three
 * lists of ten stages. Stages and Chest pick the part that belongs to a difficulty. For saving and
 * loading, three field lists name each key beside the field it fills, and Read and Write both run
 * through them, so a field added to one of the lists is both stored and restored. Read starts from
 * a new record, whose defaults stand for whatever an older save lacks.
 */
namespace Skullpop.Game.Core;

/// <summary>The player's progress on one map.</summary>
public sealed class MapItemInfo
{
    /// <summary>
    /// Ten stages of at most 3 stars give 30 for a difficulty, which is what the last chest asks
    /// for.
    /// </summary>
    public const int StageCount = 10;
    public const int Easy = 0;
    public const int Normal = 1;
    public const int Hard = 2;

    /// <summary>
    /// Identifies the record: MgrData finds it by this id, and refuses a save that holds the same
    /// id twice or one that the map table lacks.
    /// </summary>
    public int mapID;
    /// <summary>The weapon type that has a bonus here today.</summary>
    public int weaponType;
    /// <summary>The difficulty last chosen.</summary>
    public int currentStageLevel;

    // The RewardState of the chests for 10, 20 and 30 stars.
    public int stageEasyReward01;
    public int stageEasyReward02;
    public int stageEasyReward03;
    public int stageNormalReward01;
    public int stageNormalReward02;
    public int stageNormalReward03;
    public int stageHardReward01;
    public int stageHardReward02;
    public int stageHardReward03;

    /// <summary>
    /// Filled on construction, because StageFields reads into the existing entries by index and
    /// adds none.
    /// </summary>
    public readonly List<MapStageInfo> listStageInfo_Easy = NewStages();
    public readonly List<MapStageInfo> listStageInfo_Normal = NewStages();
    public readonly List<MapStageInfo> listStageInfo_Hard = NewStages();

    /// <summary>
    /// Any value other than Easy or Normal gives the hard list, while Chest throws for an unknown
    /// difficulty.
    /// </summary>
    public List<MapStageInfo> Stages(int difficulty) => difficulty switch
    {
        Easy => listStageInfo_Easy,
        Normal => listStageInfo_Normal,
        _ => listStageInfo_Hard,
    };

    /// <summary>The <see cref="RewardState"/> of a difficulty's chest 0, 1 or 2, to read or to set.</summary>
    public ref int Chest(int difficulty, int chest)
    {
        // Returns the field itself, not a copy, so assigning to Chest(Normal, 2) changes
        // stageNormalReward03. It is a switch statement because a switch expression can't return a
        // ref.
        switch (difficulty, chest)
        {
            case (Easy, 0): return ref stageEasyReward01;
            case (Easy, 1): return ref stageEasyReward02;
            case (Easy, 2): return ref stageEasyReward03;
            case (Normal, 0): return ref stageNormalReward01;
            case (Normal, 1): return ref stageNormalReward02;
            case (Normal, 2): return ref stageNormalReward03;
            case (Hard, 0): return ref stageHardReward01;
            case (Hard, 1): return ref stageHardReward02;
            case (Hard, 2): return ref stageHardReward03;
            default: throw new ArgumentOutOfRangeException(nameof(chest));
        }
    }

    /// <summary>Older saves lack the chests or the stages, but never only a part of either, so one key of them asks for all.</summary>
    internal static MapItemInfo Read(GroupReader entry)
    {
        var info = new MapItemInfo();
        info.MapFields(entry.Required);
        // The same method serves first to ask whether its keys exist and then to read them.
        // Without any, the chests stay at 0 and the difficulty at Easy.
        if (entry.HasAny(info.ChestFields))
            info.ChestFields(entry.Required);
        if (entry.HasAny(info.StageFields))
            info.StageFields(entry.Required);
        return info;
    }

    /// <summary>
    /// Writes all three groups, even for a record read from an older save, so the next load finds
    /// them complete.
    /// </summary>
    internal void Write(GroupWriter entry)
    {
        MapFields(entry);
        ChestFields(entry);
        StageFields(entry);
    }

    /// <summary>
    /// Creates a separate object for each stage; a single repeated one would make all ten share
    /// their stars.
    /// </summary>
    static List<MapStageInfo> NewStages() => [.. Enumerable.Range(0, StageCount).Select(_ => new MapStageInfo())];

    void MapFields(IGroupFields fields)
    {
        // The strings are the keys of existing saves, so they must stay as they are even if a
        // field is renamed.
        fields.Field("mapID", ref mapID);
        fields.Field("weaponType", ref weaponType, 0, WeaponTypes.Last);
    }

    void ChestFields(IGroupFields fields)
    {
        // The last difficulty is stored with the chests, so a save without them lacks it as well.
        fields.Field("currentStageLevel", ref currentStageLevel, Easy, Hard);
        fields.Field("stageEasyReward01", ref stageEasyReward01, RewardState.None, RewardState.Claimed);
        fields.Field("stageEasyReward02", ref stageEasyReward02, RewardState.None, RewardState.Claimed);
        fields.Field("stageEasyReward03", ref stageEasyReward03, RewardState.None, RewardState.Claimed);
        fields.Field("stageNormalReward01", ref stageNormalReward01, RewardState.None, RewardState.Claimed);
        fields.Field("stageNormalReward02", ref stageNormalReward02, RewardState.None, RewardState.Claimed);
        fields.Field("stageNormalReward03", ref stageNormalReward03, RewardState.None, RewardState.Claimed);
        fields.Field("stageHardReward01", ref stageHardReward01, RewardState.None, RewardState.Claimed);
        fields.Field("stageHardReward02", ref stageHardReward02, RewardState.None, RewardState.Claimed);
        fields.Field("stageHardReward03", ref stageHardReward03, RewardState.None, RewardState.Claimed);
    }

    void StageFields(IGroupFields fields)
    {
        // Stages count from 0 in the keys: the tenth easy stage is under listStageInfo_Easy_9_.
        for (var stage = 0; stage < StageCount; stage++)
        {
            listStageInfo_Easy[stage].Fields(fields.At($"listStageInfo_Easy_{stage}_"));
            listStageInfo_Normal[stage].Fields(fields.At($"listStageInfo_Normal_{stage}_"));
            listStageInfo_Hard[stage].Fields(fields.At($"listStageInfo_Hard_{stage}_"));
        }
    }
}
