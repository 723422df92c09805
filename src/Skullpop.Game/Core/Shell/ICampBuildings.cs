namespace Skullpop.Game.Core;

/// <summary>The camp's drawn buildings, which the building timers start and finish. Served by the camp's map while it is up.</summary>
public interface ICampBuildings
{
    static ICampBuildings? Current => Instances.Find<ICampBuildings>();

    void StartTimer(int index);

    void SetLevelUp(int index);
}
