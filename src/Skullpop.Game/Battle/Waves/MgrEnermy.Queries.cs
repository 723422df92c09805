namespace Skullpop.Game.Battle;

// What is asked of all the living enemies at once.
partial class MgrEnermy
{
    const float SecondsBetweenLooks = 0.1f;
    const float SecondsBetweenSorts = 0.5f;

    /// <summary>The square of the distance within which enemies show.</summary>
    public float visableDistance = CtrEnermy.SquaredSight;

    public void CheckVisable()
    {
        foreach (var enemy in listEnermy)
            enemy.SetVisable(enemy.SquaredDistance < visableDistance);
    }

    public void SortByDistance() => listEnermy.Sort(static (a, b) => a.SquaredDistance.CompareTo(b.SquaredDistance));

    /// <summary>Switches on the hit zones of every enemy on one side of a point. The point itself belongs to the right.</summary>
    public void CheckHitArea(Vector2 _pos, bool _bRight)
    {
        foreach (var enemy in listEnermy)
            if (enemy.Node.X >= _pos.X == _bRight)
                enemy.EnableHitZone();
    }

    public void CheckHitAreaBomb(Vector2 _pos, bool _bRight) => CheckHitArea(_pos, _bRight);

    IEnumerator<Wait> CheckVisableCo()
    {
        while (true)
        {
            CheckVisable();
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    IEnumerator<Wait> SortEnermyCo()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSorts);
            SortByDistance();
        }
    }
}
