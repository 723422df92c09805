using Skullpop.Game.Core;

namespace Skullpop.Game.Expedition;

/// <summary>The ten stages of one map at one difficulty, with the three chests that their stars earn.</summary>
public sealed partial class CtrStagePanel : Component
{
    public const int StarsPerChest = 10;
    public const int StarsPerDifficulty = 30;

    const float ShownX = 659;
    const float HiddenX = 1600;

    public MapItemInfo mapInfo { get; private set; } = new();

    /// <summary>The stars of the difficulty shown.</summary>
    public int countStar { get; private set; }

    /// <summary>The weapon type with a bonus on a stage of the chosen map. On the very first it is the player's first weapon.</summary>
    public static int BonusWeaponOf(int stageNumber) =>
        (Math.Max(0, World.Instance.indexFavoriteWeapon) + 2 * (MgrData.Instance.stageMode_MapNumber - 1) + stageNumber)
        % Constants.COUNT_WEAPON_TYPE;

    public void OpenPanel()
    {
        Node.Show();
        myRect.IgnoresTaps = false;
        myRect.KillTweens();
        myRect.MoveXTo(ShownX, 0.2f, Ease.InOutCubic);
        MgrPopupObject.Push(this);
    }

    public void ClosePanel()
    {
        // Another map may have been chosen, and a stage of this one must not be fought there.
        myRect.IgnoresTaps = true;
        myRect.KillTweens();
        myRect.SlideX(HiddenX).Then(() => Node.Hide());
    }

    public void SetData(int mapID)
    {
        var data = MgrData.Instance;
        data.mapInfo = mapInfo = data.GetMapInfo(mapID) ?? new MapItemInfo { mapID = mapID };
        textMapName.Content = Term(data.GetMapData(mapID)?._name ?? "");
        SetStageListItem(mapInfo.currentStageLevel);
        dropDownMenu.SetIndex(mapInfo.currentStageLevel);
    }

    public void DropdownStageLevel(int level) => SetStageListItem(mapInfo.currentStageLevel = level);

    public void SetStageListItem(int stageLevel)
    {
        MgrData.Instance.stageMode_Level = stageLevel;
        World.Instance.indexFavoriteWeapon = Math.Max(0, World.Instance.indexFavoriteWeapon);
        // A difficulty that is none of the three leaves the stages and the chests as they were, with no stars.
        if (stageLevel is not (MapItemInfo.Easy or MapItemInfo.Normal or MapItemInfo.Hard))
        {
            countStar = 0;
            ShowStars();
            foreach (var chest in rewards)
                chest.currentLevel = stageLevel;
            return;
        }
        var list = mapInfo.Stages(stageLevel);
        if (stageLevel == MapItemInfo.Easy)
            list[0].stateClear = (int)StageItem_Mode.Ready;
        for (var i = 0; i < stages.Length; i++)
        {
            stages[i].mapID = mapInfo.mapID;
            stages[i].SetStageNumber(i);
            stages[i].SetMode(list[i].stateClear);
            stages[i].SetStar(list[i].countStar);
        }
        countStar = list.Sum(stage => stage.countStar);
        ShowStars();
        UpdateChests(stageLevel);
    }

    void ShowStars()
    {
        textCountStar.Content = (Phrase)countStar + "/" + StarsPerDifficulty;
        starBar.Value = (float)countStar / StarsPerDifficulty;
    }

    protected override void OnHide()
    {
        myRect.KillTweens();
        myRect.X = HiddenX;
    }

    /// <summary>Only the chest of the total's own band is raised; a battle adds too few stars to skip one.</summary>
    void UpdateChests(int difficulty)
    {
        var band = countStar / StarsPerChest;
        foreach (var chest in rewards)
        {
            ref var state = ref mapInfo.Chest(difficulty, chest.indexReward);
            if (band == 0)
                state = RewardState.None;
            else if (band == chest.indexReward + 1 && state == RewardState.None)
                state = RewardState.Ready;
            chest.currentLevel = difficulty;
            chest.SetMode(state);
        }
    }
}
