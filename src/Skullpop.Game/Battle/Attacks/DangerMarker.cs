using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The red patch on the ground where a blow will land. It fills up, and is full at the moment of the blow.</summary>
public sealed class DangerMarker : Graphic
{
    const float AppearSeconds = 0.15f;
    const float Rim = 0.03f;

    readonly Rect area;
    float windUp;
    float age;

    public DangerMarker(Rect area)
    {
        this.area = area;
        Color = Palette.Alarm;
        Node.Sorted(DrawOrder.Warning).Add(new Shine(this).Sorted(DrawOrder.Glow)).Hide();
    }

    /// <summary>From 0 to 1, how strongly the patch is filled.</summary>
    public float Strength { get; set; } = 1;

    Rect Outline => Rect.Centered(area.Size * Ease.OutBack.Apply(age / AppearSeconds), area.Center);

    public void Warn(float seconds)
    {
        (windUp, age) = (seconds, 0);
        Node.Show();
    }

    protected override void OnUpdate() => age += Time.Delta;

    // The patch, the filling over it and the rim over both. A crowd's patches lie stacked where it attacks, so each is drawn in as
    // few layers as it can be: one once full, and until then the filling over the patch with its rim.
    protected override void Draw(Painter painter)
    {
        var outer = Outline;
        var filled = MathF.Min(1, age / windUp);
        var patch = Palette.Blood.WithAlpha(0.22f * Strength);
        var rim = Color.WithAlpha(0.85f);
        if (filled >= 1)
        {
            painter.Ellipse(outer, Color.WithAlpha(0.5f * Strength).Over(patch), rim, Rim);
            return;
        }
        painter.Ellipse(outer, patch, rim, Rim);
        painter.Ellipse(Rect.Centered(outer.Size * filled, area.Center), Color.WithAlpha(0.3f * Strength), Color.Clear, 0);
    }

    /// <summary>The rim once more, faintly, so that it shows through night, mist and a crowd.</summary>
    sealed class Shine(DangerMarker marker) : Graphic
    {
        protected override void Draw(Painter painter) => painter.Ellipse(marker.Outline, Color.Clear, marker.Color.WithAlpha(0.4f), Rim);
    }
}
