/*
 * Builds contact sheets of the enemies as named functions, each of which fills a canvas it is
 * given. All joins the skin pages, split by size, with one strip sheet per look. Both kinds go
 * through Sheet for the backdrop, Place for positions and Stand for a figure frozen in its pose.
 * Nothing is drawn until a caller runs a Fill function.
 */
using System.Numerics;
using Skullpop.Engine;
using Skullpop.Game;

namespace Skullpop.Dev;

/// <summary>Contact sheets of the enemies: every skin under its hit zones, and every template's clips as strips.</summary>
static class EnemySheets
{
    const float Width = 1334;
    const float Height = 750;
    const int StripFrames = 8;

    static readonly Color Backdrop = Color.Hex("#5d6b86");
    static readonly Color BodyZone = Color.Hex("#4aa8e0");
    static readonly Color HeadZone = Color.Hex("#ff5a48");

    /// <summary>Each sheet's name and what fills a canvas with it.</summary>
    public static IEnumerable<(string Name, Action<Node> Fill)> All =>
    [
        .. SkinPages("small", look => look.Size != EnemySize.Giant, columns: 8, rows: 3, zoom: 135),
        .. SkinPages("giant", look => look.Size == EnemySize.Giant, columns: 5, rows: 3, zoom: 104),
        .. EnemyLooks.All.Select(look => ($"enemy-clips-{look.Template.Split(' ')[^1].ToLowerInvariant()}", Strips(look))),
    ];

    /// <summary>
    /// Lists every skin once in flying mode, then adds the looks that have a first form again, with
    /// their first skin and flying off. Chunk cuts the list into pages, 24 figures for 8 columns
    /// and 3 rows, and page names count from 1.
    /// </summary>
    static IEnumerable<(string, Action<Node>)> SkinPages(string name, Func<EnemyLook, bool> include, int columns, int rows, float zoom) =>
        EnemyLooks.All.Where(include)
            .SelectMany(look => look.Skins.Select(skin => (look, skin.Name, Flying: true)))
            .Concat(EnemyLooks.All.Where(look => include(look) && look.FirstFormSize is not null)
                .Select(look => (look, look.Skins[0].Name, false)))
            .Chunk(columns * rows)
            .Select((page, number) => ($"enemy-skins-{name}-{number + 1}", Sheet(sheet =>
            {
                foreach (var (index, (look, skin, flying)) in page.Index())
                {
                    // The remainder gives the column and the quotient the row. With 8 columns and
                    // 3 rows, index 9 is column 1, row 1: shares of 0.19 and 0.623, or about
                    // (-414, -93) from the centre.
                    var feet = Place((index % columns + 0.52f) / columns, (index / columns + 0.87f) / rows);
                    var figure = Stand(sheet, look, feet, zoom);
                    figure.SetSkin(skin);
                    figure.Animator.SetBool(EnemyParameters.FlyMode, flying);
                    figure.Node.Add(new Zones(figure.Size));
                    Caption(sheet, skin, feet - new Vector2(0, 20));
                }
            })));

    static Action<Node> Strips(EnemyLook look) => Sheet(sheet =>
    {
        var clips = look.Clips.All;
        // Fits the tallest part, the health bar's height plus a margin of 0.25, into one row. Ten
        // clips and a height of 1.25 give 75 / 1.5 = 50. The call below caps it at 105, so that
        // looks with few clips don't grow too large.
        var zoom = Height / clips.Count / (look.Size.HealthBarHeight + 0.25f);
        foreach (var (row, clip) in clips.Index())
        {
            for (var frame = 0; frame < StripFrames; frame++)
            {
                var figure = Stand(sheet, look, Place((frame + 1.1f) / (StripFrames + 1.2f), (row + 0.86f) / clips.Count),
                    MathF.Min(zoom, 105));
                figure.Animator.Play(clip.Name);
                // Samples the middle of eight equal parts, from 1/16 to 15/16 of the clip, which
                // avoids the first and last instants.
                figure.Animator.Seek(clip.Length * (frame + 0.5f) / StripFrames);
            }
            Caption(sheet, clip.Name, Place(0.035f, (row + 0.2f) / clips.Count));
        }
    });

    /// <summary>
    /// Returns a function, so each run builds a new sheet. The backdrop is attached before the
    /// figures are added.
    /// </summary>
    static Action<Node> Sheet(Action<Node> fill) => canvas =>
    {
        var sheet = canvas.AddChild(new Node("Sheet") { Width = Width, Height = Height });
        sheet.Attach(new Box(Backdrop));
        fill(sheet);
    };

    /// <summary>The point at those shares of the sheet, from its top left corner.</summary>
    static Vector2 Place(float across, float down) => new((across - 0.5f) * Width, (0.5f - down) * Height);

    static EnemyFigure Stand(Node sheet, EnemyLook look, Vector2 feet, float zoom)
    {
        // Speed 0 stops the animator from running on by itself, so a pose changes only through
        // Seek.
        var figure = sheet.AddChild(EnemyFigure.Create(look.Template));
        (figure.Node.Position, figure.Node.Scale, figure.Animator.Speed) = (feet, new(zoom), 0);
        if (look.Template.EndsWith("Soldier"))
            figure.Node.Add(EnemyProps.CreateShield());
        return figure;
    }

    static void Caption(Node sheet, string text, Vector2 at) => sheet.AddChild(new Label(text, new TextStyle(18))).Node.Position = at;

    sealed class Zones(EnemySize size) : Graphic
    {
        /// <summary>
        /// In the figure's own units, as the zones hang under its scaled node: at a zoom of 135 the
        /// line is about 1.1 wide on the sheet.
        /// </summary>
        const float LineWidth = 0.008f;

        protected override void Draw(Painter painter)
        {
            painter.Outline(size.Body, BodyZone, LineWidth);
            painter.Outline(size.Head, HeadZone, LineWidth);
        }
    }
}
