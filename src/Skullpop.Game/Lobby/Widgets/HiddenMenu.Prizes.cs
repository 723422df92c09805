/*
 * Answers the menu's safe box, mission and roulette entries. Each click plays the common sound
 * first, then opens its target or explains in a toast why it can't.
 */
using Skullpop.Game.ArcadeStore;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

// The safe box, the missions and the roulette.
partial class HiddenMenu
{
    /// <summary>
    /// Built on first use and then kept, by which time the constructor has set lobby.
    /// </summary>
    public CtrStrongBox panelStrongBox => field ??= new CtrStrongBox(lobby);
    public PanelMission panelMission { get; } = new();

    public void ClickSafeBox()
    {
        PlayClick();
        if (World.Instance.groupInfo.level < MgrTime.SafeBoxGroupLevel)
        {
            // The text spells out level 7 itself and does not follow SafeBoxGroupLevel.
            GameManager.Instance.MiddleToast(Term("생존자 집단 레벨이 7이상 되어야 금고를 열 수 있습니다."));
            return;
        }
        lobby.canvasLobby.Hide();
        panelStrongBox.Node.Show();
    }

    public void ClickMission()
    {
        PlayClick();
        panelMission.OpenMissionPanel();
        MgrPopupObject.Push(panelMission);
    }

    public void ClickRoulette()
    {
        PlayClick();
        // A set flag means that no spin is left today.
        if (BoolPrefs.GetBool(DailyFlags.FreeSpin))
            GameManager.Instance.MiddleToast(Term("돌릴 수 있는 룰렛이 없습니다."));
        else
            lobby.OpenFreeSpin(automatic: false);
    }
}
