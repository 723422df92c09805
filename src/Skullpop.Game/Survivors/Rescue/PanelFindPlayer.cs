using Skullpop.Game.Tables;
using Skullpop.Game.Battle;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>Presents one survivor: the one rescued on the day's help map, to recruit or reject, or the first one of a new game.</summary>
public sealed partial class PanelFindPlayer : Component
{
    const int OddsScale = 10000;

    readonly Action onClosed;

    /// <summary>Whether the panel draws a rescued survivor when it starts.</summary>
    public bool bFindPlayer { get; }

    public int id { get; private set; }
    public int grade { get; private set; }
    public int tier { get; private set; }

    public void SetPlayData(int id, int grade, int tier)
    {
        (this.id, this.grade, this.tier) = (id, grade, tier);
        var survivor = new PlayerInfo { playerID = id, playerGrade = grade, playerTier = tier };
        textDamage.Text = survivor.GetPlayerDamageString();
        textPerShot.Text = WeaponStat.NominalFireRate(survivor.Weapon);
        textPenetration.Text = WeaponStat.NominalPenetration(survivor.Weapon);
        ShowSurvivor(survivor);
    }

    public void ClickRecruit()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        if (!SurvivorSlots.HaveRoomOrTell())
            return;
        World.Instance.AddNewPlayer(id, tier, grade);
        Close();
    }

    public void ClickReject()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_option);
        Close();
    }

    protected override void OnStart()
    {
        if (!bFindPlayer)
            return;
        if (MgrTutorial.Instance.indexTutorial == TutorialBattle.Bullets)
            OfferTutorialRescue();
        else
            OfferRescue();
    }

    static int DrawTier(map_help_rewardRow? odds)
    {
        if (odds is null)
            return 1;
        var roll = Rng.Range(1, OddsScale);
        (int Min, int Max)[] bands =
        [
            (odds._tier01_min, odds._tier01_max), (odds._tier02_min, odds._tier02_max),
            (odds._tier03_min, odds._tier03_max), (odds._tier04_min, odds._tier04_max),
        ];
        return 1 + Array.FindIndex(bands, band => band.Min <= roll && roll <= band.Max);
    }

    /// <summary>The lesson's survivor carries another weapon than the player's first: the arcade season's, where that is one.</summary>
    void OfferTutorialRescue()
    {
        // With a full roster, rejecting is the only way on.
        objBtnReject?.Node.Shown = SurvivorSlots.AreFull;
        MgrTime.Instance.bBulletBuff = false;
        var (season, first) = (World.Instance.arcadeInfo.weaponType, World.Instance.indexFavoriteWeapon);
        Offer(1, kind => season == first ? kind._weapon_type != first : kind._weapon_type == season);
    }

    void OfferRescue()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_play_explore_sfx_rescue);
        Offer(DrawTier(MgrData.Instance.GetMapHelpData(MgrData.Instance.mapIdHelp)), _ => true);
        MgrMission.Instance.UpdateMissionData(MissionId.Rescues, ++World.Instance.groupInfo.totalCount_SavePlayer);
    }

    void Offer(int drawnTier, Func<characterRow, bool> isPreferred)
    {
        var kinds = SurvivorKinds.Of(drawnTier);
        // The season's weapon comes from the server, and may be none that a survivor carries.
        var preferred = kinds.FindAll(kind => isPreferred(kind));
        SetPlayData(Rng.Pick(preferred.Count > 0 ? preferred : kinds)._id, 0, drawnTier);
    }

    void Close()
    {
        Node.Hide();
        onClosed();
    }
}
