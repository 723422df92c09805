using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The first step of every battle scene.</summary>
static class SceneOpening
{
    /// <summary>Sets a scene up and lifts the loading panel. As a run's first scene, it first gives the game a moment to load.</summary>
    public static IEnumerator<Wait> WhenStateIsReady(Action setUp)
    {
        if (!World.Instance.bStart)
        {
            World.Instance.bStart = true;
            yield return Wait.Seconds(0.5f);
        }
        setUp();
        GameManager.Instance._PanelLoading.LoadingOff();
    }
}
