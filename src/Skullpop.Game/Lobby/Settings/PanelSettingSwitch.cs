/*
 * Lays an icon, a label and a lever in one row and leaves the state to its owner, which answers a
 * tap by calling StwitchOn or StwitchOff.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>A line of the settings that is switched on or off.</summary>
public sealed class PanelSettingSwitch : Component
{
    readonly Lever buttonStwitch;

    public PanelSettingSwitch(string name, string icon, string term, Action onClick)
    {
        // The lever's own value is ignored, because the owner's flag decides.
        buttonStwitch = Kit.Switch(name, _ => onClick());
        Node.AsStack(Kit.ListRow(Kit.Image(icon, 48), Kit.Heading(Term(term)).FontSize(22).Left().Grow(), buttonStwitch).Gap(12));
    }

    public void StwitchOn(float time) => buttonStwitch.Set(true, time);

    public void StwitchOff(float time) => buttonStwitch.Set(false, time);
}
