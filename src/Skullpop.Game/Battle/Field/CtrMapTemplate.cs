using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A scenery's side fences, which stand wider apart in the arcade and on the day's boss map.</summary>
public sealed class CtrMapTemplate : Component
{
    const float UsualX = 8.3f;
    const float BossX = 9.8f;
    const float ArcadeX = 10.5f;

    public readonly Node objFenceLeft = FieldArt.SideFence(left: true);
    public readonly Node objFenceRight = FieldArt.SideFence(left: false);

    public CtrMapTemplate(bool arcade)
    {
        var x = arcade ? ArcadeX : MgrData.Instance.mapIdBoss == World.Instance.mapID ? BossX : UsualX;
        Node.Add(objFenceLeft.At(-x, 0), objFenceRight.At(x, 0));
    }
}
