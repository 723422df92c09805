/*
 * Builds the defeat panel and drives its appearance. The constructor lays out the title, a card
 * for starting over and a card for refilling; ShowCause then names what brought the camp down, and
 * FadeIn brings up the dimmer, the title and the cards one after another. The cards ignore taps
 * until they begin to appear.
 */
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

partial class PanelDefeat
{
    readonly Box backDim = new Box(Palette.Ink.WithAlpha(0.9f)).Fill().Blocking().Faded();
    readonly Picture redDim = new Picture("camp/vignette", Fit.Stretch) { Color = Palette.Blood }.Fill();
    readonly Picture causeIcon = new Picture().Sized(56);
    readonly Label textCause = Kit.Heading().FontSize(26);
    readonly Label textParts = Kit.Body();
    readonly KitButton buttonRight;
    readonly Node refillCard;
    readonly Node titleObject;
    readonly Node bottomGroup;

    public PanelDefeat()
    {
        titleObject = Ui.Column(
            new Picture("camp/ruin").High(220),
            Kit.Display(Term("Lobby_Defeat_Title"), 56).Colored(Palette.Alarm),
            Ui.Row(causeIcon, textCause).Gap(16)).Gap(4).Wide(1100).At(0, 150).Faded();
        buttonRight = Kit.MainButton("Refill", default, ClickMax).Showing(Kit.Price(Icon.Bullet, RefillPrice));
        refillCard = Card(Icon.Heal, Kit.Body(Term("Lobby_Defeat_Refill")), buttonRight);
        var buttonLeft = Kit.DangerButton("Restart", Term("Lobby_Defeat_StartOver"), ClickRestart);
        bottomGroup = Ui.Row(Card(Icon.Parts, textParts, buttonLeft), refillCard).Gap(24).At(0, -185).Faded().Untappable();
        Node.Fill().Add(backDim.With(redDim), titleObject, bottomGroup);
    }

    static Node Card(string icon, Label text, KitButton button) =>
        Kit.Panel(Ui.Row(Kit.Image(icon, 64), text.Left().Grow()).Gap(16).Grow(), button).Sized(464, 220).Node;

    /// <summary>
    /// A null refillTerm hides the whole refill card and leaves starting over as the only choice;
    /// that is how a fallen wall is shown.
    /// </summary>
    void ShowCause(string icon, string causeTerm, string? refillTerm)
    {
        causeIcon.SetSprite(icon);
        textCause.Term = causeTerm;
        refillCard.Shown = refillTerm is not null;
        buttonRight.Label?.Term = refillTerm ?? "";
    }

    void FadeIn()
    {
        const float ButtonsDelay = 1;
        // The red vignette waits for the dimmer's two seconds. The title runs from 0.5 to 2
        // seconds and the cards from 1 to 2.5, so they overlap the dimmer.
        backDim.FadeTo(1, 2).Then(() => redDim.FadeTo(0.5f, 1, Ease.Linear).Yoyo());
        titleObject.FadeTo(1, 1.5f, delay: 0.5f);
        bottomGroup.FadeTo(1, 1.5f, delay: ButtonsDelay);
        // A tap meant for the lobby must not choose for the player while the buttons cannot be seen.
        After(Wait.Seconds(ButtonsDelay), () => bottomGroup.IgnoresTaps = false);
    }
}
