/*
 * Walks through the settings, news, gift box, friends and group screens by clicking controls by
 * path. ClickAndSnap does the shared work of click, wait and picture, while game.Back or a close
 * button returns to the screen the next click needs. Empty and filled views come from clearing or
 * filling the managers' lists between two openings of a screen.
 */
namespace Skullpop.Dev;

/// <summary>The screens behind the lobby's side menu, its friends button and its group widget.</summary>
static class MenuShots
{
    /// <summary>
    /// Seconds a screen gets to come to rest between the click and its picture.
    /// </summary>
    const float Settle = 0.8f;

    [Shot("settings")]
    static void Settings(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("SideMenu/Handle");
        // Without a picture name the file takes the entry's own, here "settings.png".
        ClickAndSnap(shoot, game, "SideMenu/Settings");
        ClickAndSnap(shoot, game, "PanelSetting/Load", "load");
        game.Back();
        ClickAndSnap(shoot, game, "PanelSetting/Coupon", "coupon");
        game.Back();
        ClickAndSnap(shoot, game, "PanelSetting/Credits", "credits");
        // The credits are closed by their own button, where the load and coupon views above are
        // left with Back.
        game.Click("PanelSettingCredit/Close");
        ClickAndSnap(shoot, game, "PanelSetting/Language", "language");
    }

    [Shot("news")]
    static void News(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("SideMenu/Handle");
        ClickAndSnap(shoot, game, "SideMenu/News");
        game.Back();
        // Both lists are emptied while the news is closed, so that it opens again with nothing to
        // show, this time by way of the settings.
        MgrNetwork.Instance.listBanner.Clear();
        MgrNetwork.Instance.listNewsItem.Clear();
        game.Click("SideMenu/Settings");
        ClickAndSnap(shoot, game, "PanelSetting/Notice", "empty");
    }

    [Shot("gift-box")]
    static void GiftBox(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        game.Click("SideMenu/Handle");
        ClickAndSnap(shoot, game, "SideMenu/GiftBox", "empty");
        game.Back();
        (string Code, int Count, short Days, string? Message)[] gifts =
        [
            ("S_BULLET", 30, 10, "SNS 활동 보상"), ("SURVIVOR_EVENT_SS", 1, 10, "이벤트 보상"),
            ("SURVIVOR_ID", 36, 5, "아케이드"), ("UPGRADE_FIELD_MANUAL", 1, 1, "미션 보상 아이템"),
            ("FROM_A_LATER_VERSION", 1, 3, null), ("S_BULLET", 10, 10, "친구 선물 보상"),
        ];
        // The gifts differ in code, count, days left and message. One has a code that names no
        // known item and a null message, so the list also shows how such a gift looks.
        foreach (var (code, count, days, message) in gifts)
            MgrNetwork.Instance.SendGiftItem(code, count, days, message);
        game.Wait(1);
        ClickAndSnap(shoot, game, "SideMenu/GiftBox");
    }

    [Shot("friends")]
    static void Friends(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        ClickAndSnap(shoot, game, "MenuBottom/Friends", "login");
        // Logging in raises a question that must be accepted before any friend can be clicked.
        game.Click("Login");
        game.Click("StandInQuestion/Accept");
        game.Click("Friend[1]/SendGift");
        game.Click("Reward[0]/Claim");
        game.Wait(6);
        shoot.Snap();
        // The panel keeps showing its old rows until it is told to fetch the list again.
        MgrData.Instance.listFriends.Clear();
        game.Find<PanelFriends>().GetFriendsList();
        shoot.Snap("none");
    }

    [Shot("group")]
    static void Group(Shoot shoot)
    {
        var game = shoot.Loaded().OpenLobby();
        ClickAndSnap(shoot, game, "MenuTop/Group");
        ClickAndSnap(shoot, game, "Line[4]/Help", "help");
        game.Back();
        ClickAndSnap(shoot, game, "Tabs/GamePlay", "records");
        ClickAndSnap(shoot, game, "Tabs/VIP", "vip");
        ClickAndSnap(shoot, game, "Tabs/Arcade", "arcade");
        ClickAndSnap(shoot, game, "Rename", "rename");
        game.Type("Last Light");
        // Takes the free rename, so that the popup opened next can be photographed in its paid
        // form.
        game.Click("Free");
        game.Wait(3);
        ClickAndSnap(shoot, game, "Rename", "rename-paid");
        // The two panels below are shown in newly loaded games without a lobby, which ends the
        // game used so far.
        shoot.Loaded().Show(new PanelSurvivorGroup());
        shoot.Snap("lean");
        shoot.Loaded().Show(new PanelSurvivor());
        shoot.Snap("bare");
    }

    /// <summary>
    /// A null picture name gives the file the entry's plain name, so only one call in an entry
    /// should leave it out.
    /// </summary>
    static void ClickAndSnap(Shoot shoot, TestGame game, string control, string? picture = null)
    {
        game.Click(control);
        game.Wait(Settle);
        shoot.Snap(picture);
    }
}
