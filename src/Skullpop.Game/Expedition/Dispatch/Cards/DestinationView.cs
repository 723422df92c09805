/*
 * Shows a mission's destination as a postcard with its name and difficulty stars on top. Show sets
 * the text and stars on each call, but rebuilds the postcard only when the scenery differs from
 * the last one. Four destinations have scenery of their own; any other name has to match a row of
 * the map table, because the search for it throws when there is none.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>A mission's place in a picture, with its name and difficulty.</summary>
public sealed class DestinationView : Component
{
    readonly Node view = new Node("View").Fill();
    readonly Label textMapName = Kit.Display(size: 24).Named("Name");
    readonly Stars objStars = Kit.Stars(DispatchItemInfo.MaxDifficulty);
    /// <summary>
    /// Null until the first Show, so the first postcard is always drawn.
    /// </summary>
    string? shownPlace;

    public DestinationView(float height) => Node.Named("Destination").High(height).Add(
        view,
        new Box(Color.Clear, 10) { BottomColor = Palette.Ink.WithAlpha(0.75f) }.Docked(Anchor.Bottom).High(76),
        new Box(Color.Clear, 10) { Edge = Palette.Ink, EdgeWidth = Slab.Edge }.Fill(),
        Ui.Column(textMapName.High(30), Ui.Row(objStars)).Gap(0).Padded(6).Docked(Anchor.Bottom).High(66));

    public void Show(DispatchItemInfo mission)
    {
        textMapName.Term = mission.Destination._map_name;
        objStars.Count = mission.levelDifficulty;
        var place = SceneryOf(mission.Destination._map_name);
        // Two missions can share a place and still differ in difficulty, so this exit comes after
        // the stars are set.
        if (place == shownPlace)
            return;
        shownPlace = place;
        view.DestroyChildren();
        view.Add(Scenery.Postcard(place, 0, 0, 10).Fill());
    }

    // By name, because a destination may take its loot from another place's map.
    static string SceneryOf(string destination) => destination switch
    {
        "고급 별장" => Scenery.Villa,
        "비행기 추락 현장" => Scenery.CrashSite,
        "학교" => Scenery.School,
        "소방서" => Scenery.FireStation,
        _ => Scenery.NameOfMap(map.Instance.Rows.First(row => row._name == destination)._id),
    };
}
