/*
 * Holds the group's progress and works out bonuses from the survivors in World's roster. World
 * owns the one instance it uses and passes it through Fields, which both saves and loads it. The
 * AddCount methods raise a lifetime counter and report the new total to MgrMission, while World's
 * battle code raises the kill, skullpop and bullet counters itself. The roster sums are computed
 * afresh on each call.
 */
namespace Skullpop.Game.Core;

/// <summary>The group as a whole: its name, its level and the lifetime counters that missions follow.</summary>
public sealed class PlayerGroupInfo
{
    public const string NoName = "None";

    public string groupName = NoName;
    public int level = 1;
    /// <summary>Days needed for the next level.</summary>
    public int totalCount_Nextlevel = 1;
    /// <summary>Days counted toward the next level.</summary>
    public int count_Nextlevel = 1;
    /// <summary>Experience bonus, in percent.</summary>
    public int addRate_Exp;
    /// <summary>Parts bonus in percent, as of the last <see cref="GetAddPartsRate"/>.</summary>
    public int addRate_Part;
    public int maximumDay = 1;
    public int totalCount_Day = 1;
    /// <summary>
    /// Raised by World.SetKillEnermy once a battle is over. During the battle, CurrentKillEnermy
    /// reports this total plus the running count without storing it: 100 here and 7 so far are
    /// reported as 107.
    /// </summary>
    public int totalCount_Kill;
    public int totalCount_SkullPop;
    public int totalCount_SavePlayer;
    public int totalCount_GameOver;
    /// <summary>
    /// Counts only bullets that were paid for, since World.RemoveSpeicalBullet returns before the
    /// increment while the bullet buff is on.
    /// </summary>
    public int totalCount_UseBullet;
    public int totalCount_UseBattleItem;
    public int totalCount_UpgradePlayer;
    public int totalCount_PlayArcadeMode;
    public int totalCount_PlayHellMode;
    public int totalCount_Ad;
    public int totalCount_UseSerum;
    public int totalCount_ExilePlayer;
    public int totalCount_PlayerSearch;
    public int arcadeBestScore;

    /// <summary>
    /// Looked up on each use, not in a constructor: World creates this object in a field
    /// initialiser, before Singleton has registered the instance, so asking for World.Instance then
    /// would start creating another World.
    /// </summary>
    static List<PlayerInfo> Roster => World.Instance.listPlayer;

    public int GetAddPartsRate()
    {
        // One hero and two legends give 100 + 2 * 300 = 700, which is then cut to
        // MAX_ADD_PARTS_RATE. Other grades add nothing, and an empty roster gives 0. The copy in
        // addRate_Part goes stale when the roster changes, until the next call.
        var rate = Roster.Sum(player => player.playerGrade switch
        {
            Constants.INDEX_HERO => 100,
            Constants.INDEX_MASTER => 200,
            Constants.INDEX_LEGEND => 300,
            _ => 0,
        });
        return addRate_Part = Math.Min(rate, Constants.MAX_ADD_PARTS_RATE);
    }

    /// <summary>Survivor levels gained across the roster.</summary>
    public int GetTotalPlayerLevel() => Roster.Aggregate(0, (sum, player) => sum + player.playerLevel - 1);

    /// <summary>Weapon levels gained across the roster.</summary>
    public int GetTotalWeaponLevel() => Roster.Aggregate(0, (sum, player) => sum + player.playerWeaponLevel - 1);

    public float GetAddDamageRate() => Roster.Aggregate(0f, (sum, player) => sum + player.GetAddDmgRate());

    /// <summary>
    /// The increment comes before the call, so the mission receives the lifetime total with this
    /// event included, not a step of 1.
    /// </summary>
    public void AddCountAd() => MgrMission.Instance.UpdateMissionData(MissionId.Ads, ++totalCount_Ad);

    public void AddCountUseSerum() => MgrMission.Instance.UpdateMissionData(MissionId.Serums, ++totalCount_UseSerum);

    public void AddCountExilePlayer() => MgrMission.Instance.UpdateMissionData(MissionId.Exiles, ++totalCount_ExilePlayer);

    public void AddCountPlayHellMode() => MgrMission.Instance.UpdateMissionData(MissionId.BossMaps, ++totalCount_PlayHellMode);

    public void AddCountPlayerSearch() => MgrMission.Instance.UpdateMissionData(MissionId.Recruits, ++totalCount_PlayerSearch);

    /// <summary>
    /// The strings are the stored keys, so renaming one loses the value saved under it.
    /// totalCount_Nextlevel and addRate_Part are not listed and therefore have to be worked out
    /// again after a load.
    /// </summary>
    internal void Fields(IGroupFields fields)
    {
        fields.Field("groupName", ref groupName);
        fields.Field("level", ref level, 0, Constants.MAX_LEVEL_GROUP);
        fields.Field("count_Nextlevel", ref count_Nextlevel, 0, Constants.NUMBER_INFINITY);
        // World.GetAddExp multiplies the kills by 0.01 * addRate_Exp + 1, so a value of 50 turns
        // 40 kills into 60 experience before the other bonuses.
        fields.Field("addRate_Exp", ref addRate_Exp, 0, Constants.MAX_ADD_EXP_RATE);
        fields.Field("maximumDay", ref maximumDay, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_Day", ref totalCount_Day, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_Kill", ref totalCount_Kill, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_SkullPop", ref totalCount_SkullPop, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_SavePlayer", ref totalCount_SavePlayer, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_GameOver", ref totalCount_GameOver, 0, Constants.NUMBER_INFINITY);
        fields.Field("arcadeBestScore", ref arcadeBestScore, min: 0);
        fields.Field("totalCount_UseBullet", ref totalCount_UseBullet, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_UseBattleItem", ref totalCount_UseBattleItem, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_UpgradePlayer", ref totalCount_UpgradePlayer, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_PlayArcadeMode", ref totalCount_PlayArcadeMode, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_PlayHellMode", ref totalCount_PlayHellMode, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_Ad", ref totalCount_Ad, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_UseSerum", ref totalCount_UseSerum, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_ExilePlayer", ref totalCount_ExilePlayer, 0, Constants.NUMBER_INFINITY);
        fields.Field("totalCount_PlayerSearch", ref totalCount_PlayerSearch, 0, Constants.NUMBER_INFINITY);
    }
}
