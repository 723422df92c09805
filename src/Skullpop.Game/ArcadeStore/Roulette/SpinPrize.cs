using Skullpop.Game.Backend;

namespace Skullpop.Game.ArcadeStore;

/// <summary>One of a roulette board's nine prizes.</summary>
/// <param name="Chance">Out of <see cref="Draws"/>.</param>
public sealed record SpinPrize(int Id, int Count, int Chance)
{
    public const int Total = 9;
    public const int Draws = 1000;

    const int Kinds = 3;

    /// <summary>In the order in which they share out the draws.</summary>
    static readonly (int Id, int Chance, int Free, int Premium)[] Bands =
    [
        (6, 31, 50, 1000),
        (3, 100, 30, 500),
        (0, 210, 10, 300),
        (7, 30, 10, 200),
        (4, 100, 6, 100),
        (1, 200, 2, 60),
        (8, 30, 5, 100),
        (5, 100, 3, 50),
        (2, 199, 1, 30),
    ];

    static readonly (string GiftCode, string Name, string Icon)[] Goods =
        [(BulletGift.Code, "강화 총알", Look.Icon.Bullet), ("BOTTLE_CAPS", "병뚜껑", Look.Icon.Cap), ("VACCINE", "혈청", Look.Icon.Serum)];

    /// <summary>0 for upgrade bullets, 1 for bottle caps, 2 for serum.</summary>
    public int Kind => Id % Kinds;

    public bool IsLargest => Id >= Total - Kinds;
    public string GiftCode => Goods[Kind].GiftCode;
    public string Icon => Goods[Kind].Icon;
    public string NameTerm => Goods[Kind].Name;
    public string ToastTerm => NameTerm + " {[value01]}개를 선물함으로 보냈습니다.";

    /// <summary>A board's prizes, kind by kind and the largest first.</summary>
    public static IEnumerable<SpinPrize> All(bool premium) =>
        Bands.Select(band => new SpinPrize(band.Id, premium ? band.Premium : band.Free, band.Chance));

    public static SpinPrize Of(int id, bool premium) => All(premium).First(prize => prize.Id == id);

    /// <summary>The prize that a draw from 0 up to <see cref="Draws"/> wins.</summary>
    public static int IdOf(int draw) => Bands.First(band => (draw -= band.Chance) < 0).Id;
}
