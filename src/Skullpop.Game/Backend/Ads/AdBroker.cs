using Skullpop.Game.Platform;
using Skullpop.Game.Core;

namespace Skullpop.Game.Backend;

/// <summary>Shows a rewarded video from one of two networks and sends "RewardAd" to whoever asked. Each scene with ads holds one.</summary>
public sealed class AdBroker : Component
{
    const string Placement = "rewardedVideo";
    const int FirstNetworkSlot = 1;

    Node? objTarget;

    /// <summary>A video was shown and has not paid yet. A network that reports its end again pays nothing more.</summary>
    bool bShowing;

    public static AdBroker? Instance => Instances.Get<AdBroker>();

    protected override void OnCreate() => Instances.Set(this);

    protected override void OnStart()
    {
        Phone.FirstAds.Initialize(OnlineSettings.Current.AdGameId);
        Phone.SecondAds.SetReceiver(Node);
    }

    public void ShowRewardedAd(SceneObject target)
    {
        SoundManager.Instance.PauseBGM();
        SoundManager.Instance.PauseSubBGM();
        objTarget = target.Node;

        bool shown = MgrNetwork.Instance.serviceInfo.AdSlotOf(Rng.Range(0, 100)) switch
        {
            null => false,
            FirstNetworkSlot => TryFirstNetwork() || TrySecondNetwork(),
            _ => TrySecondNetwork() || TryFirstNetwork(),
        };
        bShowing |= shown;
        if (shown)
            return;
        ResumeMusic();
        GameManager.Instance.MiddleToast(Phrase.Term("볼 수 있는 동영상 광고가 없습니다. 잠시 후 다시 이용해 주세요."));
    }

    /// <summary>The second network's events, sent by name. Closing its video pays, however early.</summary>
    public void OnAdEvent(string text)
    {
        if (text.Contains("REWARDAPPROVEDINFO") || !text.Contains(ISecondAdNetwork.VideoClosed))
            return;
        Phone.SecondAds.Preload();
        Reward();
    }

    static bool TrySecondNetwork()
    {
        if (!Phone.SecondAds.IsReady)
            return false;
        Phone.SecondAds.Show();
        return true;
    }

    static void ResumeMusic()
    {
        SoundManager.Instance.ResumeBGM();
        SoundManager.Instance.ResumeSubBGM();
    }

    bool TryFirstNetwork()
    {
        if (!Phone.FirstAds.IsReady(Placement))
            return false;
        Phone.FirstAds.Show(Placement, HandleShowResult);
        return true;
    }

    void HandleShowResult(ShowResult result)
    {
        if (result == ShowResult.Finished)
        {
            Reward();
            return;
        }
        // A show that failed may have met one that still plays, whose end is still to pay.
        if (result == ShowResult.Skipped)
            bShowing = false;
        LobbyBar.End();
        ResumeMusic();
    }

    void Reward()
    {
        if (!bShowing)
            return;
        bShowing = false;
        Time.Scale = 1;
        objTarget.OrNull()?.Send("RewardAd");
        World.Instance.pointVip++;
        // The target may have stored its reward already; the point goes into the same frame's save, or a crash would lose it.
        World.Instance.SaveData();
        ResumeMusic();
    }
}
