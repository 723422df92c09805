using Skullpop.Game.Backend;
using Skullpop.Game.Platform;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Core;

// The survival day and the group's level.
partial class World
{
    public void IncreaseSurvialDay()
    {
        countDay++;
        SaveData();
    }

    /// <summary>Settles the day that <see cref="IncreaseSurvialDay"/> ended. Sets bDefeat or bLevelUp for the lobby.</summary>
    public void CheckResourceBeforeNextDay()
    {
        countFood = Math.Min(countFood - GetWasteFood() + GetAddFood(), totalCountFood);
        countWater = Math.Min(countWater - GetWasteWater() + GetAddWater(), totalCountWater);

        if (countWater <= 0)
        {
            countWater = 0;
            bDefeat = true;
        }
        else if (countFood <= 0)
        {
            countFood = 0;
            bDefeat = true;
        }
        else if (DefenceWallRate(countDay - 1) <= 0)
        {
            bDefeat = true;
        }

        if (!bDefeat)
            CountSurvivedDay();
        // The day's maps are stored as they are drawn. The rest of the day goes with them, rather than with the camp's first frame,
        // or a crash on the way there would keep the new maps and lose the day's upkeep, its count and the battle's rewards.
        SaveData();
    }

    /// <summary>Finds the days that the next group level needs, and catches up on one level that a stored game is owed.</summary>
    public void SetSurvialDay()
    {
        if (groupInfo.level == 0)
            groupInfo.count_Nextlevel = 0;
        groupInfo.totalCount_Nextlevel = DaysToLeave(groupInfo.level);
        if (groupInfo.count_Nextlevel > groupInfo.totalCount_Nextlevel)
            RaiseGroupLevel();
        Phone.OfferWall.SetUserLevel(groupInfo.level);
    }

    /// <summary>A developer's short cut: skips days at no cost and reloads the lobby.</summary>
    public void IncreaseSurvialDayTest(int days)
    {
        countDay += days;
        groupInfo.totalCount_Day += days;
        groupInfo.count_Nextlevel += days;
        if (groupInfo.count_Nextlevel > groupInfo.totalCount_Nextlevel && groupInfo.level < Constants.MAX_LEVEL_GROUP)
        {
            RaiseGroupLevel();
            bLevelUp = true;
        }
        DrawTodaysMaps();
        LoadScene(Constants.SCENE_LOBBY, true);
    }

    static int DaysToLeave(int level) =>
        group_levelup_table.Instance.Rows.ElementAtOrDefault(level)?._next_level ?? Constants.NUMBER_INFINITY;

    static void DrawTodaysMaps()
    {
        MgrData.Instance.CheckSpecialStage();
        MgrData.Instance.SetBestWeaponType();
    }

    void CountSurvivedDay()
    {
        var network = MgrNetwork.Instance;
        if (countDay > groupInfo.maximumDay)
            groupInfo.maximumDay = countDay;
        // Each survived day, so that a board that never had the best day (a game loaded from the cloud on another computer) gets it.
        network.ReportScore(groupInfo.maximumDay, boards => boards.SurvivalDays);
        network.ReportScore(groupInfo.totalCount_Kill, boards => boards.ZombiesKilled);
        network.ReportScore(groupInfo.totalCount_Ad, boards => boards.AdsWatched);

        groupInfo.totalCount_Day++;
        groupInfo.count_Nextlevel++;
        if (groupInfo.count_Nextlevel >= groupInfo.totalCount_Nextlevel)
        {
            bLevelUp = groupInfo.level < Constants.MAX_LEVEL_GROUP;
            if (bLevelUp)
            {
                RaiseGroupLevel();
                Phone.OfferWall.SetUserLevel(groupInfo.level);
            }
            else
            {
                groupInfo.level = Constants.MAX_LEVEL_GROUP;
                groupInfo.count_Nextlevel = groupInfo.totalCount_Nextlevel;
            }
        }
        DrawTodaysMaps();
    }

    void RaiseGroupLevel()
    {
        groupInfo.level++;
        groupInfo.count_Nextlevel = 0;
        groupInfo.totalCount_Nextlevel = DaysToLeave(groupInfo.level);
    }
}
