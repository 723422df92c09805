namespace Skullpop.Game;

// Friends, the group's panel, news and settings.
partial class LobbyController
{
    const float FriendsTimeOut = 20;

    public Node panelFriends { get; } = new Node("PanelFriends").Hidden();
    public Node panelSurvivorGroup { get; } = new Node("PanelPlayerGroup").Hidden();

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
        loadingProcess.StartLoadingProgress(FriendsTimeOut);
        ShowFeature(panelFriends);
    }

    Node SocialLayer() => Ui.Group("SocialLayer", panelFriends, panelSurvivorGroup, hiddenMenu.popupSetting);
}
