/*
 * Runs one story page from a single animator clip, whose events set the speed, show and hide the
 * caption, and at the end call the controller for the next page or the finish. The controller's
 * isSkiping flag is shared by all pages: OnStart clears it, and while it is set SetSpeed does
 * nothing, so a fast-forward lasts to the end of the page.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>One page of the story. Its timeline calls the public methods by name.</summary>
public sealed class Synopsis : Component
{
    /// <summary>
    /// Speeds are in timeline units per second: 0 to 3 takes 0.6 seconds and 3 to 7 takes 8.
    /// </summary>
    const float OpeningSpeed = 5;
    const float ReadingSpeed = 0.5f;
    const float SkippingSpeed = 20;

    // Points on the timeline, which opens fast and then runs at reading speed.
    const float Opened = 3;
    const float Read = 6.2f;
    const float Closed = 7;

    readonly SynopsisController _SynopsisController;
    readonly Animator anim;
    readonly Label text_1;
    readonly bool isLast;

    internal Synopsis(SynopsisController owner, Diorama picture, Phrase text, bool isLast)
    {
        (_SynopsisController, this.isLast) = (owner, isLast);
        text_1 = Kit.Body(text).FontSize(28).Faded();
        var curtain = Kit.Curtain().Faded(1);
        var caption = new Box(Color.Black).Docked(Anchor.Bottom).High(124).With(text_1.Fill(new Insets(120, 8)),
            new Box(Color.Clear) { BottomColor = Color.Black }.Docked(Anchor.Top).High(40).At(0, 39));
        Node.Fill().Hidden().Add(picture, caption, curtain);

        var timeline = Clip.Hold("Page", Closed)
            .Event(0, nameof(SpeedUp)).Event(Opened, nameof(SpeedDown)).Event(Opened, nameof(TextOn1))
            .Event(Read, nameof(TextOut)).Event(Closed, nameof(Skip))
            .OnFrame(at => curtain.Node.Alpha = MathF.Max(0, MathF.Max(1 - at / Opened, (at - Read) / (Closed - Read))));
        anim = Node.Attach(new Animator(new ClipSet(timeline)));
    }

    public void TextOn1()
    {
        _SynopsisController.skipObj.Show();
        text_1.FadeTo(1, 1);
    }

    public void SpeedUp() => SetSpeed(OpeningSpeed);

    public void SpeedDown() => SetSpeed(ReadingSpeed);

    public void TextOut()
    {
        text_1.KillTweens();
        // When skipping, the last 0.8 units pass in 0.04 seconds, too short for a fade, so the
        // caption vanishes at once.
        if (_SynopsisController.isSkiping)
        {
            _SynopsisController.skipObj.Hide();
            text_1.Faded();
        }
        else
        {
            text_1.FadeTo(0, 0.5f);
        }
        if (isLast)
            _SynopsisController.FadeSoundOut();
    }

    /// <summary>
    /// Called by the clip's last event on every page, skipped or not.
    /// </summary>
    public void Skip()
    {
        if (isLast)
            _SynopsisController.End();
        else
            _SynopsisController.NextSynopsis();
    }

    internal void FastForward() => anim.Speed = SkippingSpeed;

    protected override void OnStart()
    {
        _SynopsisController.isSkiping = false;
        anim.Play("Page");
    }

    void SetSpeed(float speed)
    {
        if (!_SynopsisController.isSkiping)
            anim.Speed = speed;
    }
}
