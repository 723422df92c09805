/*
 * Plays a short scene over the screen for a new survivor. Show makes the node visible and starts
 * WelcomeCo, which fills the card, pops the stage in, waits and then slides and fades it out. A
 * tap hides the node, as does the end of the fade, and OnHide clears up what is still moving.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

/// <summary>Shows off a survivor who has just joined; the rarer, the longer and louder. A tap ends it early.</summary>
public sealed class RecruitWelcome : Component
{
    const float Seconds = 1;
    const float RareSeconds = 2.2f;
    const float LeaveSeconds = 0.25f;
    const float CardY = -80;

    readonly CtrPlayerCard card = CtrPlayerCard.Large(300);
    readonly Picture rays = Kit.Rays(Color.White, 1000);
    readonly Node stage;
    readonly Flourish[] bursts = Flourish.ForTiers(tier => 360 + 80 * tier);

    public RecruitWelcome()
    {
        stage = new Node("Stage").With(rays, card).With(bursts);
        Node.Named("Welcome").Fill().Hidden().Having(new Button(Node.Hide)).Add(Kit.Dim().Untappable(), stage);
    }

    public void Show(PlayerInfo recruit)
    {
        Node.Show();
        Run(WelcomeCo(recruit));
    }

    protected override void OnHide()
    {
        this.KillTweens(withChildren: true);
        Array.ForEach(bursts, burst => burst.Node.Hide());
        Node.Hide();
    }

    IEnumerator<Wait> WelcomeCo(PlayerInfo recruit)
    {
        var rare = recruit.playerTier >= RecruitOffers.RareTier;
        card.SetPlayerData(recruit);
        rays.Color = card.colorCard.WithAlpha(rare ? 0.75f : 0.3f);
        // The last showing may have faded the node to 0, and its slide may have left the stage at
        // the left, so opacity and position are set anew.
        Node.Alpha = 1;
        stage.At(0, CardY).Scaled(0.5f).ScaleTo(1, 0.35f, Ease.OutBack);
        bursts[recruit.playerTier - 1].Play();
        // With the exit, a rare survivor stays for 2.45 seconds and others for 1.25.
        yield return Wait.Seconds(rare ? RareSeconds : Seconds);

        // Off to the left, where the camp is.
        stage.MoveXTo(-Screen.Size.X / 2, LeaveSeconds, Ease.InBack);
        this.FadeTo(0, LeaveSeconds, Ease.InQuad).Then(Node.Hide);
    }
}
