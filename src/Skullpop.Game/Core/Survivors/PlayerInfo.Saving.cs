/*
 * Converts survivors and recruitment candidates to and from their records in a save. KindFields,
 * ProgressFields and RolledFields each name a set of fields with their permitted ranges, and serve
 * both directions because they work on IGroupFields with refs. Survivors use all three sets,
 * candidates only the first and last. Read does the shared part of loading, and its two callers
 * supply the fields that differ. Weapon type and skills are not stored but rebuilt from the
 * tables.
 */
using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

partial class PlayerInfo
{
    // Wider than anything that can be rolled or trained, and narrow enough for every rule to work with.
    const int MaxStoredLevel = 1800;
    const int MaxStatistic = 1000;
    const float MinStatistic = 0.01f;

    /// <summary>Null for an empty record. Older saves lack the id and the dispatch state.</summary>
    internal static PlayerInfo? ReadSurvivor(GroupReader entry)
    {
        var player = Read(entry, (record, fields) => record.ProgressFields(fields));
        if (player == null)
            return null;
        // These two are read through the entry itself, not through Required, so a save without
        // them still loads. The id then stays None, which GiveMissingUniqueIds replaces.
        entry.Field("uniqueID", ref player.uniqueID);
        entry.Field("stateDispatch", ref player.stateDispatch, 0, 1);
        player.EmptyUnknownSlots();
        // Needs the kind and grade that Read has just filled in, as they select the skill rows and
        // values.
        player.SetSkillList();
        return player;
    }

    /// <summary>Null for an empty record.</summary>
    internal static PlayerInfo? ReadCandidate(GroupReader entry) =>
        Read(entry, (record, fields) => fields.Field("stateBulletMode", ref record.stateBulletMode, 0, 1));

    internal void WriteSurvivor(GroupWriter entry)
    {
        entry.Put("uniqueID", uniqueID);
        KindFields(entry);
        ProgressFields(entry);
        entry.Put("stateDispatch", stateDispatch);
        RolledFields(entry);
    }

    /// <summary>
    /// Levels, item slots, wound and dispatch state are left out, so a loaded candidate has the
    /// defaults of a new PlayerInfo: level 1 and empty slots.
    /// </summary>
    internal void WriteCandidate(GroupWriter entry)
    {
        KindFields(entry);
        entry.Put("stateBulletMode", stateBulletMode);
        RolledFields(entry);
    }

    static PlayerInfo? Read(GroupReader entry, Action<PlayerInfo, IGroupFields> ownFields)
    {
        var required = entry.Required;
        // The range starts at None so that an empty record passes and ends here. The upper bound
        // keeps the id within the character table, which Character indexes directly further down.
        if (required.Int("playerID", None, character.Instance.Rows.Count - 1) == None)
            return null;
        var player = new PlayerInfo();
        player.KindFields(required);
        ownFields(player, required);
        player.RolledFields(required);
        player.playerWeaponType = player.Character._weapon_type;
        return player;
    }

    /// <summary>
    /// The slots are stored without a range, so a number that matches no item is turned into an
    /// empty slot here.
    /// </summary>
    void EmptyUnknownSlots()
    {
        playerItemSlot01 = Known(playerItemSlot01);
        playerItemSlot02 = Known(playerItemSlot02);
        playerItemSlot03 = Known(playerItemSlot03);

        static int Known(int slot) => Items.InSlot(slot) == null ? None : slot;
    }

    void KindFields(IGroupFields fields)
    {
        // No range is given because Read has already checked the id against the character table.
        fields.Field("playerID", ref playerID);
        fields.Field("playerTier", ref playerTier, 1, TopTier);
        fields.Field("playerGrade", ref playerGrade, Constants.INDEX_ROOKIE, Constants.INDEX_LEGEND);
    }

    void ProgressFields(IGroupFields fields)
    {
        fields.Field("playerLevel", ref playerLevel, 1, MaxStoredLevel);
        fields.Field("playerWeaponLevel", ref playerWeaponLevel, 1, MaxStoredLevel);
        fields.Field("playerItemSlot01", ref playerItemSlot01);
        fields.Field("playerItemSlot02", ref playerItemSlot02);
        fields.Field("playerItemSlot03", ref playerItemSlot03);
        fields.Field("stateSerum", ref stateSerum, 0, 1);
    }

    void RolledFields(IGroupFields fields)
    {
        // Zero is allowed for food and water, since GetWasteRangeValue gives 0 for an empty range;
        // DailyUse still charges at least 1.
        fields.Field("wasteFood", ref wasteFood, 0, MaxStatistic);
        fields.Field("wasteWater", ref wasteWater, 0, MaxStatistic);
        // Damage, range, delay, reload and speed must stay above zero, whereas spread, penetration
        // and burst count may be zero. A magazine holds at least one round.
        fields.Field("weaponDamage", ref weaponDamage, MinStatistic, MaxStatistic);
        fields.Field("skullpopDamage", ref skullpopDamage, MinStatistic, MaxStatistic);
        fields.Field("attackRange", ref attackRange, MinStatistic, MaxStatistic);
        fields.Field("attackDelay", ref attackDelay, MinStatistic, MaxStatistic);
        fields.Field("reload", ref reload, MinStatistic, MaxStatistic);
        fields.Field("moveSpeed", ref moveSpeed, MinStatistic, MaxStatistic);
        fields.Field("moaClick", ref moaClick, 0, MaxStatistic);
        fields.Field("moaPress", ref moaPress, 0, MaxStatistic);
        fields.Field("penetrationRate", ref penetrationRate, 0, MaxStatistic);
        fields.Field("magazine", ref magazine, 1, MaxStatistic);
        fields.Field("burstNum", ref burstNum, 0, MaxStatistic);
    }
}
