namespace Skullpop.Game;

/// <summary>Shows the arcade's score, combo and kills.</summary>
public sealed class ViewPlayer_Arcade : Component
{
    public int score;

    readonly Label textScore = Kit.Title(0).FontSize(36).Colored(Palette.Gold).Named("Score").Sized(150, 48);
    readonly Label textCombo = Kit.Display(0, 56).Named("Combo").Sized(140, 72);
    readonly Label textKill = Kit.Heading().Named("Kills");
    readonly Node comboSign;
    int combo;

    public ViewPlayer_Arcade()
    {
        comboSign = Ui.Column(textCombo, Kit.Display(Term("전투 콤보"), 24).Colored(Palette.Amber)).Gap(-8).Faded(0.5f);
        Node.Fill().Add(
            Hud.Plate(Kit.Image(Icon.Skullpop, 44), textScore).Anchored(Anchor.Top, 0, -16),
            Hud.Plate(Kit.Image(Icon.Skull, 32), textKill).Anchored(Anchor.TopLeft, 100, -25),
            comboSign.CenteredOn(Anchor.TopRight, -96, -144));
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
        if (combo > this.combo)
            Hud.Punch(comboSign);
        textCombo.Content = this.combo = combo;
        comboSign.Alpha = combo > 0 ? 1 : 0.5f;
    }

    public void UpdateKill(int kill) => textKill.Text = "KILL : " + Numbers.Text(kill);
}
