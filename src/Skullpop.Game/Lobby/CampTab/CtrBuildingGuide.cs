/*
 * Opens the help popups about water, food and defence. Register ties three template names to the
 * code that builds the popups, and has to run before Open asks Templates for one of them. Open can
 * be called directly, as CampItem does, or through an instance, which hooks itself to the button
 * on its node when it starts.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>
/// The value fence leads to the defence help and is passed by the wall's card. The fence's card
/// passes none and so has no help button.
/// </summary>
public enum InfoButtonType { none, watertank, foodtank, fence }

/// <summary>Sits on a button and makes it open the help about a building.</summary>
public sealed class CtrBuildingGuide(InfoButtonType buttonType) : Component
{
    const string WaterHelp = "Panels/Popup_help_camp_water";
    const string FoodHelp = "Panels/Popup_help_camp_food";
    const string DefenceHelp = "Panels/Popup_help_camp_defence";

    public static void Register()
    {
        Templates.Register(WaterHelp, () => new PanelHelp(Term("식수"),
            PanelHelp.Line(Icon.Water, "Lobby_Help_Water"), PanelHelp.Line(Icon.WaterTank, "Lobby_Help_Tank")));
        Templates.Register(FoodHelp, () => new PanelHelp(Term("식량"),
            PanelHelp.Line(Icon.Food, "Lobby_Help_Food"), PanelHelp.Line(Icon.FoodStore, "Lobby_Help_Store")));
        Templates.Register(DefenceHelp, () => new PanelHelp(Term("방어력"),
            PanelHelp.Line(Icon.Defence, "Lobby_Help_Defence"), PanelHelp.Line(Icon.Wall, "Lobby_Help_Wall")));
    }

    public static void Open(InfoButtonType type, Canvas? canvas)
    {
        if (type == InfoButtonType.none)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // With none ruled out above, the last case stands for fence. A new enum value would also
        // open the defence help until it got a case of its own.
        Templates.Create(type switch { InfoButtonType.watertank => WaterHelp, InfoButtonType.foodtank => FoodHelp, _ => DefenceHelp },
            canvas);
    }

    public void ClickInfo() => Open(buttonType, Node.GetInParents<Canvas>());

    /// <summary>
    /// On a node without a button nothing is hooked up, and no error is raised.
    /// </summary>
    protected override void OnStart() => Node.Get<Button>()?.Clicked += ClickInfo;
}
