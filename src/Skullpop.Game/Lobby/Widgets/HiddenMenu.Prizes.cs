namespace Skullpop.Game;

// The safe box, the missions and the roulette.
partial class HiddenMenu
{
    public Node panelStrongBox { get; } = new Node("PanelStrongBox").Hidden();
    public Node panelMission { get; } = new Node("PanelMission").Hidden();
    public Node rouletteFree { get; } = new Node("PanelSpin").Hidden();

    public void ClickSafeBox()
    {
        PlayClick();
        if (World.Instance.groupInfo.level < MgrTime.SafeBoxGroupLevel)
        {
            GameManager.Instance.MiddleToast(Term("생존자 집단 레벨이 7이상 되어야 금고를 열 수 있습니다."));
            return;
        }
        lobby.canvasLobby.Hide();
        panelStrongBox.Node.Show();
    }

    public void ClickMission()
    {
        PlayClick();
        panelMission.Node.Show();
        MgrPopupObject.Push(panelMission);
    }

    public void ClickRoulette()
    {
        PlayClick();
        lobby.bAutoPopupSpin = false;
        if (BoolPrefs.GetBool(DailyFlags.FreeSpin))
        {
            GameManager.Instance.MiddleToast(Term("돌릴 수 있는 룰렛이 없습니다."));
            return;
        }
        lobby.canvasLobby.Hide();
        rouletteFree.Node.Show();
    }
}
