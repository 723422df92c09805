/*
 * Lays nine lines on a card and fills them in one of two ways: ShowRolled sets a survivor's values
 * against the ranges of the base weapon, with bars, and ShowRanges writes the ranges alone.
 * WeaponStat supplies each figure's icon, name, range and rating, and the nested Line turns them
 * into text and a bar. One sheet can switch between the two ways, so each sets again whatever the
 * other changes, such as the damage line and the bars.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Survivors;

/// <summary>A paper card of weapon figures: what a survivor rolled, or the ranges of a kind. It needs a width of about 600.</summary>
public sealed class StatSheet : Component
{
    const string BestColor = "#01BB43";
    const string RangeColor = "#4b5963";

    readonly Line text_Damage = new("Damage");
    readonly Line text_skullpopDamage = new("Skullpop");
    readonly Line text_penetrationRate = new("Penetration");
    readonly Line text_attackDelay = new("FireRate");
    readonly Line text_burstNum = new("Burst");
    readonly Line text_magazine = new("Magazine");
    readonly Line text_reload = new("Reload");
    readonly Line text_moveSpeed = new("MoveSpeed");
    readonly Line text_moaClick = new("Scatter");

    public StatSheet() => Node.AsStack(Kit.Paper(
        text_Damage, text_skullpopDamage, text_penetrationRate, text_attackDelay, text_burstNum, text_magazine, text_reload,
        text_moveSpeed, text_moaClick).Gap(0).Padded(16, 10));

    /// <summary>Eight rolled values, each against the range of the unpromoted weapon.</summary>
    public void ShowRolled(PlayerInfo player)
    {
        var row = player.BaseWeapon;
        text_Damage.Node.Hide();
        text_skullpopDamage.Show(WeaponStat.Skullpop(row), player.skullpopDamage);
        text_penetrationRate.Show(WeaponStat.Penetration(row), player.penetrationRate);
        text_attackDelay.Show(WeaponStat.FireRate(row), player.attackDelay);
        text_burstNum.Show(WeaponStat.Burst(row), player.burstNum);
        text_magazine.Show(WeaponStat.Magazine(row), player.magazine);
        // The unit is repeated inside the brackets here, as in "2.00s [1.90-2.10s]"; the other
        // lines leave it out there.
        text_reload.Show(WeaponStat.Reload(row), player.reload, unitInRange: true);
        text_moveSpeed.Show(WeaponStat.MoveSpeed(row), player.moveSpeed);
        // The survivor's weapon type decides between spread and recoil, so the figure and its
        // value are fetched as a pair that cannot mismatch.
        var (scatter, value) = WeaponStat.ScatterOf(player);
        text_moaClick.Show(scatter, value);
    }

    /// <summary>Nine ranges, those of damage first.</summary>
    public void ShowRanges(weaponRow row)
    {
        text_Damage.Node.Show();
        text_Damage.Show(WeaponStat.Damage(row));
        text_skullpopDamage.Show(WeaponStat.Skullpop(row));
        text_penetrationRate.Show(WeaponStat.Penetration(row));
        text_attackDelay.Show(WeaponStat.FireRate(row));
        text_burstNum.Show(WeaponStat.Burst(row));
        text_magazine.Show(WeaponStat.Magazine(row));
        text_reload.Show(WeaponStat.Reload(row));
        text_moveSpeed.Show(WeaponStat.MoveSpeed(row));
        // There is no survivor here, so the row's own type chooses between spread and recoil.
        text_moaClick.Show(WeaponStat.Scatter(row, row._type));
    }

    sealed class Line : Component
    {
        // The worst roll still shows a stub, so that an empty bar means "does not apply".
        const float LeastBar = 0.12f;

        readonly Picture icon = new();
        readonly Label title = Kit.Text().Dark().Left();
        readonly ProgressBar bar = Kit.Bar(Palette.Amber, 16);
        readonly Label figure = Kit.Text().Dark().Bold().Right();

        public Line(string name) => Node.Named(name).High(35).AsRow(
            icon.Sized(28), title.Grow(), bar.Wide(120), figure.Named("Value").Wide(208), Kit.Divider().Docked(Anchor.Bottom).Faded(0.4f));

        /// <summary>
        /// With no value to rate, the range takes the place of the figure and the bar is hidden.
        /// </summary>
        public void Show(WeaponStat stat) => Fill(stat, stat.Range + stat.Unit, withBar: false);

        /// <summary>
        /// Writes the value with its range and slides the bar to its rating. For a reload of 1.92
        /// in a range of 1.90 to 2.10, where less is better, the best rolls end at 2.10 - 0.8 * 0.2
        /// = 1.94, so the text and bar take the colours for the best. The quality is 1 - 0.1 = 0.9,
        /// and the bar ends at 0.12 + 0.88 * 0.9 = 0.912.
        /// </summary>
        public void Show(WeaponStat stat, float value, bool unitInRange = false)
        {
            var best = stat.IsBest(value);
            var text = stat.Write(value) + stat.Unit;
            var range = $" <color={RangeColor}>[{stat.Range}{(unitInRange ? stat.Unit : "")}]</color>";
            Fill(stat, (best ? $"<color={BestColor}>{text}</color>" : text) + range, withBar: true);
            (bar.Color, bar.Value) = (best ? Palette.Toxic : Palette.Amber, 0);
            // Stops a slide left from an earlier call, which would otherwise pull the bar towards
            // the old value while the new one runs.
            bar.KillTweens();
            // Only a figure that does not count, such as the burst of a weapon whose _burst_mode
            // is not 1, ends at 0.
            bar.SlideTo(stat.Counts ? float.Lerp(LeastBar, 1, stat.Quality(value)) : 0, 0.35f, Ease.OutCubic).RealTime();
        }

        /// <summary>
        /// Shared by both Show methods. It sets the bar's visibility each time, because the line
        /// may last have been shown the other way.
        /// </summary>
        void Fill(WeaponStat stat, string text, bool withBar)
        {
            icon.SetSprite(stat.Sprite);
            (title.Term, figure.Text, bar.Node.Shown) = (stat.NameTerm, text, withBar);
        }
    }
}
