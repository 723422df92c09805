/*
 * Shows the camp's defence rate, splits it among wall, fence and survivors, and holds the two
 * panels that upgrade the first two. SetData reads everything afresh from World on each showing,
 * fills its own labels, then passes each panel its present share and the share after one more
 * level. The upgrades themselves run in the panels, through BuildingPopup.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>What the camp's defence is made of, beside the wall's and the fence's upgrades.</summary>
public sealed class Popup_Upgrade_Defence : Component
{
    readonly Label textDefenceRate = Kit.Display(size: 40).Named("Rate");
    readonly Label textDefenceRate_Wall = Figure();
    readonly Label textDefenceRate_Fence = Figure();
    readonly Label textDefenceRate_Player = Figure();
    readonly Label textPlayerCount = Figure();
    readonly Label textPlayerLevel = Figure();
    readonly Label textWeaponLevel = Figure();

    public Popup_Upgrade_Defence()
    {
        var breakdown = Ui.Column(
            Ui.Row(Kit.Image(Icon.Defence, 48), textDefenceRate).High(48),
            Kit.Paper(
                Kit.Stat(Icon.Wall, Term("방어벽"), textDefenceRate_Wall),
                Kit.Stat(Icon.Fence, Term("철조망"), textDefenceRate_Fence),
                Kit.Stat(Icon.Survivors, Term("생존자"), textDefenceRate_Player),
                Kit.Divider(),
                Kit.Stat(Icon.Person, Term("Lobby_HeadCount"), textPlayerCount),
                Kit.Stat(Icon.Exp, Term("Lobby_SurvivorLevels"), textPlayerLevel),
                Kit.Stat(Icon.Damage, Term("Lobby_WeaponLevels"), textWeaponLevel)).Gap(2).Padded(14, 8)).Named("Breakdown").Wide(336);
        // Stretching makes the breakdown and both panels equally high; the spacer inside each
        // panel then keeps its button at the bottom.
        var panel = Kit.TitledPanel(Term("방어력"),
            Ui.Row(breakdown, panel_UpgradeWall, panel_UpgradeFence).Gap(12).Aligned(across: Align.Stretch));
        panel.Body.Padded(16);
        panel.Bar.Add(BuildingPopup.CloseButton());
        Node.AsStack(panel).Having(new PopupAnim()).Having(new OnBackStack()).Hidden();
    }

    /// <summary>
    /// Both panels are made by initialisers, before the constructor body that sets them in the row.
    /// </summary>
    public Popup_Upgarade_Wall panel_UpgradeWall { get; } = new();
    public Popup_Upgarade_Fence panel_UpgradeFence { get; } = new();

    public void SetData()
    {
        var world = World.Instance;
        var rate = world.DefenceWallRate();
        var now = DefenceShares.Of(world);
        // Both cases start from the present shares, so the fence's next figure doesn't count on a
        // wall upgrade, nor the wall's on a fence upgrade.
        var (withWall, withFence) = (now.WithNextWall(), now.WithNextFence());
        textDefenceRate.Text = Percent(rate);
        textDefenceRate_Wall.Text = Percent(now.Share(rate, now.Wall));
        textDefenceRate_Fence.Text = Percent(now.Share(rate, now.Fence));
        textDefenceRate_Player.Text = Percent(now.Share(rate, now.Survivors));
        // Reuses the text set above, so it has to follow those lines. The next share is measured
        // against the rate that the upgrade would give, not the present one, because a higher wall
        // changes the total as well as its own part.
        panel_UpgradeWall.ShowShares(textDefenceRate_Wall.Text,
            Percent(withWall.Share(world.DefenceWallRate_NextLevelDefenceWall(), withWall.Wall)));
        panel_UpgradeFence.ShowShares(textDefenceRate_Fence.Text,
            Percent(withFence.Share(world.DefenceWallRate_NextLevelFence(), withFence.Fence)));
        // The levels are sums, not averages: two survivors at levels 3 and 5 show 8, and an empty
        // camp shows 0.
        textPlayerCount.Content = world.listPlayer.Count;
        textPlayerLevel.Content = world.listPlayer.Sum(player => player.playerLevel);
        textWeaponLevel.Content = world.listPlayer.Sum(player => player.playerWeaponLevel);
    }

    protected override void OnShow() => SetData();

    static Label Figure() => Kit.Text().Bold().Dark();

    /// <summary>
    /// Takes a figure that is already in percent, so 12.5 becomes "12.50%"; a fraction such as
    /// 0.125 would read "0.13%" or "0.12%".
    /// </summary>
    static string Percent(float rate) => Numbers.Format(rate, "0.00") + "%";
}
