/*
 * Sums up the camp's day: its number, the head count, the defence rate, and the production,
 * consumption and net change of water and food. The labels are made once, and SetData copies the
 * present values from World and Supply into them. Nothing refreshes them in between, so the owning
 * page has to call it after a change.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The day, the survivors, the defence, and what a day does to the water and the food.</summary>
public sealed class CampMgr_Resource_Left : Component
{
    readonly Label textCountPlayer = Kit.Heading().Dark();
    readonly Label textDefenceRate = Kit.Heading().Dark();
    readonly Balance water = new(Icon.Water, "식수");
    readonly Balance food = new(Icon.Food, "식량");
    readonly TitledPanel panel;

    public CampMgr_Resource_Left() => Node.AsStack(panel = Kit.TitledPanel(Term("Lobby_Day"),
        Kit.Paper(Kit.Stat(Icon.Person, Term("생존자"), textCountPlayer), Kit.Stat(Icon.Defence, Term("방어력"), textDefenceRate)), water, food));

    public void SetData()
    {
        var world = World.Instance;
        // The day number fills the title's leftday parameter. Supply.DaysText uses the same
        // parameter name for the days a stock lasts, but here it carries countDay.
        panel.Title.SetParameter("leftday", world.countDay);
        textCountPlayer.Content = world.listPlayer.Count;
        textDefenceRate.Text = Numbers.N1(world.DefenceWallRate()) + "%";
        water.Show(Supply.Water);
        food.Show(Supply.Food);
    }

    /// <summary>
    /// One supply's block, used once for water and once for food, so that both share a layout and
    /// the same rule for colours.
    /// </summary>
    sealed class Balance : Component
    {
        static readonly Color Gain = Color.Bytes(82, 174, 60);
        static readonly Color Loss = Color.Bytes(207, 4, 39);

        readonly Label made = Kit.Text().Bold().Dark();
        readonly Label used = Kit.Text().Bold().Dark();
        readonly Label total = Kit.Heading();

        public Balance(string icon, string term) => Node.AsStack(Kit.Paper(
            Kit.Stat(icon, Term(term), total), Kit.Divider(),
            Kit.Stat(Icon.ArrowUp, Term("Lobby_Production"), made), Kit.Stat(Icon.ArrowDown, Term("Lobby_Consumption"), used)));

        public void Show(Supply supply)
        {
            made.Text = $"+{supply.Made}";
            // Used is a positive amount that Net subtracts, so the minus sign is written here.
            used.Text = $"-{supply.Used}";
            // A balance of zero counts as a gain: 20 made and 20 used takes the Gain colour and a
            // plus sign, while 20 made and 26 used gives -6 in the Loss colour.
            total.Colored(supply.Net >= 0 ? Gain : Loss).Text = supply.NetText;
        }
    }
}
