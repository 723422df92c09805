/*
 * Photographs the consent popup, the update notice and the views that stand in for online
 * services. StandIns first reports scores, levels and mission progress, then opens one service
 * after another through its local Visit, which also closes each with Back.
 */
namespace Skullpop.Dev;

static class OnlineShots
{
    [Shot("consent")]
    static void Consent(Shoot shoot)
    {
        var game = shoot.Loaded();
        var popup = new PanelGDPRInfo(() => { });
        popup.Node.Show();
        game.Show(popup);
        shoot.Snap();
        game.Click("Agree");
        shoot.Snap("ticked");
        ((MemoryShell)game.Host.Shell).HasBrowser = false;
        game.Click("PanelGDPRInfo/Policy");
        shoot.SnapSettled("no-browser");
    }

    [Shot("update")]
    static void Update(Shoot shoot)
    {
        var popup = new CtrUpdateCheck();
        popup.Node.Show();
        // Takes no picture itself, so ShotsCommand takes one at the end and names it "update.png".
        shoot.Loaded().Show(popup);
    }

    [Shot("stand-in")]
    static void StandIns(Shoot shoot)
    {
        var game = shoot.Loaded();
        var broker = game.Show(new AdBroker());
        var network = MgrNetwork.Instance;
        // Scores and levels are reported before the leaderboards and achievements open, so that
        // these have something to list.
        network.ReportScore(World.Instance.groupInfo.maximumDay, boards => boards.SurvivalDays);
        network.ReportScore(World.Instance.groupInfo.totalCount_Kill, boards => boards.ZombiesKilled);
        // Reports each level from 1 up to the present one, as a group that had climbed there would
        // have done.
        for (int level = 1; level <= World.Instance.groupInfo.level; level++)
            network.ReportGroupLevel(level);
        MgrMission.Instance.UpdateMissionData(MissionId.Kills, 200);

        Visit("login", ZUNTAFacebook.Instance.Login);
        Visit("share", ZUNTAFacebook.Instance.Share);
        Visit("offers", () => OfferWallView.RequestPlacement(() => { }));
        Visit("leaderboards", Phone.GameService.ShowLeaderboards);
        Visit("achievements", Phone.GameService.ShowAchievements);
        Visit("help", network.playZunta.OpenHelp);
        Visit("forum", network.playZunta.OpenForum);
        // The forum was photographed once with the network up; everything from here on, the video
        // included, runs with it down.
        game.Network.Down = true;
        Visit("forum-down", network.playZunta.OpenForum);
        Visit("video", () => broker.ShowRewardedAd(broker));

        void Visit(string name, Action open)
        {
            open();
            game.Wait(1);
            shoot.Snap(name);
            game.Back();
        }
    }
}
