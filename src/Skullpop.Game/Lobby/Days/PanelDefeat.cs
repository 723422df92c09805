/*
 * Runs the choice offered when the camp falls. OnStart names the cause from the stores, works out
 * the gift of parts and starts the fade. Starting over and paying bullets both end in Recover,
 * which fills the stores, clears bDefeat and destroys the panel. Both test bDefeat first, so a
 * further tap after recovery changes nothing.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The camp has fallen. The player goes back some days with a gift of parts, or pays to refill the stores.</summary>
public sealed partial class PanelDefeat : Component
{
    public const string Template = "Panels/Panel_defeat";

    const int DaysLost = 30;
    const int PartsPerDay = 10;
    const int RefillPrice = 100;

    /// <summary>
    /// Fixed in OnStart from the day of the defeat, so the gift paid is the one shown, although
    /// ClickRestart lowers countDay before paying it.
    /// </summary>
    int countParts;

    public void ClickRestart()
    {
        var world = World.Instance;
        if (!world.bDefeat)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_lobby_sfx_restart);
        world.countDay = RestartDay;
        // The prefix increment stores the new total and passes that same number to the mission.
        MgrMission.Instance.UpdateMissionData(MissionId.GameOvers, ++world.groupInfo.totalCount_GameOver);
        Items.Parts.Add(countParts);
        Recover();
        world.SaveData();
    }

    public void ClickMax()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_lobby_sfx_relay);
        ClickWaterMax();
    }

    public void ClickWaterMax()
    {
        var world = World.Instance;
        if (!world.bDefeat)
            return;
        // A count equal to the price is enough. Too few bullets leave the panel open, so starting
        // over can still be chosen.
        if (world.countBullet < RefillPrice)
        {
            GameManager.Instance.MiddleWarning(Term("강화 총알이 부족합니다."));
            return;
        }
        world.countBullet -= RefillPrice;
        Recover();
    }

    /// <summary>Either refill fills both stores.</summary>
    public void ClickFoodMax() => ClickWaterMax();

    public void SetData_WaterMode() => ShowCause(Icon.Water, "Lobby_Defeat_Water", "식수 MAX");

    public void SetData_FoodMode() => ShowCause(Icon.Food, "Lobby_Defeat_Food", "식량 MAX");

    public void SetData_WallMode() => ShowCause(Icon.Wall, "Lobby_Defeat_Wall", refillTerm: null);

    /// <summary>
    /// Never below day 1: a defeat on day 45 leads to day 15 with 450 parts, one on day 20 to day 1
    /// with 200. It reads countDay on each use, so once ClickRestart has stored the result, another
    /// read would go back further.
    /// </summary>
    static int RestartDay => Math.Max(1, World.Instance.countDay - DaysLost);

    // A tutorial step may begin with this visit; its toast speaks of the camp behind the panel, so it waits for the panel to go.
    protected override void OnCreate() => GameManager.Instance._PanelTextAlram.HoldTutorial(true);

    /// <summary>
    /// GameManager is looked up in a way that allows for it being gone, as the panel may be
    /// destroyed after it.
    /// </summary>
    protected override void OnDestroy() => Instances.Get<GameManager>()?._PanelTextAlram.HoldTutorial(false);

    protected override void OnStart()
    {
        var world = World.Instance;
        SoundManager.Instance.PlayBGM(SoundList.soound_bgm_lobby_gameover);
        // Water is tested before food, so with both at zero the panel blames water. The wall is
        // never measured here: it is the cause left when both stores still hold something.
        if (world.countWater <= 0)
            SetData_WaterMode();
        else if (world.countFood <= 0)
            SetData_FoodMode();
        else
            SetData_WallMode();
        countParts = world.countDay * PartsPerDay;
        textParts.Content = Term("Lobby_Defeat_Restart").With("day", RestartDay).With("value", countParts);
        FadeIn();
    }

    void Recover()
    {
        var world = World.Instance;
        (world.countWater, world.countFood) = (world.totalCountWater, world.totalCountFood);
        foreach (var player in world.listPlayer)
            player.stateSerum = 0;
        world.bDefeat = false;
        LobbyController.instance?.ClosePanelUpdateData();
        LobbyController.PlayCampMusic();
        Node.Destroy();
    }
}
