/*
 * Shows the panel that offers a rescued survivor and checks what Recruit and Reject do to the
 * roster, the rescue count and the panel itself. The game and the closed counter are fresh for
 * each case, because xUnit builds a new instance per case.
 */
namespace Skullpop.Tests;

public sealed class RescueTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded("mid");
    int closed;

    static World World => World.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARescueIsCountedAndADoubleClickRecruitsOnce()
    {
        var (roster, rescues) = (World.listPlayer.Count, World.groupInfo.totalCount_SavePlayer);
        World.totalCountPlayerSlot = roster + 2;
        MgrData.Instance.mapIdHelp = 101;
        var offer = game.Show(new PanelFindPlayer(() => closed++));
        game.DoubleClick("Recruit");
        Assert.InRange(offer.tier, 1, 2);
        Assert.Equal((roster + 1, rescues + 1, 1), (World.listPlayer.Count, World.groupInfo.totalCount_SavePlayer, closed));
        Assert.Contains(World.listPlayer, survivor => survivor.playerID == offer.id);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void TheTutorialsRescueCanBeRejectedOnlyWithAFullRoster(int freeSlots, bool canReject)
    {
        World.totalCountPlayerSlot = World.listPlayer.Count + freeSlots;
        // With weapon type 2 set as the favourite, the tutorial's offer has to carry another type.
        World.arcadeInfo.weaponType = World.indexFavoriteWeapon = 2;
        MgrTutorial.Instance.indexTutorial = 15;
        var offer = game.Show(new PanelFindPlayer(() => closed++));
        Assert.Equal(canReject, game.Exists("Reject"));
        Assert.NotEqual(2, character.Instance.Rows[offer.id]._weapon_type);
        game.Click("Recruit");
        // One free slot closes the panel once; with none, Recruit leaves it open and closed stays
        // 0.
        Assert.Equal(freeSlots, closed);
    }
}
