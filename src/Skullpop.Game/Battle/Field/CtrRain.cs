using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>Rain over the view, as three frames shown in turn.</summary>
public sealed class CtrRain : Component
{
    const float FrameSeconds = 0.1f;

    readonly Node[] objRains = [new Sheet(0).Node, new Sheet(1).Node, new Sheet(2).Node];

    public CtrRain() => Node.Sorted(FieldArt.WeatherOrder + 1).Add(objRains);

    // Each time the rain comes it starts again from its first frame, whatever the clock says.
    protected override void OnShow()
    {
        StopRoutines();
        Run(RainCo());
    }

    IEnumerator<Wait> RainCo()
    {
        while (true)
        {
            for (var frame = 0; frame < objRains.Length; frame++)
            {
                for (var i = 0; i < objRains.Length; i++)
                    objRains[i].Alpha = i == frame ? 1 : 0;
                yield return Wait.Seconds(FrameSeconds);
            }
        }
    }

    sealed class Sheet(int frame) : WorldSheet
    {
        const int Streaks = 64;
        const int Splashes = 12;

        // Wider than any view, so that the pattern stands still in the world without being seen twice.
        const float Period = 17;

        readonly Sprite streak = Sprite.Get("battle/rain");
        readonly Sprite splash = Sprite.Get("battle/splash");

        protected override void Draw(Painter painter, Rect view)
        {
            for (var i = 0; i < Streaks + Splashes; i++)
            {
                var spot = Scatter.Point(frame * 997 + i);
                var x = spot.X * Period;
                x += Period * MathF.Ceiling((view.Left - x) / Period);
                var (sprite, y) = i < Streaks ? (streak, view.At(spot).Y) : (splash, float.Lerp(view.Bottom, Lane.FighterTop, spot.Y));
                painter.Sprite(sprite, Rect.Centered(sprite.Bounds.Size / Sprite.UnitsPerWorldUnit, new(x + MathF.Sin(i * 7) * 0.6f, y)));
            }
        }
    }
}
