namespace Skullpop.Game;

/// <summary>Points the way to the gate for as long as that is out of view.</summary>
sealed class GoSign : Component
{
    const float Inset = 130;

    public GoSign() => Node.Add(FieldArt.GoArrow(Fit.Origin));

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || CtrMap.Instance is not { } map)
            return;
        var gate = camera.ToCanvas(map.objNextWaveGate.Position).X;
        var edge = Screen.Size.X / 2;
        Node.Alpha = gate > edge ? 1 : 0;
        Node.Position = new(edge - Inset, 30);
    }
}
