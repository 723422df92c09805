/*
 * Presents a building with its level, picture and readouts, and carries out the purchase when its
 * button is pressed. A subclass names the building and fills the gauge in DrawReadouts, calling
 * ShowState or ShowStore if it also has a state to report. After a purchase the card does not
 * redraw itself: it raises Upgraded, and the owner is expected to call SetData on this card and on
 * the others that draw on the same stocks.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>One building's card in the camp tab, which sells its next level without a timer.</summary>
public abstract class CampItem : Component
{
    static readonly Color Fine = Color.Bytes(122, 223, 90);
    static readonly Color Alarming = Color.Bytes(255, 62, 44);
    static readonly Color Dusk = Color.Hex("#6b5378");

    protected readonly Label textGauge = Kit.Heading().FontSize(26).Named("Gauge");

    readonly Label textLevel = Kit.Text().Bold().Dark().Named("Level");
    /// <summary>
    /// Starts hidden and is revealed by the first ShowState call, so a card that reports no state
    /// keeps the line out of its layout.
    /// </summary>
    readonly Label textLeftDay = Kit.Text().FontSize(18).Bold().Wrapped().Named("State").Hidden();
    readonly Node objWarning = new WarningEffect(40).CenteredOn(Anchor.TopLeft, 26, -26).Hidden().Node;
    readonly Box imgBGState = new(Palette.Night, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge };
    readonly Picture picture = new();
    readonly Building building;
    readonly InfoButtonType help;

    protected CampItem(Building building, string captionTerm, InfoButtonType help = InfoButtonType.none)
    {
        (this.building, this.help) = (building, help);
        var look = BuildingLook.Of(building);
        UpgradeButton = new UpgradeButton(ClickUpgrade);
        var panel = Kit.TitledPanel(Term(look.NameTerm),
            Ui.Row(
                imgBGState.Wide(148).With(picture.Fill(8), objWarning),
                Ui.Column(Kit.Caption(Term(captionTerm)), textGauge, textLeftDay).Gap(2).Aligned(Align.Center).Grow())
                .Aligned(across: Align.Stretch).Grow(),
            UpgradeButton);
        panel.Body.Gap(10).Padded(12);
        panel.Bar.Gap(8).Add(Kit.Chip(textLevel, Palette.Paper), help == InfoButtonType.none ? null : Kit.HelpButton(ClickInfo).Sized(44));
        Node.Named(look.Name).AsStack(panel);
    }

    public event Action? Upgraded;

    public UpgradeButton UpgradeButton { get; }

    /// <summary>A level under construction is as good as bought, so the last one cannot be sold twice.</summary>
    bool CanGrow => building.Level + (building.Timer.IsRunning ? 1 : 0) < building.MaxLevel;

    public int GetPrice() => building.Price;

    public void SetData()
    {
        textLevel.Content = BuildingLook.LevelText(building);
        picture.SetSprite(BuildingAtlas.Of(building));
        // Reset before the readouts are drawn, because ShowState paints the alarm colour but does
        // not take it back. Without this line a card would stay red after the shortage had passed.
        imgBGState.BottomColor = Dusk;
        DrawReadouts();
        // At the highest level too the card names the price, greyed; only the wall and fence popups read "MAX".
        UpgradeButton.ShowPrice(building, CanGrow && building.IsAffordable);
    }

    public void ClickUpgrade()
    {
        // The press is checked here because a greyed button still takes it. CanGrow comes first,
        // so that nothing is spent when no level is left: at level 4 of 5 with the timer running,
        // 4 + 1 < 5 is false and TrySpend is not reached. TrySpend both pays and tells whether the
        // payment went through.
        if (!CanGrow || !building.Currency.TrySpend(GetPrice()))
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_agit_sfx_upgrade);
        building.Upgrade();
        // Raised after the payment and the upgrade, so that a subscriber's redraw reads the new
        // level, price and stocks.
        Upgraded?.Invoke();
        picture.Scaled(0.8f).ScaleTo(1, 0.3f, Ease.OutBack);
        BuildingLook.AnnounceUpgrade(building);
    }

    public void ClickInfo() => CtrBuildingGuide.Open(help, Node.GetInParents<Canvas>());

    protected abstract void DrawReadouts();

    /// <summary>
    /// Sets the text colour, the warning mark and, in an alarm, the picture's background from one
    /// flag, so that they agree. It relies on SetData having put the background back to Dusk
    /// beforehand.
    /// </summary>
    protected void ShowState(Phrase state, bool alarming)
    {
        textLeftDay.Colored(alarming ? Alarming : Fine).Content = state;
        textLeftDay.Node.Show();
        objWarning.Shown = alarming;
        if (alarming)
            imgBGState.BottomColor = Palette.Blood;
    }

    protected void ShowStore(Supply supply, string runsOutTerm)
    {
        textGauge.Text = supply.Gauge;
        ShowState(supply.DaysText(runsOutTerm), supply.IsLow);
    }
}
