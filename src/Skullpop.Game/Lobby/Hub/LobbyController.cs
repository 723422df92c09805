using Skullpop.Game.Core;
using Skullpop.Game.Survivors;

namespace Skullpop.Game.Lobby;

/// <summary>The hub between battles: it opens and closes the feature panels and slides the menus out and in.</summary>
public sealed partial class LobbyController : Component, ICampScreen
{
    /// <summary>The seconds in which the menus usually slide.</summary>
    public const float MenuSlide = 0.2f;

    const float TopMenuY = -70;
    const float BottomMenuY = 75;

    /// <summary>The store was opened, and the next <see cref="ClosePanel"/> leaves the menus alone.</summary>
    public bool isSearch;

    /// <summary>The start-up chain opened the roulette, not the player.</summary>
    public bool bAutoPopupSpin;

    /// <summary>The alternative survivor list, which the lobby does not build itself.</summary>
    public PanelPlayer? ctrPlayer;

    bool menusLeaving;

    /// <summary>Null outside the lobby.</summary>
    public static LobbyController? instance => Instances.Get<LobbyController>();

    /// <summary>The menus have finished sliding out.</summary>
    public bool bMenuOut { get; private set; }

    /// <summary>The scene has only just loaded, and has not yet shown what the visit begins with.</summary>
    public bool IsSettling { get; private set; } = true;

    public void OpenAgit() => OpenCampPanel(CampTab.Camp);

    public void OpenSurvivor() => OpenCampPanel(CampTab.Survivors);

    public void OpenBook() => OpenCampPanel(CampTab.Book);

    public void OpenDispatch() => OpenCampPanel(CampTab.Dispatch);

    public void OpenSurvivorClickHomeIcon() => OpenCampPanel(CampTab.Survivors, SoundList.sound_lobby_btn_home);

    public void ClickRaidMode()
    {
        Play(SoundList.sound_lobby_btn_start);
        World.Instance.LoadScene(SceneNames.Raid, true);
    }

    public void ClickArcadeMode()
    {
        Play(SoundList.sound_lobby_btn_start);
        World.Instance.bFromArcade = true;
        Prefs.SetInt(ArcadeInfo.SavedLeaderKey, World.Instance.indexPlayer);
        World.Instance.LoadScene(SceneNames.ArcadeLobby, true);
    }

    public void ClickPlayerSearch()
    {
        Play(SoundList.sound_common_btn_default_open);
        lobbySurvivalInfo.ClosePopup();
        ctrMoveMap.MoveRight();
        MenuOut(MenuSlide);
    }

    public void UIOn() => UI_Top.Shown = UI_Bottom.Shown = UI_Center.Shown = true;

    public void UIOff() => UI_Top.Shown = UI_Bottom.Shown = UI_Center.Shown = false;

    /// <summary>The way in which every feature panel closes.</summary>
    public void ClosePanel(SceneObject panel)
    {
        Play(SoundList.sound_common_btn_default_close);
        ClosePanelUpdateData();
        panel.Node.Hide();
        // Menus still sliding out count as gone, or a panel closed in that moment would leave the lobby without them.
        if (!menusLeaving || isSearch)
            isSearch = false;
        else
            MenuIn(MenuSlide);
    }

    /// <summary>Refreshes and shows the lobby's own screen.</summary>
    public void ClosePanelUpdateData()
    {
        lobbyGroupInfo.SetData();
        lobbyResourceInfo.SetData();
        canvasLobby.Show();
    }

    /// <summary>Follows when the back key has closed the last popup, whose own close handler does not run.</summary>
    public void ReturnToCamp()
    {
        ClosePanelUpdateData();
        if (menusLeaving)
        {
            MenuIn(MenuSlide);
            ctrMoveMap.MoveLeft();
        }
        InitData();
    }

    /// <summary>Whether a node goes with the menus that are sliding or slid out of sight.</summary>
    public bool IsGoingWithMenus(Node node) =>
        menusLeaving && (node.IsWithin(menuCenter) || node.IsWithin(menuTop) || node.IsWithin(menuBottom));

    public void MenuIn(float time)
    {
        menuCenter.Shown = menuTop.Shown = menuBottom.Shown = true;
        bMenuOut = menusLeaving = false;
        SlideMenus(1, time, Ease.InCubic);
    }

    public void MenuOut(float time)
    {
        menusLeaving = true;
        SlideMenus(-1, time, Ease.OutCubic).Then(() =>
        {
            menuCenter.Shown = menuTop.Shown = menuBottom.Shown = false;
            bMenuOut = true;
        });
    }

    /// <summary>For developers: skips days.</summary>
    public void ClickIncreaseDay(int days) => World.Instance.IncreaseSurvialDayTest(days);

    /// <summary>For developers: wipes the stored game.</summary>
    public void ClickResetData()
    {
        World.Instance.InitSaveData();
        Scenes.Load(SceneNames.Title);
    }

    protected override void OnCreate()
    {
        Instances.Set(this);
        Instances.Serve<ICampScreen>(this);
        World.Instance.bStart = true;
        World.Instance.RestoreVolume();
    }

    static void Play(string effect) => SoundManager.Instance.PlayEffect(effect);

    /// <summary>Shows a panel in place of the lobby's screen and makes it the back key's only entry.</summary>
    void ShowFeature(SceneObject panel)
    {
        canvasLobby.Hide();
        MgrPopupObject.ResetTo(panel);
        panel.Node.Show();
    }

    void OpenCampPanel(int tab, string sound = SoundList.sound_common_btn_default_open)
    {
        Play(sound);
        ShowFeature(mgrCamp);
        mgrCamp.SeletTap(tab);
    }

    /// <param name="side">1 for on the screen, -1 for off it.</param>
    Tween SlideMenus(int side, float time, Ease ease)
    {
        foreach (var menu in new[] { menuCenter, menuTop, menuBottom })
        {
            menu.KillTweens();
            menu.IgnoresTaps = side < 0;
        }
        menuCenter.FadeTo(Math.Max(0, side), time, ease);
        menuTop.MoveYTo(side * TopMenuY, time, ease);
        return menuBottom.MoveYTo(side * BottomMenuY, time, ease);
    }
}
