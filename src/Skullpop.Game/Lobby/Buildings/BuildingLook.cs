using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>How the screens name and show one of the camp's buildings.</summary>
/// <param name="Name">The name of its nodes.</param>
/// <param name="FirstLevel">The level that a stored 0 is shown as.</param>
public sealed record BuildingLook(string Name, string NameTerm, string IconName, int FirstLevel, string UpgradedTerm)
{
    static readonly BuildingLook[] All =
    [
        new("WaterTank", "물탱크", Icon.WaterTank, 1, "물탱크가 업그레이드 되었습니다."),
        new("FoodStore", "식량창고", Icon.FoodStore, 1, "식량창고가 업그레이드 되었습니다."),
        new("Well", "우물", Icon.Well, 0, "우물이 업그레이드 되었습니다."),
        new("Farm", "농장", Icon.Farm, 0, "농장이 업그레이드 되었습니다."),
        new("Wall", "방어벽", Icon.Wall, 1, "방어벽이 업그레이드 되었습니다."),
        new("Fence", "철조망", Icon.Fence, 0, "철조망이 업그레이드 되었습니다."),
    ];

    public static BuildingLook Of(Building building) => All[building.Index];

    public static Phrase LevelText(Building building) => "Lv." + Numbers.Text(building.Level + Of(building).FirstLevel);

    public static void AnnounceUpgrade(Building building) => GameManager.Instance.BottomToast(Term(Of(building).UpgradedTerm));
}
