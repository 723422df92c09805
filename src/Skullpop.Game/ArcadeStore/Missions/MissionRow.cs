/*
 * Holds what daily missions and achievements share: the counts, the state and the route to a
 * claim. A derived row sets its counts, calls ShowProgress, then assigns state. A click goes
 * through the lobby's network check, and CheckWifi_Success calls the row's own Claim.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A mission's goal, its progress and the button that claims its upgrade bullets.</summary>
public abstract partial class MissionRow : Component
{
    public int indexMission { get; protected set; }
    public int count { get; protected set; }
    public int totalCount { get; protected set; } = 10;
    public int countBullet { get; protected set; } = 10;

    /// <summary>
    /// Assigning it refreshes the nodes even when the value is unchanged, so exactly one of the
    /// three is shown.
    /// </summary>
    public ItemState state
    {
        get;
        protected set
        {
            field = value;
            objButton_Disable.Node.Shown = value == ItemState.disable;
            objButton_Enable.Node.Shown = value == ItemState.enable;
            objButton_Finish.Shown = value == ItemState.finish;
            sliderProcess.Color = value switch { ItemState.disable => Palette.Teal, ItemState.enable => Palette.Toxic, _ => Palette.Steel };
        }
    }

    protected ItemState StateByProgress => count >= totalCount ? ItemState.enable : ItemState.disable;

    public void ClickReward()
    {
        if (state == ItemState.finish)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_action);
        LobbyController.instance?.CheckWifi(this);
    }

    public void CheckWifi_Success()
    {
        // Tested again here, because ClickReward turns away only finished rows: one still in
        // progress gets this far and must not pay.
        if (state == ItemState.enable)
            Claim();
    }

    protected abstract void Claim();

    protected void ShowProgress(Phrase goal)
    {
        paramMgr_Mission.Content = goal.With("count", Numbers.N0(totalCount));
        // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0.
        sliderProcess.Value = (float)count / totalCount;
        textProcessInfo.Text = $"{Numbers.Text(count)}/{Numbers.Text(totalCount)}";
        textBullet.Value = textBullet_Reward.Value = countBullet;
    }
}
