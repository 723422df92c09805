using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

partial class MgrData
{
    const int UniqueIdSpread = 100;
    static readonly DateTime UniqueIdEpoch = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>A survivor id that nobody on the roster has. Never negative: it wraps when the seconds outgrow 31 bits.</summary>
    public static int GetUniqueID()
    {
        var seconds = (long)Math.Round((Clock.UtcNow - UniqueIdEpoch).TotalSeconds);
        var id = Wrap(seconds + Rng.Range(0, UniqueIdSpread));
        while (World.Instance.GetPlayerInfoByUniqueID(id) != null)
            id = Wrap(id + 1L);
        return id;

        static int Wrap(long value) => (int)(value & int.MaxValue);
    }

    /// <summary>The recipe that promotes a survivor from the given grade; null at the top grade.</summary>
    public promote_recipeRow? GetPlayerUpradeRecipe(int playerTier, int playerGrade, int weaponType) =>
        promote_recipe.Instance.Rows.FirstOrDefault(row =>
            row._char_tier == playerTier && row._promote_grade == playerGrade && row._weapon_type == weaponType);
}
