/*
 * Pages through the chapters by scaling one panel and cross-fading its three pictures. A press
 * records the zoom and alphas, each drag event derives new values from that record, and the
 * release calls MapState, which tweens to the chosen page or back to the present one. The arrows
 * reach MapState through TurnTo. While a change runs, blockPanel covers the map, and a timer calls
 * EndPageing to lift it. The page controls fade in and out along with the pictures.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Lobby;

namespace Skullpop.Game.Expedition;

/// <summary>An alternative world map: the three chapters are three zoom levels of one picture, paged by a drag or an arrow.</summary>
public sealed partial class MapControl : Component, IHandlesBack
{
    /// <summary>Canvas units in one of the map's own units, in which drags and clouds are measured.</summary>
    public const float Unit = 75;

    const int LastPage = 2;
    const float PageSeconds = 0.35f;
    const float PageTurnDistance = 3;
    /// <summary>
    /// In map units, like PageTurnDistance: the places fade once a drag passes 75 canvas units,
    /// well before the 225 that turn the page.
    /// </summary>
    const float uiFadeingOutDistance = 1;

    static readonly float[] Zooms = [5.1f, 2.4f, 1];

    // How the map stood at the press.
    float mapScaleX, map01alpha, map02alpha, map03alpha;

    bool isPressed;
    bool isFadeOut;
    /// <summary>
    /// Raised by an arrow's turn only; a turn by drag relies on blockPanel alone.
    /// </summary>
    bool isPageing;

    /// <summary>The present page, from 0 to 2.</summary>
    public int mapState { get; private set; }

    public float Zoom => mapScalePanel.Scale.X;

    /// <summary>
    /// Settles the map on a page from 0 to 2, which may be the present one: that is how a short
    /// drag springs back and how the first page appears.
    /// </summary>
    public void MapState(int statenum)
    {
        mapState = statenum;
        blockPanel.Show();
        isFadeOut = false;
        ArrowFade(leftArrow, statenum > 0 ? 1 : 0);
        ArrowFade(rightArrow, statenum < LastPage ? 1 : 0);
        mapScalePanel.ScaleTo(Zooms[statenum], PageSeconds, Ease.OutCubic);
        foreach (var (page, picture) in pages.Zip([map_01, map_02, map_03]))
        {
            var isCurrent = page.stageLevel == statenum;
            picture.FadeTo(isCurrent ? 1 : 0, PageSeconds);
            if (isCurrent)
                page.FadeIn(PageSeconds);
            else
                page.FadeOut(PageSeconds);
        }
        After(Wait.Seconds(PageSeconds), EndPageing);
    }

    public void EndPageing() => blockPanel.Shown = isPageing = false;

    public void OnButtonDown()
    {
        // An ordinary drag calls this twice, at the press and at the drag's start. The second call
        // must not overwrite the recorded values.
        if (isPressed)
            return;
        isPressed = true;
        // The pictures are children of the panel, so their fades stop too; a tween left running
        // would fight the values that the drag sets.
        mapScalePanel.KillTweens(withChildren: true);
        (mapScaleX, map01alpha, map02alpha, map03alpha) = (Zoom, map_01.Alpha, map_02.Alpha, map_03.Alpha);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var dragX = DistanceOf(pointer);
        // Always reckoned from the values at the press, so moves do not add up. On page 0 at rest,
        // a drag of -2 gives zoom 5.1 - 0.4 = 4.7, map_01 2 × 0.8, clamped to 1, and map_02 0.2:
        // the next picture appears before the old one fades. Between pages 1 and 2 the zoom
        // changes half as fast, since 2.4 and 1 lie closer together.
        var (fade, nearZoom, farZoom) = (dragX / 10, mapScaleX + dragX / 5, mapScaleX + dragX / 10);
        switch (mapState, dragX)
        {
            case (0, _):
                Follow(dragX < 0 ? nearZoom : Zoom, (map_01, 2 * (map01alpha + fade)), (map_02, -(map02alpha + fade)));
                break;
            case (1, < 0):
                Follow(farZoom, (map_02, 2 * (map02alpha + fade)), (map_03, -(map03alpha + fade)));
                break;
            case (1, > 0):
                Follow(nearZoom, (map_01, 2 * (map01alpha + fade)), (map_02, map02alpha - fade));
                break;
            case (1, _):
                Follow(mapScaleX);
                break;
            // A drag to the left on the last page matches no case, so the picture stays put.
            case (LastPage, > 0):
                Follow(farZoom, (map_02, 2 * (map02alpha + fade)), (map_03, map03alpha - fade));
                break;
        }

        var ahead = PageTowards(dragX);
        // The flag stays up until MapState clears it, so the fades start once in a drag and are
        // not restarted by each move.
        if (isFadeOut || ahead == mapState || MathF.Abs(dragX) <= uiFadeingOutDistance)
            return;
        isFadeOut = true;
        pages[mapState].FadeOut(0.3f);
        pages[ahead].FadeOut(0.3f);
    }

    /// <summary>A long drag turns the page; any other springs back.</summary>
    public void OnButtonUp(PointerEvent pointer)
    {
        // The end of a drag and the release both arrive here; the first one settles the page and
        // the second is ignored.
        if (!isPressed)
            return;
        isPressed = false;
        var dragX = DistanceOf(pointer);
        MapState(MathF.Abs(dragX) > PageTurnDistance ? PageTowards(dragX) : mapState);
    }

    public void LeftArrowClick() => TurnTo(mapState - 1);

    public void RightArrowClick() => TurnTo(mapState + 1);

    public void CloseMap()
    {
        if (blackFade.Node.Shown)
            return;
        if (LobbyController.instance is not { } lobby)
        {
            World.Instance.LoadScene(SceneNames.Lobby, true);
            return;
        }
        lobby.UIOn();
        Node.Hide();
    }

    void IHandlesBack.OnBack() => CloseMap();

    /// <summary>
    /// Takes the first page along the same path as a turn, which sets up its places and fades in
    /// the arrows it needs.
    /// </summary>
    protected override void OnStart() => After(Wait.Seconds(0.1f), () => MapState(mapState));

    // Hiding stops the timer that would have ended a page change.
    protected override void OnShow() => EndPageing();

    static void ArrowFade(SceneObject image, float alpha)
    {
        image.KillTweens();
        image.FadeTo(alpha, 0.2f);
    }

    static float DistanceOf(PointerEvent pointer) => (pointer.Position.X - pointer.Start.X) / Unit;

    /// <summary>
    /// A drag to the left is negative and leads to the next page: from page 1, -3.5 gives 2. At
    /// either end the clamp returns the present page.
    /// </summary>
    int PageTowards(float dragX) => Math.Clamp(mapState - MathF.Sign(dragX), 0, LastPage);

    void TurnTo(int page)
    {
        // The left arrow on page 0 asks for page -1, which is dropped here.
        if (isPageing || page is < 0 or > LastPage)
            return;
        isPageing = true;
        MapState(page);
    }

    void Follow(float zoom, params ReadOnlySpan<(Node Picture, float Alpha)> fades)
    {
        mapScalePanel.Scaled(zoom);
        foreach (var (picture, alpha) in fades)
            picture.Alpha = Math.Clamp(alpha, 0, 1);
    }
}
