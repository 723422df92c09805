using Skullpop.Game.Look;

namespace Skullpop.Game.Survivors;

partial class CtrPlayerCard
{
    const float ListWidth = 168;
    const float LargeWidth = 264;
    const float Rim = 7;
    const int MostStars = 5;

    public static readonly Vector2 ListSize = new(ListWidth, 200);
    public static readonly Vector2 LargeSize = new(LargeWidth, 372);

    readonly string backdrop;
    readonly Box frame;
    readonly Picture imgBG = new(fit: Fit.Cover);
    readonly Picture imgRank = new();
    readonly Picture imgWeapon = new();
    readonly Picture[] imgStars;
    readonly Label textPlayerName;
    readonly Label textDamage;
    readonly Node damage;

    /// <summary>A card for lists, with a still portrait.</summary>
    public CtrPlayerCard(float width = ListWidth) : this(width, ListSize, "cards/rays", new CtrPlayerUI(126), detail: 1) { }

    /// <param name="size">The size at which the card is laid out, before it is scaled to <paramref name="width"/>.</param>
    /// <param name="detail">How much larger texts and icons are than on a list card.</param>
    CtrPlayerCard(float width, Vector2 size, string backdrop, CtrPlayerUI portrait, float detail)
    {
        this.backdrop = backdrop;
        ctrPlayerUI = portrait;
        frame = new Box(colorCard, 12) { Edge = Palette.Ink, EdgeWidth = 3 };
        imgStars = [.. Enumerable.Range(0, MostStars).Select(_ => new Picture(Icon.Star).Sized(21 * detail).Hidden())];
        textPlayerName = new Label("", new TextStyle(20 * detail, Bold: true));
        textDamage = new Label("", new TextStyle(20 * detail, Bold: true, TextAlign.Right));
        damage = Ui.Row(new Picture(Icon.Damage).Sized(20 * detail), textDamage.AtMost(62 * detail)).Gap(2).Hidden();

        // A bust fills the window's middle, and a figure's gun reaches its side.
        var stars = portrait.bImageMode
            ? Ui.Column(imgStars).Gap(-3).Anchored(Anchor.BottomRight, -2, 2)
            : Ui.Row(imgStars).Gap(0).Anchored(Anchor.Top, 0, -11);
        var band = 30 * detail;
        var window = imgBG.Fill(new Insets(0, 0, 0, 2 * band)).With(
            portrait.Anchored(Anchor.Bottom, 0, portrait.bImageMode ? 0 : 16),
            imgRank.Sized(34 * detail).Anchored(Anchor.TopLeft, 2, -3),
            stars);
        var name = new Box(Palette.Slate).High(band).Docked(Anchor.Bottom).At(0, band).With(textPlayerName.Fill(new Insets(4, 0)));
        var stats = new Box(Palette.Ink).High(band).Docked(Anchor.Bottom)
            .AsRow(imgWeapon.Sized(60 * detail, band), damage).Gap(6 * detail).Aligned(Align.Center);
        var edge = new Box(Color.Clear, 7) { Edge = Palette.Ink, EdgeWidth = 2.5f };

        var scale = width / size.X;
        Node.Sized(width, size.Y * scale).Add(frame.Sized(size.X, size.Y).Scaled(scale).With(
            new Node("Face").Fill(Rim).Clipped(6).With(window, name, stats),
            edge.Fill(Rim - 1)));
        Paint(colorCard);
    }

    public CtrPlayerUI ctrPlayerUI { get; }

    /// <summary>A tall card on which the whole figure idles.</summary>
    public static CtrPlayerCard Large(float width = LargeWidth) =>
        new(width, LargeSize, "cards/skyline", new CtrPlayerUI(240, bImageMode: false), detail: 1.3f);

    /// <summary>One of the cards' backdrops in shades of a colour.</summary>
    internal static Sprite Backdrop(string name, Color color) =>
        Sprite.Get(name, new Colorway(("glow", color.Darker(0.2f)), ("deep", Color.Lerp(color, Palette.Ink, 0.68f))));

    void Paint(Color tier)
    {
        (frame.Color, frame.BottomColor) = (tier.Lighter(0.15f), tier.Darker(0.15f));
        imgBG.Sprite = Backdrop(backdrop, tier);
    }
}
