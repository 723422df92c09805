/*
 * Looks up the recipe for a survivor's tier, grade and weapon type and spreads it over a fixed row
 * of entries. SetPlayerData must run before DeleteItems, which spends what the entries then hold.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The items that a survivor's next promotion takes.</summary>
public sealed class CampMgr_SurvivorUpgrade_Resource : Component
{
    const int MostEntries = 6;

    readonly CampMgr_SurvivorUpgrade_Resource_Item[] items =
        [.. Enumerable.Range(0, MostEntries).Select(_ => new CampMgr_SurvivorUpgrade_Resource_Item().Grow())];

    public CampMgr_SurvivorUpgrade_Resource() => Node.Named("Recipe").AsRow(items).Gap(10);

    /// <summary>Whether every item was in stock when the recipe was last shown.</summary>
    public bool bEnableUpgrade { get; private set; }

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        var recipe = GetRecipeData(playerInfo.playerTier, playerInfo.playerGrade, playerInfo.playerWeaponType);
        foreach (var (i, item) in items.Index())
        {
            var (id, count) = i < recipe.Count ? recipe[i] : (PlayerInfo.None, 0);
            item.SetData(id, count);
        }
        // Blank entries do not count as in stock, so three of four items owned gives 3 against 4
        // and false. An empty or missing recipe gives 0 against 0 and counts as met.
        bEnableUpgrade = items.Count(item => item.bExistItem) == recipe.Count;
    }

    public void DeleteItems()
    {
        foreach (var item in items)
            item.DeleteItem();
    }

    static IReadOnlyList<(int ItemId, int Count)> GetRecipeData(int tier, int grade, int weaponType) =>
        MgrData.Instance.GetPlayerUpradeRecipe(tier, grade, weaponType)?.Entries ?? [];
}
