namespace Skullpop.Tests;

public sealed class AdRewardTests : IDisposable
{
    const int Rifle = 2;

    readonly TestGame game = SurvivorGames.NewLobby(world =>
    {
        Battles.Arm(Rifle, tier: 3);
        Battles.Arm(Rifle, tier: 3);
        world.SetPlayerInfo(0);
        MgrData.Instance.FirstDispatchSetting();
    });

    static World World => World.Instance;

    public void Dispose() => game.Dispose();

    static (int, int, int, int, string) Stored() => (World.pointVip, World.groupInfo.totalCount_Ad, World.countBullet,
        World.listPlayer.Count(survivor => survivor.IsWounded), Prefs.GetString(SaveGroups.DispatchKey));

    // Each of these screens stores what its ad paid as soon as it is paid; the broker's VIP point comes right after.
    [Theory]
    [InlineData("PanelStore_Bullet/Ad/Buy")]
    [InlineData("Card[0]/Reroll")]
    [InlineData("HealAd")]
    public void AnAdsVipPointIsStoredAlongWithWhatTheAdPaidHoweverSoonTheGameDies(string ad)
    {
        switch (ad)
        {
            case "PanelStore_Bullet/Ad/Buy":
                game.Click("MenuBottom/Store");
                game.Click("PanelStore/Tabs/Bullets");
                break;
            case "Card[0]/Reroll":
                game.Click("MenuBottom/Dispatch");
                game.Step();
                break;
            default:
                MgrData.Instance.listDispatchItem[0] = new()
                {
                    state = DispatchItemState.ready,
                    indexMap = 1,
                    levelDifficulty = 2,
                    timeDispatch = 50,
                    rateInfection = 80,
                    countWeapon03 = 2,
                };
                game.Click("MenuBottom/Dispatch");
                game.Click("Card[0]/Prepare");
                game.Wait(0.3f);
                game.Click("Party/Survivor[1]/Button");
                game.Click("Party/Survivor[2]/Button");
                game.Click("Send");
                MgrData.Instance.listDispatchItem[0].rateInfection = 10000;
                game.Clock.Advance(TimeSpan.FromHours(4));
                game.Click("Away/Result");
                break;
        }
        World.SaveData();
        var points = World.pointVip;

        game.Click(ad);
        game.WaitFor(() => World.pointVip > points, TipVideo.Length + 1);
        var paid = Stored();
        game.Restart(quit: false);

        Assert.Equal(paid, Stored());
    }
}
