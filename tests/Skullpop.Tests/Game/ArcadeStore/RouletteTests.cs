/*
 * Drives the prize wheel through a running test game: the day's free spin that comes up when the
 * lobby starts, and the normal and premium spins granted as gifts. A test starts the lobby or
 * opens a side menu entry, replaces the host's random source where the prize matters, spins, and
 * then reads the postbox, where prizes arrive. The lobby finishes its own start (bInit) only after
 * the start-up board is done with, so several tests check both together. The random source must be
 * replaced before the spin draws from it.
 */
namespace Skullpop.Tests;

[Lengthy]
public sealed class RouletteTests : InLobby
{
    /// <summary>
    /// Restarts the game and enters the lobby as a player would, which brings up the free spin
    /// board if today's spin is still unused.
    /// </summary>
    void StartAfresh()
    {
        game.Restart();
        game.Open(SceneNames.Lobby);
    }

    /// <summary>
    /// The draws sit on both sides of the prize boundaries: 30 still pays 50 bullets while 31 pays
    /// 30, and 340 is the last draw for bullets while 341 pays bottle caps.
    /// </summary>
    [Theory]
    [InlineData(30, "S_BULLET", 50)]
    [InlineData(31, "S_BULLET", 30)]
    [InlineData(340, "S_BULLET", 10)]
    [InlineData(341, "BOTTLE_CAPS", 10)]
    [InlineData(470, "BOTTLE_CAPS", 6)]
    [InlineData(471, "BOTTLE_CAPS", 2)]
    [InlineData(700, "VACCINE", 5)]
    [InlineData(800, "VACCINE", 3)]
    [InlineData(801, "VACCINE", 1)]
    public void ThePrizeUnderThePointerIsThePrizePaid(int draw, string code, int count)
    {
        OpenFromSideMenu("Roulette");
        game.Host.Random = new LoadedDice(draw);
        // A double click must still pay a single prize, which the one-entry postbox check below
        // confirms.
        game.DoubleClick("FreeRoulette/Spin");
        game.WaitFor(() => Lobby.objSpinFree.bGetReward);

        var wheel = game.Find<PanelSpinAnim>();
        var pointer = Driver.CenterOf(wheel.Pointer);
        // The pictured prize is the one whose slot, measured at the centre of its second child
        // node, lies nearest the pointer when the wheel has stopped.
        var pictured = wheel.spinSlots.MinBy(slot => Vector2.Distance(Driver.CenterOf(slot.Node[1]), pointer))?.Prize;
        Assert.Equal((code, count), (pictured?.GiftCode, pictured?.Count));
        Assert.Equal([(code, count)], Postbox());
    }

    [Fact]
    public void TheDaysFirstStartOffersOneSpinAndThenSetsTheLobbyUp()
    {
        StartAfresh();
        // With the promotion off, the lobby sets itself up straight after the board; with it on,
        // the promotion panel comes first and bInit stays false.
        MgrNetwork.Instance.serviceInfo.bCrossProm = false;
        game.Click("FreeRoulette/Spin");
        Assert.False(Lobby.bInit);
        game.Wait(7.2f);
        Assert.True(Lobby.bInit);

        OpenFromSideMenu("Roulette");
        AssertTold(Phrase.Term("돌릴 수 있는 룰렛이 없습니다."));
        // A whole day on the clock makes the free spin available again at the next start.
        game.Clock.Advance(TimeSpan.FromDays(1));
        StartAfresh();
        Assert.True(game.Exists("FreeRoulette"));
    }

    [Fact]
    public void TheBackKeyNeverOffersToQuitOverTheStartUpBoard()
    {
        game.Restart();
        // The scene is loaded directly and waited for only until loading ends, so the back key
        // arrives while the lobby is still settling.
        World.LoadScene(SceneNames.Lobby, true);
        game.WaitFor(() => Scenes.Current == SceneNames.Lobby && !GameManager.Instance.bLoading);
        Assert.True(Lobby.IsSettling);
        game.Back();
        game.Wait(1.5f);
        Assert.True(game.Exists("FreeRoulette"));
        MgrNetwork.Instance.serviceInfo.bCrossProm = false;
        game.Back();
        game.Wait(1);
        Assert.Equal((true, false, false), (Lobby.bInit, game.Exists("FreeRoulette"), MgrPopupObject.Instance?.objQuit?.Shown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyCarriesOnTheStartAndCostsNothing(bool promotion)
    {
        StartAfresh();
        MgrNetwork.Instance.serviceInfo.bCrossProm = promotion;
        game.Click("FreeRoulette/Spin");
        game.Wait(2);
        game.Back();
        game.Wait(5);
        Assert.Equal((!promotion, promotion), (Lobby.bInit, Lobby.objCross.Node.Shown));
        // Backing out two seconds into the spin leaves the daily flag unset and the postbox empty,
        // so the player has neither used the spin nor won anything.
        Assert.False(BoolPrefs.GetBool(DailyFlags.FreeSpin));
        Assert.Empty(Postbox());
    }

    [Theory]
    [InlineData("NORMAL_SPIN", 50)]
    [InlineData("PREMIUM_SPIN", 1000)]
    public void AGiftedSpinCannotBeLostOrDoubled(string gift, int prize)
    {
        MgrNetwork.Instance.SendGiftItem(gift, 1, MgrNetwork.GiftExpireDays, null);
        OpenFromSideMenu("GiftBox");
        game.Host.Random = new LoadedDice(0);
        game.Click("Gift/Claim");
        game.WaitFor("Wheel");
        var board = game.Find<PanelSpin>();
        // Until the reward arrives, spinning again, closing and the back key are tried in turn,
        // and none of them may take the board away.
        while (!board.bGetReward)
        {
            board.ClickSpin();
            board.ClickClose();
            game.Back();
            Assert.True(board.Node.Active);
        }
        game.Wait(3.2f);
        Assert.False(board.Node.Active);
        Assert.Equal([("S_BULLET", prize)], Postbox());
    }

    [Theory]
    [InlineData("NORMAL_SPIN", 50, true)]
    [InlineData("PREMIUM_SPIN", 1000, false)]
    public void AGiftedSpinCutShortIsSpunOnceAtTheNextStart(string gift, int prize, bool quit)
    {
        MgrNetwork.Instance.SendGiftItem(gift, 1, MgrNetwork.GiftExpireDays, null);
        OpenFromSideMenu("GiftBox");
        game.Click("Gift/Claim");
        game.WaitFor("Wheel");
        game.Wait(3);
        // The first start must pay the interrupted spin without a click; the second must find the
        // same single prize, not a second one. The lobby's state is checked on the first start
        // only.
        for (var start = 0; start < 2; start++)
        {
            game.Restart(quit);
            game.Host.Random = new LoadedDice(0);
            game.Open(SceneNames.Lobby);
            game.Wait(10);
            Assert.Equal([("S_BULLET", prize)], Postbox());
            Assert.True(start > 0 || Lobby.bInit && Lobby.canvasLobby.Shown);
        }
    }

    [Fact]
    public void OfflineTheBoardClosesItselfAndKeepsTheGift()
    {
        StartAfresh();
        Offline = true;
        GiftCodes.Grant("PREMIUM_SPIN", 1);
        // The gift is granted and its spin started while offline, so the board has to give up by
        // itself; back online, the next start must offer the premium wheel again.
        Lobby.objSpinSpecail.StartSpinFromPurchase();
        game.Wait(8);
        Assert.False(game.Exists("Wheel"));
        Assert.True(Lobby.bInit && Lobby.canvasLobby.Shown);

        Offline = false;
        StartAfresh();
        game.WaitFor("PremiumRoulette");
    }

    sealed class LoadedDice(int draw) : Random(1)
    {
        /// <summary>
        /// Only a draw whose upper bound is SpinPrize.Draws is loaded. Other ranges fall through to
        /// a generator seeded with 1, so they vary but repeat from run to run.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == SpinPrize.Draws ? draw : base.Next(minValue, maxValue);
    }
}
