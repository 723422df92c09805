namespace Skullpop.Game;

// The enemies alive, their deaths and the end of a wave.
partial class MgrEnermy
{
    const float SecondsToClear = 2;

    /// <summary>The wave's living enemies. Flies are not among them.</summary>
    public readonly List<CtrEnermy> listEnermy = [];

    public int countEnermyKill;

    /// <summary>The square of the distance within which enemies show.</summary>
    public float visableDistance = 40;

    int creditedKills;
    bool stageWon;

    public int GetCurrentEnermyCount() => countEnermy - countEnermyKill;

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

    public void CheckVisable()
    {
        foreach (var enemy in listEnermy)
            enemy.SetVisable(SquaredDistance(enemy) < visableDistance);
    }

    public void SortByDistance() => listEnermy.Sort(static (a, b) => SquaredDistance(a).CompareTo(SquaredDistance(b)));

    static float SquaredDistance(CtrEnermy enemy) => Vector2.DistanceSquared(enemy.Node.Position, enemy.targetNode.Position);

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
        After(Wait.Seconds(SecondsToClear), game.GameClear);
    }

    void ShowGate(bool shown) => field.objNextWaveGate.Shown = game.objEffectGo.Shown = shown;

    void CheckCrowdSpeed()
    {
        if (MgrSkill.Instance.Find(SkillKind.MoveSpeedCrowd) is not { } skill)
            return;
        skill.bApply = GetCurrentEnermyCount() >= (int)skill.value_01;
        ctrPlayer.AddSpeedRate(skill.bApply ? 1 + skill.value_02 : 1);
    }

    IEnumerator<Wait> CheckVisableCo()
    {
        while (true)
        {
            CheckVisable();
            yield return Wait.Seconds(0.1f);
        }
    }

    IEnumerator<Wait> SortEnermyCo()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            SortByDistance();
        }
    }
}
