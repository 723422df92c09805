/*
 * Wraps a survivor's card in a tappable frame and keeps whether that survivor is chosen for the
 * mission. SetPlayerData binds a survivor, clears the choice and picks one of three modes, which
 * all end in SetMode. A tap on a free survivor flips the choice and tells the screen to recount
 * its weapons. The choice has no field of its own: it is the visibility of objSelected.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Survivors;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>One survivor of the preparation screen.</summary>
public sealed class PanelDispatch_Ready_PlayerItem : Component
{
    const float UnavailableOpacity = 0.3f;

    readonly CtrDispatchReady ctrDispatchReady;
    readonly int indexSlot;
    readonly CtrPlayerCard ctrPlayerCard = new(164);
    readonly Node objInfection = SurvivorMarks.InfectionFrame().With(Kit.Image(Icon.Infection, 44).Anchored(Anchor.Left, 6, 0));
    readonly Node objSelected = SurvivorMarks.Chosen();
    readonly Node objDispatch = SurvivorMarks.Disc("Dispatched", Icon.Dispatch, 72).Anchored(Anchor.Center);
    readonly Node objLeaderMark = SurvivorMarks.Disc("Leader", Icon.Crown, 72).Anchored(Anchor.Center);
    /// <summary>
    /// Whether taps count. SetMode sets it together with the marks, so a barred survivor cannot be
    /// chosen.
    /// </summary>
    bool bActive;

    public PanelDispatch_Ready_PlayerItem(CtrDispatchReady screen, int indexSlot)
    {
        (ctrDispatchReady, this.indexSlot) = (screen, indexSlot);
        Node.Named("Survivor").Add(
            Kit.Tappable("Button", ClickCheck, ctrPlayerCard, objInfection, objSelected, objDispatch, objLeaderMark));
    }

    /// <summary>
    /// Starts as a blank record, so that it can be read before the first SetPlayerData.
    /// </summary>
    public PlayerInfo playerInfo { get; private set; } = new();
    public bool bCheckPlayer => objSelected.Shown;

    public void SetPlayerData(PlayerInfo playerInfo)
    {
        this.playerInfo = playerInfo;
        ctrPlayerCard.SetPlayerData(playerInfo);
        (objInfection.Shown, objSelected.Shown) = (playerInfo.IsWounded, false);
        // The leader is tested first, so a leader who is also dispatched gets the crown and not
        // the dispatch mark.
        if (World.Instance.indexPlayer == indexSlot)
            SetLeaderMode();
        else if (playerInfo.IsDispatched)
            SetDispatchMode();
        else
            SetEnableMode();
    }

    public void SetLeaderMode() => SetMode(barredBy: objLeaderMark);

    public void SetDispatchMode() => SetMode(barredBy: objDispatch);

    public void SetEnableMode() => SetMode(barredBy: null);

    public void ClickCheck()
    {
        if (!bActive)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_open);
        objSelected.Shown = !objSelected.Shown;
        ctrDispatchReady.UpdatePlayerWeaponCount();
    }

    /// <summary>
    /// Takes the mark that explains why the survivor is barred, or null for a free one. Null equals
    /// neither mark, so both are hidden and the card keeps its full opacity.
    /// </summary>
    void SetMode(Node? barredBy)
    {
        bActive = barredBy is null;
        ctrPlayerCard.Faded(bActive ? 1 : UnavailableOpacity);
        (objLeaderMark.Shown, objDispatch.Shown) = (barredBy == objLeaderMark, barredBy == objDispatch);
    }
}
