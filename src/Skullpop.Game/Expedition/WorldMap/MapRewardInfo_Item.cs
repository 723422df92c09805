namespace Skullpop.Game;

/// <summary>One socket of a row of reward icons.</summary>
public class MapRewardInfo_Item : Component
{
    public const int Empty = -1;

    readonly Amount tile = Kit.ItemTile(Icon.Help, size: 56);

    public MapRewardInfo_Item() => Node.AsStack(tile);

    protected Picture imgItem => tile.Picture;

    /// <param name="id">A <see cref="MapDetail_RewardItem"/> value, or <see cref="Empty"/>.</param>
    public virtual void SetItem(int id)
    {
        imgItem.Sprite = id == Empty ? null : Sprite.Get(Icon.Item(id));
        Node.Alpha = id == Empty ? 0.4f : 1;
    }
}
