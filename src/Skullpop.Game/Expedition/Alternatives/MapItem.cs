/*
 * Draws one place with its picture, name plate and lock chip inside a single button. The
 * constructor reads the name, requirement and level from the map table, and the owner later calls
 * EnableItem with the outcome of its level check.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Tables;

namespace Skullpop.Game.Expedition;

/// <summary>A place on the zoomable map, locked until the group has reached its level.</summary>
public sealed class MapItem : Component
{
    readonly Button btnMap;
    readonly Node objLock;
    readonly Node place;

    public MapItem(int mapID, Action onClick)
    {
        // First throws when the table has no row with this id, so each id that a page asks for
        // must exist there.
        var row = map.Instance.Rows.First(row => row._id == mapID);
        (this.mapID, unlockLevel) = (mapID, row._level);
        var plate = Kit.Chip(Kit.Heading(Region.NameOf(row)).FontSize(21), Palette.Night).Padded(20, 0).High(40).AtMost(224).At(0, -42);
        place = new Node("Place").With(new Picture(Region.PictureOf(mapID), Fit.Origin), plate);
        objLock = SelectStage.LockChip(Kit.Caption(Region.RequirementOf(row))).Named("Lock").Node;
        btnMap = Kit.Tappable($"Map{mapID}", onClick, new Node("Stand").Anchored(Anchor.Center, 0, -40).With(place, objLock));
        Node.Add(btnMap.Sized(224, 208).At(0, 40));
    }

    public int mapID { get; }
    public int unlockLevel { get; }
    public bool IsOpen => btnMap.Interactable;

    /// <summary>
    /// IsOpen reads the button's state back, so it tells nothing about the level until this has
    /// run.
    /// </summary>
    public void EnableItem(bool enable) =>
        (btnMap.Interactable, objLock.Shown, place.Tint) = (enable, !enable, enable ? Color.White : Palette.Fog);
}
