namespace Skullpop.Game.Expedition;

/// <summary>The rows that take the place of the box counter once the free opens are used up.</summary>
public sealed class ObjRewardInfoEnd : Component
{
    readonly Node[] myObject;

    public ObjRewardInfoEnd(params Node[] rows) => Node.Named("EndInfo").AsColumn(myObject = rows).Gap(12).Faded();

    protected override void OnCreate()
    {
        ResultRows.MoveAway(myObject);
        this.FadeTo(1, ExpeditionScreens.SlideTime, Ease.OutCubic);
        ResultRows.SlideIn(myObject);
    }
}
