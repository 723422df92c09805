/*
 * Saves and loads the player's game as one group, with the pending level-up flag stored beside it.
 * Write and Read both go through Fields, so one list of keys and bounds serves both directions;
 * the two survivor lists are handled separately. Read prepares its data first and returns an
 * action that puts it into the live game. The flags bStart, bLoadData and bInitSaveData decide
 * whether a save or load may run, and LoadData has to come before any save.
 */
namespace Skullpop.Game.Core;

partial class World
{
    /// <summary>Only the level-up panel pays the reward, so a panel that is still due has to survive a restart.</summary>
    const string PendingLevelUpKey = "PendingLevelUp";

    /// <summary>Gifts can lift an upgrade past the store's top level, so this only keeps the sums from overflowing.</summary>
    const int MaxUpgradeLevel = 9999;

    internal SaveGroup Group => new(SaveGroups.WorldKey, Write, Read);

    public void SaveData()
    {
        // Until bLoadData is set, a save would put the starting values over the stored game. After
        // the full reset, bInitSaveData keeps the old game from being written back.
        if (!bStart || !bLoadData || bInitSaveData)
            return;
        // Has to come before the write, so that the ids given out here are part of the same save.
        GiveMissingUniqueIds();
        Group.Save();
        BoolPrefs.SetBool(PendingLevelUpKey, bLevelUp);
    }

    /// <summary>Loads the stored game, once in a run.</summary>
    public void LoadData()
    {
        if (!bStart || bLoadData)
            return;
        var loaded = Group.TryLoad();
        // Set whether or not a game was found, and before the branch below, because SaveData
        // returns at once while it is false and a new game's first save would be skipped.
        bLoadData = true;
        if (loaded)
            bLevelUp = BoolPrefs.GetBool(PendingLevelUpKey);
        else
            SaveData();
    }

    /// <summary>Loads another game over this one.</summary>
    internal void ReloadData()
    {
        // The flag belongs to the game being replaced. It is cleared in the store as well, since
        // LoadData would otherwise read the old value back.
        bLevelUp = false;
        BoolPrefs.SetBool(PendingLevelUpKey, false);
        // LoadData returns early unless bStart is true and bLoadData is false, so both are set for
        // it here.
        bStart = true;
        bLoadData = false;
        LoadData();
    }

    void Write(GroupWriter writer)
    {
        Fields(writer);
        writer.List("listPlayer", listPlayer, (player, entry) => player.WriteSurvivor(entry));
        writer.List("listSearchPlayer", listSearchPlayer, (candidate, entry) => candidate.WriteCandidate(entry));
    }

    Action Read(GroupReader reader)
    {
        // Fields takes references to the live members, so the pass that assigns them waits for the
        // returned action. This one goes over the same keys beforehand.
        Fields(reader.DryRun);
        var roster = reader.List("listPlayer", PlayerInfo.ReadSurvivor);
        var candidates = reader.List("listSearchPlayer", PlayerInfo.ReadCandidate);
        return () =>
        {
            // Comes before the slot count is raised below. With 3 slots stored and 5 survivors,
            // the count becomes 5 if MAX_SLOT_SURVIVOR allows it; loading the fields later would
            // put the 3 back.
            Fields(reader);
            // Null leaves the current roster as it is, while an empty list clears it. Entries that
            // read as null are dropped.
            if (roster != null)
                listPlayer.ReplaceWith(roster.OfType<PlayerInfo>());
            if (candidates != null)
                listSearchPlayer.ReplaceWith(candidates.OfType<PlayerInfo>());
            ResetPlayerList();
            // A survivor always has a slot to stand in, whatever the stored count says.
            totalCountPlayerSlot = Math.Max(totalCountPlayerSlot, Math.Min(listPlayer.Count, Constants.MAX_SLOT_SURVIVOR));
            // Goes first so that survivors who lose a repeated id get a new one from the next
            // call.
            ForgetRepeatedUniqueIds();
            GiveMissingUniqueIds();
        };
    }

    void Fields(IGroupFields fields)
    {
        fields.Field("countDay", ref countDay, 1, Constants.NUMBER_INFINITY);
        // The prefixes keep the keys of the two nested objects apart from each other and from
        // World's own.
        groupInfo.Fields(fields.At("groupInfo."));
        arcadeInfo.Fields(fields.At("arcadeInfo."));
        // Has no upper bound here, as the roster's length is not considered; InitData later passes
        // the index to SetPlayerInfo.
        fields.Field("indexPlayer", ref indexPlayer, min: 0);
        fields.Field("totalCountPlayerSlot", ref totalCountPlayerSlot, Constants.DEFAULT_SLOT_COUNT, Constants.MAX_SLOT_SURVIVOR);
        fields.Field("indexFavoriteWeapon", ref indexFavoriteWeapon, WeaponTypes.None, WeaponTypes.Last);

        fields.Field("countBullet", ref countBullet, min: 0);
        fields.Field("exp", ref exp, min: 0);
        fields.Field("pointVip", ref pointVip, 0, Constants.NUMBER_INFINITY);
        fields.Field("countCap", ref countCap, min: 0);
        // A camp that fell to thirst can owe food.
        fields.Field("countFood", ref countFood, min: -Constants.NUMBER_INFINITY);
        fields.Field("countWater", ref countWater, min: 0);
        fields.Field("countWood", ref countWood, min: 0);
        fields.Field("countFuel", ref countFuel, min: 0);
        fields.Field("countParts", ref countParts, min: 0);
        fields.Field("countSerum", ref countSerum, min: 0);
        fields.Field("countFence", ref countFence, min: 0);
        fields.Field("countArmor", ref countArmor, min: 0);
        fields.Field("countBomb", ref countBomb, min: 0);
        fields.Field("countKnife", ref countKnife, min: 0);
        fields.Field("countCan", ref countCan, min: 0);
        fields.Field("countGrip", ref countGrip, min: 0);
        fields.Field("countMagazine", ref countMagazine, min: 0);
        fields.Field("countScope", ref countScope, min: 0);
        fields.Field("countCompensator", ref countCompensator, min: 0);
        fields.Field("countBattleBook", ref countBattleBook, 0, MaxUpgradeLevel);
        fields.Field("countUpgradeItem01", ref countUpgradeItem01, min: 0);
        fields.Field("countUpgradeItem02", ref countUpgradeItem02, min: 0);
        fields.Field("countUpgradeItem03", ref countUpgradeItem03, min: 0);

        // The capacities totalCountFood and totalCountWater are not stored. StartUp calls InitData
        // after loading to bring such derived values up to date.
        fields.Field("levelFoodInven", ref levelFoodInven, 0, Constants.MAX_LEVEL_FOODINVEN);
        fields.Field("levelWaterInven", ref levelWaterInven, 0, Constants.MAX_LEVEL_WATERINVEN);
        fields.Field("levelDefenceWall", ref levelDefenceWall, 0, Constants.MAX_LEVEL_WALL);
        fields.Field("levelFence", ref levelFence, 0, Constants.MAX_LEVEL_FENCE);
        fields.Field("levelWell", ref levelWell, 0, Constants.MAX_LEVEL_WELL);
        fields.Field("levelFarm", ref levelFarm, 0, Constants.MAX_LEVEL_FARM);
        fields.Field("levelArmor", ref levelArmor, 0, MaxUpgradeLevel);
        fields.Field("levelBomb", ref levelBomb, 0, MaxUpgradeLevel);
        fields.Field("levelKnife", ref levelKnife, 0, MaxUpgradeLevel);
        fields.Field("levelCan", ref levelCan, 0, MaxUpgradeLevel);
        fields.Field("levelGrip", ref levelGrip, 0, MaxUpgradeLevel);
        fields.Field("levelMagazine", ref levelMagazine, 0, MaxUpgradeLevel);
        fields.Field("levelScope", ref levelScope, 0, MaxUpgradeLevel);
        fields.Field("levelCompensator", ref levelCompensator, 0, MaxUpgradeLevel);
        fields.Field("levelBestWeapon", ref levelBestWeapon, 0, MaxUpgradeLevel);
        fields.Field("levelBrain", ref levelBrain, 0, MaxUpgradeLevel);
        // GetAddResourceRate multiplies this by 20, so even the highest level gives 9999 * 20 =
        // 199,980, far inside the range of an int.
        fields.Field("levelCar", ref levelCar, 0, MaxUpgradeLevel);
        fields.Field("levelFindFood", ref levelFindFood, 0, MaxUpgradeLevel);
        fields.Field("levelFindWater", ref levelFindWater, 0, MaxUpgradeLevel);
        fields.Field("levelFindWood", ref levelFindWood, 0, MaxUpgradeLevel);
        fields.Field("levelFindParts", ref levelFindParts, 0, MaxUpgradeLevel);
    }
}
