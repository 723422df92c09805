namespace Skullpop.Engine;

/// <summary>A graphic that shows a share, from 0 to 1.</summary>
public abstract class Slider : Graphic
{
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public Tween SlideTo(float value, float duration, Ease ease = Ease.OutQuad, float delay = 0) =>
        this.ValueTo(() => Value, share => Value = share, value, duration, ease, delay);
}
