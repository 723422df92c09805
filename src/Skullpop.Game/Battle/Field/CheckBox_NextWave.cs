using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The gate that starts a stage's next wave when the fighter walks into it.</summary>
public sealed class CheckBox_NextWave : Component
{
    public CheckBox_NextWave() =>
        Node.Having(Collider.Box(Rect.Centered(new(1, 3))).Watching(BattleLayer.FighterMask, _ => Enter())).Add(FieldArt.WaveGate());

    static void Enter()
    {
        var data = MgrData.Instance;
        if (World.Instance.battleType != BattleMode_Type.StageMode || data.stageMode_Wave >= StageResult.FinalWave)
            return;
        // The gate may open on a fighter whom the last enemy took with it.
        if (CtrPlayer.Instance is not { CanAct: true })
            return;
        if (++data.stageMode_Wave == StageResult.FinalWave)
            MgrEnermy.Instance?.SetFinalWave_StageMode();
        else
            MgrEnermy.Instance?.SetSecondWave_StageMode();
    }
}
