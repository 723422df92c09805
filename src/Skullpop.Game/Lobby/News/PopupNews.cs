/*
 * Fills the news popup from the lists that MgrNetwork holds, each time it is shown, and loads the
 * banner pictures in coroutines. A click on a banner or thread looks its address up in those
 * lists. A follow click first stores its button and asks the lobby for a network check; success
 * follows the stored button, and failure closes the popup. Closing also ends the lobby's start-up
 * chain.
 */
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The news: picture banners, the pinned forum threads and the maker's pages.</summary>
public sealed partial class PopupNews : Component
{
    const int Places = 3;
    const float FollowDelay = 0.5f;

    /// <summary>The follow button that waits for the network check.</summary>
    FollowButton? indexSnsProcess;

    public static void ClickBanner01() => ClickBanner(0);

    public static void ClickBanner02() => ClickBanner(1);

    public static void ClickBanner03() => ClickBanner(2);

    public static void ClickTitle(int index) => OpenThread(MgrNetwork.Instance.listNewsItem.ElementAtOrDefault(index)?.url);

    public void ClickFaceBook() => Follow(facebookLike);

    public void ClickTwitter() => Follow(twitterLike);

    public void ClickZunta() => Follow(zuntaLike);

    public void CheckWifi_Success() => indexSnsProcess?.Follow(FollowDelay);

    public void CheckWifi_Fail() => ClickClose();

    public void ClickClose()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        Node.Hide();
        // Harmless when the player opened the news later in the visit, since InitData does its
        // work only once.
        LobbyController.instance?.EndStartUpChain();
        MgrNewItems.Instance?.Check_HiddenMenu();
    }

    protected override void OnShow()
    {
        var network = MgrNetwork.Instance;
        for (var i = 0; i < Places; i++)
        {
            // With two banners, places 0 and 1 are shown and 2 is hidden; further banners in the
            // list get no place.
            objBanners[i].Node.Shown = i < network.listBanner.Count;
            if (objBanners[i].Node.Shown)
                Run(GetBannerImage(i));
            // Gives null past the end of the list, which hides the line instead of throwing.
            var thread = network.listNewsItem.ElementAtOrDefault(i);
            textTitles[i].Node.Shown = thread is not null;
            textTitles[i].Label?.Content = Literal(thread?.title);
        }
        noBanners.Shown = network.listBanner.Count == 0;
        noTitles.Shown = network.listNewsItem.Count == 0;
    }

    static void ClickBanner(int slot) => OpenThread(MgrNetwork.Instance.listBanner.ElementAtOrDefault(slot)?.bannerURL);

    static void OpenThread(string? url)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        if (url is not null)
            MgrNetwork.Instance.playZunta.OpenForumView(url);
    }

    void Follow(FollowButton button)
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // Must be stored before the check starts, as CheckWifi_Success takes no argument and reads
        // the button from here.
        indexSnsProcess = button;
        LobbyController.instance?.CheckWifi(this);
    }

    /// <summary>A picture that does not come leaves its spinner to give up.</summary>
    IEnumerator<Wait> GetBannerImage(int slot)
    {
        // Hidden first so that a picture from an earlier showing doesn't stand under the spinner.
        rawImagebanners[slot].Node.Hide();
        loadingP[slot].StartLoadingProgress();
        var call = Web.Send(WebRequest.Get(MgrNetwork.Instance.listBanner[slot].bannerImageURL));
        // Waits without blocking, so the banners load side by side and each appears when its own
        // reply arrives.
        yield return call.Done;
        if (call.Reply.ToSprite() is not { } picture)
        {
            Log.Info($"Banner {slot + 1} could not be loaded.");
            yield break;
        }
        rawImagebanners[slot].Sprite = picture;
        rawImagebanners[slot].Node.Show();
        loadingP[slot].EndLoadingProgress();
    }
}
