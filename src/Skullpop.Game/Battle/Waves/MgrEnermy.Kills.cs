using Skullpop.Game.Core;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

// The enemies alive, their deaths and the end of a wave.
partial class MgrEnermy
{
    const float SecondsToClear = 2;

    /// <summary>The wave's living enemies. Flies are not among them.</summary>
    public readonly List<CtrEnermy> listEnermy = [];

    public int countEnermyKill;

    int creditedKills;
    bool stageWon;

    public int GetCurrentEnermyCount() => countEnermy - countEnermyKill;

    public int GetSpawnEnermyCount() => countEnermy;

    public void KillEnermy(CtrEnermy _ctrEnermy)
    {
        listEnermy.Remove(_ctrEnermy);
        World.Instance.CurrentKillEnermy(++countEnermyKill - creditedKills);
        if (IsStage)
            MgrData.Instance.stageMode_KillCount++;
        if (bArcadeMode)
        {
            ctrPlayer.ctrPlayerAttack.SetKillCount(countEnermyKill);
            return;
        }
        if (countEnermyKill >= totalCountEnermy && listEnermy.Count == 0 && !game.IsOver)
            ClearWave();
        CheckCrowdSpeed();
    }

    /// <summary>Makes the wave's kills the battle's result. However often it is called, each kill joins the lifetime total once.</summary>
    public void CreditKills()
    {
        World.Instance.SetKillEnermy(countEnermyKill - creditedKills);
        World.Instance.countEnermyKill = creditedKills = countEnermyKill;
    }

    public void CountStageSkullpop()
    {
        MgrData.Instance.stageMode_SkuullpopCount++;
        // A skullpop is counted after the kill that it caused, and the last one may be the one that earns the star.
        if (stageWon)
            StageResult.Record(game.timer);
    }

    void ClearWave()
    {
        CreditKills();
        game.timer.StopTimer();
        if (IsStage && MgrData.Instance.stageMode_Wave < StageResult.FinalWave)
        {
            ShowGate(true);
            return;
        }
        stageWon = IsStage;
        if (stageWon)
            StageResult.Record(game.timer);
        Run(GameClearCo());
    }

    IEnumerator<Wait> GameClearCo()
    {
        yield return Wait.Seconds(SecondsToClear);
        game.GameClear();
    }

    void ShowGate(bool shown) => field.objNextWaveGate.Shown = game.objEffectGo.Shown = shown;

    void CheckCrowdSpeed()
    {
        if (MgrSkill.Instance.Find(SkillKind.MoveSpeedCrowd) is not { } skill)
            return;
        skill.bApply = GetCurrentEnermyCount() >= (int)skill.value_01;
        ctrPlayer.AddSpeedRate(skill.bApply ? 1 + skill.value_02 : 1);
    }
}
