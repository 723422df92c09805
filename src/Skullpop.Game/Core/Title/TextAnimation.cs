/*
 * Waits four seconds, types the text into the label with a sound for each character, and fades it
 * after a hold.
 */
namespace Skullpop.Game.Core;

/// <summary>A caption that is typed out letter by letter, and then fades.</summary>
public sealed class TextAnimation : Component
{
    const float Delay = 4;
    const float SecondsPerLetter = 0.05f;
    const float Hold = 2;

    readonly Label infoText;

    public TextAnimation(Label infoText)
    {
        infoText.VerticalAlign = Align.Start;
        Node.Sized(720, 80).Add(this.infoText = infoText.Fill());
    }

    public string middleT { get; init; } = "2048 SEOUL. KOREA\nTHE DUTSKIRTS OF A CITY";

    protected override void OnStart() => Run(MiddleText_00());

    IEnumerator<Wait> MiddleText_00()
    {
        yield return Wait.Seconds(Delay);
        // Runs up to and including the full length, so the last pass shows the whole text. A line
        // break counts as a letter: the default 41 characters take 2.05 seconds.
        for (var typed = 1; typed <= middleT.Length; typed++)
        {
            infoText.Content = Literal(middleT[..typed]);
            SoundManager.Instance.PlayEffect("intro_button");
            yield return Wait.Seconds(SecondsPerLetter);
        }
        infoText.FadeTo(0, 1, Ease.Linear, Hold);
    }
}
