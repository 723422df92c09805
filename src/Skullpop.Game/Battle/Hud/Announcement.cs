namespace Skullpop.Game;

/// <summary>A band across the sky that says what is special about today's map.</summary>
public sealed class Announcement : Component
{
    readonly string sound;
    readonly Picture sign;

    public Announcement(string icon, Phrase title, Phrase detail, Color tone, string sound)
    {
        this.sound = sound;
        sign = Kit.Image(icon, 64);
        Node.At(0, 170).Hidden().Add(
            new Picture("battle/band", Fit.Stretch) { Color = tone }.Sized(1100, 150),
            Ui.Column(Ui.Row(sign, Kit.Display(title, 52)).Gap(16), Kit.Display(detail, 24)).Gap(0).Wide(760));
    }

    public void Announce(float seconds)
    {
        const float Unfold = 0.2f;
        SoundManager.Instance.PlayEffect(sound);
        Node.Show();
        Node.Scaled(1, 0).ScaleYTo(1, Unfold, Ease.OutBack);
        sign.FadeTo(0.3f, 0.25f).Yoyo(10);
        Node.FadeTo(0, Unfold, delay: seconds - Unfold).Then(Node.Hide);
    }
}
