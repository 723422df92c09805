/*
 * Plays the recruiting board through its buttons and compares the offers, survivors and stocks in
 * World after each click. Open prepares the world before the lobby is built and then goes by the
 * survivor list to the board, so stored offers and stocks must be set in its callback.
 */
namespace Skullpop.Tests;

public class SecondBoardTests
{
    const string Board = "Panel_player_search";

    [Fact]
    public void TheFirstDrawIsFreeAndEachHireTakesItsOwnOffer()
    {
        using var game = Open(world => (world.countCap, world.countBullet) = (500, 3000));
        var world = World.Instance;
        var offers = world.listSearchPlayer.ToList();
        // Five offers are paid in caps and the last one in bullets, as the two prices below show.
        Assert.Equal([0, 0, 0, 0, 0, 1], offers.Select(offer => offer.stateBulletMode));

        // The second click must not hire the offer that moves up. Once offer 0 is gone, Offer[4]
        // is the former offer 5, so offers 1 to 4 are left.
        game.DoubleClick($"{Board}/Offer[0]");
        game.Click($"{Board}/Offer[4]");
        Assert.Equal(offers[1..5], world.listSearchPlayer);
        Assert.Equal([offers[0].playerID, offers[5].playerID], world.listPlayer.Skip(1).Select(player => player.playerID));
        Assert.Equal(500 - RecruitOffers.Price(offers[0].playerTier, inBullets: false), world.countCap);
        Assert.Equal(3000 - RecruitOffers.Price(offers[5].playerTier, inBullets: true), world.countBullet);

        // A roll costs 100: 199 pays for one and leaves 99, so the next roll takes nothing, closes
        // the board and shows the store.
        world.countBullet = 199;
        game.Click($"{Board}/Roll");
        Assert.Equal((99, 6), (world.countBullet, world.listSearchPlayer.Count));
        game.Click($"{Board}/Roll");
        game.Wait(0.5f);
        Assert.Equal((99, false, true), (world.countBullet, game.Exists(Board), game.Find<LobbyController>().panelStore.Shown));
    }

    [Fact]
    public void StoredOffersAreRefusedUntilTheyCanBePaidAndHoused()
    {
        using var game = Open(world =>
        {
            var kind = SurvivorKinds.Draw(3);
            world.AddNewSearchPlayer(kind, 3, 0, stateBulletMode: 1);
            world.AddNewSearchPlayer(kind, 3, 0, stateBulletMode: 0);
            (world.countCap, world.countBullet) = (60, 499);
        });
        var world = World.Instance;
        game.Click($"{Board}/Offer[0]");
        game.WaitFor("Popup_move_bullet");
        game.Back();

        game.Click($"{Board}/Offer[1]");
        game.Click("Popup_more_cap/Buy");
        // The purchase brings 40 caps for 200 bullets, 60 to 100 and 499 to 299, and hires nobody
        // yet.
        Assert.Equal(("100", "299"), (game.Text($"{Board}/Caps"), game.Text($"{Board}/Bullets")));

        // One slot for the one survivor already there makes the camp full, so the hire is refused
        // and the offer and the caps stay.
        world.totalCountPlayerSlot = 1;
        game.Click($"{Board}/Offer[1]");
        game.Wait(0.5f);
        Assert.True(game.Shows(Term("생존자 슬롯이 부족합니다.")));
        Assert.Equal((1, 2, 100), (world.listPlayer.Count, world.listSearchPlayer.Count, world.countCap));
    }

    static TestGame Open(Action<World> prepare)
    {
        var game = SurvivorGames.NewLobby(prepare).OpenSurvivorList();
        game.Click("SurvivorList/Search");
        game.Wait(0.3f);
        return game;
    }
}
