/*
 * Checks that the VIP point for a watched ad is saved together with the ad's own reward, for a
 * store ad, a dispatch card reroll and a healing ad. The test brings up the right screen, saves,
 * watches the ad, and cuts the game off as soon as the point appears. The values noted in Stored
 * must be the same after the restart.
 */
namespace Skullpop.Tests;

public sealed class AdRewardTests : IDisposable
{

    readonly TestGame game = SurvivorGames.DispatchLobby();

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
                SurvivorGames.SendToFarm(game);
                // Set before the four hours pass, so that the survivor comes back in need of the
                // healing ad.
                MgrData.Instance.listDispatchItem[0].rateInfection = 10000;
                game.Clock.Advance(TimeSpan.FromHours(4));
                game.Click("Away/Result");
                break;
        }
        // Saves the preparations first, so that a difference after the restart can only come from
        // the ad.
        World.SaveData();
        var points = World.pointVip;

        game.Click(ad);
        // Stops as soon as the point is counted, leaving little time for a later save to hide a
        // missing one.
        game.WaitFor(() => World.pointVip > points, TipVideo.Length + 1);
        var paid = Stored();
        game.Restart(quit: false);

        Assert.Equal(paid, Stored());
    }
}
