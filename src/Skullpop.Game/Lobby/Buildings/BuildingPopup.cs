using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>What the six timed-upgrade popups share: the level, and the button that starts an upgrade or finishes it at once.</summary>
public abstract class BuildingPopup : Component
{
    protected readonly Label textLevel = Kit.Text().Bold().Dark().Named("Level");

    readonly Label textDuration = Kit.Caption();

    protected BuildingPopup(Building building)
    {
        Building = building;
        UpgradeButton = new UpgradeButton(ClickUpgrade);
    }

    public Building Building { get; }
    public UpgradeButton UpgradeButton { get; }

    public void SetData()
    {
        DrawReadouts();
        textLevel.Content = BuildingLook.LevelText(Building);
        var timer = Building.Timer;
        textDuration.Text = Building.IsAtMaxLevel ? "-" : LobbyBuilding_TimeInfo.Format(Building.Duration(Building.Level)).Text;
        if (ShowsMax)
            UpgradeButton.ShowMax();
        else if (timer.IsRunning)
            UpgradeButton.ShowFinishPrice(timer.FinishPrice);
        else
            UpgradeButton.ShowPrice(Building, Building.IsAffordable && !Building.IsAtMaxLevel);
    }

    public void ClickUpgrade()
    {
        if (ShowsMax)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_agit_sfx_upgrade);
        if (!(Building.Timer.IsRunning ? TryFinish() : TryStart()))
            return;
        var lobby = LobbyController.instance;
        lobby?.lobbyResourceInfo.SetData();
        lobby?.lobbySurvivalInfo.ClosePopup();
        lobby?.badges.Check_UpgradeBuilding();
        SetData();
    }

    internal static KitButton CloseButton() => Kit.CloseButton(() =>
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_default_close);
        LobbyController.instance?.lobbySurvivalInfo.ClosePopup();
    }).Sized(48, 44);

    /// <summary>The arrow between a figure and its next value, dark enough for paper.</summary>
    internal static Picture Arrow(float size) => Kit.Image(Icon.ArrowRight, size).Tinted(Palette.Steel);

    /// <summary>Whether the button reads "MAX" in place of a price.</summary>
    protected virtual bool ShowsMax => false;

    protected abstract void DrawReadouts();

    protected virtual void OnShortOfStock() { }

    protected override void OnShow() => SetData();

    /// <summary>A line of a paper card that leads from a figure to what the upgrade makes of it.</summary>
    protected static Node Change(string icon, string term, Label current, Label next) =>
        Kit.Stat(icon, Term(term), current.Bold().Dark()).With(Arrow(20), next.Bold().Colored(Supply.Good));

    /// <summary>The build time over the button.</summary>
    protected Node Footer() => Ui.Column(
        Ui.Row(Kit.Image(Icon.Clock, 24), Kit.Caption(Term("Lobby_BuildTime")), textDuration.Bold()).High(24), UpgradeButton).Gap(6);

    /// <summary>Lays the popup out as a panel of its own, which the back key closes.</summary>
    protected void BuildPanel(params ReadOnlySpan<SceneObject?> content)
    {
        var panel = Kit.TitledPanel(Term(BuildingLook.Of(Building).NameTerm), content).Wide(408);
        panel.Bar.Add(Kit.Chip(textLevel, Palette.Paper), CloseButton());
        panel.Body.Gap(12).Padded(16).Add(Footer());
        Node.AsStack(panel).Having(new PopupAnim()).Having(new OnBackStack()).Hidden();
    }

    bool TryFinish()
    {
        var price = Building.Timer.FinishPrice;
        if (World.Instance.countBullet < price)
        {
            Shortage.Bullets();
            return false;
        }
        World.Instance.countBullet -= price;
        Building.Timer.Complete();
        return true;
    }

    bool TryStart()
    {
        if (Building.IsAtMaxLevel)
            return false;
        if (!Building.Currency.TrySpend(Building.Price))
        {
            OnShortOfStock();
            return false;
        }
        Building.Timer.Start(Building.Level);
        return true;
    }
}
