/*
 * Lays survivors out in grids, one picture to a page: small figures with names, cards in two
 * sizes, and strips of animation clips. Each entry hands Pages a lazy sequence of items and a grid
 * size. Pages starts the game first and only then draws on the sequence, so figures and cards are
 * built while a game is running.
 */
namespace Skullpop.Dev;

/// <summary>Contact sheets of the survivors: every figure and card, and the clips as strips.</summary>
static class SurvivorSheets
{
    /// <summary>
    /// Pictures taken of each move. Clips puts two strips in a row, so its grid is 12 wide.
    /// </summary>
    const int StripFrames = 6;

    /// <summary>
    /// Legs and arms play separate clips, so each entry pairs one of each with a skin. The 16 moves
    /// give 96 figures, which fill two pages of 48.
    /// </summary>
    static readonly (string Legs, string Arms, string Skin)[] Moves =
    [
        ("Run", "Aim rifle", "S5"), ("BackStep", "Aim pistol", "S37"), ("Roll", "Roll shotgun", "S3"), ("Die", "Die", "S1"),
        ("Idle", "Shot pistol", "S9"), ("Idle", "Shot shotgun", "S10"), ("Idle", "Shot rifle", "S2"), ("Idle", "Shot sniper", "S20"),
        ("Idle", "Reload pistol", "S6"), ("Idle", "Reload rifle", "S4"), ("Idle", "Slash", "S23"), ("Stroll", "Relax", "S7"),
        ("Sit", "Strum", "S12"), ("Sit", "Drink", "S16"), ("Sit", "Relax", "S28"), ("Idle", "Cheer", "S17"),
    ];

    static IEnumerable<int> Kinds => Enumerable.Range(0, character.Instance.Rows.Count);

    [Shot("survivor-figures")]
    static void Figures(Shoot shoot) => Pages(shoot, Kinds.Select(Figure), columns: 10, rows: 3);

    [Shot("survivor-cards")]
    static void Cards(Shoot shoot) => Pages(shoot, Kinds.Select(id => Filled(new CtrPlayerCard(144), id)), columns: 8, rows: 4);

    /// <summary>
    /// Ten kinds fill exactly one page of five by two.
    /// </summary>
    [Shot("survivor-large-cards")]
    static void LargeCards(Shoot shoot) =>
        Pages(shoot, Kinds.Take(10).Select(id => Filled(CtrPlayerCard.Large(244), id)), columns: 5, rows: 2);

    [Shot("survivor-clips")]
    static void Clips(Shoot shoot) => Pages(shoot, Moves.SelectMany(Strip), columns: 2 * StripFrames, rows: 4);

    /// <summary>
    /// Places the items row by row from the top left, and the last page may be partly empty.
    /// </summary>
    static void Pages(Shoot shoot, IEnumerable<SceneObject> items, int columns, int rows)
    {
        shoot.Loaded();
        foreach (var (number, page) in items.Chunk(columns * rows).Index())
        {
            var sheet = new Box(Palette.Steel).Fill();
            // Each item is centred in its cell by fractions of the sheet, with y counted from the
            // bottom. With 10 columns and 3 rows, item 12 falls in column 2 of row 1, at x = 2.5 /
            // 10 = 0.25 and y = 1 - 1.5 / 3 = 0.5.
            foreach (var (index, item) in page.Index())
                sheet.With(item.CenteredOn(new((index % columns + 0.5f) / columns, 1 - (index / columns + 0.5f) / rows)));
            // The highest possible layer keeps the sheet above whatever else the game shows.
            var canvas = Scenes.Add(new Canvas(int.MaxValue).With(sheet));
            shoot.Snap($"{number + 1}");
            // The game runs on for the next page, so this one must go first.
            canvas.Node.Destroy();
        }
    }

    static Node Figure(int id)
    {
        var figure = new SurvivorFigure(1.15f);
        figure.Present(id);
        return new Node().Add(figure.At(-12, -64), Kit.Text(character.Instance.Rows[id]._name).At(0, -92));
    }

    static CtrPlayerCard Filled(CtrPlayerCard card, int id)
    {
        // The tier comes from the survivor's row, while the grade only cycles through 0 to 4 so
        // that the sheet shows them all: id 7 gets grade 2.
        card.SetPlayerData(new PlayerInfo { playerID = id, playerTier = character.Instance.Rows[id]._tier, playerGrade = id % 5 });
        return card;
    }

    static IEnumerable<Node> Strip((string Legs, string Arms, string Skin) move) => Enumerable.Range(0, StripFrames).Select(frame =>
    {
        var figure = new SurvivorFigure(0.9f);
        figure.SetSkin(move.Skin);
        // The halves may have clips of different length, so each is set to the same fraction of
        // its own.
        foreach (var (half, clip) in new[] { (figure.Lower, move.Legs), (figure.Upper, move.Arms) })
        {
            half.Play(clip);
            // Samples the middle of six equal parts: frame 0 at 1/12 of the clip and frame 5 at
            // 11/12. The two ends are left out, so a looping clip does not show one pose twice.
            half.Seek(half.LengthOf(clip) * (frame + 0.5f) / StripFrames);
            // Snap steps the game before it takes the picture, and a speed of zero keeps the pose
            // from moving on.
            half.Speed = 0;
        }
        return new Node().Add(figure.At(-8, -60));
    });
}
