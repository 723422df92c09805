namespace Skullpop.Tests;

public class SceneryTests
{
    /// <summary>
    /// The layers that keep still are painted once and slid along with the camera, so wherever it goes they must stand where a
    /// backdrop painted afresh at that place has them: the sky fixed on the screen, the far layers lagging, the ground with it.
    /// </summary>
    [Theory]
    [InlineData("map206")]
    [InlineData("map103")]
    public void ABackdropKeptStillLooksAsOnePaintedAfreshWhereverTheCameraGoes(string scenery)
    {
        using var host = new HeadlessHost();
        var camera = Scenes.Add(new Node("Camera")).Attach(new Camera());
        var kept = Scenes.Add(Scenery.Create(scenery));
        using var target = new RasterTarget(334, 188);
        var apart = new List<string>();
        foreach (var x in (float[])[0, 1.5f, -1, 6, -20])
        {
            camera.Node.X = x;
            kept.Show();
            host.Draw(target);
            var slid = Pixels(target);
            kept.Hide();
            var fresh = Scenes.Add(Scenery.Create(scenery));
            host.Draw(target);
            fresh.Destroy();
            var differing = slid.Zip(Pixels(target)).Count(pair => Math.Abs(pair.First - pair.Second) > 32);
            if (differing > slid.Length / 200)
                apart.Add($"at x {x}, {differing} of {slid.Length} channels");
        }
        Assert.Empty(apart);
    }

    internal static byte[] Pixels(RasterTarget target) =>
        [.. Enumerable.Range(0, target.Width * target.Height).SelectMany(i => target[i % target.Width, i / target.Width] is var c
            ? new[] { c.R, c.G, c.B }.Select(channel => (byte)(channel * 255)) : [])];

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
