/*
 * Shows one survivor and acts on it through its index in the world's list. SetPlayerData stores
 * the index and decides which buttons show, so it has to run before any click handler and again
 * when the list changes. Healing spends a serum or, if there is none, goes through the connection
 * check and a rewarded ad; both ways end in Heal, which changes the survivor and has the hub
 * refresh.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Backend;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Survivors;

/// <summary>The checked survivor's card, and what can be done with the survivor: lead, promote, heal, exile.</summary>
public sealed partial class CampMgr_SurvivorDetail_Player : Component
{
    const float HealEffectSeconds = 2;

    readonly CampMgr_SurvivorMgr hub;

    public int indexPlayer { get; private set; }

    PlayerInfo Player => World.Instance.listPlayer[indexPlayer];

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        indexPlayer = playerInfo.index;
        ctrPlayerCard.SetPlayerData(playerInfo);

        var away = playerInfo.IsDispatched;
        objPlayerOutButton.Node.Shown = objPlayerOutButton_Skill.Node.Shown = !away;

        objDefaultButtons.Shown = !playerInfo.IsWounded;
        objFrameInfection.Shown = objIconInfection.Shown = playerInfo.IsWounded;
        // One of the two heal buttons is switched on at a time: with 1 serum or more the serum
        // button, with 0 the ad button.
        objIconInfection_Vaccine.Node.Shown = World.Instance.countSerum > 0;
        objIconInfection_Ad.Node.Shown = !objIconInfection_Vaccine.Node.Shown;

        // The leader widgets exclude one another. A dispatched survivor gets the dim button even
        // if it leads, a leader at home gets the crown and the mark, and the others get the select
        // button.
        var leads = World.Instance.indexPlayer == playerInfo.index;
        objIconSelected.Shown = objLeaderButton_Leader.Shown = leads && !away;
        objLeaderButton_Select.Node.Shown = !leads && !away;
        objLeaderButton_Dim.Node.Shown = away;

        objUpgradeButton.Interactable = playerInfo.playerGrade < Constants.INDEX_LEGEND;
        objRedDot_Upgrade.Node.Shown = MgrNewItems.Instance?.EnableUpgradePlayer(playerInfo) ?? false;
    }

    public void ClickLeader()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_btn_leader);
        if (Player.IsDispatched)
        {
            GameManager.Instance.MiddleToast(Term("파견중인 생존자는 대표 생존자로 선택할 수 없습니다."));
            return;
        }
        // The selection comes first because SetPlayerData compares the survivor with the world's
        // leader; the mark is animated last, once it shows.
        hub.slotMgr.SelectItem(indexPlayer);
        SetPlayerData(Player);
        objIconSelected.Scaled(2.2f).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public void ClickHeal()
    {
        if (!Player.IsWounded)
            return;
        if (!Items.Serum.TrySpend(1))
        {
            LobbyController.instance?.CheckWifi(this);
            return;
        }
        // Stops the routine of an earlier heal. Without this, a second heal 1.5 seconds after the
        // first would lose its burst after half a second.
        StopRoutines();
        Run(HealEffectCo());
        World.Instance.groupInfo.AddCountUseSerum();
        Heal();
    }

    public void CheckWifi_Success() => AdBroker.Instance?.ShowRewardedAd(this);

    /// <summary>
    /// Skips the burst and the serum count, which belong to the serum path alone.
    /// </summary>
    public void RewardAd() => Heal();

    public void ClickExile()
    {
        if (!PopupPlayerExile.Allows(Player))
            return;
        SoundManager.Instance.PlayEffect(SoundList.soudn_strong_box_open);
        // The popup reads indexPlayer when it starts, so the index is assigned right after
        // creation. Nothing is removed until the player confirms there.
        Templates.Create<PopupPlayerExile>(PopupPlayerExile.Template, LobbyController.instance?.canvasPanels).indexPlayer = indexPlayer;
    }

    protected override void OnHide()
    {
        fxCure.Node.Hide();
        fxLevelup.Node.Hide();
    }

    IEnumerator<Wait> HealEffectCo()
    {
        fxCure.Play();
        yield return Wait.Seconds(HealEffectSeconds);
        fxCure.Node.Hide();
    }

    void Heal()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_survivor_sfx_cure);
        Player.stateSerum = 0;
        hub.UpdatePlayerInfo(indexPlayer);
        GameManager.Instance.BottomToast(Term("생존자가 치료되었습니다."));
    }
}
