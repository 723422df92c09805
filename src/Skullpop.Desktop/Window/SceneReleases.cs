namespace Skullpop.Desktop;

/// <summary>What a scene's frames let go of.</summary>
public enum SceneRelease
{
    None,

    /// <summary>What the last scene held is garbage once the new one is on screen: collect it, and give the free pages back.</summary>
    Collect,

    /// <summary>Give back the free pages that the rasters and textures let go of have left between the C library's allocations.</summary>
    Trim,
}

/// <summary>When to give memory back to the system, counted in the frames of the scene on screen.</summary>
public sealed class SceneReleases
{
    /// <summary>
    /// How many frames a new scene shows before what the last one held is collected: its first frames are drawn without the pause,
    /// and its drawings that were missing from the first are made by then.
    /// </summary>
    public const int FramesBeforeCollecting = 3;

    /// <summary>
    /// Once the scene has settled, the rasters of the scene before it are let go, and what was made for this one, rasters and
    /// sounds, is done: that leaves tens of megabytes of free pages between the C library's allocations.
    /// </summary>
    public const int FramesBeforeTrimming = Sprite.SceneSettlingFrames + 5;

    string scene = "";
    int frames;

    /// <summary>What to let go of after a frame that showed this scene.</summary>
    public SceneRelease After(string shown)
    {
        if (shown != scene)
            (scene, frames) = (shown, 0);
        return ++frames switch
        {
            FramesBeforeCollecting => SceneRelease.Collect,
            FramesBeforeTrimming => SceneRelease.Trim,
            _ => SceneRelease.None,
        };
    }
}
