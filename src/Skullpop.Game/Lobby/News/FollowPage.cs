/*
 * Couples each page with the MgrData field that records its reward. FollowButton opens the page
 * and calls PayOnce after a delay, and reads IsPaid to choose between the reward and the tick.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;

namespace Skullpop.Game.Lobby;

/// <summary>One of the maker's pages. Opening it pays once, from whichever screen.</summary>
public sealed record FollowPage(string Name, string Icon, string TitleTerm, Action Open, FollowPage.FlagOf Flag)
{
    public const int Reward = 30;

    public static readonly FollowPage Facebook = new("FollowNetwork", Look.Icon.Friends, "Social_Title",
        () => Links.Open(Constants.URL_FACEBOOK), data => ref data.stateFacebookLike);

    public static readonly FollowPage Twitter = new("FollowFeed", Look.Icon.Mail, "Follow_Feed",
        () => Links.Open(Constants.URL_TWITTER), data => ref data.stateTwitterLike);

    public static readonly FollowPage Forum = new("FollowForum", Look.Icon.Forum, "포럼",
        () => MgrNetwork.Instance.playZunta.OpenForum(), data => ref data.stateZuntaLike);

    /// <summary>
    /// Returns a reference to the field itself, so the same delegate serves to read the flag and to
    /// set it.
    /// </summary>
    public delegate ref int FlagOf(MgrData data);

    public bool IsPaid => Flag(MgrData.Instance) != 0;

    public void PayOnce()
    {
        if (IsPaid)
            return;
        // Marked and saved before the gift is sent, so a second delayed call finds the page paid
        // and stops.
        Flag(MgrData.Instance) = 1;
        MgrData.Instance.SaveData_LobbyFlags();
        BulletGift.SendAndTell(Reward, "SNS 활동 보상");
    }
}
