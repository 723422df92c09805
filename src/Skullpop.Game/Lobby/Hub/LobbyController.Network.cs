using Skullpop.Game.Backend;
using Skullpop.Game.Platform;

namespace Skullpop.Game.Lobby;

// The checks that come before anything is asked of the network.
partial class LobbyController
{
    public bool checkInternetConnection() => Phone.IsOnline;

    /// <summary>Answers the target with the message "CheckWifi_Success" or "CheckWifi_Fail".</summary>
    public void CheckWifi(SceneObject target) => target.Node.Send(IsOnlineOrTell() ? "CheckWifi_Success" : "CheckWifi_Fail");

    public void CheckWifi_GiftBox()
    {
        if (!IsOnlineOrTell())
            return;
        loadingProcess.StartLoadingProgress();
        MgrNetwork.Instance.bOpenGiftBox = true;
        MgrNetwork.Instance.PostboxItem();
    }

    /// <summary>Refreshes the gift box's list and badge without opening anything.</summary>
    public void CheckWifi_GiftBox_NoLoadingBar()
    {
        if (!checkInternetConnection())
            return;
        MgrNetwork.Instance.bOpenGiftBox = false;
        MgrNetwork.Instance.PostboxItem_NoLoadingBar();
    }

    public void CheckWifi_News()
    {
        if (IsOnlineOrTell())
            MgrNetwork.Instance.RequestNewsData();
        else
            EndStartUpChain();
    }

    public void OpenCross()
    {
        canvasLobby.Hide();
        objCross.Node.Show();
    }

    /// <summary>Ends the spinner and, without a network, shows the notice.</summary>
    bool IsOnlineOrTell()
    {
        loadingProcess.EndLoadingProgress();
        var online = checkInternetConnection();
        if (!online)
            Templates.Create(LobbyScene.OfflineNotice, canvasPanels);
        return online;
    }
}
