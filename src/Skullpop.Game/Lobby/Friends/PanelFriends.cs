using Skullpop.Game.Core;
using Skullpop.Game.Backend;

namespace Skullpop.Game.Lobby;

/// <summary>The friends who also play, their daily gifts and the rewards for having many.</summary>
public sealed partial class PanelFriends : Component, IFriendsPanel
{
    /// <summary>The term under the rewards in the gift box.</summary>
    public const string RewardMessage = "미션 보상 아이템";

    readonly List<PanelFriends_Item> items = [];

    /// <summary>Resets the panel and, when logged in, fetches the friends.</summary>
    public void SetData()
    {
        foreach (var row in rewardItems)
            row.InitData();
        specialReward.InitData();
        if (!ZUNTAFacebook.IsLoggedIn)
        {
            LobbyBar.End();
            SetModeLogin();
            return;
        }
        ShowPage(null);
        ZUNTAFacebook.Instance.Friends();
    }

    public void SetModeLogin() => ShowPage(objLoginPage);

    /// <summary>Shows the friends that were fetched.</summary>
    public void GetFriendsList()
    {
        LobbyBar.End();
        var friends = MgrData.Instance.listFriends;
        ShowPage(friends.Count == 0 ? objNoneList : objFriendList);
        items.AddRange(friends.Select(friend => friendContents.AddChild(new PanelFriends_Item(this, friend))));
        RefleshFriendData();
        CheckFriendMission();
    }

    public void CheckFriendMission()
    {
        foreach (var row in rewardItems)
            row.SetData();
        specialReward.SetData();
    }

    public void RefleshFriendData()
    {
        foreach (var item in items)
            item.RefleshData();
        textGiftsToday.Content = Term("Friend_GiftsToday").With("count", MgrData.Instance.listFriendId_SendGift.Count)
            .With("total", Constants.TOTALCOUNT_FRIEND_SENDGIFT);
    }

    public static void ClickFBLogin()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        ZUNTAFacebook.Instance.Login();
    }

    public void ClickInviteMsg()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        if (BoolPrefs.GetBool(DailyFlags.InviteSent))
            GameManager.Instance.MiddleToast(Term("Friend_03"));
        else
            LobbyController.instance?.CheckWifi(this);
    }

    public void CheckWifi_Success()
    {
        if (ZUNTAFacebook.IsLoggedIn)
            ZUNTAFacebook.Instance.Share();
    }

    /// <summary>The social network sends no invitations, so this only says how to bring a friend.</summary>
    public static void ClickInvite() => GameManager.Instance.MiddleToast(Term("Friend_InviteHint"));

    public void ClosePanel()
    {
        MgrData.Instance.SaveData_Friend();
        MgrNewItems.Instance?.Check_Friend();
        LobbyController.instance?.ClosePanel(this);
    }

    /// <summary>Removes the friends' rows and shows one page, or none.</summary>
    void ShowPage(Node? page)
    {
        items.Clear();
        friendContents.DestroyChildren();
        foreach (var other in new[] { objLoginPage, objNoneList, objFriendList })
            other.Shown = other == page;
        textGiftsToday.Node.Shown = objFriendList.Shown;
        buttonShare.Interactable = buttonInvite.Interactable = !objLoginPage.Shown;
    }
}
