namespace Skullpop.Game.Expedition;

/// <summary>Draws the eye to its node for as long as it is shown: it pops up and fades again and again, or only pulses.</summary>
public sealed class MapIconHelp : Component
{
    const float PopSeconds = 0.15f;
    const float HoldSeconds = 0.8f;
    const float FadeSeconds = 0.3f;
    const float RestSeconds = 0.6f;

    public bool isOnlyScale { get; init; }

    protected override void OnShow()
    {
        this.KillTweens();
        if (isOnlyScale)
            Node.Scaled(1).ScaleTo(1.05f, 0.3f, Ease.Linear).Yoyo();
        else
            Run(PopCo());
    }

    IEnumerator<Wait> PopCo()
    {
        while (true)
        {
            Node.Faded(1).Scaled(0).ScaleTo(1, PopSeconds, Ease.OutBack);
            yield return Wait.Seconds(PopSeconds + HoldSeconds);
            Node.FadeTo(0, FadeSeconds);
            yield return Wait.Seconds(FadeSeconds + RestSeconds);
        }
    }
}
