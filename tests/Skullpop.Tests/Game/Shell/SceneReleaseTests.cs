using System.Runtime.CompilerServices;

namespace Skullpop.Tests;

/// <summary>A scene that another has taken the place of is left to the collector: nothing that lasts holds on to it.</summary>
public sealed class SceneReleaseTests : IDisposable
{
    readonly TestGame game = TestGame.Loaded();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySceneIsLetGoOnceAnotherTakesItsPlace()
    {
        string[] scenes = [SceneNames.Title, SceneNames.Story, SceneNames.FirstWeapon, SceneNames.Lobby, SceneNames.Search,
            SceneNames.Result, SceneNames.ArcadeLobby, SceneNames.Arcade, SceneNames.Lobby, SceneNames.Raid, SceneNames.Lobby];
        List<(string Scene, WeakReference Root)> left = [];
        foreach (var scene in scenes)
        {
            World.Instance.battleType = scene == SceneNames.Arcade ? BattleMode_Type.ArcadeMode : BattleMode_Type.SearchMode;
            left.Add(Open(scene));
        }
        left.RemoveAt(left.Count - 1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(left.Where(scene => scene.Root.IsAlive).Select(scene => scene.Scene));
    }

    // Not inlined, so that no local of the test holds the root after the call.
    [MethodImpl(MethodImplOptions.NoInlining)]
    (string, WeakReference) Open(string scene) => (scene, new WeakReference(game.Open(scene, settle: 2).Host.Director.Root));
}
