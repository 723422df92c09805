/*
 * Lays out the places of one chapter and shows or hides them as the map turns its pages. FadeIn
 * reveals the group and, through InitData, unlocks places by the group's level and puts the
 * markers beside them. A tap goes to LoadMap, which stores the place in World and then opens the
 * map detail if a CtrSearch exists, or else starts the battle from here behind the shared curtain.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Expedition;

/// <summary>One page of the zoomable map: its places and the day's markers. They are set up once, when the page first shows.</summary>
public sealed class MapUIControl : Component
{
    const float DepartureSeconds = 1.5f;

    /// <summary>Where the places of each page stand, in the order of their ids.</summary>
    static readonly Vector2[][] Places =
    [
        [new(-380, 90), new(-340, -220), new(350, 100), new(390, -200)],
        [new(-430, 80), new(-420, -230), new(0, -270), new(420, -220), new(450, 90), new(150, 135)],
        [new(-430, 80), new(-380, -240), new(20, 135), new(60, -260), new(430, -190), new(420, 110)],
    ];

    /// <summary>
    /// InitData picks by position: the first when at least one place is open, the second when none
    /// is.
    /// </summary>
    static readonly string[] spriteMaps = [Icon.Search, Icon.Lock];

    readonly MapItem[] mapItems;
    readonly MapMarker help = new("help", "ZoomMap_Help", Palette.Teal);
    readonly MapMarker boss = new("danger", "위험", Palette.Blood);
    readonly Picture ImageMap = Kit.Image(Icon.Search);
    readonly Node uiObject;
    readonly Box blackFade;
    bool bInit;

    /// <param name="blackFade">The screen's curtain.</param>
    public MapUIControl(int stageLevel, Box blackFade)
    {
        (this.stageLevel, this.blackFade) = (stageLevel, blackFade);
        mapItems = [.. Places[stageLevel].Select((place, index) => new MapItem(MapIdAt(index), () => LoadMap(index)).At(place))];
        var plaque = new Slab(Palette.Slate) { CastsShadow = true }.Named("Chapter")
            .AsRow(ImageMap, Kit.Heading(Term("ZoomMap_Chapter").With("count", stageLevel + 1))).Padded(14, 0).High(52)
            .Anchored(Anchor.BottomLeft, 12, 14);
        uiObject = Ui.Group("Page").With(mapItems).With(plaque, help, boss).Hidden();
        Node.Fill().Faded().Add(uiObject);
    }

    /// <summary>The page's number, from 0 to 2.</summary>
    public int stageLevel { get; }

    public void FadeIn(float duration)
    {
        uiObject.Show();
        InitData();
        // Stops a fade-out that is still running, whose end would hide the places just shown.
        this.KillTweens();
        this.FadeTo(1, duration);
        help.FadeIn(duration);
        boss.FadeIn(duration);
    }

    public void FadeOut(float duration)
    {
        this.KillTweens();
        // The places are hidden only when the fade ends, so that they stay visible while it runs.
        this.FadeTo(0, duration).Then(uiObject.Hide);
        help.FadeOut(duration);
        boss.FadeOut(duration);
    }

    public void InitData()
    {
        // Later visits keep the first result: a level gained or a new day's map does not change a
        // page already set up.
        if (bInit)
            return;
        bInit = true;
        var data = MgrData.Instance;
        foreach (var item in mapItems)
        {
            item.EnableItem(World.Instance.groupInfo.level >= item.unlockLevel);
            // A marker needs an open place, so it stays hidden if its map is locked or on another
            // page. When both ids name the same map, only the help marker is placed.
            if (item.IsOpen && item.mapID == data.mapIdHelp)
                help.PlaceAt(item);
            else if (item.IsOpen && item.mapID == data.mapIdBoss)
                boss.PlaceAt(item);
        }
        // Must follow the loop, since IsOpen depends on EnableItem.
        ImageMap.SetSprite(spriteMaps[mapItems.Any(item => item.IsOpen) ? 0 : 1]);
    }

    public void LoadMap(int index)
    {
        // Stored first, because both ways on read it: OpenMapDetail to fill the panel, LoadScene
        // to choose the scenery.
        World.Instance.mapID = MapIdAt(index);
        if (CtrSearch.Instance is { } search)
            search.OpenMapDetail();
        else if (World.Instance.GetEnablePlayerCount() > 0)
            LoadScene();
        else
            GameManager.Instance.MiddleToast(Term("모든 생존자가 감염되어 탐색을 떠날 수 없습니다."));
    }

    /// <summary>Starts the search directly: no fuel is spent and nothing is saved.</summary>
    public void LoadScene()
    {
        // Shown before it darkens, so it blocks taps and keeps the map from closing during the 1.5
        // seconds of the fade.
        blackFade.Node.Show();
        Scenery.Preload(Scenery.NameOfMap(World.Instance.mapID));
        blackFade.FadeTo(1, DepartureSeconds).Then(() =>
        {
            (World.Instance.bFromSearch, World.Instance.battleType) = (true, BattleMode_Type.SearchMode);
            Scenes.Load(SceneNames.Search);
        });
    }

    /// <summary>
    /// Page 0 starts at 101, page 1 at 201 and page 2 at 301; index 3 on page 1 is 204. The order
    /// within Places therefore decides which place stands where.
    /// </summary>
    int MapIdAt(int index) => 101 + 100 * stageLevel + index;
}
