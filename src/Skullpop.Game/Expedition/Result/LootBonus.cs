/*
 * Works out the final count of one looted item in up to three steps: the camp's finding level, a
 * survivor skill, and a general percentage. Apply picks the steps by the kind of item; trophies
 * skip them all, and other items outside the four basic resources get the percentage alone.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>What the camp's upgrades and the survivors add to a victory's loot. Every step is single precision and truncates.</summary>
public static class LootBonus
{
    /// <param name="withSkills">False where no survivor's skill counts, as on a dispatch.</param>
    public static int Apply(int itemId, int count, bool withSkills = true)
    {
        // Seven food at finding level 5 make 10.5, cut to 10; a skill value of 2 makes 12, and a
        // general rate of 50 percent makes 18.
        var world = World.Instance;
        var item = Items.ById(itemId);
        if (item == Items.Food)
            count = Found(count, world.levelFindFood) + (int)SkillValue(SkillKind.ExtraFood);
        else if (item == Items.Water)
            count = Found(count, world.levelFindWater) + (int)SkillValue(SkillKind.ExtraWater);
        else if (item == Items.Wood)
            count = Found(count, world.levelFindWood) + (int)SkillValue(SkillKind.ExtraMaterials);
        else if (item == Items.Parts)
            count = Salvaged(Found(count, world.levelFindParts), SkillValue(SkillKind.ExtraParts));

        var isTrophy = item == Items.BattleBook || item == Items.BronzeBadge || item == Items.SilverBadge || item == Items.GoldBadge;
        return isTrophy ? count : (int)Raised(count, world.GetAddResourceRate());

        // The value is a number of extra pieces for food, water and wood, but a fraction for
        // parts. A missing skill counts as 0.
        float SkillValue(SkillKind kind) => withSkills ? MgrSkill.Instance.Find(kind)?.value_01 ?? 0 : 0;
    }

    static int Found(int count, int findLevel) => (int)((findLevel * 0.1f + 1) * count);

    /// <summary>
    /// Both factors are applied before the cut: 10 parts at 50 percent and a skill rate of 0.5 give
    /// 15, then 22.5, so 22. The group's rate counts even when skills do not.
    /// </summary>
    static int Salvaged(int parts, float skillRate) => (int)(Raised(parts, World.Instance.groupInfo.GetAddPartsRate()) * (skillRate + 1));

    static float Raised(int count, float percent) => (percent * 0.01f + 1) * count;
}
