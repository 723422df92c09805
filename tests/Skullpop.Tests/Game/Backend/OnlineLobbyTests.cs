namespace Skullpop.Tests;

public sealed class OnlineLobbyTests
{
    [Fact]
    public void ACloudCopyThatArrivesAfterThePlayerHasMovedOnChangesNothing()
    {
        using var game = TestGame.Loaded().OpenLobby();
        MgrNetwork.Instance.Zunta_SaveData();
        game.Wait(0.2f);
        int caps = World.Instance.countCap += 5;
        game.Network.Latency = 3;

        MgrNetwork.Instance.Zunta_LoadData();
        game.Open(SceneNames.Title).Wait(3.2f);

        Assert.Equal(caps, World.Instance.countCap);
    }

    [Fact]
    public void TheGiftBadgeFollowsThePostboxAndEveryReplyEndsTheLoadingBar()
    {
        using var game = TestGame.Loaded().OpenLobby();
        var (network, lobby) = (MgrNetwork.Instance, game.Find<LobbyController>());
        var (badge, bar) = (lobby.badges.objHidden_Giftbox, lobby.loadingProcess.Node);

        network.SendGiftItem("PARTS", 1, MgrNetwork.GiftExpireDays, null);
        Assert.True(badge.Shown);
        Await(network.PostboxItem);
        Await(() => network.UseGiftItem(network.listGiftItem[0].uid, Scenes.Add(new Node())));
        Assert.False(badge.Shown);

        game.Network.Answer("", "<html>", 500);
        Await(network.Zunta_SaveData);
        Await(network.Zunta_LoadData);
        lobby.canvasLobby.Hide();
        Await(network.RequestNewsData);
        Assert.True(lobby.canvasLobby.Shown);

        void Await(Action request)
        {
            request();
            Assert.True(bar.Shown);
            game.Step();
            Assert.False(bar.Shown);
        }
    }
}
