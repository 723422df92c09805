/*
 * Opens the group and friends panels, and builds the layer that holds them with the settings and
 * news. These panels stay in the tree and are only shown or hidden.
 */
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

// Friends, the group's panel, news and settings.
partial class LobbyController
{
    const float FriendsTimeOut = 20;

    public PanelFriends ctrFriends { get; } = new PanelFriends().Hidden();
    public Node panelFriends => ctrFriends.Node;
    public Node panelSurvivorGroup { get; } = new PanelPlayerGroup().Hidden().Node;
    public PopupNews objNews { get; } = new PopupNews().Hidden();

    public void OpenSurvivorGroup()
    {
        Play(SoundList.sound_common_btn_default_open);
        ShowFeature(panelSurvivorGroup);
    }

    public void OpenFriends()
    {
        Play(SoundList.sound_common_btn_default_open);
        CheckWifi_Friends();
    }

    public void CheckWifi_Friends()
    {
        if (!IsOnlineOrTell())
            return;
        // Has to come after IsOnlineOrTell, which ends any spinner that is running.
        loadingProcess.StartLoadingProgress(FriendsTimeOut);
        ShowFeature(panelFriends);
        ctrFriends.SetData();
    }

    Node SocialLayer()
    {
        // The settings popup belongs to hiddenMenu but is placed in this layer, with its language
        // and credit panels beside it.
        var settings = hiddenMenu.popupSetting;
        return Ui.Group("SocialLayer",
            panelFriends, panelSurvivorGroup, settings, settings.panelSettingLanguage, settings.panelSettingCredit, objNews);
    }
}
