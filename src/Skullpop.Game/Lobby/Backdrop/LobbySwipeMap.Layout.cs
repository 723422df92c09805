/*
 * Builds the lobby's scenery as four layers, painted from the sky forward to the ground, and hands
 * each to Slide with the extra distance it travels. The constructor calls Sky, Distance, Forest
 * and Ground, which place their drawings through the small helpers. A layer has to be filled as
 * far right as RightEdge gives for its travel, or the slide to the recruitment page would uncover
 * its end. Still paints its drawings once together, so whatever sways or emits particles stays
 * outside it.
 */
namespace Skullpop.Game.Lobby;

// Each layer is laid out around the middle of the camp's page, with the horizon at y 0.
partial class LobbySwipeMap
{
    // Half the canvas at its widest and at its highest.
    const float ReachX = 840;
    const float ReachY = 500;
    const float PageWidth = CampX - RecruitX;

    // How much further than the backdrop each layer travels, nearest first.
    const float move1 = 600, move2 = 300, move3 = 80, move4 = 10;

    /// <summary>Where each tier of the home has its chimney's mouth and the top of its flagpole.</summary>
    static readonly (Vector2 Chimney, Vector2 Flag)[] HomeFittings =
    [
        (new(89, 264), new(-104, 298)), (new(89, 264), new(-104, 298)), (new(89, 318), new(-118, 322)),
        (new(89, 318), new(-118, 322)), (new(89, 318), new(-118, 322)),
    ];

    /// <summary>
    /// Kept in a field because Slide fades it in on the way to the recruitment page and out on the
    /// way back.
    /// </summary>
    readonly Picture rightLight = new Picture("camp/firelight", Fit.Stretch).Sized(640, 240).At(-350, -226).Faded();
    readonly (Node Layer, float Travel)[] layers;

    /// <summary>
    /// Field and property initialisers run before this body, so rightLight, Buildings and Fireside
    /// exist by the time Ground adds them.
    /// </summary>
    public LobbySwipeMap()
    {
        layers = [(Sky(), move4), (Distance(), move3), (Forest(), move2), (Ground(), move1)];
        // The two offsets cancel out at the camp. With the map at RecruitX, the layers' parent
        // stands at -874 - 460 = -1334.
        Node.At(CampX, 0).Add(new Node("Layers").At(-CampX, 0).Add([.. layers.Select(layer => layer.Layer)]));
    }

    public CtrLobbyMapImage Buildings { get; } = new();
    public Fireside Fireside { get; } = new Fireside().At(0, -137);

    /// <summary>
    /// At the second page a layer has moved left by the page width plus its own travel, and half a
    /// canvas is still seen beyond its middle. For the ground that makes 1334 + 600 + 840 = 2774.
    /// </summary>
    static float RightEdge(float travel) => PageWidth + travel + ReachX;

    /// <summary>
    /// Sway sets scale, rotation and alpha outright on each update, so the drawings here that carry
    /// one keep the default scale of 1.
    /// </summary>
    static Picture Art(string name, float x, float y, float scale = 1) => new Picture(name, Fit.Origin).At(x, y).Scaled(scale);

    static Picture Far(string name, string tint, float x, float y, float scale = 1) =>
        Art("scenery/" + name, x, y, scale).Tinted(Color.Hex(tint));

    static Picture Prop(string name, float x, float y, float scale) => Far("near/" + name, "#b4aecb", x, y, scale);

    /// <summary>A drawing repeated from the left edge on.</summary>
    static Node Repeated(float pitch, float until, Func<float, SceneObject> at)
    {
        var strip = new Node("Strip");
        // The limit bounds where a repeat starts, not where it ends: the stars, 760 apart with a
        // limit of 2184, get -840, -80, 680 and 1440.
        for (var x = -ReachX; x < until; x += pitch)
            strip.Add(at(x));
        return strip;
    }

    /// <summary>Drawings that never move in their layer, painted once together.</summary>
    static Node Still(params ReadOnlySpan<SceneObject?> items) => new Node("Still").Having(new KeptStill()).Add(items);

    static Node Sky() => new Node("deapth_4").Add(
        Still(
            Shade("#161a36", "#1b2140", ReachY, 370),
            Shade("#1b2140", "#3c426c", 371, 230), Shade("#3c426c", "#7f5f82", 231, 126), Shade("#7f5f82", "#d5866c", 127, 52),
            Shade("#d5866c", "#f4b878", 53, -10)),
        Repeated(760, RightEdge(move4), x => Art("scenery/sky/stars", x + 380, 270).Having(new Sway(Whim.Range(3, 5), dim: 0.5f))),
        Art("camp/moon", -250, 232),
        Art("camp/cloud", 400, 218).Having(new Sway(70, shift: 70)),
        Art("camp/cloud", -330, 162).Having(new Sway(90, shift: 50)),
        Art("camp/cloud", 1250, 240));

    /// <summary>
    /// The upper edge comes first: 500 to 370 gives a box 130 high around y 435. The width reaches
    /// the farthest right edge on both sides of 0, so it suits every layer.
    /// </summary>
    static Box Shade(string top, string bottom, float from, float to) =>
        new Box(Color.Hex(top)) { BottomColor = Color.Hex(bottom) }.Sized(2 * RightEdge(move1), from - to).At(0, (from + to) / 2);

    /// <summary>
    /// The skyline is shifted by 980, so its limit is lowered by 980 too: it stands at 140 and
    /// 1340, short of the edge at 2254.
    /// </summary>
    static Node Distance() => new Node("deapth_3").Add(Still(
        Repeated(1200, RightEdge(move3), x => Far("far/mountains", "#9c7b9e", x, -20, 1)),
        Far("far/smoke", "#5d507c", 440, 70, 0.5f).Faded(0.6f),
        Repeated(1200, RightEdge(move3) - 980, x => Far("far/skyline", "#6f6694", x + 980, -8))));

    static Node Forest() => new Node("deapth_2").Add(
        Still(
            Repeated(800, RightEdge(move2), x => Far("far/bushes", "#434a70", x, -8)),
            Far("far/pines", "#454d74", -700, -6, 0.8f), Far("far/pines", "#454d74", -240, -6, 0.72f),
            Far("far/pines", "#333e5e", -430, -8, 0.66f),
            Far("far/pines", "#333e5e", 120, -8, 0.62f), Far("far/pines", "#333e5e", 760, -8, 0.8f),
            Far("far/pines", "#333e5e", 1090, -8, 1), Far("far/pines", "#333e5e", 2200, -8, 1)),
        Eyes(-606, 18), Eyes(-398, 30), Eyes(-232, 16), Eyes(212, 24), Eyes(1130, 30), Eyes(2150, 22));

    /// <summary>
    /// A dim of 1 takes the alpha all the way to 0, and the random period keeps the pairs from
    /// blinking in step.
    /// </summary>
    static Picture Eyes(float x, float y) => Art("camp/eyes", x, y).Having(new Sway(Whim.Range(4, 9), dim: 1));

    /// <summary>
    /// Placed at 1334 + 600 = 1934, the point of the ground layer that reaches the middle of the
    /// canvas at the second page.
    /// </summary>
    static Node Outskirts(Picture light) => new Node("Outskirts").At(PageWidth + move1, 0).Add(
        Art("camp/road", 0, 0), light,
        Prop("utility-pole", 330, -14, 0.6f), Prop("billboard", -330, -22, 0.62f), Prop("dead-tree", 560, -40, 0.85f),
        Prop("bus", 470, -120, 0.85f), Prop("watchtower", -560, -110, 1.05f).Flipped(), Prop("car", -250, -84, 0.6f),
        Prop("tent", -1060, -70, 0.8f), Prop("warning-sign", 240, -70, 0.7f), Prop("barrier", 430, -270, 1.1f),
        Prop("sandbags", -520, -260, 1.2f), Art("scenery/near/fire-barrel", -350, -230, 1.1f),
        Art("scenery/near/flame", -350, -166, 1.1f), Prop("tyres", 590, -300, 1.2f));

    Node Ground()
    {
        // The table needs an entry for each tier, 0 to 4. The tier is read once, as the layer is
        // built; at tier 0 the smoke starts at (0, -45) + (89, 264) = (89, 219).
        var (chimney, flag) = HomeFittings[BuildingAtlas.HomeTier];
        var smoke = new Particles(new("camp/puff")
        {
            Rate = 1.4f,
            Prewarm = true,
            Life = (3, 4),
            Speed = (20, 26),
            Direction = (75, 95),
            Gravity = new(9, 0),
            Size = (14, 20),
            EndScale = 3.4f,
            Fade = (0.1f, 0.8f),
            Colors = [Color.Hex("#a9a0b4").WithAlpha(0.45f)],
        });
        var fireflies = new Particles(new("kit/glow")
        {
            Rate = 3,
            Prewarm = true,
            Area = new(1500, 170),
            Life = (3, 5),
            Speed = (6, 16),
            Size = (12, 20),
            Fade = (0.4f, 0.4f),
            Colors = [Color.Hex("#f4ffa0")],
        });
        // The order is the depth: smoke and flag lie behind the buildings, and wall, wire and
        // grass in front of them. Wall pieces start at -840, -360, 120 and 600, which leaves the
        // next place, 1080, to the end piece.
        return new Node("deapth_1").Add(
            Still(
                Shade("#41525c", "#1d2233", 0, -ReachY),
                Art("camp/yard", 0, 0),
                Prop("laundry", -735, -70, 0.7f), Prop("caravan", 770, -40, 0.75f),
                Art("camp/lights", 0, 0)),
            Art("camp/lights-glow", 0, 0).Having(new Sway(2.6f, dim: 0.35f)),
            smoke.At(CtrLobbyMapImage.HomeSite + chimney),
            new Picture("camp/flag", Fit.Origin).At(CtrLobbyMapImage.HomeSite + flag)
                .Having(new Sway(1.7f, degrees: 4, stretch: new(0.07f, 0))),
            Buildings, Fireside, fireflies.At(0, -50), Outskirts(rightLight),
            Still(
                Repeated(480, 900, x => Art("camp/wall", x, -268)), Art("camp/wall-end", 1080, -268), Art("camp/sign", 0, -212),
                Repeated(480, 900, x => Art("camp/wire", x, -282).Tinted(Color.Hex("#b9b9cc"))),
                Repeated(800, RightEdge(move1), x => Far("front/grass", "#1a1d2e", x, -425))));
    }
}
