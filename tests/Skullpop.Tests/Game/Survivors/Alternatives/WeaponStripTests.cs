/*
 * Drags the strip of weapons on the first choice screen, then confirms one and follows the game
 * into the lobby.
 */
namespace Skullpop.Tests;

public class WeaponStripTests
{
    const float Spacing = PanelSelectWeapon_ScrollRectSnap.bttnDistance;

    [Fact]
    public void TheStripSnapsToTheNearestWeaponWhichIsChosenOnce()
    {
        using var game = TestGame.Loaded("new");
        var world = World.Instance;
        world.listPlayer.Clear();
        var screen = game.Show(new PanelSelectWeapon());
        game.Drag(default(Vector2), new(Spacing, 0));
        Assert.True(game.Exists("PISTOL/Lit"));

        // Pulled 0.6 of the spacing, the strip is 0.4 from the next weapon, so it snaps there on
        // release; while held, nothing is lit.
        game.PointerDown(default);
        game.PointerMove(new(-Spacing * 0.6f, 0));
        Assert.False(game.Exists("Lit"));
        game.PointerUp(new(-Spacing * 0.6f, 0));
        game.Step();
        Assert.Equal(0, game.Find("SHOTGUN/Lit").WorldPosition.X, tolerance: 0.01f);

        // Three attempts in all, yet the emptied list must gain one survivor only.
        game.DoubleClick("Select");
        screen.ClickSelect();
        var survivor = Assert.Single(world.listPlayer);
        Assert.Equal((2, 1, 0, 1), (survivor.playerID, survivor.playerTier, survivor.playerGrade, world.indexFavoriteWeapon));
        game.Click("OK");
        game.WaitForScene(SceneNames.Lobby);
    }
}
