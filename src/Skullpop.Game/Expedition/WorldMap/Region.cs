using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>The drawing of the ruined region, and where its places stand on it.</summary>
static class Region
{
    public const int Camp = 0;
    public const float Width = Sheets * SheetWidth;

    // The terrain is cut into sheets so that each stays sharp on a large screen, and costs nothing while it is out of view.
    const int Sheets = 4;
    const float SheetWidth = 1000;
    const int GasStation = 104;

    /// <summary>Positions are from the middle of the drawing. The order sets the enemies' levels in stage mode.</summary>
    public static readonly IReadOnlyList<(int MapId, Vector2 Position)> Places =
    [
        (Camp, new(-1830, -50)),
        (101, new(-1570, 130)), (102, new(-1330, -130)), (103, new(-1130, 140)), (104, new(-920, -120)),
        (201, new(-700, 130)), (202, new(-500, -135)), (203, new(-290, 125)), (205, new(-60, -125)), (204, new(150, 140)),
        (206, new(380, -110)),
        (301, new(660, 135)), (304, new(870, -125)), (303, new(1090, 135)), (302, new(1310, -135)), (305, new(1530, 135)),
        (306, new(1810, 30)),
    ];

    public static Node Terrain()
    {
        var terrain = new Node("Terrain");
        for (var sheet = 0; sheet < Sheets; sheet++)
            terrain.Add(new Picture(SheetOf(sheet), Fit.Origin));
        return terrain;
    }

    public static Sprite PictureOf(int mapId) => Sprite.Get(mapId == Camp ? "expedition/places/camp" : $"expedition/places/{mapId}");

    public static Phrase NameOf(mapRow place) => Term(place._id == GasStation ? "주유소 맵" : place._name);

    public static Phrase RequirementOf(mapRow place) => Term("집단 레벨 {[level]}").With("level", place._level);

    static Sprite SheetOf(int index)
    {
        var sheet = Sprite.Get($"expedition/terrain-{index + 1}");
        sheet.Preload();
        return sheet;
    }
}
