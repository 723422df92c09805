/*
 * Fills a place button from the game data and carries a tap through to the map panel. Each time a
 * map is shown, SetData refreshes its texts, stars, lock and markers. A tap goes through
 * ClickStage, which records the chosen map in World and MgrData and calls GoStageMove; the panel
 * then resets the old button and calls ActiveImage on the new one. The panel's _SelectStage and
 * isBottomAnim are shared by the buttons.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>A place on the world map: the camp, or one of the maps with its lock, stars, bonus weapon and the day's markers.</summary>
public sealed partial class SelectStage : Component
{
    const float BobHeight = 10;

    readonly CtrMapPanel _CtrMapPanel;
    /// <summary>
    /// The resting position that the bob starts from and ResetImage returns to. It is read in
    /// OnCreate because the panel places the button only after constructing it.
    /// </summary>
    Vector2 firstPos;

    /// <summary>The index among the panel's buttons, which is the map's number in stage mode.</summary>
    public int stageNum { get; }

    public int mapID { get; }
    public bool isAgit => mapID == Region.Camp;
    public bool isSelect { get; private set; }
    public int bestWeaponType { get; private set; }
    public bool IsLocked => !button.Interactable;

    public void SetData()
    {
        var data = MgrData.Instance;
        if (data.GetMapData(mapID) is not { } mapData)
            return;
        textStageName.Content = Region.NameOf(mapData);
        textLevel.Content = Region.RequirementOf(mapData);
        bestWeaponType = data.GetBestWeaponType(mapID);
        imgWeapon.SetSprite(Icon.WeaponWhite(bestWeaponType));
        SetStageInfo();
        // A group whose level equals the map's gets in; only a lower one is locked out.
        if (World.Instance.groupInfo.level < mapData._level)
            SetLock();
        else
            SetOpen();
        iconHelp.Shown = data.mapIdHelp == mapID;
        iconDanger.Shown = data.mapIdBoss == mapID;
    }

    /// <summary>The stars earned, out of those of the difficulties that are open.</summary>
    public void SetStageInfo()
    {
        if (MgrData.Instance.GetMapInfo(mapID) is not { } mapInfo)
            return;
        int[] openers = [MapItemInfo.Easy, MapItemInfo.Normal];
        // The first difficulty is open from the start, and a star on the last stage of Easy or
        // Normal adds one more. With Easy's last stage starred and Normal's not, this is 1 + 1 =
        // 2, and the total shown is twice StarsPerDifficulty.
        var openDifficulties = 1 + openers.Count(difficulty => mapInfo.Stages(difficulty)[^1].countStar > 0);
        textCountStar.Content = openers.Append(MapItemInfo.Hard).SelectMany(mapInfo.Stages).Sum(stage => stage.countStar);
        textTotalCountStar.Content = (Phrase)"/" + openDifficulties * CtrStagePanel.StarsPerDifficulty;
    }

    public void SetLock() => Paint(locked: true);

    public void SetOpen() => Paint(locked: false);

    public void ActiveImage()
    {
        _CtrMapPanel._SelectStage = this;
        PaintHighlight(true);
        this.MoveYTo(firstPos.Y + BobHeight, 0.4f, Ease.OutCubic).Yoyo();
    }

    public void ResetImage()
    {
        isSelect = false;
        PaintHighlight(false);
        // The bob has to be stopped before the position is restored, or it would move the button
        // away again.
        this.KillTweens();
        Node.Position = firstPos;
    }

    public void ClickStage(int value, int mapID, string name, string level)
    {
        if (isSelect || _CtrMapPanel.isBottomAnim)
            return;
        // Held until the bar has finished rising, when the panel clears it; until then taps on
        // other maps are dropped.
        _CtrMapPanel.isBottomAnim = true;
        _CtrMapPanel._PanelStage.ClosePanel();
        World.Instance.mapID = mapID;
        MgrData.Instance.stageMode_MapNumber = stageNum;
        _CtrMapPanel.GoStageMove(value, mapID, name, level);
        // Set last, because GoStageMove resets the previously highlighted button, which can be
        // this very one after the map was reopened.
        isSelect = true;
    }

    /// <summary>Chooses this map as a tap does, even while it is locked.</summary>
    public void ClickActionStage() => ClickStage(stageNum, mapID, textStageName.Text, textLevel.Text);

    public void GoAgit() => _CtrMapPanel.GoAgit();

    protected override void OnCreate() => firstPos = Node.Position;

    protected override void OnShow()
    {
        if (!isAgit)
        {
            SetData();
            return;
        }
        // Reopening the map moves the highlight to the camp, but only once the tutorial index has
        // passed its end; before that no place is highlighted.
        _CtrMapPanel._SelectStage?.ResetImage();
        var tutorial = MgrTutorial.Instance;
        if (tutorial.indexTutorial > tutorial.indexTutorialEnd)
            ActiveImage();
    }
}
