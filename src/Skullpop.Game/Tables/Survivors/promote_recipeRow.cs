namespace Skullpop.Game.Tables;

partial class promote_recipeRow
{
    /// <summary>The items that the promotion takes, without the empty places.</summary>
    public IReadOnlyList<(int ItemId, int Count)> Entries =>
    [
        .. new (int ItemId, int Count)[]
        {
            (_recipe_1_item, _recipe_1_count), (_recipe_2_item, _recipe_2_count), (_recipe_3_item, _recipe_3_count),
            (_recipe_4_item, _recipe_4_count), (_recipe_5_item, _recipe_5_count), (_recipe_6_item, _recipe_6_count),
        }.Where(entry => entry.ItemId != -1),
    ];
}
