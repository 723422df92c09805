/*
 * Plays the entry and exit of the level-up panel with nodes passed in by its owner. The title, the
 * emblem and the middle part wait off screen to the right, slide to the centre and leave to the
 * left. OnStart hangs the whole entry on the end of the dark fade, and Close hands control back
 * through onClosed as its last step.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>Sweeps the level-up panel's lines across the screen, in and out.</summary>
public sealed class PanelLevelUpGroupAnimation : Component
{
    const float AwayX = 1500;
    const float SlideSeconds = 0.15f;

    readonly Box blackdim = new Box(Palette.Ink).Fill().Blocking().Faded();
    readonly Box bluedim = new Box(Palette.Water.WithAlpha(0.6f)).Fill().Faded();
    readonly Label textLevelup = Kit.Display(Term("레벨 업"), 64).Colored(Palette.Gold).AtMost(1000).At(AwayX, 285);
    readonly Particles sparkles = Kit.Sparkles(Palette.Gold, 320).Hidden();
    readonly Node emblem;
    readonly Node groupMiddle;
    readonly Node bottomText;
    readonly KitButton buttonDone;
    readonly Action onClosed;

    public PanelLevelUpGroupAnimation(Label textLevel, SceneObject middle, SceneObject bottom, Action onClosed)
    {
        this.onClosed = onClosed;
        emblem = new Node("Emblem").At(AwayX, 135)
            .Add(Kit.Rays(Palette.Amber.WithAlpha(0.55f), 520), new Picture("camp/emblem", Fit.Origin), textLevel.At(0, 4), sparkles);
        groupMiddle = middle.At(AwayX, -72).Node;
        bottomText = bottom.AtMost(1000).At(0, -195).Faded().Node;
        buttonDone = Kit.MainButton("Done", Term("확인"), Close).Sized(280, 68).At(0, -275).Scaled(0);
        Node.Fill().Add(blackdim, bluedim, emblem, textLevelup, groupMiddle, bottomText, buttonDone);
    }

    protected override void OnStart()
    {
        if (MgrTutorial.Instance.WaitsForLevelUpPanel)
            GameManager.Instance.DisableToastTutorial();
        blackdim.FadeTo(0.8f, 0.5f, Ease.Linear).Then(() =>
        {
            // The delays count from the end of the half-second fade: the emblem follows at 0.1,
            // the middle at 0.5, the bottom text at 1 and the button at 1.05. The blue layer jumps
            // to full and fades away as the title arrives, which makes a flash.
            Slide(textLevelup, 0, 0).Then(() => bluedim.Faded(1).FadeTo(0, 1));
            Slide(emblem, 0, 0.1f).Then(sparkles.Node.Show);
            Slide(groupMiddle, 0, 0.5f);
            bottomText.FadeTo(1, SlideSeconds, delay: 1);
            buttonDone.ScaleTo(1, 0.2f, Ease.OutBack, 1.05f);
        });
    }

    static Tween Slide(SceneObject line, float x, float delay) => line.MoveXTo(x, SlideSeconds, Ease.OutCubic, delay);

    void Close()
    {
        // Taps go off first so that the exit runs once. Killing the button's tweens keeps an
        // unfinished growth from working against the shrinking below.
        buttonDone.Untappable().KillTweens();
        // The place in the array sets the delay, so the lines set off at 0, 0.05, 0.1 and 0.15
        // seconds.
        foreach (var (place, line) in new SceneObject[] { textLevelup, emblem, groupMiddle, bottomText }.Index())
            Slide(line, -AwayX, place * 0.05f);
        // This chain, not the sliding lines, decides when the owner is called: about 0.2 seconds
        // after the tap.
        buttonDone.ScaleTo(0, 0.1f, Ease.OutCubic).Then(() => blackdim.FadeTo(0, 0.1f, Ease.Linear).Then(onClosed));
    }
}
