/*
 * Builds one page that holds widgets of the kit in chosen states and photographs it twice: first
 * alone with one button held down, then under a dialog, a toast and a shortage notice. Page only
 * builds the nodes and sets their values; Widgets shows the result in a running game before it
 * looks anything up.
 */
namespace Skullpop.Dev;

public static class KitShots
{
    /// <summary>
    /// Each sample becomes one row of the list on the page, so a single picture shows Hangul, Han,
    /// Kana, accented Latin and Cyrillic text.
    /// </summary>
    static readonly string[] Scripts =
    [
        "한국어 생존자", "English survivor", "简体中文 幸存者", "繁體中文 倖存者", "日本語 生存者です",
        "Español: ¡añoranza!", "Português: expedição", "Deutsch: Größe", "Français : cœur", "Русский выживший",
    ];

    /// <summary>A page with every widget of the kit.</summary>
    public static Node Page()
    {
        // Widgets whose state is set further down need a variable here; the others are built in
        // place.
        var (held, chosen) = (Kit.Button("Held", "Pressed", null), Kit.Tab("Chosen", "Roster", null));
        var disabled = Kit.Button("Off", "Disabled", null);
        var (bar, stars, on) = (Kit.Bar(Palette.Teal).Labelled(Kit.Display("640 / 1,000", 20)), Kit.Stars(), Kit.Switch("On", null));
        var (food, caps, box) = (Kit.Counter("Food", Icon.Food), Kit.Counter("Caps", Icon.Cap, () => { }), Kit.CheckBox("Box", null));
        (disabled.Interactable, chosen.Selected, bar.Value, stars.Count, on.IsOn, box.IsOn) = (false, true, 0.64f, 3, true, true);
        (food.Value, caps.Value) = (320, "2,350");

        var buttons = Kit.TitledPanel("Buttons",
            Ui.Row(chosen, Kit.Tab("Other", "Squad", null)),
            Kit.Actions(Kit.Button("Rest", "Rest", null), held, disabled),
            Kit.Actions(Kit.MainButton("Main", "Level up", null).Showing(Kit.Price(Icon.Cap, 450)), Kit.DangerButton("Danger", "Exile", null)),
            Ui.Row(Kit.TileButton("Tile", Icon.Store, "Store", null).With(Kit.Badge(Kit.Text(2).Bold())),
                Kit.IconButton("Gift", Icon.Gift, null).With(Kit.Badge()), Kit.HelpButton(() => { }), Kit.ItemTile(Icon.Serum, 12), on),
            Ui.Row(Kit.TextField("Name", "Name your group", 12).Grow(), box),
            bar,
            Ui.Row(stars, Kit.Chip(Kit.Text("Day 27").Bold().Dark(), Palette.Paper)));
        var figures = Ui.Column(
            Kit.Paper(Kit.Stat(Icon.Damage, "Damage", Kit.Heading(186).Dark()), Kit.Divider(), Kit.Stat(Icon.Range, "Range", Kit.Heading("7.0").Dark())),
            Kit.Panel(Kit.Body("Text <color=#f2a93b>wraps</color> to its box, and 10 <sprite=1> 12 shows a change.").Left()),
            Kit.Well().With(Kit.EmptyNote(Icon.Gift, "Nothing here yet.").Wide(280)).Named("Empty").Grow()).Gap(16);
        var list = Ui.Column([.. Scripts.Select((text, i) => Kit.ListRow(Kit.Image(Icon.Flag(i), 48), Kit.Text(text).Left().Grow()))]);
        // The insets add the bar's height to the 16 margin, which keeps the row of panels clear of
        // the top bar.
        return Ui.Group("Kit",
            Kit.TopBar(Kit.BackButton(() => { }), Kit.Title("The kit"), Ui.Spacer(), food, caps),
            Ui.Row(buttons.Wide(560), figures.Grow(), Kit.Well(Kit.Scroll(list).Named("List").Grow()).Padded(4).Wide(360))
                .Gap(16).Aligned(across: Align.Stretch).Fill(new Insets(16, Kit.TopBarHeight + 16, 16, 16)));
    }

    [Shot("kit")]
    static void Widgets(Shoot shoot)
    {
        var game = shoot.Loaded(null);
        var page = game.Show(Page());
        // Page returns only its root, so the button is found by its name once the page is shown.
        game.Find("Held").Require<Button>().Held = true;
        shoot.Snap();
        // Added to the page already on screen, so the second picture shows the dialog over the
        // widgets.
        page.Add(Kit.Dialog(Term("알림"), () => { }, Kit.Body(Term("강화 총알이 부족합니다.")),
            Kit.Actions(Kit.Button("Cancel", Term("취소"), null), Kit.MainButton("Buy", Term("구매"), null))));
        GameManager.Instance.MiddleToastWithVaule("강화 총알 {[value01]}개를 획득했습니다.", 30);
        Shortage.Caps();
        // Snap advances the game by one step only, so the dialog and the notices get half a second
        // to appear.
        game.Wait(0.5f);
        shoot.Snap("dialog");
    }
}
