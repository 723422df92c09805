/*
 * Shows the day's progress, a claim button or a tick, as stateReceiveDailyReward in arcadeInfo
 * says. A tap on the button sends the claim, and nothing is paid until the server's answer runs
 * RecieveReward_Day, which pays, saves and redraws. That method is static and finds the widgets
 * through Instance, so it also works with no lobby open. bDailyRewardExp picks the kind of reward
 * for both the picture and the payment, which keeps the two in step.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The reward for a day's seven plays: a lasting experience bonus, or bullets once that is at its cap.</summary>
public sealed class PanelArcadeLobby_RewardInfo_Day : Component
{
    const int PlaysNeeded = 7;
    const int ExpRateReward = 100;
    /// <summary>
    /// Counted from zero, 1000 claims of 100 reach this cap.
    /// </summary>
    const int MaxExpRate = 100000;
    const int BulletReward = 100;

    readonly Node objDailyReward_Exp = Kit.ItemTile(Icon.Exp, $"+{ExpRateReward}%", 88).Node;
    readonly Node objDailyReward_Bullet = Kit.ItemTile(Icon.Bullet, BulletReward, 88).Hidden().Node;
    readonly Label textCountPlay = Kit.Heading().Outlined().Named("Plays");
    readonly ProgressBar objDailyRewardInfo = Kit.Bar(Palette.Toxic, 40);
    readonly KitButton objEnableButton_DailyReward;
    readonly Node objProcessDailyReward;
    readonly Node objCompleteDailyReward = Ui.Row(Kit.Image(Icon.Check), Kit.Heading(Term("완료")).Colored(Palette.Toxic))
        .Named("Complete").Hidden();

    public PanelArcadeLobby_RewardInfo_Day()
    {
        objEnableButton_DailyReward = Kit.MainButton("Claim", Term("받기"), ClickReward_Daily).Hidden();
        objProcessDailyReward = Ui.Column(objDailyRewardInfo.Labelled(textCountPlay), objEnableButton_DailyReward);
        var state = Ui.Column(objProcessDailyReward, objCompleteDailyReward);
        Node.Named("DailyReward").Having(new Neon(Palette.Toxic)).High(160).AsColumn(
            Kit.Heading(Term("Arcade_DailyReward")).Left().High(40),
            Ui.Row(objDailyReward_Exp, objDailyReward_Bullet, state.Grow()).Gap(12))
            .Gap(4).Padded(16, 14);
    }

    public static PanelArcadeLobby_RewardInfo_Day? Instance => CtrArcadeLobby.Instance?.DayReward;

    static bool bDailyRewardExp => World.Instance.groupInfo.addRate_Exp < MaxExpRate;

    public void SetData() => SetData_Daily();

    public void SetData_Daily()
    {
        var arcade = World.Instance.arcadeInfo;
        // A state that is none of the three leaves the widget as it was, but for the picture of the reward.
        switch (arcade.stateReceiveDailyReward)
        {
            case RewardState.None:
                (objProcessDailyReward.Shown, objCompleteDailyReward.Shown) = (true, false);
                (objDailyRewardInfo.Node.Shown, objEnableButton_DailyReward.Node.Shown) = (true, false);
                // The cast avoids a whole-number division: 3 plays fill 3 / 7, about 0.43, of the
                // bar.
                objDailyRewardInfo.Value = arcade.countPlay / (float)PlaysNeeded;
                textCountPlay.Text = $"{Numbers.Text(arcade.countPlay)}/{PlaysNeeded}";
                break;
            case RewardState.Ready:
                // Changes the shared arcade data, not just the widget: a reward that is ready
                // implies a full count, whatever was stored.
                arcade.countPlay = PlaysNeeded;
                (objProcessDailyReward.Shown, objCompleteDailyReward.Shown) = (true, false);
                (objDailyRewardInfo.Node.Shown, objEnableButton_DailyReward.Node.Shown) = (false, true);
                break;
            case RewardState.Claimed:
                (objProcessDailyReward.Shown, objCompleteDailyReward.Shown) = (false, true);
                break;
        }
        (objDailyReward_Exp.Shown, objDailyReward_Bullet.Shown) = (bDailyRewardExp, !bDailyRewardExp);
    }

    public void ClickReward_Daily()
    {
        // Disabled until the server answers, so a second tap cannot send the claim again. The
        // other callback enables it once more, on the panel that exists by then, if any.
        objEnableButton_DailyReward.Interactable = false;
        MgrNetwork.Instance.SendData_Reward_Day(RecieveReward_Day, () => Instance?.objEnableButton_DailyReward.Interactable = true);
    }

    /// <summary>Pays the reward, also when the scene has been left since the claim.</summary>
    public static void RecieveReward_Day()
    {
        var world = World.Instance;
        world.arcadeInfo.stateReceiveDailyReward = RewardState.Claimed;
        if (bDailyRewardExp)
        {
            // The sum is cut at the cap: 99950 + 100 becomes 100000, and the next claim pays
            // bullets.
            world.groupInfo.addRate_Exp = Math.Min(world.groupInfo.addRate_Exp + ExpRateReward, MaxExpRate);
            GameManager.Instance.MiddleToast(Term("획득 경험치 보너스를 받았습니다."));
        }
        else
        {
            world.countBullet += BulletReward;
            GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 획득했습니다.", BulletReward);
        }
        world.SaveData();
        // Redrawn after the payment, so a claim that reaches the cap already switches the picture
        // to bullets.
        Instance?.SetData_Daily();
        // The booth's bullet counter holds a copied value and has to be told of the new balance.
        CtrArcadeLobby.Instance?.playInfo.UpdateResourceInfo();
    }
}
