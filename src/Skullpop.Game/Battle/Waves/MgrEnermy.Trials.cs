using Skullpop.Game.Tables;

namespace Skullpop.Game.Battle;

// Ways to try enemies out, which no ordinary battle takes.
partial class MgrEnermy
{
    /// <summary>The battle begins with a field full of <see cref="testTemplateName"/>.</summary>
    public bool bTest;

    public string testTemplateName = "Enermy 00_00 Man";

    /// <summary>A spawner for trying enemies out: any kind at all, with no cap and no boxes, until the wave is complete.</summary>
    public IEnumerator<Wait> SpawnEnermyAllCo()
    {
        SetEnermyItemsAll();
        while (countEnermy < totalCountEnermy)
        {
            var spot = SpotAtEdge(rateLeftSpawn);
            var row = Rng.Pick(enermy.Instance.Rows);
            if (IsFly(row._id))
                continue;
            var enemy = Take(row._prefab_name, spot);
            yield return Wait.Seconds(SecondsToAppear);
            Enlist(enemy, row._id);
            if (countEnermy < totalCountEnermy)
                yield return Wait.Seconds(Rng.Range(minSpawnTiem, maxSpawnTime));
        }
    }

    IEnumerator<Wait> TestRunCo()
    {
        yield return Wait.Seconds(SecondsToAppear);
        AddEnermyItem(testTemplateName);
        for (var i = 0; i < maxCountEnermyOnMap; i++)
        {
            var enemy = Effects.Take<CtrEnermy>(testTemplateName);
            yield return Wait.Seconds(SecondsToAppear);
            if (CheckBearEnermy(enemy.id))
                AddEnermyItem(AttackData_Mine.strMineName);
            Enlist(enemy, enemy.id);
        }
        game.EnableGamePlay();
    }
}
