/*
 * Keeps the arcade's figures on screen and swells the ones that deserve notice. Each update
 * compares the new figure with the stored one before overwriting it, so the order of those steps
 * matters. Kills are written without being stored or compared.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>Shows the arcade's score, combo and kills.</summary>
public sealed class ViewPlayer_Arcade : Component
{
    public int score;

    readonly Label textScore = Kit.Title(0).FontSize(36).Colored(Palette.Gold).Named("Score").Sized(150, 48);
    readonly Label textCombo = Kit.Title(0).Named("Combo").Sized(64, 44);
    readonly Label textKill = Kit.Heading().Named("Kills");
    /// <summary>
    /// The whole plate, kept so that the caption and the figure swell together.
    /// </summary>
    readonly Node comboSign;
    int combo;

    public ViewPlayer_Arcade()
    {
        comboSign = Hud.Plate(Kit.Heading(Term("전투 콤보")).Colored(Palette.Amber), textCombo).Node;
        Node.Fill().Add(
            Hud.Plate(Kit.Image(Icon.Skullpop, 44), textScore).Anchored(Anchor.Top, 0, -16),
            Hud.Plate(Kit.Image(Icon.Skull, 32), textKill).Anchored(Anchor.TopLeft, 100, -16),
            comboSign.CenteredOn(Anchor.Top, 232, -45));
        // The kills label is made without a text, so it gets its zero here.
        UpdateKill(0);
    }

    public void UpdateScore(int score)
    {
        if (score != this.score)
            Hud.Punch(textScore);
        textScore.Content = this.score = score;
    }

    public void UpdateCombo(int combo)
    {
        // Only a rise swells the sign; a combo that falls back to 0 just loses its gold.
        if (combo > this.combo)
            Hud.Punch(comboSign, 1.2f);
        textCombo.Content = this.combo = combo;
        textCombo.Color = combo > 0 ? Palette.Gold : Palette.Bone;
    }

    public void UpdateKill(int kill) => textKill.Text = "KILL : " + Numbers.Text(kill);
}
