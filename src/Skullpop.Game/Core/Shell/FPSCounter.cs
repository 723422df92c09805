/*
 * Measures the frame rate in a coroutine that starts with the component and loops without end.
 * Each round waits, counts the frames passed, rewrites the label and stores the sample in a ring,
 * from which the lowest, average and highest are recomputed.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>A developer's overlay with the frame rate and the number of live enemies, for the top left of a canvas.</summary>
public sealed class FPSCounter : Component
{
    const float frequency = 0.5f;
    const int frameRange = 60;

    readonly Label textFPS = Kit.Text().Left().Outlined();
    readonly int[] fpsBuffer = new int[frameRange];
    readonly Func<int>? countEnemies;
    int fpsBufferIndex;

    /// <param name="countEnemies">Absent outside a battle, where the count shows as 0.</param>
    public FPSCounter(Func<int>? countEnemies = null)
    {
        this.countEnemies = countEnemies;
        Node.Fill().Add(textFPS.AtMost(320).Anchored(Anchor.TopLeft, 8, -96));
    }

    public int FramesPerSec { get; private set; }
    public int AverageFPS { get; private set; }
    public int HighestFPS { get; private set; }
    public int LowestFPS { get; private set; }

    protected override void OnStart() => Run(FPS());

    IEnumerator<Wait> FPS()
    {
        while (true)
        {
            var (frame, time) = (Time.Frame, Time.RealElapsed);
            yield return Wait.Seconds(frequency);
            // Dividing by the measured real time, not by the nominal wait, keeps the rate right
            // when the wait runs long: 33 frames in 0.55 s give 60.
            FramesPerSec = (int)Math.Round((Time.Frame - frame) / (Time.RealElapsed - time));
            var enemies = countEnemies?.Invoke() ?? 0;
            textFPS.Text = $" FPS : {FramesPerSec}\n LOWEST : {LowestFPS}\n AVERAGE : {AverageFPS}\n ENERMY COUNT : {enemies}";
            fpsBuffer[fpsBufferIndex] = FramesPerSec;
            // After slot 59 the index returns to 0, so the newest sample replaces the oldest.
            fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
            CalculateFPS();
        }
    }

    void CalculateFPS() => (LowestFPS, AverageFPS, HighestFPS) = (fpsBuffer.Min(), fpsBuffer.Sum() / frameRange, fpsBuffer.Max());
}
