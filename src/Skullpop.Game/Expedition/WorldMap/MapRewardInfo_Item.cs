using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>One socket of a row of reward icons.</summary>
public class MapRewardInfo_Item : Component
{
    public const int Empty = -1;

    readonly Amount tile = Kit.ItemTile(Icon.Help, size: 56);

    public MapRewardInfo_Item() => Node.AsStack(tile);

    protected Picture imgItem => tile.Picture;

    /// <param name="id">A <see cref="MapDetail_RewardItem"/> value, or <see cref="Empty"/>: a socket with nothing to show is left
    /// out, and the row closes up over it.</param>
    public virtual void SetItem(int id)
    {
        imgItem.Sprite = id == Empty ? null : Sprite.Get(Icon.Item(id));
        Node.Shown = id != Empty;
    }
}
