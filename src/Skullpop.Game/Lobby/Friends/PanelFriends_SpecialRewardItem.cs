/*
 * Offers a survivor for seven friends while a countdown runs. InitData and SetData set the friend
 * count, which CheckMissionState_Friend turns into the button's tone; CountDown runs from there
 * and on each update, and hides the row once stateSpecialReward is 1. That one state covers both a
 * claimed and an expired offer. The friend count is enforced only in CheckWifi_Success, after the
 * lobby's connection check.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>A survivor of the highest rank, for having seven friends within the first days.</summary>
public sealed class PanelFriends_SpecialRewardItem : Component
{
    const int totalCount = 7;
    const int Tier = 5;

    readonly Label textProcessInfo = Kit.Text().Bold().Left().Colored(Palette.Gold).Named("TimeLeft").Grow();
    readonly KitButton buttonReward;
    int count;
    /// <summary>
    /// The last whole second written to the label. It starts at -1, which no remaining time can
    /// equal, so the first run writes the text.
    /// </summary>
    long secondsShown = -1;

    public PanelFriends_SpecialRewardItem()
    {
        buttonReward = Kit.Button("Claim", Term("받기"), ClickReward).Wide(PanelFriends_RewardItem.ButtonWidth);
        var row = Kit.ListRow(
            Ui.Stack(Kit.Rays(Palette.Amber.WithAlpha(0.6f), 104), Kit.Image(Icon.Rank(Tier), 72)).Sized(88),
            Ui.Column(
                Kit.Heading(Term("GiftBox_Item_37")).FontSize(22).Left(),
                Kit.Text(Term("Friend_Count").With("count", totalCount)).Left(),
                Ui.Row(Kit.Image(Icon.Hourglass, 24), textProcessInfo)).Gap(0).Grow(),
            buttonReward).Gap(12).Padded(12, 0).AtLeast(0, 110);
        row.Color = Color.Lerp(Palette.Slate, Palette.Rust, 0.4f);
        Node.Named("SpecialReward").AsStack(row);
    }

    static bool bComplete => MgrData.Instance.stateSpecialReward == 1;

    /// <summary>Nothing can be claimed until the friends have been fetched.</summary>
    public void InitData()
    {
        // A count of zero makes a claim fail the test in CheckWifi_Success until SetData brings
        // the real number.
        count = 0;
        CheckMissionState_Friend();
    }

    public void SetData()
    {
        count = MgrData.Instance.listFriends.Count;
        CheckMissionState_Friend();
    }

    public void CheckMissionState_Friend()
    {
        // The plain button can be pressed too, and then says what is missing.
        buttonReward.Tone = count < totalCount ? Palette.Steel : Palette.Amber;
        CountDown();
    }

    public void ClickReward()
    {
        if (!bComplete)
            LobbyController.instance?.CheckWifi(this);
    }

    public void CheckWifi_Success()
    {
        // Exactly seven is enough. With fewer, the player is told so and nothing is marked, so the
        // claim can be tried again.
        if (count < totalCount)
        {
            GameManager.Instance.MiddleToast(Term("Friend_07"));
            return;
        }
        MgrData.Instance.stateSpecialReward = 1;
        MgrData.Instance.SaveData_Friend();
        GameManager.Instance.MiddleToastWithVaule("FriendRewardItem_01", 1);
        MgrNetwork.Instance.SendGiftItem("SURVIVOR_RANDOM_SS", 1, MgrNetwork.GiftExpireDays, PanelFriends.RewardMessage);
        Node.Hide();
    }

    protected override void OnUpdate() => CountDown();

    static string TwoDigits(long value) => Numbers.Text(value).PadLeft(2, '0');

    void CountDown()
    {
        // Despite its name, this date is used as the end of the offer: the time left is the date
        // minus now, and once that is negative the offer is closed.
        var left = MgrTime.Instance.startDate_friend_reward - Clock.Now;
        if (left < TimeSpan.Zero)
            MgrData.Instance.stateSpecialReward = 1;
        Node.Shown = !bComplete;
        // This runs on every update, but the text is rebuilt only when the whole second has
        // changed.
        if (bComplete || secondsShown == (long)left.TotalSeconds)
            return;
        secondsShown = (long)left.TotalSeconds;
        // The hours are the total and not the part within a day: 2 days, 3 hours, 4 minutes and 5
        // seconds read 51:04:05.
        textProcessInfo.Content = $"{TwoDigits((long)left.TotalHours)}:{TwoDigits(left.Minutes)}:{TwoDigits(left.Seconds)}";
    }
}
