/*
 * Checks the map that shows its places in zoomed pages, turned by arrows or by dragging. Shown by
 * itself, a MapControl starts a search straight from a tap on an open place; inside a CtrSearch
 * the tap leads through the map detail, which also charges fuel. Waits follow the taps and drags
 * because pages and panels move over time.
 */
namespace Skullpop.Tests;

public class ZoomableMapTests
{
    [Fact]
    public void ArrowsAndLongDragsTurnPagesAndOtherDragsSpringBack()
    {
        using var game = TestGame.Loaded();
        var map = game.Show(new MapControl());
        game.TurnPage("Previous");
        Assert.Equal(0, map.mapState);

        game.PointerDown(default);
        game.PointerMove(new(-2 * MapControl.Unit, 0));
        game.Wait(0.4f);
        // While the pointer is held the map zooms and its places are hidden; letting go after two
        // units brings them back.
        Assert.Equal(4.7f, map.Zoom, tolerance: 0.01f);
        Assert.False(game.Exists("Map101"));
        game.PointerUp(new(-2 * MapControl.Unit, 0));
        game.Wait(0.5f);
        Assert.True(game.Exists("Map101"));

        // The first of these begins on a place's button.
        var from = Driver.CenterOf(game.Find("Map103"));
        // The turning point lies between 2.9 and 3.1 units: -3.1 turns to page 1, 2.9 springs
        // back. The second -4 finds no page after 2 and stays there.
        foreach (var (units, page, zoom) in new[] { (-3.1f, 1, 2.4f), (2.9f, 1, 2.4f), (-4, 2, 1), (-4, 2, 1), (3.1f, 1, 2.4f) })
        {
            game.Drag(from, from + new Vector2(units * MapControl.Unit, 0));
            game.Wait(0.5f);
            Assert.Equal((page, zoom), (map.mapState, MathF.Round(map.Zoom, 2)));
        }

        game.DoubleClick("ZoomMap/Previous");
        game.Wait(0.5f);
        game.DoubleClick("ZoomMap/Next");
        game.Wait(0.5f);
        // From page 1 the pairs lead to 0 and back to 1. If both clicks of a pair counted, the
        // second pair would end on page 2.
        Assert.Equal(1, map.mapState);
        game.Click("ZoomMap/Home");
        game.WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void OnlyOpenPlacesTakeTapsAndMarkersAndTheyStartASearchDirectly()
    {
        using var game = TestGame.Loaded();
        var world = World.Instance;
        (world.groupInfo.level, world.battleType) = (6, BattleMode_Type.StageMode);
        (MgrData.Instance.mapIdHelp, MgrData.Instance.mapIdBoss) = (203, 204);
        var fuel = world.countFuel;
        game.Show(new MapControl(firstPage: 1));
        // Both places are marked in the data, but 204 is locked and so shows its lock and no
        // marker.
        Assert.Equal((true, false, true), (game.Exists("Marker-help"), game.Exists("Marker-danger"), game.Exists("Map204/Lock")));

        world.listPlayer.ForEach(player => player.stateSerum = 1);
        game.Click("Map203");
        game.Wait(0.5f);
        Assert.True(game.Shows(Term("모든 생존자가 감염되어 탐색을 떠날 수 없습니다.")));

        // Curing the leader alone is enough to set out.
        world.currentPlayerInfo.stateSerum = 0;
        game.Click("Map203");
        game.WaitForScene(SceneNames.Search);
        // The search starts without taking fuel and replaces the stage mode left from before.
        Assert.Equal((203, BattleMode_Type.SearchMode, fuel), (world.mapID, world.battleType, world.countFuel));
    }

    [Fact]
    public void WithASearchCanvasAPlaceLeadsThroughTheMapDetail()
    {
        using var game = TestGame.Loaded();
        var world = World.Instance;
        var fuel = world.countFuel;
        game.Show(new CtrSearch());
        game.TurnPage("Next");
        game.Click("Map201");
        game.Wait(0.5f);
        game.Click("MapDetail/Back");
        game.Click("Shortcuts/Items");
        game.Wait(0.5f);
        game.Click("Loadout/Done");
        game.Wait(0.5f);
        // After the detail was closed and the loadout opened by its shortcut, the start must still
        // lead to the place picked first, for 1 fuel.
        game.Click("StartSearch");
        game.WaitForScene(SceneNames.Search);
        Assert.Equal((201, fuel - 1), (world.mapID, world.countFuel));
    }
}
