namespace Skullpop.Game.Look;

partial class Kit
{
    /// <summary>A sprite fitted into a square.</summary>
    public static Picture Image(string sprite, float size = 40) => new Picture(sprite).Sized(size);

    /// <summary>An amount beside its icon.</summary>
    public static Amount Price(string icon, Phrase amount = default) =>
        new Amount(Image(icon, 34), Heading(amount).Outlined()).Named("Price").Gap(4);

    /// <summary>A stock in its dark pill. With <paramref name="onPlus"/> it ends in a button that leads to more.</summary>
    public static Amount Counter(string name, string icon, Action? onPlus = null) =>
        new Amount(Image(icon, 44).CenteredOn(Anchor.Left, 10), Heading().FontSize(22).ShrinksFar().Grow()).Named(name).Having(Hollow(12))
            .Gap(4).Padded(new Insets(36, 0, onPlus is null ? 12 : 2, 0)).Sized(onPlus is null ? 136 : 168, 40)
            .With(onPlus is null ? null : IconButton("Plus", Icon.Plus, onPlus).Padded(new Insets(6, 5, 6, 9)).Sized(36));

    /// <summary>An item in its socket, with the amount at the bottom right.</summary>
    public static Amount ItemTile(string icon, Phrase amount = default, float size = 80) =>
        new Amount(new Picture(icon).Fill(size / 8), Display(amount, 20).Right().ShrinksFar().AtMost(size - 6).Anchored(Anchor.BottomRight, -6, 2))
            .Named("ItemTile").Having(Hollow()).Sized(size);

    /// <summary>A line of a paper card: what, and how much.</summary>
    public static Node Stat(string icon, Phrase name, Label value) =>
        Ui.Row(Image(icon, 28), Text(name).Dark().Left().Grow(), value).Named("Stat").High(32);

    public static ProgressBar Bar(Color color, float height = 28) => new ProgressBar(color).High(height);

    public static Stars Stars(int of = 5, float size = 24) => new(of, size);

    /// <summary>The red dot at the top right of its parent that says there is something new.</summary>
    public static Box Badge(Label? count = null) =>
        new Box(Color.Hex("#e0323c"), 20) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }.Named("Badge").AsRow(count).Padded(8, 0)
            .AtLeast(count is null ? 24 : 32).High(count is null ? 24 : 32).CenteredOn(Anchor.TopRight, -8, -8);

    /// <summary>A short label on a coloured chip.</summary>
    public static Box Chip(Label label, Color color) =>
        new Box(color, 8) { Edge = Palette.Ink, EdgeWidth = 2.5f }.Named("Chip").AsRow(label).Padded(10, 0).High(32);
}
