namespace Skullpop.Game;

/// <summary>Six sockets, filled from the first with the kinds of reward that a list names for a map.</summary>
public abstract class RewardRow : Component
{
    const int Sockets = 6;

    readonly IReadOnlyDictionary<int, MapDetail_RewardItem[]> kindsByMap;
    readonly Amount[] rewardItems = [.. Enumerable.Range(0, Sockets).Select(_ => Kit.ItemTile(Icon.Help, size: 56))];

    protected RewardRow(IReadOnlyDictionary<int, MapDetail_RewardItem[]> kindsByMap)
    {
        this.kindsByMap = kindsByMap;
        Node.Named("Rewards").AsRow(rewardItems).Gap(4);
    }

    public void SetData(int mapID)
    {
        var kinds = kindsByMap.GetValueOrDefault(mapID, []);
        for (var i = 0; i < Sockets; i++)
            rewardItems[i].Picture.Sprite = i < kinds.Length ? Sprite.Get(Icon.Item((int)kinds[i])) : null;
    }
}
