namespace Skullpop.Tests;

public class SceneryTests
{
    [Fact]
    public void EveryMapHasAScenery() => Assert.All(map.Instance.Rows, row => Assert.Contains(Scenery.NameOfMap(row._id), Scenery.Names));

    [Fact]
    public void PlacesUseOnlyDrawingsThatExistAndLeaveNoneOver()
    {
        var used = Places.All.Values.Concat(Places.Sights.Values).Append(StoryPictures.Riverside).SelectMany(place => place().Sprites)
            .Select(sprite => sprite.Name).Distinct();
        var drawn = Sprite.NamesIn("scenery").Where(name => !name.Contains("/field/") && !name.Contains("/overlay/"));

        Assert.Equal(drawn, used.Order(StringComparer.Ordinal));
    }
}
