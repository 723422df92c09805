/*
 * Shows one reward for a number of friends as a progress bar, a claim button or a done mark.
 * InitData holds the row at the bar; SetData then reads the mission record and the fetched friends
 * and has CheckMissionState_Friend choose the look. A claim goes from ClickReward through the
 * lobby's connection check to CheckWifi_Success, which pays it and runs SetData again.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Backend;

namespace Skullpop.Game.Lobby;

/// <summary>The upgrade bullets for having a number of friends.</summary>
public sealed class PanelFriends_RewardItem : Component
{
    public const float ButtonWidth = 152;

    /// <summary>
    /// Each pair is claimed by itself and the counts are not spent: five friends open the first
    /// three rows, for 1500 bullets in all.
    /// </summary>
    static readonly (int Friends, int Bullets)[] Rewards = [(1, 500), (3, 500), (5, 500), (10, 1000), (20, 1000), (30, 1000)];

    /// <summary>What a row of no reward shows: 10 friends for 10 bullets, never to be claimed.</summary>
    static readonly (int Friends, int Bullets) NoReward = (10, 10);

    readonly int indexReward_Friend;
    readonly int totalCount;
    readonly int countBullet;
    readonly Label textProcessInfo = Kit.Display(size: 20).Named("Progress");
    readonly ProgressBar objButton_Disable = Kit.Bar(Palette.Teal, 32);
    readonly KitButton objButton_Enable;
    readonly Node objButton_Finish;
    int count;
    bool bComplete;

    public PanelFriends_RewardItem(int index)
    {
        indexReward_Friend = index;
        (totalCount, countBullet) = index >= 0 && index < Rewards.Length ? Rewards[index] : NoReward;
        objButton_Enable = Kit.MainButton("Claim", Term("받기"), ClickReward).Sized(ButtonWidth, 52);
        objButton_Finish = Ui.Row(Kit.Image(Icon.Check, 28), Kit.Text(Term("완료")).Bold().Colored(Palette.Toxic))
            .Named("Done").Wide(ButtonWidth);
        Node.Named("Reward").AsStack(Kit.ListRow(
            Kit.Image(Icon.Friends, 44),
            Kit.Heading(Term("Friend_Count").With("count", totalCount)).FontSize(22).Left().Grow(),
            Kit.Price(Icon.Bullet, countBullet).Wide(104).Aligned(Align.Start),
            objButton_Disable.Labelled(textProcessInfo).Wide(ButtonWidth), objButton_Enable, objButton_Finish)
            .Padded(12, 0).AtLeast(0, 70));
    }

    /// <summary>
    /// Null when the list holds no record at this index. Such a row still shows its progress, but
    /// can neither be claimed nor paid.
    /// </summary>
    MissionProcessInfo? Mission => MgrData.Instance.listMissionInfo_Friend.ElementAtOrDefault(indexReward_Friend);

    /// <summary>Nothing can be claimed until the friends have been fetched.</summary>
    public void InitData()
    {
        bComplete = false;
        ShowOnly(objButton_Disable);
    }

    public void SetData()
    {
        bComplete = Mission?.stateMission == 1;
        // The count is capped, so 14 friends read as 10/10 on the row for ten. A claimed row shows
        // its full count even if there are fewer friends now.
        count = bComplete ? totalCount : Math.Min(MgrData.Instance.listFriends.Count, totalCount);
        CheckMissionState_Friend();
    }

    /// <summary>
    /// The claimed state must be tested first: a claimed row also has a full count and would
    /// otherwise offer its button again.
    /// </summary>
    public void CheckMissionState_Friend() =>
        ShowOnly(bComplete ? objButton_Finish : count < totalCount ? objButton_Disable : objButton_Enable);

    public void ClickReward()
    {
        if (!bComplete && Mission is not null)
            LobbyController.instance?.CheckWifi(this);
    }

    /// <summary>
    /// The record is looked up anew, since the tap and this answer are separate calls; if it is
    /// gone, nothing is paid.
    /// </summary>
    public void CheckWifi_Success()
    {
        if (Mission is not { } mission)
            return;
        // Marked before SetData below, which reads this state to turn the row to done.
        mission.stateMission = 1;
        MgrData.Instance.SaveData_Friend();
        BulletGift.SendAndTell(countBullet, PanelFriends.RewardMessage);
        SetData();
    }

    void ShowOnly(SceneObject look)
    {
        textProcessInfo.Content = (Phrase)count + "/" + totalCount;
        // The cast comes before the division: 3 of 10 gives 0.3, where whole numbers would give 0.
        // No reward has a total of zero, so the division holds.
        objButton_Disable.Value = (float)count / totalCount;
        foreach (var other in new[] { objButton_Disable.Node, objButton_Enable.Node, objButton_Finish })
            other.Shown = other == look.Node;
    }
}
