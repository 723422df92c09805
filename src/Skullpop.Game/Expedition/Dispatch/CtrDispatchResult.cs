/*
 * Draws what a mission brings home and hands it over. SetData rolls experience, loot and
 * infections, but applies only the infections; the rest waits in exp and listSeletedItem until
 * ClickReward adds it and ends the mission. Before that, ads can double the loot or heal the
 * infected. Both requests share one connection check and one RewardAd, and adHeals tells them
 * apart.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Lobby;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>What a mission brought home. Only the claim closes it.</summary>
public sealed partial class CtrDispatchResult : Component, IHandlesBack
{
    const int FewRewards = 2;
    const int ManyRewards = 5;
    /// <summary>
    /// A roll below this gives five rewards instead of two, which is about one mission in five.
    /// </summary>
    const int ManyRewardsBelow = 200;
    const int CountRolls = 1000;
    const int RollLimit = 10000;
    const int EnoughSerum = 5;
    const float ExpPerMinute = 0.5f;

    /// <summary>
    /// Indexed by levelDifficulty - 1, so it covers levels 1 to 7; another level would throw.
    /// </summary>
    static readonly float[] BalanceByDifficulty = [0.8f, 1, 1.2f, 1.4f, 1.6f, 1.8f, 2];

    readonly List<MapRewardItemData> listItemData = [];
    readonly List<PlayerInfo> infected = [];
    DispatchItemInfo mission = new();
    float balanceValue = 1;
    bool adHeals;

    public List<MapRewardItemData> listSeletedItem { get; } = [];
    public int exp { get; private set; }

    public static void GetItem(int id, int count) => Items.ById(id)?.Add(count);

    /// <param name="enableFail">Whether the survivors may come back infected.</param>
    public void SetData(PanelDispatch_Item_Search item, bool enableFail)
    {
        var world = World.Instance;
        mission = item.Mission;
        btnHealPlayer.Interactable = btnRewardAd.Interactable = true;
        destination.Show(mission);
        SetRewardBalanceValue();
        // Uses the planned minutes, not the estimated ones: 120 minutes without a bonus give 60.
        // Each point of addRate_Exp adds one percent, and the fraction is cut off.
        exp = (int)(mission.originTimeDispatch * ExpPerMinute * (world.groupInfo.addRate_Exp * 0.01f + 1));
        GetRewardListItem(mission.Destination._reward_map_id);
        SetItemLoop();
        ShowRewards();

        infected.Clear();
        // Each survivor is rolled for separately, against a rate in ten-thousandths: 1500 means
        // about 15 percent. Ids that find no survivor are dropped before the roll.
        if (enableFail)
            infected.AddRange(mission.listPlayer.Select(world.GetPlayerInfoByUniqueID).OfType<PlayerInfo>()
                .Where(_ => Rng.Range(0, RollLimit) < mission.rateInfection));
        // Infections take effect and are saved before the claim, so a heal has to set them back
        // and save again.
        infected.ForEach(survivor => survivor.stateSerum = 1);
        ShowInfected();
        world.SaveData();
    }

    public void SetRewardBalanceValue() =>
        balanceValue = BalanceByDifficulty[mission.levelDifficulty - 1] + mission.Destination._difficult_add;

    public void GetRewardListItem(int mapID) => listItemData.ReplaceWith([.. LootRow.ForMap(mapID, false).Select(MapRewardItemData.From)]);

    /// <summary>
    /// Both ends of a range belong to it. A rate that falls in no range gives null, which ends the
    /// draw in SetItemLoop early.
    /// </summary>
    public MapRewardItemData? FindMapRewardItemData(int rate) => listItemData.Find(item => item.rate_min <= rate && rate <= item.rate_max);

    public void SetItemLoop()
    {
        // With more than five serums in stock, a drawn serum is thrown back and rolled again
        // without using up one of the rewards.
        var bSkipSerum = World.Instance.countSerum > EnoughSerum;
        var countReward = Rng.Range(1, CountRolls) < ManyRewardsBelow ? ManyRewards : FewRewards;
        listSeletedItem.Clear();
        while (listSeletedItem.Count < countReward && FindMapRewardItemData(Rng.Range(1, RollLimit)) is { } candidate)
        {
            if (bSkipSerum && candidate.item_id == Items.Serum.Id)
                continue;
            // Each draw gets an object of its own. If the same row came up twice and were shared,
            // the second count would overwrite the first and doubling would hit it twice.
            var reward = new MapRewardItemData();
            reward.CopyData(candidate);
            var found = LootBonus.Apply(reward.item_id, Rng.Range(reward.count_min, reward.count_max), withSkills: false);
            // Cut down to a whole number but at least 1: 3 found at a balance of 0.8 give 2, and 1
            // found still gives 1.
            reward.count = Math.Max(1, (int)(balanceValue * found));
            listSeletedItem.Add(reward);
        }
    }

    public void ClickReward()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // Experience and loot go in before EndMission, whose saves then store them along with the
        // mission's removal.
        World.Instance.AddExp(exp);
        foreach (var reward in listSeletedItem)
            GetItem(reward.item_id, reward.count);
        board.EndMission(mission);
        board._CtrCampTopbar.UpdateAll();
        Node.Hide();
    }

    public void ClickReward_Ad() => AskForAd(heals: false);

    public void ClickHeal_Ad()
    {
        btnHealPlayer.Interactable = false;
        AskForAd(heals: true);
    }

    public void CheckWifi_Success() => AdBroker.Instance?.ShowRewardedAd(this);

    /// <summary>
    /// Unlocks the button of the request that failed, which adHeals still remembers.
    /// </summary>
    public void CheckWifi_Fail() => (adHeals ? btnHealPlayer : btnRewardAd).Interactable = true;

    public void RewardAd()
    {
        World.Instance.groupInfo.AddCountAd();
        if (adHeals)
            SetHealPlayers();
        else
            SetDoubleReward();
    }

    public void SetDoubleReward()
    {
        btnRewardAd.Interactable = false;
        exp *= 2;
        // Only the pending counts change here; nothing reaches the player's stock before
        // ClickReward.
        listSeletedItem.ForEach(reward => reward.count *= 2);
        ShowRewards();
    }

    public void SetHealPlayers()
    {
        infected.ForEach(survivor => survivor.stateSerum = 0);
        infected.Clear();
        ShowInfected();
        World.Instance.SaveData();
    }

    // Leaving without the claim would draw the loot and the infections a second time.
    void IHandlesBack.OnBack() { }

    void AskForAd(bool heals)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        adHeals = heals;
        LobbyController.instance?.CheckWifi(this);
    }

    void ShowRewards()
    {
        textExp.Value = Numbers.N0(exp);
        // Widgets past the last reward get None and a count of 0, which clears what an earlier
        // mission left in them.
        foreach (var (i, widget) in rewardItems.Index())
        {
            var reward = listSeletedItem.ElementAtOrDefault(i);
            widget.SetItem(reward?.img_index ?? ResourceItem_Card.None);
            widget.SetCount(reward?.count ?? 0);
        }
        flourish.Play();
    }

    void ShowInfected()
    {
        (objEmpty.Shown, objDefault.Shown) = (infected.Count == 0, infected.Count > 0);
        foreach (var (i, card) in playerItems.Index())
        {
            card.Node.Parent?.Shown = i < infected.Count;
            if (i < infected.Count)
                card.SetPlayerData(infected[i]);
        }
    }
}
