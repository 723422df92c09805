namespace Skullpop.Game.Look;

/// <summary>A switch whose knob slides to the right for on.</summary>
public sealed class Lever : Toggle
{
    public const float SlideSeconds = 0.1f;

    const float Throw = 24.8f;

    readonly Slab knob = new Slab(Palette.Bone, 20).Sized(44, 40);
    readonly Box track;

    internal Lever(Box track, Action<bool>? onChange) : base(onChange) =>
        Node.Having(this.track = track).Sized(104, 48).Add(knob.At(-Throw, 0));

    /// <summary>Sets the switch without raising its event; the knob takes that long.</summary>
    public void Set(bool on, float seconds)
    {
        IsOn = on;
        SlideKnob(seconds);
    }

    protected override void OnStateChanged()
    {
        track.Color = IsOn ? Palette.Teal : Palette.Night;
        knob.Color = State == ButtonState.Hover ? Color.White : Palette.Bone;
        SlideKnob(Node.Active ? SlideSeconds : 0);
    }

    void SlideKnob(float seconds)
    {
        knob.KillTweens();
        knob.MoveXTo(IsOn ? Throw : -Throw, seconds, Ease.InOutQuad).RealTime();
    }
}
