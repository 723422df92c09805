/*
 * Tests the store's upgrade, item and bullet tabs by setting the player's stocks and levels in
 * World, clicking rows, and comparing what was paid with what was received. It also covers the ads
 * with their cooldowns, the offer wall and the sliding store panel. Tests that restart with quit
 * false check that a purchase or cooldown was saved without an orderly exit. Stocks are set before
 * the tab is opened or the row clicked, since both the price check and the labels depend on them.
 */
namespace Skullpop.Tests;

[Lengthy]
public sealed class StoreTests : InLobby
{
    /// <summary>
    /// Opens the store from the bottom menu only when it is not yet shown, so it can also be called
    /// to switch tabs.
    /// </summary>
    void OpenTab(string tab)
    {
        if (!Lobby.panelStore.Shown)
            game.Click("MenuBottom/Store");
        game.Click("PanelStore/Tabs/" + tab);
    }

    void WatchAd(string row)
    {
        // Starts the ad and waits just past its full length, so that the reward has been paid when
        // this returns.
        game.Click(row + "/Buy");
        game.Wait(TipVideo.Length + 0.3f);
    }

    [Fact]
    public void UpgradesCostTheirPriceAndRefuseWhenTheCapsFallShort()
    {
        World.countCap = 120;
        game.Click("MenuBottom/Store");
        Assert.True(game.Exists("PanelStore_Bullet"));
        OpenTab("Upgrades");

        game.Click("FindFood/Buy");
        game.Click("FindFood/Buy");
        // Two food levels cost 15 caps together, leaving 105 of 120, and the third would cost 15.
        // The first magazine level then takes 100, so the second finds only 5 caps and is refused.
        Assert.Equal((2, "105", "15"), (World.levelFindFood, game.Text("Header/Caps"), game.Text("FindFood/Buy")));

        game.Click("Magazine/Buy");
        game.Click("Magazine/Buy");
        AssertTold(Phrase.Term("병뚜껑이 부족합니다."));
        Assert.Equal((1, 5, "Lv.1"), (World.levelMagazine, World.countCap, game.Text("Magazine/Level")));
    }

    [Fact]
    public void TheLastLevelEndsTheSaleAndAGiftedOneBeyondItIsCutBack()
    {
        (World.countCap, World.countBattleBook, World.levelKnife, World.levelCar) = (1000, 199, 5, 9);
        OpenTab("Upgrades");
        // Knife 5 and car 9 lie beyond the top level and are cut back to 3. The knife's label
        // reads Lv.5 all the same, so the stored level and the label are not the same number.
        Assert.Equal((3, 3, "Lv.5"), (World.levelKnife, World.levelCar, game.Text("Knife/Level")));

        game.Click("PanelStore/Book/Buy");
        // The 200th book costs all 1000 caps and is the last: the buy button goes, and the effect
        // stands at +400, which is 2 a book.
        Assert.Equal((200, 0), (World.countBattleBook, World.countCap));
        Assert.False(game.Exists("PanelStore/Book/Buy"));
        Assert.EndsWith("+400", game.Text("PanelStore/Book/Effect"));
    }

    // The label term, a space, then the present and the next effect either side of the arrow, all in one colour.
    [Theory]
    [InlineData("Magazine", 0, "Upgrade_Magazine +5<sprite=1>+10")]
    [InlineData("Magazine", 9, "Upgrade_Magazine +50<sprite=1>+55")]
    [InlineData("Magazine", 10, "Upgrade_Magazine +50")]
    [InlineData("Weapon", 7, "Upgrade_Weapon +800<sprite=1>+900")]
    [InlineData("Armor", 0, "Upgrade_Armor +1<sprite=1>+2")]
    [InlineData("Brain", 3, "Upgrade_Brain 5초<sprite=1>6초")]
    [InlineData("Brain", 10, "12초")]
    [InlineData("FindFood", 0, "Upgrade_Find 0%<sprite=1>10%")]
    [InlineData("FindParts", 9, "Upgrade_Find 90%<sprite=1>100%")]
    [InlineData("FindWater", 10, "Upgrade_Find 100%")]
    [InlineData("Book", 199, "Upgrade_Book +400<sprite=1>+402")]
    [InlineData("Book", 205, "+400")]
    public void AnUpgradeRowTellsItsEffectBeforeAndAfterTheNextLevel(string row, int level, string effect)
    {
        // Levels are written straight into World before the tab opens, so a row can start at its
        // top level or past it. There it shows a single effect and no arrow, and 205 books read
        // +400, the same as 200.
        switch (row)
        {
            case "Magazine": World.levelMagazine = level; break;
            case "Weapon": World.levelBestWeapon = level; break;
            case "Armor": World.levelArmor = level; break;
            case "Brain": World.levelBrain = level; break;
            case "FindFood": World.levelFindFood = level; break;
            case "FindParts": World.levelFindParts = level; break;
            case "FindWater": World.levelFindWater = level; break;
            case "Book": World.countBattleBook = level; break;
        }
        OpenTab("Upgrades");
        // Compares the label's raw text, so sprite and colour tags count as part of the result.
        Assert.Equal(Words(effect), game.Find($"PanelStore/{row}/Effect").Get<Label>()?.Text);
    }

    /// <summary>
    /// From level 0 the next level is printed in colour. From level 1 the next step is the last, so
    /// MAX and another sprite take the place of the number.
    /// </summary>
    [Theory]
    [InlineData(0, "Upgrade_ArmorLevel Lv.0<sprite=1><color=#7BC5FFFF>Lv.1</color>")]
    [InlineData(1, "Upgrade_ArmorLevel Lv.1<sprite=2>MAX")]
    public void OnlyTheArmorsLevelLineIsColoured(int level, string line)
    {
        World.levelArmor = level;
        OpenTab("Upgrades");
        Assert.Equal(Words(line), game.Find("PanelStore/Armor/CurrentLevel").Get<Label>()?.Text);
    }

    [Fact]
    public void AFindRowOfNoResourceSellsNothingForOneCap()
    {
        World.countCap = 5;
        OpenTab("Upgrades");
        var levels = (World.levelFindFood, World.levelFindWater, World.levelFindWood, World.levelFindParts);
        // The value 4 stands for none of the four resources, so the row reports level 0 at a price
        // of 1. Two clicks take 2 of the 5 caps and leave the four find levels and the row's own
        // level as they were.
        var row = Scenes.Add(new ListItem_Upgrade_FindItem(Lobby.ctrStore, (FindItem_Type)4) { myterm = "Upgrade_Find" });
        game.Step();
        Assert.Equal((0, 1), (row.GetLevel(), row.GetPrice()));
        row.ClickUpgrade();
        row.ClickUpgrade();
        Assert.Equal((3, levels, 0), (World.countCap, (World.levelFindFood, World.levelFindWater, World.levelFindWood, World.levelFindParts), row.GetLevel()));
    }

    [Fact]
    public void TheArmorRowOfTheAdKindIsPaidWithNothingAndNeverCoolsDown()
    {
        (World.countCap, World.countArmor) = (100, 0);
        OpenTab("Items");
        // Builds the row by hand on its own canvas and gives it the ad kind of armor. It counts as
        // a caps row, yet the click takes no caps, gives no armor and starts no cooldown, so its
        // button stays.
        var row = new ListItem_Item(Lobby.ctrStore, StoreItem_Type.Ad_Armor, 1, 10);
        Scenes.Add(new Canvas(100).With(row));
        game.Step();
        WatchAd(StoreItem_Type.Ad_Armor.ToString());
        Assert.Equal((ListItem_Item_Type.Cap, 100, 0, false), (row.listItemType, World.countCap, World.countArmor, row.bTimeCheck));
        Assert.True(game.Exists("Ad_Armor/Buy"));
    }

    // Puts the terms of a line into the words of the present language.
    static string Words(string line) =>
        string.Join(" ", line.Split(' ').Select(word => word.StartsWith("Upgrade_") ? Phrase.Term(word).ToString() : word))
            .Replace("초", Phrase.Term("초").ToString());

    [Fact]
    public void EveryStockRowFillsItsOwnStockAndIsSavedAtOnce()
    {
        (World.countCap, World.countFood, World.countWater, World.pointVip) = (5000, 0, 0, 10);
        OpenTab("Items");
        // Walks the item types whose buy button is on screen, so a new row is covered without a
        // change here.
        foreach (var type in Enum.GetValues<StoreItem_Type>().Where(type => game.Exists($"{type}/Buy")))
        {
            var row = game.Find(type.ToString()).Require<ListItem_Item>();
            // Skips rows paid by watching an ad and rows whose goods have no stock to count, such
            // as buffs.
            if (row is not { listItemType: not ListItem_Item_Type.Ad, Good.Stock: { } stock })
                continue;
            var before = stock.Count;
            game.Click($"{type}/Buy");
            // The type stands on both sides only so that a failure names the row.
            Assert.Equal((type, before + row.amount), (type, stock.Count));
        }
        // The stocks are noted before the game is cut off without quitting and must be the same
        // after it comes back, which proves they were saved at the purchase.
        var stocks = Items.All.Select(item => item.Count).ToList();
        game.Restart(quit: false);
        Assert.Equal(stocks, Items.All.Select(item => item.Count));
        // The purchases come to 270 caps out and 20 in, leaving 4750, and use up the 10 VIP
        // points.
        Assert.Equal((5000 - 60 - 40 - 170 + 20, 0), (World.countCap, World.pointVip));
    }

    [Fact]
    public void BuffsAndTheSupplyBoxTakeEffectAndAPointTooFewIsRefused()
    {
        (World.pointVip, World.countBullet, World.countFood, World.countWater) = (105, 50, 0, World.totalCountWater - 1);
        // The first row takes the 50 bullets. The next two take 103 of the 105 points, so the last
        // is refused and the experience buff stays at 3. The supply box adds three tenths of the
        // food capacity, while water, one short of full, stops at its capacity.
        OpenTab("Items");
        foreach (var row in new[] { "Bullet_ExpX3", "Vip_Pack_01", "Vip_BulletTimeX7", "Vip_ExpX2" })
            game.Click(row + "/Buy");
        AssertTold(Phrase.Term("VIP 포인트가 부족합니다."));
        Assert.Equal((2, 0, 3, true), (World.pointVip, World.countBullet, MgrTime.Instance.effectExpBuff, MgrTime.Instance.bBulletBuff));
        Assert.Equal((World.totalCountFood * 3 / 10, World.totalCountWater), (World.countFood, World.countWater));
    }

    [Fact]
    public void TheOfferWallPaysIntoThePostbox()
    {
        OpenTab("Bullets");
        game.Click("OfferWall/Buy");
        game.Click("Take");
        Assert.Equal(BulletGift.Code, Assert.Single(Postbox()).Code);
    }

    [Fact]
    public void ShortOfCapsTheWholeItemIsSoldForBullets()
    {
        (World.countCap, World.countBullet, World.countSerum) = (9, 50, 0);
        OpenTab("Items");
        game.Click("Cap_Serum/Buy");
        // Back closes only the offer to pay with bullets and must leave the store open beneath it.
        game.Back();
        Assert.True(Lobby.panelStore.Shown);

        game.Click("Cap_Serum/Buy");
        game.DoubleClick("MoreCap/Buy");
        // The 9 caps are not used as part payment: the whole price of 50 bullets is taken, and the
        // double click still brings one lot of 5.
        Assert.Equal((9, 0, 5), (World.countCap, World.countBullet, World.countSerum));
    }

    [Fact]
    public void AnAdPaysOnceAndItsCooldownOutlivesACrash()
    {
        (World.countBullet, World.pointVip) = (0, 0);
        // A stored cooldown that cannot be read as a time must not keep the ad from being offered.
        Prefs.SetString(ListItem_Item_Bullet.CooldownKey, "no time at all");
        OpenTab("Bullets");
        WatchAd("PanelStore_Bullet/Ad");
        Assert.Equal(("30", "1"), (game.Text("Header/Bullets"), game.Text("Header/Vip")));

        game.Restart(quit: false);
        game.OpenLobby();
        OpenTab("Bullets");
        Assert.Equal((30, 1), (World.countBullet, World.pointVip));
        // The wait must go on from the moment the ad was paid. A reading of 29:5x means under ten
        // seconds of the thirty minutes have passed, so the restart neither cleared nor renewed
        // it.
        Assert.StartsWith("29:5", game.Text("PanelStore_Bullet/Ad/Wait"));

        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.WaitFor("PanelStore_Bullet/Ad/Buy", 0.1f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100 * 365 * 24 * 60)]
    [InlineData(null)]
    public void AnAdCooldownStoredToEndLaterThanItsOwnLengthEndsWithinItsLength(int? minutesTooLong)
    {
        // Stores an end that lies 1 minute or 100 years beyond the proper 30 minutes, or the
        // latest date there is when no number is given. The wait must be cut to 30 minutes, so
        // that a clock once set wrong cannot lock the ad for years.
        StoredInstant.Set(ListItem_Item_Bullet.CooldownKey,
            minutesTooLong is { } minutes ? Clock.Now.AddMinutes(30 + minutes) : DateTime.MaxValue);
        OpenTab("Bullets");
        Assert.Matches("^(30:00|29:5)", game.Text("PanelStore_Bullet/Ad/Wait"));
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.WaitFor("PanelStore_Bullet/Ad/Buy", 0.1f);
    }

    [Fact]
    public void TheFoodAdPaysAFifthOfTheCapacityAndCoolsDownAlone()
    {
        World.countFood = 0;
        OpenTab("Items");
        WatchAd("Ad_Food");
        OpenTab("Items");
        // An empty food store receives a fifth of its capacity, and only the food row cools down;
        // the water ad can still be watched.
        Assert.Equal(World.totalCountFood / 5, World.countFood);
        Assert.Equal((false, true), (game.Exists("Ad_Food/Buy"), game.Exists("Ad_Water/Buy")));
    }

    [Fact]
    public void OfflineTheOfferWallIsGoneAndAnAdButtonComesBack()
    {
        OpenTab("Bullets");
        Assert.True(game.Exists("OfferWall"));
        game.Click("PanelStore/Back");
        // The connection goes while the store is closed, so reopening it is what has to hide the
        // offer wall. The ad button must be there again after a click that cannot play an ad.
        Offline = true;
        game.Click("MenuBottom/Store");
        game.Wait(2.5f);
        game.Click("PanelStore_Bullet/Ad/Buy");
        Assert.Equal((false, true), (game.Exists("OfferWall"), game.Exists("PanelStore_Bullet/Ad/Buy")));
    }

    [Fact]
    public void ClosingInMidSlideLeavesTheStoreAndTheLobbyInPlace()
    {
        Lobby.OpenStore();
        // A tenth of a second is too short for the slide to finish, so closing interrupts it.
        // After reopening, the content and the top bar must rest at 0 and not at an offset left
        // over from the broken slide.
        game.Wait(0.1f);
        Lobby.ctrStore.ClosePanel();
        game.Wait(0.5f);
        game.Click("MenuBottom/Store");
        game.Wait(0.5f);
        Assert.Equal((0, 0), (game.Find("PanelStore/Content").X, game.Find("PanelStore/TopBar").Y));
    }
}
