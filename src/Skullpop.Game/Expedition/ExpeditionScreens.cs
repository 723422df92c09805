using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>The scene and the template of the expeditions. The world map is a part of the lobby.</summary>
public static class ExpeditionScreens
{
    /// <summary>The time that a part of an expedition's screens takes to slide in or out.</summary>
    internal const float SlideTime = 0.15f;

    public static void Register()
    {
        Scenes.Register(SceneNames.Result, root => root.Add(new AdBroker().Named("AdBroker"), new CtrSearchResult()));
        Templates.Register(PanelSearchFail.TimeOutTemplate, () => new PanelSearchFail(failMode: false));
    }

    internal static Tween SlideX(this SceneObject part, float x, float delay = 0) => part.MoveXTo(x, SlideTime, Ease.OutCubic, delay);

    internal static Tween SlideY(this SceneObject part, float y, float delay = 0) => part.MoveYTo(y, SlideTime, Ease.OutCubic, delay);
}
