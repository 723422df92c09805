/*
 * Photographs contact sheets of the enemies. Skins pages through the skins of small and giant
 * looks, and Clips makes one sheet per look with a row of frames for each clip and for the flinch.
 * Both open a sheet with NewSheet, fill it with figures that Stand has frozen, and take the
 * picture once it is full.
 */
namespace Skullpop.Dev;

/// <summary>Contact sheets of the enemies: every skin under its hit zones, and every template's clips as strips.</summary>
static class EnemyShots
{
    const float Width = 1334;
    const float Height = 750;
    const int SkinRows = 3;
    const int StripFrames = 8;
    /// <summary>
    /// Names a row that has no clip behind it. Clips compares with it to tell the flinch from the
    /// animator's clips.
    /// </summary>
    const string Hit = "hit";

    static readonly Color Backdrop = Color.Hex("#5d6b86");
    static readonly Color BodyZone = Color.Hex("#4aa8e0");
    static readonly Color HeadZone = Color.Hex("#ff5a48");

    [Shot("enemy-skins")]
    static void Skins(Shoot shoot)
    {
        SkinPages(shoot, "small", EnemyLooks.All.Where(look => look.Size != EnemySize.Giant), columns: 8, zoom: 130);
        SkinPages(shoot, "giant", EnemyLooks.All.Where(look => look.Size == EnemySize.Giant), columns: 5, zoom: 104);
    }

    [Shot("enemy-clips")]
    static void Clips(Shoot shoot)
    {
        foreach (var look in EnemyLooks.All)
        {
            var sheet = NewSheet(shoot);
            // A flinch plays over whatever the figure does; it is shown over the idle, before the deaths.
            List<(string Name, float Length)> rows = [.. look.Clips.All.Select(clip => (clip.Name, clip.Length))];
            var deaths = rows.FindIndex(row => row.Name == "die");
            // FindIndex gives -1 for a look without a "die" clip, and the flinch then goes last.
            // With idle, walk and die, it takes row 2 and moves die to row 3.
            rows.Insert(deaths < 0 ? rows.Count : deaths, (Hit, EnemyFigure.FlinchLength));
            // Worked out after the flinch has been added, because that row needs its share of the
            // height too.
            var zoom = MathF.Min(105, Height / rows.Count / (look.Size.HealthBarHeight + 0.25f));
            foreach (var (row, (name, length)) in rows.Index())
            {
                for (var frame = 0; frame < StripFrames; frame++)
                {
                    var figure = Stand(sheet, look, Place((frame + 1.1f) / (StripFrames + 1.2f), (row + 0.86f) / rows.Count), zoom);
                    // The middle of the frame's share of the length: a clip of 1.6 seconds is
                    // shown at 0.1, 0.3 and so on up to 1.5.
                    var at = length * (frame + 0.5f) / StripFrames;
                    if (name == Hit)
                    {
                        // The flinch is posed by the figure itself, so the animator's Play and
                        // Seek are skipped; the animator knows no clip of this name.
                        figure.HoldFlinch(at);
                        continue;
                    }
                    figure.Animator.Play(name);
                    figure.Animator.Seek(at);
                }
                Caption(sheet, name, Place(0.035f, (row + 0.2f) / rows.Count));
            }
            // The last word of the template's name, in lower case, names the picture. Two looks
            // ending in the same word would share a name.
            shoot.Snap(look.Template.Split(' ')[^1].ToLowerInvariant());
        }
    }

    static void SkinPages(Shoot shoot, string name, IEnumerable<EnemyLook> looks, int columns, float zoom)
    {
        // A look without a first form gives one entry per skin, and one with a first form gives
        // two, unhatched before hatched. Two skins thus make four entries, with both forms of a
        // skin side by side.
        var entries =
            from look in looks
            from skin in look.Skins
            from hatched in look.FirstFormSize is null ? [true] : new[] { false, true }
            select (look, skin.Name, hatched);
        foreach (var (number, page) in entries.Chunk(columns * SkinRows).Index())
        {
            var sheet = NewSheet(shoot);
            foreach (var (index, (look, skin, hatched)) in page.Index())
            {
                // The column's share has a little spare width on either side. With 8 columns,
                // index 9 falls in column 1, row 1: 1.7 / 8.2 = 0.207 across and 1.87 / 3 = 0.623
                // down.
                var feet = Place((index % columns + 0.7f) / (columns + 0.2f), (index / columns + 0.87f) / SkinRows);
                var figure = Stand(sheet, look, feet, zoom);
                figure.SetSkin(skin);
                figure.Animator.SetBool(EnemyParameters.FlyMode, hatched);
                figure.Node.Add(new Zones(figure.Size));
                Caption(sheet, skin, feet - new Vector2(0, 18));
            }
            shoot.Snap($"{name}-{number + 1}");
        }
    }

    static Node NewSheet(Shoot shoot)
    {
        var sheet = new Node("Sheet") { Width = Width, Height = Height };
        sheet.Attach(new Box(Backdrop));
        // The sheet is shown while still empty; the caller adds the figures afterwards and must do
        // so before its Snap.
        shoot.Loaded(null).Show(sheet);
        return sheet;
    }

    /// <summary>The point at those shares of the sheet, from its top left corner.</summary>
    static Vector2 Place(float across, float down) => new((across - 0.5f) * Width, (0.5f - down) * Height);

    static EnemyFigure Stand(Node sheet, EnemyLook look, Vector2 feet, float zoom)
    {
        // The animator's speed is 0, so the figure keeps the pose it is given until the picture is
        // taken.
        var figure = sheet.AddChild(EnemyFigure.Create(look.Template));
        (figure.Node.Position, figure.Node.Scale, figure.Animator.Speed) = (feet, new(zoom), 0);
        if (look.Template.EndsWith("Soldier"))
            figure.Node.Add(EnemyProps.CreateShield());
        return figure;
    }

    static void Caption(Node sheet, string text, Vector2 at) =>
        sheet.AddChild(new Label(text, new TextStyle(18))).Node.Position = at;

    sealed class Zones(EnemySize size) : Graphic
    {
        /// <summary>
        /// Measured before the figure's zoom: 0.008 at a zoom of 130 comes to about one unit on the
        /// sheet.
        /// </summary>
        const float LineWidth = 0.008f;

        protected override void Draw(Painter painter)
        {
            painter.Outline(size.Body, BodyZone, LineWidth);
            painter.Outline(size.Head, HeadZone, LineWidth);
        }
    }
}
