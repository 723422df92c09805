/*
 * Pairs tab buttons with pages and shows one page at a time. Both arrays follow the order of
 * PlayerGroupContent_Type, so a single index picks a button and its page; a new enum member needs
 * a button at the same position.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The four tabs of the group's figures.</summary>
public sealed class PanelPlayerGroup_Infos : Component
{
    readonly KitButton[] tabButtons;
    readonly PanelPlayerGroup_Contents[] contents;

    public PanelPlayerGroup_Infos(Action<int> onHelp)
    {
        tabButtons =
        [
            Tab(PlayerGroupContent_Type.GroupInfo, Icon.Survivors, "정보"),
            Tab(PlayerGroupContent_Type.GamePlay, Icon.Skull, "Settings_Records"),
            Tab(PlayerGroupContent_Type.VIP, Icon.Vip, "Group_Vip"),
            Tab(PlayerGroupContent_Type.Arcade, Icon.Arcade, "아케이드"),
        ];
        contents = [.. Enum.GetValues<PlayerGroupContent_Type>().Select(type => new PanelPlayerGroup_Contents(type, onHelp).Grow())];
        Node.AsStack(Kit.Panel([Ui.Row(tabButtons).Named("Tabs"), .. contents]));
        // Bypasses ClickTab, so that building the panel plays no tap sound.
        SetContent(0);
    }

    public void ClickTab(int index)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_tap);
        SetContent(index);
    }

    /// <summary>
    /// Sets every tab and page in one pass, so no earlier choice needs remembering. An index
    /// outside the array would leave no page shown.
    /// </summary>
    public void SetContent(int index)
    {
        for (var i = 0; i < contents.Length; i++)
            tabButtons[i].Selected = contents[i].Node.Shown = i == index;
    }

    KitButton Tab(PlayerGroupContent_Type type, string icon, string term) =>
        Kit.Tab(type.ToString(), Term(term), () => ClickTab((int)type)).WithIcon(icon).High(64);
}
