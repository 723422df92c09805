using Skullpop.Game.Core;

namespace Skullpop.Game.Battle;

/// <summary>The stars that a cleared stage earns, and what the clear opens.</summary>
public static class StageResult
{
    public const int FinalWave = 2;
    public const int SecondsForStar = 150;
    public const int SkullpopsForStar = 50;
    const int FirstClearBullets = 30;

    /// <summary>Which of the three conditions are met: the clear, the time and the skullpops.</summary>
    public static bool[] Conditions(CountDown timer) =>
        [true, timer.GetTotalTime() <= SecondsForStar, MgrData.Instance.stageMode_SkuullpopCount >= SkullpopsForStar];

    /// <summary>Stores the result. A second call can only raise the stars.</summary>
    public static void Record(CountDown timer)
    {
        var data = MgrData.Instance;
        if (data.mapInfo is not { } map)
            return;
        var (difficulty, number) = (data.stageMode_Level, data.stageMode_StageNumber);
        if (number + 1 < MapItemInfo.StageCount)
            map.Stages(difficulty)[number + 1].stateClear = 1;
        else if (difficulty < MapItemInfo.Hard)
            map.Stages(difficulty + 1)[0].stateClear = 1;

        var stage = map.Stages(difficulty)[number];
        if (stage.countStar == 0)
        {
            World.Instance.AddBullets(FirstClearBullets);
            // Saved together with the stars, which would otherwise outlive a crash that took the reward.
            World.Instance.SaveData();
            GameManager.Instance.MiddleToast(Term("첫 소탕 성공 보상 : 강화 총알 x30"));
        }
        stage.stateClear = 1;
        stage.countStar = Math.Max(stage.countStar, Conditions(timer).Count(met => met));
        data.SaveData_Map();
    }
}
