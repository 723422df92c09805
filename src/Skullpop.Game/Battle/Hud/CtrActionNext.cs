using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The sign that calls the fighter on when a wave is cleared. It points the way for as long as the gate is out of view.</summary>
sealed class CtrActionNext : Component
{
    const float Inset = 130;

    public CtrActionNext() => Node.Add(FieldArt.GoArrow(Fit.Origin));

    public static void SoundGo() => SoundManager.Instance.PlayEffect(SoundList.sound_play_explore_sfx_go);

    protected override void OnShow() => SoundGo();

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || CtrMap.Instance is not { } map)
            return;
        var edge = Screen.Size.X / 2;
        Node.Alpha = camera.ToCanvas(map.objNextWaveGate.Position).X > edge ? 1 : 0;
        Node.Position = new(edge - Inset, 30);
    }
}
