namespace Skullpop.Tests;

public sealed class PostboxTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded();

    static MgrNetwork Network => MgrNetwork.Instance;
    static World World => World.Instance;

    public void Dispose() => game.Dispose();

    List<GiftBoxData> List()
    {
        Network.PostboxItem_NoLoadingBar();
        game.Step();
        return Network.listGiftItem;
    }

    static bool Claim(GiftBoxData gift) => Network.UseGiftItem(gift.uid, Scenes.Add(new Node("Row")));

    [Fact]
    public void AGiftIsGrantedOnceEvenAmongOtherRequestsAndOutlivesACrash()
    {
        int before = World.countBullet;
        Network.SendGiftItem("S_BULLET", 30, MgrNetwork.GiftExpireDays, "아케이드");
        var gift = Assert.Single(List());
        Assert.Equal(("아케이드", before), (gift.message, World.countBullet));

        Assert.True(Claim(gift));
        Assert.False(Claim(gift));
        Network.SendGiftItem("FOOD", 1, MgrNetwork.GiftExpireDays, null);
        game.Step();
        Assert.Empty(Network.listGiftItem);

        Assert.True(Claim(gift));
        game.Step();
        game.Restart(quit: false);
        Assert.Equal(before + 30, World.countBullet);
        Assert.Equal("FOOD", Assert.Single(List()).item_code);

        game.Clock.Advance(TimeSpan.FromDays(MgrNetwork.GiftExpireDays));
        Assert.Empty(List());
    }

    [Fact]
    public void AFailedClaimCanBeRetriedAtOnceAndOneUnderWayAtQuitIsKept()
    {
        int before = World.countCap;
        Network.SendGiftItem("BOTTLE_CAPS", 7, MgrNetwork.GiftExpireDays, null);
        var gift = List()[0];

        game.Network.Down = true;
        Claim(gift);
        game.Step();
        Assert.Equal((before, 1), (World.countCap, Network.listGiftItem.Count));

        game.Network.Mend();
        Assert.True(Claim(gift));
        game.Restart();
        Assert.Equal(before + 7, World.countCap);
    }

    [Fact]
    public void WithoutATokenASendAsksForOneAndGoesOutFiveSecondsLater()
    {
        Prefs.DeleteKey(PlayZUNTA.Configure.ACCESS_TOKEN);

        Network.SendGiftItem("PARTS", 1, MgrNetwork.GiftExpireDays, null);
        game.Wait(4.9f);
        Assert.Empty(List());
        game.Wait(0.2f);

        Assert.Single(List());
    }

    [Fact]
    public void CouponsGrantAtOnceOrPostThePackAndWorkOnlyOnce()
    {
        int before = World.countBullet;
        foreach (string code in new[] { "SKULLPOP500", "SUPPLYDROP", "SKULLPOP500", "LONGSHOT" })
            Network.playZunta.CouponCheck(code);
        game.Wait(1.7f);

        Assert.Equal((before + 500, 80), (World.countBullet, World.listPlayer[^1].playerID));
        Assert.True(game.Shows(Phrase.Term("존재하지 않는 쿠폰 코드입니다.")));
        Assert.Equal(
            [("S_BULLET", 3000), ("MATERIALS", 3000), ("BOTTLE_CAPS", 300), ("SURVIVOR_EVENT_SS", 1)],
            List().Select(gift => (gift.item_code, gift.item_count)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void QuittingJustAfterThePackCouponLosesNoneOfIt(float seconds)
    {
        Network.playZunta.CouponCheck("SUPPLYDROP");
        if (seconds > 0)
            game.Wait(seconds);
        game.Restart();

        Assert.Equal(4, List().Count);
    }

    [Fact]
    public void AHugeGiftTurnsNothingNegative()
    {
        foreach (string code in new[] { "S_BULLET", "EXP", "UPGRADE_KNIFE", "UPGRADE_SEARCH_FOOD" })
        {
            GiftCodes.Grant(code, 1);
            GiftCodes.Grant(code, int.MaxValue);
        }

        Assert.All([World.countBullet, World.exp, World.levelKnife, World.levelFindFood], value => Assert.Equal(int.MaxValue, value));
    }

    [Fact]
    public void GiftCodesRespectCapacitiesTiersAndTheSurvivorTable()
    {
        (World.totalCountWater, World.countWater) = (300, 250);
        GiftCodes.Grant("WATER", 100);
        Assert.Equal(300, World.countWater);
        GiftCodes.Grant("WATER_MAX", 1);
        Assert.Equal(600, World.countWater);

        GiftCodes.Grant("EXP_X3", 20);
        Assert.Equal(3, MgrTime.Instance.effectExpBuff);

        int roster = World.listPlayer.Count;
        GiftCodes.Grant("SURVIVOR_ID", 88);
        GiftCodes.Grant("SURVIVOR_ID", -1);
        GiftCodes.Grant("SURVIVOR_RANDOM_ALL", 1);
        Assert.Equal(roster, World.listPlayer.Count);

        for (int i = 0; i < 40; i++)
            GiftCodes.Grant("SURVIVOR_RANDOM_S", 1);
        Assert.All(World.listPlayer[roster..],
            player => Assert.Equal((4, 4, 0), (player.playerTier, player.Character._tier, player.Character._get_type)));
    }
}
