using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The raid's backdrop: one of the walled places.</summary>
public sealed class CtrMap_Raid : Component
{
    static readonly string[] Backdrops = [Scenery.Raid, Scenery.NameOfMap(204), Scenery.NameOfMap(306)];

    protected override void OnStart() => Node.Add(Scenery.Create(Rng.Pick(Backdrops)));
}
