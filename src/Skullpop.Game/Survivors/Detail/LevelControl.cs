/*
 * Draws a level with its progress bar and two buttons, one for a plain and one for a bonus
 * purchase, that take turns in the same row. It knows no survivor and spends nothing: the owner
 * passes level, cost and stock to Show, sets OffersBonus and calls Bounce after a purchase. Taps
 * go back to the owner through the callbacks given to the constructor.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>A level, the way to its next bonus, and the button that buys one more.</summary>
sealed class LevelControl : Component
{
    const float ButtonWidth = 140;
    const float UnaffordableAlpha = 0.25f;

    /// <summary>
    /// The pivot on the left keeps the text's left edge in place while Bounce scales it.
    /// </summary>
    readonly Label textLevel = Kit.Display("", 28).Left().Named("Level").Pivoted(Anchor.Left);
    readonly ProgressBar slider;
    readonly Amount price, bonusPrice;
    readonly KitButton bonusButton;

    public LevelControl(Phrase title, string currency, Color color, Action onBuy, Action onBonus, Action onHelp)
    {
        slider = Kit.Bar(color, 16);
        // The price is assigned within the call, so that the field and the button share one
        // Amount, which Show changes later.
        Button = BuyButton("LevelUp", Palette.Amber, Kit.Text(Term("Detail_LevelUp")).Dark(), price = Kit.Price(currency), onBuy);
        bonusButton = BuyButton("Bonus", Palette.Rust, Kit.Text(Term("Detail_Bonus")).Colored(Palette.Gold).Outlined(),
            bonusPrice = Kit.Price(currency), onBonus).Hidden();
        var help = Kit.HelpButton(onHelp).Padded(new Insets(6, 5, 6, 9)).Sized(40);
        var figures = Ui.Column(Kit.Caption(title).Left().High(22), textLevel.High(34)).Gap(0);
        Node.AsStack(Kit.Well().AsRow(Ui.Column(Ui.Row(figures.Grow(), help), slider).Gap(3).Grow(), Button, bonusButton)
            .Gap(12).Padded(new Insets(14, 8, 8, 8))).High(100);
    }

    public KitButton Button { get; }

    /// <summary>Whether the bonus button stands in for the usual one.</summary>
    public bool OffersBonus
    {
        get => bonusButton.Node.Shown;
        set
        {
            (Button.Node.Shown, bonusButton.Node.Shown) = (!value, value);
            // Needed both ways: a taken bonus must stop pulsing, and a new offer must not start a
            // second pulse on top of the first.
            bonusButton.KillTweens();
            if (value)
                bonusButton.Scaled(1).ScaleTo(1.07f, 0.3f, Ease.InOutSine).Yoyo();
        }
    }

    /// <summary>From 0 to 1, how far a level has come since the last bonus level.</summary>
    public static float TowardsBonus(int level) => level % PlayerInfo.LevelStep / (float)PlayerInfo.LevelStep;

    public void Show(int level, int cost, int stock)
    {
        textLevel.Text = $"Lv.{level}";
        price.Value = bonusPrice.Value = cost;
        // At level 30 with a step of 25 the bar stands at 5 / 25 = 0.2; on a bonus level it is
        // back at 0.
        slider.Value = TowardsBonus(level);
        // A stock equal to the cost is enough: at cost 100, 100 buys and 99 doesn't. The bonus
        // button is left alone here, so its handler has to check the stock itself.
        Button.Node.IgnoresTaps = stock < cost;
        Button.Node.Alpha = stock < cost ? UnaffordableAlpha : 1;
    }

    public void Bounce()
    {
        textLevel.KillTweens();
        textLevel.Scaled(1.3f).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    static KitButton BuyButton(string name, Color tone, Label words, Amount price, Action onClick)
    {
        price.Picture.Sized(28);
        return Kit.CustomButton(name, tone, onClick, Ui.Column(words.FontSize(19).Bold().High(28), price.High(32)).Gap(0).Grow())
            .Padded(new Insets(8, 3, 8, 8)).Sized(ButtonWidth, 82);
    }
}
