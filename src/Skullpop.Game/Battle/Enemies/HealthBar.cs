/*
 * Draws the present health in red over a pale strip that drains down to it. Show only stores new
 * values; OnUpdate then runs the countdown, the drain and the vertical fold each frame, and Draw
 * paints from the results.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>An enemy's health, which shows for a while after each hit. What was just lost lingers in a pale colour.</summary>
sealed class HealthBar : Graphic
{
    const float FoldSeconds = 0.1f;
    const float DrainPerSecond = 1.2f;
    static readonly Rect Trough = Rect.Centered(new(0.5f, 0.065f));
    static readonly Color Red = Color.Hex("#e0323c");

    float share;
    float lingering;
    float secondsLeft;

    public HealthBar() => Node.Sorted(DrawOrder.Bar);

    public void Show(float left, float seconds, float height) => (share, secondsLeft, Node.Y) = (left, seconds + FoldSeconds, height);

    public void Dismiss() => (share, lingering, secondsLeft, Node.Scale) = (1, 1, 0, default);

    protected override void OnShow() => Dismiss();

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        lingering = MathF.Max(share, lingering - DrainPerSecond * Time.Delta);
        // With 0.05 seconds left the bar stands at half height; from 0.1 up it is full, and at
        // zero or below it is flat.
        Node.Scale = new(1, Math.Clamp(secondsLeft / FoldSeconds, 0, 1));
    }

    protected override void Draw(Painter painter)
    {
        Gauge.Draw(painter, Trough, lingering, Palette.Night, Palette.Bone);
        Gauge.Fill(painter, Trough, share, Red);
    }
}
