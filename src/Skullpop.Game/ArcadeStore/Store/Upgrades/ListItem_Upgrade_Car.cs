/*
 * Sells three changes of vehicle and shows the picture that belongs to the current level.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.ArcadeStore;

/// <summary>A better vehicle, which brings more loot home.</summary>
public sealed class ListItem_Upgrade_Car : ListItem_Upgrade
{
    static readonly string[] objCars = ["store/car-wreck", "store/car-pickup", "store/car-van", "store/car-truck"];

    public ListItem_Upgrade_Car(PanelStore store) : base(store, "차량 교체", Icon.Car) => (addValue, maxLevel) = (33, 3);

    public override int price => MgrData.Instance.price_Car;
    protected override ref int Level => ref World.Instance.levelCar;

    public override void SetData()
    {
        // Runs before the base cuts a gifted level back to maxLevel, so the index may be too high:
        // level 5 is clamped to 3, the last picture.
        SetCarIcon(Level);
        base.SetData();
    }

    public void SetCarIcon(int index) => picture.SetSprite(objCars[Math.Clamp(index, 0, objCars.Length - 1)]);

    protected override void ShowMaximum(int level)
    {
        base.ShowMaximum(level);
        HideNextLevel();
    }
}
