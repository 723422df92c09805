/*
 * Shows a sign, title and detail on a coloured band for a set time. Announce unfolds the band,
 * blinks the sign, then fades and hides the node, which is ready for another call.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>A band across the sky that says what lies ahead.</summary>
public sealed class Announcement : Component
{
    readonly string? sound;
    readonly Picture sign;

    public Announcement(string icon, Phrase title, Phrase detail, Color tone, string? sound = null)
    {
        this.sound = sound;
        sign = Kit.Image(icon, 64);
        Node.At(0, 170).Hidden().Add(
            new Picture("battle/band", Fit.Stretch) { Color = tone }.Sized(1100, 150),
            Ui.Column(Ui.Row(sign, Title = Kit.Display(title, 52)).Gap(16), Detail = Kit.Display(detail, 24)).Gap(0).Wide(760));
    }

    public Label Title { get; }

    public Label Detail { get; }

    public void Announce(float seconds)
    {
        const float Unfold = 0.2f;
        if (sound is not null)
            SoundManager.Instance.PlayEffect(sound);
        // The last announcement left the alpha at 0.
        Node.Faded(1).Show();
        Node.Scaled(1, 0).ScaleYTo(1, Unfold, Ease.OutBack);
        sign.FadeTo(0.3f, 0.25f).Yoyo(10);
        // The fade ends on time: for 3 seconds it starts at 2.8.
        Node.FadeTo(0, Unfold, delay: seconds - Unfold).Then(Node.Hide);
    }
}
