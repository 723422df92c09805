/*
 * Decides which badges are lit by comparing the game's state with simple conditions: a price that
 * can be paid, a daily flag not yet set, a reward to claim. One second after the start all the
 * checks run once; afterwards a badge changes only when its check is called again. The side menu's
 * checks share bEnable_Hidden, which Check_HiddenMenu clears, lets the entries raise through
 * LightEntry, and then reads for the menu's own badge. The promotion check shares the two recipe
 * lists, which GetRecipeData overwrites on each lookup.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The lobby's badges. It makes them, the screens place them on their buttons, and each check works some out afresh.</summary>
public sealed class MgrNewItems : Component, ICampBadges
{
    const float FirstCheckDelay = 1;

    /// <summary>What a promotion recipe can ask for: the battle items and the three badges.</summary>
    static readonly Item[] RecipeItems = [.. Items.BattleItems, Items.BronzeBadge, Items.SilverBadge, Items.GoldBadge];

    public readonly Node objSearchPlayer = Dot();
    public readonly Node objHidden = Dot();
    public readonly Node objHidden_Mission = Dot();
    public readonly Node objHidden_Giftbox = Dot();
    public readonly Node objHidden_Spin = Dot();
    public readonly Node objHidden_Setting = Dot();
    public readonly Node objHidden_Setting_Save = Dot();
    public readonly Node objStore_Upgrade = Dot();
    public readonly Node objBottom_Player = Dot();
    public readonly Node objBottom_Store = Dot();
    public readonly Node objBottom_Friend = Dot();
    public readonly Node objBottom_BookList = Dot();
    public readonly Node objBottom_Dispatch = Dot();
    public readonly Node objBottom_Arcade = Dot();

    // The recipe that GetRecipeData last looked up.
    public readonly List<int> listRecipeItemID = [];
    /// <summary>
    /// Runs parallel to listRecipeItemID: position i in both lists describes one ingredient, so
    /// they must be filled together and in the same order.
    /// </summary>
    public readonly List<int> listRecipeItemCount = [];

    /// <summary>
    /// Setting this changes no badge by itself; objHidden follows at the next Check_HiddenMenu,
    /// which keeps it dark while the menu is open.
    /// </summary>
    public bool bIsOpenHiddenMenu;

    /// <summary>A gift was sent that the postbox's list does not hold yet.</summary>
    public bool bForceGiftBox;

    /// <summary>
    /// Made in the order of Building.All but read by building.Index in BadgeOf, so the two orders
    /// have to agree.
    /// </summary>
    readonly Node[] buildings = [.. Building.All.Select(_ => Kit.Image(Icon.Upgrade, 32).Named("Badge").Hidden().Node)];

    public static MgrNewItems? Instance => Instances.Get<MgrNewItems>();

    /// <summary>One of the side menu's entries has its badge lit.</summary>
    public bool bEnable_Hidden { get; private set; }

    /// <summary>The mark of a building whose next level can be paid.</summary>
    public Node BadgeOf(Building building) => buildings[building.Index];

    public void Check_SearchPlayer() => objSearchPlayer.Shown = !BoolPrefs.GetBool(DailyFlags.FreeRecruitSearch);

    public void Check_UpgradeBuilding()
    {
        foreach (var building in Building.All)
            BadgeOf(building).Shown = !building.IsAtMaxLevel && !building.Timer.IsRunning && building.IsAffordable;
    }

    public void Check_UpgradeStoreItem()
    {
        // Only the cheapest price matters: with prices of 30, 50 and 80, a stock of 30 caps lights
        // both store badges and 29 lights neither. A price left out of this array can't light
        // them.
        var data = MgrData.Instance;
        int[] prices =
        [
            data.GetPrice_FindFood(), data.GetPrice_FindWater(), data.GetPrice_FindWood(), data.GetPrice_FindParts(),
            data.GetPrice_BattleBook(), data.price_Armor, data.price_Bomb, data.price_Knife, data.price_Can, data.price_Com,
            data.price_Grip, data.price_Mag, data.price_BestWeapon, data.price_Brain, data.price_Car,
        ];
        objStore_Upgrade.Shown = objBottom_Store.Shown = World.Instance.countCap >= prices.Min();
    }

    /// <summary>
    /// Exists stops at the first survivor who can be promoted, and each one tested may overwrite
    /// the recipe lists. Call GetRecipeData again before showing a particular survivor's recipe.
    /// </summary>
    public void Check_UpgradePlayer() => objBottom_Player.Shown = World.Instance.listPlayer.Exists(EnableUpgradePlayer);

    public void Check_Friend() => objBottom_Friend.Shown = MgrData.Instance.stateFacebookLogin == 0;

    public void Check_ArcadePlayInfo()
    {
        var arcade = World.Instance.arcadeInfo;
        // The refill comes first so that the comparison sees the current count. The badge means a
        // full stock of tickets, not merely one to spend.
        arcade.RefillTickets();
        objBottom_Arcade.Shown = arcade.countTicket >= ArcadeInfo.MaxTickets;
    }

    public void Check_BookList() => objBottom_BookList.Shown = MgrData.Instance.Check_BookListReward();

    public void Check_Dispatch() => objBottom_Dispatch.Shown = MgrData.Instance.Check_DispatchList();

    public void Check_HiddenMenu()
    {
        // LightEntry can only raise this flag, so without the reset one lit entry would keep the
        // menu's badge on for good.
        bEnable_Hidden = false;
        Check_Hidden_Mission();
        Check_Hidden_GiftBox();
        Check_Hidden_Spin();
        Check_Hidden_Setting();
        objHidden.Shown = bEnable_Hidden && !bIsOpenHiddenMenu;
    }

    public void Check_Hidden_Mission()
    {
        // Daily missions carry their own id, while the others are counted by their position in
        // listMission, so reordering that list would pair missions with the wrong counts.
        var missions = MgrMission.Instance;
        LightEntry(objHidden_Mission,
            missions.listDailyMission.Exists(daily => daily.IsClaimableAt(MgrMission.GetDailyCount(daily.id)))
            || missions.listMission.Where((mission, id) => !mission.bComplete && MgrMission.GetCount(id) >= mission.info._check_count)
                .Any());
    }

    public void Check_Hidden_GiftBox() => LightEntry(objHidden_Giftbox, bForceGiftBox || MgrNetwork.Instance.listGiftItem.Count > 0);

    public void Check_Hidden_Spin() => LightEntry(objHidden_Spin, !BoolPrefs.GetBool(DailyFlags.FreeSpin));

    public void Check_Hidden_Setting()
    {
        var data = MgrData.Instance;
        // Has to be set before the next statement, which reads it back as one of the three reasons
        // to light the settings entry.
        objHidden_Setting_Save.Shown = !BoolPrefs.GetBool(DailyFlags.CloudSaved);
        LightEntry(objHidden_Setting, data.stateFacebookLike == 0 || data.stateTwitterLike == 0 || objHidden_Setting_Save.Shown);
    }

    public void ForceGiftBox()
    {
        bForceGiftBox = true;
        Check_HiddenMenu();
    }

    /// <summary>Whether the survivor can be promoted with the items in stock.</summary>
    public bool EnableUpgradePlayer(PlayerInfo _info)
    {
        // Returns before the lookup, so the lists still hold the recipe of whoever was looked up
        // before.
        if (_info.playerGrade >= Constants.INDEX_LEGEND)
            return false;
        GetRecipeData(_info);
        // Each needed count is compared with the stock at the same position: needs of 2 and 1
        // against stocks of 3 and 0 fail on the second.
        return listRecipeItemID.Zip(listRecipeItemCount, (id, count) => GetItemCount(id) >= count).All(inStock => inStock);
    }

    public void GetRecipeData(PlayerInfo _info)
    {
        // When no recipe is found, both lists are emptied instead of keeping the previous
        // survivor's entries.
        var entries = MgrData.Instance.GetPlayerUpradeRecipe(_info.playerTier, _info.playerGrade, _info.playerWeaponType)?.Entries ?? [];
        listRecipeItemID.ReplaceWith(entries.Select(entry => entry.ItemId));
        listRecipeItemCount.ReplaceWith(entries.Select(entry => entry.Count));
    }

    /// <summary>The stock of a recipe item; any other id counts none.</summary>
    public int GetItemCount(int _id)
    {
        foreach (var item in RecipeItems)
            if (item.Id == _id)
                return item.Count;
        return 0;
    }

    public void EndForcedGiftBox()
    {
        // The badge is worked out again, not simply hidden, because gifts already in the list keep
        // it lit.
        bForceGiftBox = false;
        Check_Hidden_GiftBox();
    }

    public void HideCloudSaveBadge() => objHidden_Setting_Save.Hide();

    protected override void OnCreate()
    {
        Instances.Set(this);
        Instances.Serve<ICampBadges>(this);
    }

    protected override void OnStart() => After(Wait.Seconds(FirstCheckDelay), () =>
    {
        Check_SearchPlayer();
        Check_UpgradeBuilding();
        Check_UpgradeStoreItem();
        Check_ArcadePlayInfo();
        Check_UpgradePlayer();
        Check_Friend();
        Check_HiddenMenu();
        Check_BookList();
        Check_Dispatch();
    });

    static Node Dot() => Kit.Badge().Hidden().Node;

    /// <summary>
    /// Sets the badge and adds the result to the shared flag. If missions give true and the postbox
    /// then gives false, the postbox badge goes dark but bEnable_Hidden stays true.
    /// </summary>
    void LightEntry(Node badge, bool lit) => bEnable_Hidden |= badge.Shown = lit;
}
