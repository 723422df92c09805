using Skullpop.Desktop;

namespace Skullpop.Tests;

/// <summary>The raster cache serves the whole process, so these run alone.</summary>
[Collection(Alone.Name)]
public sealed class SceneReleasesTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Frames as the window runs them: the scene drawn, then what to let go of. The free pages are given back only once the scene
    // has settled and the last scene's rasters are gone, and each release comes once a scene, afresh for the next one.
    [Fact]
    public void EachSceneCollectsOnceOnScreenAndTrimsOnceWhatTheLastOneDrewIsLetGo()
    {
        var releases = new SceneReleases();
        var left = new VectorSprite("left", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-5 -5 10 10"><circle r="5" fill="#fff"/></svg>""", null)
            .RasterAt(1)!;
        RasterCache.EndFrame(1, host, "camp");
        releases.After("camp");

        var seen = new List<(string Scene, int Frame, SceneRelease Release, bool LeftGone)>();
        foreach (var (scene, frames) in (ReadOnlySpan<(string, int)>)[("battle", 200), ("result", 2), ("camp", 130)])
            for (var frame = 1; frame <= frames; frame++)
            {
                RasterCache.EndFrame(1, host, scene);
                if (releases.After(scene) is not SceneRelease.None and var release)
                    seen.Add((scene, frame, release, left.IsEvicted));
            }

        var trim = SceneReleases.FramesBeforeTrimming;
        Assert.Equal(
            [("battle", 3, SceneRelease.Collect, false), ("battle", trim, SceneRelease.Trim, true),
                ("camp", 3, SceneRelease.Collect, true), ("camp", trim, SceneRelease.Trim, true)],
            seen);
    }
}
