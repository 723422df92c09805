/*
 * Lays out the bottom bar: seven evenly spaced feature tiles, and the search button with the raid
 * button above it. The constructor places everything once, at fixed spots. ShowUnlocked then shows
 * or hides buttons by the tutorial's flags without moving the rest, so it has to run again
 * whenever those flags change.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The feature buttons along the bottom. Each keeps its place while others are still locked.</summary>
public sealed class LobbyBottomBar : Component
{
    /// <summary>
    /// Tiles sit at FirstX + place * Pitch from the bottom centre: place 0 at -590, place 6 at 250.
    /// As a tile is 132 wide, a Pitch of 140 leaves gaps of 8.
    /// </summary>
    const float FirstX = -590;
    const float Pitch = 140;

    readonly KitButton raid;

    public LobbyBottomBar(LobbyController lobby)
    {
        var badges = lobby.badges;
        Camp = Tile(0, "Camp", Icon.Camp, "캠프", lobby.OpenAgit, null);
        Survivors = Tile(1, "Survivors", Icon.Survivors, "생존자", lobby.OpenSurvivor, badges.objBottom_Player);
        Store = Tile(2, "Store", Icon.Store, "상점", lobby.OpenStore, badges.objBottom_Store);
        Friends = Tile(3, "Friends", Icon.Friends, "친구", lobby.OpenFriends, badges.objBottom_Friend);
        Book = Tile(4, "Book", Icon.Book, "도감", lobby.OpenBook, badges.objBottom_BookList);
        Dispatch = Tile(5, "Dispatch", Icon.Dispatch, "파견", lobby.OpenDispatch, badges.objBottom_Dispatch);
        Arcade = Tile(6, "Arcade", Icon.Arcade, "아케이드", lobby.ClickArcadeMode, badges.objBottom_Arcade);
        // Search starts at a height of 8 and is 96 high, so it ends at 104, and 108 puts the raid
        // button just above it. Moving or resizing one means adjusting the other.
        raid = Kit.Button("Raid", Term("레이드"), lobby.ClickRaidMode).WithIcon(Icon.Raid, 32).Sized(152, 44)
            .Anchored(Anchor.Bottom, 578, 108);
        raid.Label?.FontSize(20);
        Search = Kit.MainButton("Search", Term("탐색"), lobby.OpenMap).WithIcon(Icon.Search, 72).Sized(324, 96)
            .Anchored(Anchor.Bottom, 492, 8);
        Search.Label?.FontSize(42);
        Node.Fill().Add(
            new Box(Palette.Slate) { BottomColor = Palette.Night }.Docked(Anchor.Bottom).High(64).Blocking()
                .With(new Box(Palette.Ink).Docked(Anchor.Top).High(Slab.Edge)),
            Camp, Survivors, Store, Friends, Book, Dispatch, Arcade, raid, Search);
    }

    public KitButton Camp { get; }
    public KitButton Survivors { get; }
    public KitButton Store { get; }
    public KitButton Friends { get; }
    public KitButton Book { get; }
    public KitButton Dispatch { get; }
    public KitButton Arcade { get; }
    public KitButton Search { get; }

    /// <summary>
    /// Camp and Search are left out, as no flag governs them here, so they keep the visibility they
    /// have.
    /// </summary>
    public void ShowUnlocked()
    {
        var tutorial = MgrTutorial.Instance;
        Survivors.Node.Shown = tutorial.bEnableButton_Survivor;
        Store.Node.Shown = tutorial.bEnableButton_Store;
        Friends.Node.Shown = tutorial.bEnableButton_Friend;
        Book.Node.Shown = tutorial.bEnableButton_BookList;
        Dispatch.Node.Shown = tutorial.bEnableButton_Dispatch;
        // The raid button has no flag of its own and unlocks together with the arcade.
        Arcade.Node.Shown = raid.Node.Shown = tutorial.bEnableButton_Arcade;
    }

    /// <summary>
    /// The place is a fixed slot and not a running count of visible tiles, which is why a locked
    /// tile leaves its gap. The badge may be null, as it is for Camp.
    /// </summary>
    static KitButton Tile(int place, string name, string icon, string term, Action onClick, Node? badge) =>
        Kit.TileButton(name, icon, Term(term), onClick).Padded(new Insets(5, -10, 5, 10)).Sized(132, 80)
            .Anchored(Anchor.Bottom, FirstX + place * Pitch, 8).With(badge);
}
