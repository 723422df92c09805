using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>Six sockets, filled from the first with the kinds of reward that a list names for a map.</summary>
public abstract class RewardRow<TSocket> : Component where TSocket : MapRewardInfo_Item, new()
{
    const int Sockets = 6;

    readonly IReadOnlyDictionary<int, MapDetail_RewardItem[]> kindsByMap;
    readonly TSocket[] rewardItems = [.. Enumerable.Range(0, Sockets).Select(_ => new TSocket())];

    protected RewardRow(IReadOnlyDictionary<int, MapDetail_RewardItem[]> kindsByMap)
    {
        this.kindsByMap = kindsByMap;
        Node.Named("Rewards").AsRow(rewardItems).Gap(4);
    }

    public void SetData(int mapID)
    {
        var kinds = kindsByMap.GetValueOrDefault(mapID, []);
        for (var i = 0; i < Sockets; i++)
            rewardItems[i].SetItem(i < kinds.Length ? (int)kinds[i] : MapRewardInfo_Item.Empty);
    }
}
