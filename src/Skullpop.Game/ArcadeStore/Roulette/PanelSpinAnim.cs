namespace Skullpop.Game.ArcadeStore;

/// <summary>The turning wheel. Its animation tells the board when to place the prize and when to pay it.</summary>
public sealed class PanelSpinAnim : Component
{
    public const string Spin = "Spin";
    public const string SpinEnd = "SpinEnd";

    const float Seconds = 4;
    const float SlotChangeTime = 1;
    const float SparkStopTime = 3.2f;
    const int Turns = 5;
    const float Step = 360f / SpinPrize.Total;

    readonly PanelSpin _PanelSpin;

    public PanelSpinAnim(PanelSpin board)
    {
        _PanelSpin = board;
        slotTransform = [.. Enumerable.Range(0, SpinPrize.Total).Select(i => new Node("Position").Rotated(i * Step))];
        // Slot i goes to position i + prize, so the slot that reaches position 0 is the one that many places from the end.
        spinSlots = [.. Enumerable.Range(0, SpinPrize.Total)
            .Select(i => new PanelSpinSlot(this, SpinPrize.Of((SpinPrize.Total - i) % SpinPrize.Total, board.bSpecialMode)))];
        foreach (var (position, slot) in slotTransform.Zip(spinSlots))
            Node.Add(position.With(slot));
        Node.Named("Wheel").Add(new Picture("roulette/pegs", Fit.Origin));

        var idle = Clip.Loop("idle", 1).OnFrame(_ => TurnTo(0));
        var spin = Clip.Once("spin", Seconds).OnFrame(ShowSpinAt)
            .Event(SlotChangeTime, nameof(ChangeSlot)).Event(SparkStopTime, nameof(FxSparkStop)).Event(Seconds, nameof(EndPanelSpin));
        rouletteAnim = Node.Attach(new Animator(new ClipSet(idle, spin).On(Spin, "spin").On(SpinEnd, "idle")));
    }

    public Animator rouletteAnim { get; }

    /// <summary>The wheel comes to rest with the first of them under the pointer.</summary>
    public IReadOnlyList<Node> slotTransform { get; }

    public IReadOnlyList<PanelSpinSlot> spinSlots { get; }

    /// <summary>The flapper at the wheel's right. It does not turn with the wheel, so the board places it.</summary>
    public Picture Pointer { get; } = new Picture("roulette/pointer", Fit.Origin).Named("Pointer").At(308, 0);

    public PanelSpinSlot SlotUnderPointer =>
        slotTransform[(int)MathF.Round(-Node.Rotation / Step) % SpinPrize.Total][0].Require<PanelSpinSlot>();

    public void ChangeSlot() => _PanelSpin.ChangeSlot();

    public void FxSparkStop() => _PanelSpin.FxSparkOff();

    public void EndPanelSpin() => _PanelSpin.EndSpin();

    void ShowSpinAt(float seconds)
    {
        TurnTo(360 * Turns * Ease.OutQuad.Apply(seconds / Seconds));
        _PanelSpin.ShowPrize(SlotUnderPointer.Prize);
    }

    void TurnTo(float degrees)
    {
        const float Bend = 26;
        const float Push = 8;
        const float Snap = 5;
        Node.Rotation = -(degrees % 360);
        // Each peg pushes the flapper aside, and lets it snap back.
        var pastPeg = (degrees + Step / 2) % Step;
        Pointer.Node.Rotation = Bend * MathF.Max(0, MathF.Max(1 - pastPeg / Snap, 1 - (Step - pastPeg) / Push));
    }
}
