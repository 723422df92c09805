/*
 * Plays the friends panel, which the constructor opens before each test on the game that MenuTests
 * provides. Most tests log in first, which brings seven friends, and then count the network calls
 * as well as the bullets, so that a reward sent twice would show. Rewards arrive as gifts, so the
 * first test goes on to the gift box to collect them.
 */
namespace Skullpop.Tests;

public sealed class FriendsTests : MenuTests
{
    public FriendsTests() => Game.Click("MenuBottom/Friends");

    [Fact]
    public void SevenFriendsPayThreeRewardsASurvivorAndFiveGiftsADay()
    {
        LogIn();
        var (bullets, roster) = (World.countBullet, World.listPlayer.Count);
        // Rows 3 to 5 want 10, 20 and 30 friends, which seven do not reach, so the loop below
        // claims rows 0 to 2 only.
        Assert.Equal("7/10 7/20 7/30", string.Join(" ", Enumerable.Range(3, 3).Select(i => Game.Text($"Reward[{i}]/Progress"))));
        for (var i = 0; i < 3; i++)
            Game.DoubleClick($"Reward[{i}]/Claim");
        Game.Click("SpecialReward/Claim");
        for (var i = 0; i < 5; i++)
            Game.DoubleClick($"Friend[{i}]/SendGift");
        Assert.Equal(5, Game.Network.Count("postbox/item_send_friend"));

        Game.Restart(quit: false);
        Game.OpenLobby().Click("MenuBottom/Friends");
        // The rows must be there before the buttons are checked, as Assert.All passes on an empty
        // list.
        Game.WaitFor("Friend[6]");
        Assert.False(Game.Exists("Rewards/Claim"));
        Assert.All(NodePath.Find("Friend/SendGift"), button => Assert.False(button.Require<Button>().Interactable));
        Game.Click("PanelFriends/Home");

        // Makes room for one more survivor, who then stands at index roster, just past the old end
        // of the list. The nine gifts match three rewards, the special reward and five sends.
        World.totalCountPlayerSlot = roster + 1;
        OpenMenu("GiftBox");
        Assert.Equal((9, bullets + 1550), (ClaimAllGifts(), World.countBullet));
        Assert.Equal(5, World.listPlayer[roster].playerTier);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void ARewardRowOfNoIndexAsksTenFriendsAndPaysNothing(int index)
    {
        LogIn();
        var (bullets, sends) = (World.countBullet, Game.Network.Count("postbox/item_send"));
        var row = Scenes.Add(new PanelFriends_RewardItem(index));
        row.SetData();
        row.ClickReward();
        // Called directly as well, so that the step after the network check is tried even if the
        // press stops short of it.
        row.CheckWifi_Success();
        Game.Step(2);
        var progress = Inspector.VisibleLabels(row.Node).First(label => label.Node.Name == "Progress").Text;
        Assert.Equal(("7/10", bullets, sends), (progress, World.countBullet, Game.Network.Count("postbox/item_send")));
    }

    [Fact]
    public void TheSpecialRewardWantsSevenFriendsAndEndsForGoodAtItsDeadline()
    {
        Game.Click("SpecialReward/Claim");
        AssertToast("Friend_07");
        Assert.StartsWith("71:59:", Game.Text("SpecialReward/TimeLeft"));
        // Three days are the whole 72 hours, of which the label showed just under. Seven friends
        // now come too late.
        Game.Clock.Advance(TimeSpan.FromDays(3));
        LogIn();
        Assert.False(Game.Exists("SpecialReward"));
        Assert.Equal((1, 0), (MgrData.Instance.stateSpecialReward, Game.Network.Count("postbox/item_send")));
    }

    [Fact]
    public void ASlowOrCancelledLoginIsNoErrorAndTheGameIsSharedOnceADay()
    {
        Game.Click("Login");
        // The login question stays unanswered for longer than the usual time-out, which must not
        // bring up the apology.
        Game.Wait(LoadingProgress.UsualTimeOut + 0.5f);
        Assert.False(Game.Shows(Phrase.Term("죄송합니다. 잠시 후 다시 이용해 주세요.")));
        Game.Click("StandInQuestion/Cancel");
        LogIn();
        Game.Click("PanelFriends/Share");
        Game.Click("StandInQuestion/Accept");
        Game.Click("PanelFriends/Share");
        AssertToast("Friend_03");
    }

    void LogIn()
    {
        Game.Click("Login");
        Game.Click("StandInQuestion/Accept");
        // Rows count from 0, so this is the seventh friend.
        Game.WaitFor("Friend[6]");
        Game.Wait(0.5f);
    }
}
