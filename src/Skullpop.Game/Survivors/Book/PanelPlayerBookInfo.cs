/*
 * Shows how much of the book is collected and pays bullets for milestones. SetData reads the
 * roster's count, compares it with the next milestone and redraws; it runs on each show and after
 * each claim. The next milestone follows from the stored number of claims, so rewards are taken
 * one at a time. With 25 kinds and no claims the targets are 10, then 20, and at 30 the note
 * replaces the button.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>How many kinds of survivor the roster holds, and the reward for every ten.</summary>
public sealed class PanelPlayerBookInfo : Component
{
    const int KindsInBook = 80;
    const int KindsPerMilestone = 10;
    const int MilestoneBullets = 100;
    /// <summary>
    /// The markers split the whole book into tenths, so one stands for 8 kinds and not for a
    /// milestone of 10.
    /// </summary>
    const int Markers = 10;

    static readonly Color colorActive = Color.Bytes(18, 174, 47);
    static readonly Color colorDeactive = Color.Bytes(54, 63, 71);

    readonly ProgressBar sliderPlayerCount = Kit.Bar(Palette.Teal, 26);
    readonly Label textPlayerCount = Kit.Title().Dark().Named("Count");
    readonly Label textPlayerTotalCount = Kit.Title(Numbers.Text(KindsInBook)).Dark().Named("Total");
    readonly Label textRate = Kit.Heading().Dark().Named("Rate");
    /// <summary>
    /// Multiplying before dividing keeps the whole-number division exact: the third marker is 100 *
    /// 3 / 10 = 30%.
    /// </summary>
    readonly Label[] textPercents =
        [.. Enumerable.Range(1, Markers).Select(i => Kit.Text($"{100 * i / Markers}%").FontSize(18).Bold().Right())];
    readonly Label paramRewardPlayerCount = Kit.Caption(Term("Book_Milestone"));
    readonly KitButton objReward_Active;
    readonly Box objReward_Deactive;
    int playerCount;

    public PanelPlayerBookInfo()
    {
        objReward_Active = BookReward.Claim(Icon.Bullet, MilestoneBullets, ClickReward);
        objReward_Deactive = BookReward.Note(paramRewardPlayerCount, Kit.Price(Icon.Bullet, MilestoneBullets));
        var count = Ui.Row(textPlayerCount, Kit.Title("/").Dark(), textPlayerTotalCount).Gap(0);
        var rate = Ui.Row(textRate, Kit.Heading("%").Dark()).Gap(0);
        var figures = Ui.Row(Kit.Heading(Term("Book_Collected")).Dark(), count, Ui.Spacer(), rate).Gap(14).High(36);
        var tally = Ui.Column(figures, sliderPlayerCount, Ui.Row([.. textPercents.Select(marker => marker.Grow())]).Gap(0)).Gap(2);
        Node.Named("Milestones").AsStack(Kit.Paper().AsRow(Kit.Image(Icon.Book, 84), tally.Grow(), objReward_Active, objReward_Deactive)
            .Gap(20).Padded(new Insets(20, 12, 20, 10)));
    }

    /// <summary>The next milestone.</summary>
    static int playerTotalCount => (MgrData.Instance.stateBookReward_PlayerCount + 1) * KindsPerMilestone;

    public void SetData()
    {
        playerCount = World.Instance.GetPlayerCount_BookList();
        textPlayerCount.Text = Numbers.Text(playerCount);
        paramRewardPlayerCount.SetParameter("count", playerTotalCount);
        // The two conditions are opposites, so exactly one of the reward looks is shown.
        objReward_Active.Node.Shown = playerCount >= playerTotalCount;
        objReward_Deactive.Node.Shown = playerCount < playerTotalCount;

        // The cast avoids whole-number division, which would give 0 until the book is full. 20
        // kinds give 0.25, shown as 25.0.
        var share = playerCount / (float)KindsInBook;
        sliderPlayerCount.Value = share;
        textRate.Text = Numbers.Format(share * 100, "0.0");
        // Here i counts from zero, so 20 / 8 = 2 lights the markers for 10% and 20%.
        foreach (var (i, marker) in textPercents.Index())
            marker.Color = i < playerCount / (KindsInBook / Markers) ? colorActive : colorDeactive;
    }

    public void ClickReward()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        // Compares the count from the last SetData with a target worked out afresh.
        if (playerCount < playerTotalCount)
            return;
        // This alone moves the target up by ten, so a further click is measured against the next
        // milestone.
        MgrData.Instance.stateBookReward_PlayerCount++;
        MgrData.Instance.SaveData_Book();
        World.Instance.AddBullets(MilestoneBullets);
        World.Instance.SaveData();
        GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 획득했습니다.", MilestoneBullets);
        // Leaves the claim button up if the next milestone has been reached as well.
        SetData();
    }

    protected override void OnShow() => SetData();
}
