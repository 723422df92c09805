/*
 * Names the lobby's canvas depths and the offline notice, and enters the lobby in the scene and
 * template registries. Each entry pairs a name with a factory, so callers such as LobbyController
 * create a popup from its template name without constructing it themselves. Register has to run
 * before any of these names is asked for.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Lobby;

/// <summary>The lobby's scene and templates, and the depths of its canvases.</summary>
public static class LobbyScene
{
    public const string OfflineNotice = "Panels/Popup_warning_networking";

    public const int BackdropDepth = -10;
    public const int CameraDepth = 10;
    public const int MapDepth = 20;
    public const int PanelsDepth = 30;
    public const int TutorialDepth = 40;
    public const int QuitDepth = 50;

    public static void Register()
    {
        // Registration only stores the lambdas; a controller or popup is constructed when its
        // factory is called, and each call makes a new one.
        Scenes.Register(SceneNames.Lobby, root => root.Add(new LobbyController()));
        Templates.Register(OfflineNotice, () => new PopupWarningNetworking());
        Templates.Register(Popup_Move_BulletStore.Template, () => new Popup_Move_BulletStore());
        Templates.Register(PopupPlayerExile.Template, () => new PopupPlayerExile());
        Templates.Register(PanelMoreCap.Template, () => new PanelMoreCap());
        Templates.Register(PanelBattleItemInfo.Template, () => new PanelBattleItemInfo());
        Templates.Register(PopupWarningArcade.Template, () => new PopupWarningArcade());
        Templates.Register(PanelDefeat.Template, () => new PanelDefeat());
        Templates.Register(PanelLevelUpGroup.Template, () => new PanelLevelUpGroup());
        CtrBuildingGuide.Register();
        PanelPlayer.Register();
    }
}
