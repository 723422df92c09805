namespace Skullpop.Game;

partial class PlayerInfo
{
    /// <summary>Null for an empty record. Older saves lack the id and the dispatch state.</summary>
    internal static PlayerInfo? ReadSurvivor(GroupReader entry)
    {
        var player = Read(entry, (record, fields) => record.ProgressFields(fields));
        if (player == null)
            return null;
        entry.Field("uniqueID", ref player.uniqueID);
        entry.Field("stateDispatch", ref player.stateDispatch);
        player.SetSkillList();
        return player;
    }

    /// <summary>Null for an empty record.</summary>
    internal static PlayerInfo? ReadCandidate(GroupReader entry) =>
        Read(entry, (record, fields) => fields.Field("stateBulletMode", ref record.stateBulletMode));

    internal void WriteSurvivor(GroupWriter entry)
    {
        entry.Put("uniqueID", uniqueID);
        KindFields(entry);
        ProgressFields(entry);
        entry.Put("stateDispatch", stateDispatch);
        RolledFields(entry);
    }

    internal void WriteCandidate(GroupWriter entry)
    {
        KindFields(entry);
        entry.Put("stateBulletMode", stateBulletMode);
        RolledFields(entry);
    }

    static PlayerInfo? Read(GroupReader entry, Action<PlayerInfo, IGroupFields> ownFields)
    {
        var required = entry.Required;
        if (required.Int("playerID", None, character.Instance.Rows.Count - 1) == None)
            return null;
        var player = new PlayerInfo();
        player.KindFields(required);
        ownFields(player, required);
        player.RolledFields(required);
        player.playerWeaponType = player.Character._weapon_type;
        return player;
    }

    void KindFields(IGroupFields fields)
    {
        fields.Field("playerID", ref playerID);
        fields.Field("playerTier", ref playerTier);
        fields.Field("playerGrade", ref playerGrade);
    }

    void ProgressFields(IGroupFields fields)
    {
        fields.Field("playerLevel", ref playerLevel);
        fields.Field("playerWeaponLevel", ref playerWeaponLevel);
        fields.Field("playerItemSlot01", ref playerItemSlot01);
        fields.Field("playerItemSlot02", ref playerItemSlot02);
        fields.Field("playerItemSlot03", ref playerItemSlot03);
        fields.Field("stateSerum", ref stateSerum);
    }

    void RolledFields(IGroupFields fields)
    {
        fields.Field("wasteFood", ref wasteFood);
        fields.Field("wasteWater", ref wasteWater);
        fields.Field("weaponDamage", ref weaponDamage);
        fields.Field("skullpopDamage", ref skullpopDamage);
        fields.Field("attackRange", ref attackRange);
        fields.Field("attackDelay", ref attackDelay);
        fields.Field("reload", ref reload);
        fields.Field("moveSpeed", ref moveSpeed);
        fields.Field("moaClick", ref moaClick);
        fields.Field("moaPress", ref moaPress);
        fields.Field("penetrationRate", ref penetrationRate);
        fields.Field("magazine", ref magazine);
        fields.Field("burstNum", ref burstNum);
    }
}
