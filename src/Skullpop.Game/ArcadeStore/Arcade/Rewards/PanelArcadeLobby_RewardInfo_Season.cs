/*
 * Lets the player claim the last season's reward and look up what each place pays. SetData_Season
 * shows the live claim button when the state is Ready and its disabled twin otherwise. A claim
 * goes to the server, whose answer runs RecieveReward_Season; unlike the daily reward, that adds
 * nothing to the player's bullets and only marks the claim and redraws. The prize dialog is built
 * once from Prizes and opens without a request.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Backend;
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.ArcadeStore;

/// <summary>The reward for the place reached in the last season. The server names it and the gift box delivers it.</summary>
public sealed class PanelArcadeLobby_RewardInfo_Season : Component
{
    /// <summary>What the server pays by final rank; the last amount goes to every later rank too.</summary>
    public static readonly IReadOnlyList<int> Prizes = [1000, 700, 500, 200];

    readonly KitButton objEnableButton_SeasonReward;
    /// <summary>
    /// A separate button for the state with nothing to claim, as the live one uses its own
    /// Interactable to block repeated taps.
    /// </summary>
    readonly KitButton objDisableButton_SeasonReward = Kit.Button("NoClaim", Term("받기"), null);

    public PanelArcadeLobby_RewardInfo_Season()
    {
        objDisableButton_SeasonReward.Interactable = false;
        objEnableButton_SeasonReward = Kit.MainButton("Claim", Term("받기"), ClickReward_Season).Hidden();
        panelReward = Kit.Dialog(Term("Arcade_SeasonReward"), ClickCloseSeasonRewardInfo,
            Kit.Body(Term("Arcade_SeasonRewardHint")), Kit.Well([.. Prizes.Select(PrizeRow)]).Gap(4))
            .Named("SeasonPrizes").Having(new OnBackStack()).Hidden().Node;
        Node.Named("SeasonReward").Having(new Neon(Palette.Amber)).High(160).AsColumn(
            Ui.Row(Kit.Heading(Term("Arcade_SeasonReward")).Left().Grow(), Kit.HelpButton(ClickSeasonRewardInfo).Sized(40)).High(40),
            Ui.Row(Kit.ItemTile(Icon.Chest, size: 88), objEnableButton_SeasonReward.Grow(), objDisableButton_SeasonReward.Grow()).Gap(12))
            .Gap(4).Padded(16, 14);
    }

    public static PanelArcadeLobby_RewardInfo_Season? Instance => CtrArcadeLobby.Instance?.SeasonReward;

    public Node panelReward { get; }

    public static void RecieveReward_Season()
    {
        // Set even if no panel exists, so a lobby opened later reads the claimed state.
        World.Instance.arcadeInfo.stateReceiveSeasonReward = RewardState.Claimed;
        Instance?.SetData_Season();
    }

    public void SetData() => SetData_Season();

    public void SetData_Season()
    {
        var ready = World.Instance.arcadeInfo.stateReceiveSeasonReward == RewardState.Ready;
        (objEnableButton_SeasonReward.Node.Shown, objDisableButton_SeasonReward.Node.Shown) = (ready, !ready);
    }

    public void ClickReward_Season()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        // Blocks a second claim while the first is out; the other callback lifts the block if the
        // claim does not go through.
        objEnableButton_SeasonReward.Interactable = false;
        MgrNetwork.Instance.SendData_Reward_Season(RecieveReward_Season, () => Instance?.objEnableButton_SeasonReward.Interactable = true);
    }

    public void ClickSeasonRewardInfo()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        panelReward.Show();
    }

    public void ClickCloseSeasonRewardInfo()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        panelReward.Hide();
    }

    /// <summary>
    /// Index 0 is rank 1. With four prizes, the first three rows show medals and "#1" to "#3", and
    /// the last shows the ranking icon and "#4+", as its amount covers the later ranks too. A
    /// longer list would also ask Icon.Medal for rank 4.
    /// </summary>
    static Node PrizeRow(int bullets, int index)
    {
        var (rank, isLast) = (index + 1, index == Prizes.Count - 1);
        return Ui.Row(
            Kit.Image(isLast ? Icon.Ranking : Icon.Medal(rank), 48),
            Kit.Heading("#" + Numbers.Text(rank) + (isLast ? "+" : "")).Left().Grow(),
            Kit.Price(Icon.Bullet, bullets)).Gap(12).Padded(12, 0).High(52);
    }
}
