/*
 * Plays the victory animation in two beats. OnStart opens the band and slides the title in; when
 * the title arrives, Impact adds the sound, the rays, the white flash and a growing copy of the
 * title that fades. A subclass can set the title's height and extend Impact.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>The word that slams into the screen when a battle is won.</summary>
public class PopupVictory : Component
{
    const float OffScreen = -1300;
    const float TitleSize = 96;

    readonly Label textVictory = Title().At(OffScreen, 0);
    readonly Label backText = Title().Faded();
    readonly Node stopEffectBoom =
        new Node("Boom").Hidden().With(Kit.Rays(Palette.Amber.WithAlpha(0.4f), 720), Kit.Sparkles(Palette.Gold, 380));
    readonly Box whitePanel = new Box(Color.White).Fill().Faded();
    /// <summary>
    /// Starts flat, with a height scale of 0; at 1.68 the band is about 148 high.
    /// </summary>
    readonly Picture fxLiner = new Picture("battle/band", Fit.Stretch) { Color = Palette.Ink }.Sized(1500, 88).Scaled(1, 0);

    public PopupVictory() : this(titleY: 90) { }

    protected PopupVictory(float titleY) => Node.Fill().Add(
        new Node("Title").At(0, titleY).With(stopEffectBoom, fxLiner, backText, textVictory), whitePanel);

    protected override void OnStart()
    {
        fxLiner.ScaleYTo(1.68f, 0.3f);
        // The delay lets the band open first, so Impact comes about 0.5 seconds after the start.
        textVictory.MoveXTo(0, 0.2f, Ease.OutExpo, delay: 0.3f).Then(Impact);
    }

    protected virtual void Impact()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_play_common_sfx_victory);
        fxLiner.Scaled(1, 4).ScaleYTo(1.68f, 3, Ease.OutExpo);
        textVictory.Scaled(1.4f).ScaleTo(1, 0.3f);
        stopEffectBoom.Show();
        whitePanel.Faded(1).FadeTo(0, 0.5f, Ease.Linear);
        backText.Faded(1).ScaleTo(5, 0.4f, Ease.InCubic);
        backText.FadeTo(0, 0.4f, Ease.Flash);
    }

    static Label Title() => Kit.Display(Term("전투 승리"), TitleSize).Colored(Palette.Gold);
}
