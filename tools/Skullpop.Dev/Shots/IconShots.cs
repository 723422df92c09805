/*
 * Splits the icon list into pages of 60 and shows each page as a grid in one running game. Each
 * sheet is destroyed after its picture, so that the next page does not pile up on it.
 */
namespace Skullpop.Dev;

/// <summary>Contact sheets of every icon under its name.</summary>
static class IconShots
{
    const int Columns = 10;
    const int Rows = 6;
    const float CellHeight = 108;
    const float IconSize = 72;

    [Shot("icons")]
    static void Sheets(Shoot shoot)
    {
        var game = shoot.Loaded(null);
        foreach (var (index, icons) in Icon.All.Chunk(Columns * Rows).Index())
        {
            var sheet = game.Show(Kit.Panel(Ui.Grid(Columns, CellHeight).With([.. icons.Select(Cell)])).Fill());
            shoot.Snap($"{index + 1}");
            sheet.Node.Destroy();
        }
    }

    static Node Cell(string icon) => Ui.Column(Kit.Image(icon, IconSize), Kit.Caption(Path.GetFileName(icon))).Gap(4);
}
