namespace Skullpop.Game;

partial class World
{
    /// <summary>Only the level-up panel pays the reward, so a panel that is still due has to survive a restart.</summary>
    const string PendingLevelUpKey = "PendingLevelUp";

    internal SaveGroup Group => new(SaveGroups.WorldKey, Write, Read);

    public void SaveData()
    {
        if (!bStart || !bLoadData || bInitSaveData)
            return;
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
        bLoadData = true;
        if (loaded)
            bLevelUp = BoolPrefs.GetBool(PendingLevelUpKey);
        else
            SaveData();
    }

    /// <summary>Loads another game over this one.</summary>
    internal void ReloadData()
    {
        bLevelUp = false;
        BoolPrefs.SetBool(PendingLevelUpKey, false);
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
        Fields(reader.DryRun);
        var roster = reader.List("listPlayer", PlayerInfo.ReadSurvivor);
        var candidates = reader.List("listSearchPlayer", PlayerInfo.ReadCandidate);
        return () =>
        {
            Fields(reader);
            if (roster != null)
                listPlayer.ReplaceWith(roster.OfType<PlayerInfo>());
            if (candidates != null)
                listSearchPlayer.ReplaceWith(candidates.OfType<PlayerInfo>());
            ResetPlayerList();
            GiveMissingUniqueIds();
        };
    }

    void Fields(IGroupFields fields)
    {
        fields.Field("countDay", ref countDay);
        groupInfo.Fields(fields.At("groupInfo."));
        arcadeInfo.Fields(fields.At("arcadeInfo."));
        fields.Field("indexPlayer", ref indexPlayer);
        fields.Field("totalCountPlayerSlot", ref totalCountPlayerSlot);
        fields.Field("indexFavoriteWeapon", ref indexFavoriteWeapon);

        fields.Field("countBullet", ref countBullet);
        fields.Field("exp", ref exp);
        fields.Field("pointVip", ref pointVip);
        fields.Field("countCap", ref countCap);
        fields.Field("countFood", ref countFood);
        fields.Field("countWater", ref countWater);
        fields.Field("countWood", ref countWood);
        fields.Field("countFuel", ref countFuel);
        fields.Field("countParts", ref countParts);
        fields.Field("countSerum", ref countSerum);
        fields.Field("countFence", ref countFence);
        fields.Field("countArmor", ref countArmor);
        fields.Field("countBomb", ref countBomb);
        fields.Field("countKnife", ref countKnife);
        fields.Field("countCan", ref countCan);
        fields.Field("countGrip", ref countGrip);
        fields.Field("countMagazine", ref countMagazine);
        fields.Field("countScope", ref countScope);
        fields.Field("countCompensator", ref countCompensator);
        fields.Field("countBattleBook", ref countBattleBook);
        fields.Field("countUpgradeItem01", ref countUpgradeItem01);
        fields.Field("countUpgradeItem02", ref countUpgradeItem02);
        fields.Field("countUpgradeItem03", ref countUpgradeItem03);

        fields.Field("levelFoodInven", ref levelFoodInven);
        fields.Field("levelWaterInven", ref levelWaterInven);
        fields.Field("levelDefenceWall", ref levelDefenceWall);
        fields.Field("levelFence", ref levelFence);
        fields.Field("levelWell", ref levelWell);
        fields.Field("levelFarm", ref levelFarm);
        fields.Field("levelArmor", ref levelArmor);
        fields.Field("levelBomb", ref levelBomb);
        fields.Field("levelKnife", ref levelKnife);
        fields.Field("levelCan", ref levelCan);
        fields.Field("levelGrip", ref levelGrip);
        fields.Field("levelMagazine", ref levelMagazine);
        fields.Field("levelScope", ref levelScope);
        fields.Field("levelCompensator", ref levelCompensator);
        fields.Field("levelBestWeapon", ref levelBestWeapon);
        fields.Field("levelBrain", ref levelBrain);
        fields.Field("levelCar", ref levelCar);
        fields.Field("levelFindFood", ref levelFindFood);
        fields.Field("levelFindWater", ref levelFindWater);
        fields.Field("levelFindWood", ref levelFindWood);
        fields.Field("levelFindParts", ref levelFindParts);
    }
}
