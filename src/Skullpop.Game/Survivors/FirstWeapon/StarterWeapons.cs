using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Survivors;

/// <summary>The four weapons that a new game offers: who comes with each, and how it is shown.</summary>
static class StarterWeapons
{
    const int FirstTier = 1;

    /// <summary>The kind of survivor that comes with each weapon type.</summary>
    static readonly int[] Bearers = [36, 2, 0, 11];
    static readonly string[] Drawings = ["title/gun-pistol", "title/gun-shotgun", "title/gun-rifle", "title/gun-sniper"];

    public static IEnumerable<int> Types => Enumerable.Range(0, Bearers.Length);

    /// <summary>Presents the weapon's bearer on the panel and adds them to the roster.</summary>
    public static void Grant(int type, PanelFindPlayer panel)
    {
        var id = Bearers.ElementAtOrDefault(type);
        World.Instance.indexFavoriteWeapon = type;
        panel.Node.Show();
        panel.SetPlayData(id, Constants.INDEX_ROOKIE, FirstTier);
        World.Instance.AddNewPlayer(id, FirstTier, Constants.INDEX_ROOKIE);
    }

    public static string Drawing(int type) => Drawings[type];

    /// <summary>The dark farmyard behind the choice.</summary>
    public static Diorama Barn(Node motes) => new Diorama("map102").Put(0, 0.6f, motes).Tinted(Color.Hex("#58506c"));

    public static Node Motes() => Weather.Motes(Palette.Amber, new(12, 6), 90, rate: 24).Node;

    public static Node BackLight() => new Node("BackLight").With(
        Kit.Rays(Palette.Amber.WithAlpha(0.3f), 620), Kit.Glow(Palette.Amber.WithAlpha(0.8f), 0).Sized(760, 420));

    /// <summary>A panel with the weapon's name, what it is good for and three ratings.</summary>
    public static Node Description(int type)
    {
        var gun = new PlayerInfo { playerID = Bearers[type] }.Weapon;
        return Kit.Panel(
                Kit.Title(Term(WeaponTypes.NameTerm(type))),
                Kit.Body(Term($"FirstGun_{type}")).FontSize(20).High(56),
                Kit.Paper(
                    Rating(Icon.Damage, "공격력", gun._min_damage * gun._bullet_per_shot / 5),
                    Rating(Icon.Range, "사거리", gun._range / 10),
                    Rating(Icon.Ammo, "탄창", gun._magazine / 20f)).Gap(0).Padded(16, 8))
            .Gap(4).Padded(new Insets(16, 8, 16, 16)).Wide(520).Untappable().Node;
    }

    static Node Rating(string icon, string term, float share)
    {
        var bar = Kit.Bar(Palette.Amber, 18).Wide(220);
        bar.Value = share;
        return Ui.Row(Kit.Image(icon, 28), Kit.Text(Term(term)).Dark().Left().Grow(), bar).High(32);
    }
}
