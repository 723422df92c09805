/*
 * Plays the gift box, from the text of its rows to claims that fail, arrive late or start a spin.
 * Gifts are put in through MgrNetwork, either straight into its list or by sending them, and the
 * box is opened afterwards. Bullets and network calls are then compared with their earlier values,
 * so that a gift lost or paid twice shows up.
 */
namespace Skullpop.Tests;

public sealed class GiftBoxTests : MenuTests
{
    [Fact]
    public void RowsShowWhateverTheServerSendsWithoutTrustingIt()
    {
        (GiftBoxData Gift, string Row)[] cases =
        [
            (new("a", "FOOD", null, 5, 90_000), "Food ×5 1d left"),
            (new("b", "SURVIVOR_ID", "null", 36, 86_399), $"{character.Instance.Rows[36]._name} 23h 59m"),
            (new("c", "SURVIVOR_ID", "", 88, 59), "Gift 0h 0m"),
            (new("d", "food", "<color=red>hi</color>", 1, -5), "Gift <color=red>hi</color> 0h 0m"),
        ];
        // The list is filled directly, so the rows get values as odd as a server might send. An
        // unknown code or survivor number reads Gift, tags in a message stay plain text, "null"
        // and an empty message show nothing, and a time of -5 seconds reads 0h 0m.
        MgrNetwork.Instance.listGiftItem.ReplaceWith(cases.Select(entry => entry.Gift));
        Game.Show(new Popup_GiftBox());
        Assert.Equal(cases.Select(entry => entry.Row + " Claim"), cases.Select((_, i) => Game.Text($"Gift[{i}]")));
    }

    [Fact]
    public void AClaimThatComesToNothingLeavesTheGiftAndTheButtons()
    {
        var bullets = World.countBullet;
        SendTwoGiftsAndOpen();

        Offline = true;
        Game.Click("Gift[0]/Claim");
        Game.Wait(2.5f);
        Offline = false;

        Game.Network.Down = true;
        Game.Click("Gift[0]/Claim");
        Game.Wait(1);
        Assert.True(Game.Shows(Phrase.Term(LoadingProgress.Apology)));
        Game.Network.Mend();

        // While a receive is marked as under way, a claim must do nothing.
        MgrNetwork.Instance.SetReceiveData(true);
        Game.Find<GiftBox_Item>().ClickReward();
        MgrNetwork.Instance.SetReceiveData(false);

        Assert.Equal(bullets, World.countBullet);
        // Both gifts of 7 are still there and can be claimed, which makes the 14.
        Assert.Equal((2, bullets + 14), (ClaimAllGifts(), World.countBullet));
    }

    [Fact]
    public void ASlowClaimIsSentOnceAndPaidThoughTheBoxHasGone()
    {
        var bullets = World.countBullet;
        SendTwoGiftsAndOpen();
        Game.Network.Latency = 7;
        Game.DoubleClick("Gift[0]/Claim");
        // At 5.5 seconds the answer, due after 7, is still out. The press on the second gift must
        // send nothing, and the first must be paid although the box is closed by then.
        Game.Wait(5.5f);
        Game.ClickAt(Driver.CenterOf(Game.Find("Gift[1]/Claim")));
        Game.Back();
        Game.Wait(3);
        Assert.Equal((1, bullets + 7), (Game.Network.Count("postbox/item_use"), World.countBullet));

        Game.Network.Mend();
        OpenMenu("GiftBox");
        Assert.Equal(1, ClaimAllGifts());
    }

    [Fact]
    public void AGiftedSpinIsPlayedOverTheBox()
    {
        MgrNetwork.Instance.SendGiftItem("NORMAL_SPIN", 1, MgrNetwork.GiftExpireDays, null);
        OpenMenu("GiftBox");
        Game.Click("Gift[0]/Claim");
        Game.Wait(0.5f);
        Assert.False(Input.IsReachable(Game.Find("Popup_GiftBox/Close").Require<Button>()));
        // The first send is the test's own gift; the second comes from the spin. Once the spin
        // panel has gone, the Close button must take clicks again.
        Game.WaitFor(() => Game.Network.Count("postbox/item_send") == 2 && Scenes.Find<PanelSpin>() is null, 30);
        Game.Click("Popup_GiftBox/Close");
    }

    void SendTwoGiftsAndOpen()
    {
        for (var i = 0; i < 2; i++)
            MgrNetwork.Instance.SendGiftItem(BulletGift.Code, 7, MgrNetwork.GiftExpireDays, null);
        OpenMenu("GiftBox");
    }
}
