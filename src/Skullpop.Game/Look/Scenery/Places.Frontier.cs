/*
 * Builds the backdrops of six battle maps, each in a method that returns a new Place from one
 * chain of calls. The chain runs from back to front: sky, distant layers, ground, near pieces,
 * front strip. Put, Strip and Row add to the layer opened last, so a line moved within the chain
 * can change the distance of its pieces. The table All holds the methods themselves, and Scenery
 * calls one for each backdrop, preload or postcard, so those uses share no Place. The number that
 * opens a layer is its pace: with the camera at x C, a piece stands at its own x + C * (1 - pace).
 */
namespace Skullpop.Game.Look;

// The third region: maps 301 to 306.
static partial class Places
{
    /// <summary>
    /// The landmark is the x on which a postcard centres its view, and slow layers shift with it.
    /// The reactor at 0.8 with pace 0.3 lands at 0.8 - 1.2 * 0.7 = -0.04, which is 1.16 right of
    /// the centre at -1.2. Moving the landmark therefore recomposes the far pieces against the near
    /// ones.
    /// </summary>
    static Place Wasteland() => new Place(landmark: -1.2f)
        .Sky("#504850", "#b08c58", "#f0dc88").Sun("#fffcd0", -2.2f, 2.1f).Clouds("#e8c888")
        .Layer(0.12f, "#dcb078").Strip("far/mesas")
        .Layer(0.3f, "#9c7c60").Put("far/reactor", [0.8f], scale: 1.1f).Put("sky/birds", [-3.4f], y: 2.6f)
        .Layer(0.55f, "#785c50").Strip("far/hills", scale: 0.5f).Put("far/pylon", [-7, 8.6f], scale: 0.9f)
        .Ground("cracked", "#9c7c58", "#54403c").Scatter("stones", "slime", "stones")
        .Near("#fff0d8").Put("near/dead-tree", [-5.6f, 9.6f, -14]).Put("near/water-tower", [4.9f, -10.6f])
        .Put("near/ribcage", [-2.6f], y: -0.08f).Put("near/caravan", [12], paint: "#b4532f")
        .Put("near/ruin", [-16.4f, 17.6f], paint: "#9c7c60").Put("near/warning-sign", [0.9f, -8.8f])
        .Put("near/toxic-barrels", [2.2f, -12.2f], y: -0.1f).Put("near/rocks", [-7.2f, 3.7f, 15.6f, -17], y: -0.06f, paint: "#9c7458")
        .Put("near/burning-car", [7.3f], y: -0.1f)
        .Front("rubble", "#34262a");

    /// <summary>
    /// The glitter has pace 0, so it keeps its place in the view as the camera moves, at the same x
    /// 0.4 as the sun. Its layer parts two layers of pace 0.3, and since StillBand.Gather joins
    /// only neighbours of equal pace, those two stay separate pictures. The shipwreck's -1.6
    /// becomes -3.4 at the landmark, 0.4 left of the centre.
    /// </summary>
    static Place Beach() => new Place(landmark: -3)
        .Sky("#38508c", "#c884a0", "#ffd8a0", horizon: 1).Sun("#fff0c0", 0.4f, 1.3f).Clouds("#ffc0b0")
        .Layer(0.3f, "#58b4c0").Strip("far/water", scale: 1.5f)
        .Layer(0, "#fff0c0").Put("far/glitter", [0.4f], y: 1, scale: 1.3f)
        .Layer(0.3f, "#c8a8c0", y: 0.95f).Put("far/lighthouse", [3.2f], scale: 0.9f).Put("sky/birds", [-0.6f], y: 1.7f)
        .Layer(0.4f, "#6c608c", y: 0.8f).Put("far/shipwreck", [-1.6f], scale: 0.75f)
        .Ground("sand", "#c4a47c", "#78605c").Scatter("starfish", "stones", "starfish")
        .Near("#fff0ec", y: -0.22f).Put("near/palm", [-6.2f, 9.6f, -13, 16]).Put("near/palm", [6, -10], scale: 1.1f, flip: true)
        .Put("near/lifeguard-tower", [-4, 12.4f]).Put("near/parasol", [2, -11.4f]).Put("near/parasol", [8.2f], paint: "#35908c")
        .Put("near/boat", [-8, 14.6f]).Put("near/surfboards", [4.6f, -14.6f]).Put("near/rocks", [-0.9f, 10.8f], scale: 0.5f)
        .Front("grass", "#443844");

    /// <summary>
    /// At pace 0.92 the train slips only 0.08 units against the platform for each unit the camera
    /// travels, which sets it just behind the near pieces. The roof repeats every 5.2 from 2.6, so
    /// copies stand at -7.8, -2.6, 2.6 and 7.8; the outer lights match two of these, and the light
    /// at 0 falls midway between two copies.
    /// </summary>
    static Place RailwayStation() => new Place(landmark: 0.4f)
        .Sky("#283858", "#688ca4", "#e8d0b0", horizon: 0.8f).Clouds("#d8c8c8")
        .Layer(0.15f, "#98a4b8", y: 0.8f).Strip("far/mountains")
        .Layer(0.4f, "#60708c", y: 0.4f).Strip("far/skyline").Row("far/pylon", 6, x: 4.4f)
        .Layer(0.7f, "#38485c").Strip("far/bushes", scale: 1.3f)
        .Layer(0.92f, "#d0d8e8").Put("near/carriage", [-16.5f, -8.7f, 14]).Put("near/train", [-0.9f]).Put("near/signal", [4.7f])
        .Ground("platform", "#747888", "#3a3e54").Scatter("litter", "crack", "puddle").Lights(0, 7.8f, -7.8f)
        .Near("#e8e8f0", y: -0.1f).Put("near/station-clock", [-0.6f, 14.6f], y: 0.12f).Row("near/platform-roof", 5.2f, x: 2.6f, y: 0.02f)
        .Put("near/bench", [4, -6.2f, 9.6f, -12]).Put("near/luggage", [-3.6f, 5.2f, 11.2f], y: -0.06f, scale: 0.8f)
        .Put("near/vending-machine", [6.6f, -9.2f], paint: "#3c5c9c")
        .Front("railing", "#1e2436");

    /// <summary>
    /// The lights belong with the fire barrels: 1.4 and 10 are the same x in both lists, and -6.6
    /// is close to the barrel at -6.3, so move them together. The scrap wall comes first among the
    /// near pieces because a layer paints in list order, which leaves the shacks in front of it.
    /// </summary>
    static Place Slum() => new Place(landmark: 2.6f)
        .Sky("#2c2440", "#845058", "#e8a060").Stars().Moon("#ffe8c0", -3.6f, 2.8f).Clouds("#c88070")
        .Layer(0.1f, "#a87070").Strip("far/towers", scale: 0.65f)
        .Layer(0.35f, "#80607c", y: 0.3f).Put("far/shanty-hill", [0.6f, -11.6f, 12.6f])
        .Ground("dirt", "#6c5858", "#382e3c").Scatter("puddle", "litter", "stones").Lights(1.4f, -6.6f, 10)
        .Near("#f0dcd8").Strip("near/scrap-wall", scale: 0.6f).Row("near/utility-pole", 8, x: -1.9f)
        .Put("near/shack", [-3.9f, 11.6f, -15]).Put("near/shack", [6.6f, -11.4f, 18], paint: "#6c8454", flip: true)
        .Put("near/stilt-shack", [3.4f, 14.6f]).Put("near/stilt-shack", [-8.2f, -18], paint: "#587c9c")
        .Put("near/laundry", [-0.5f, 9.1f]).Put("near/fire-barrel", [1.4f, -6.3f, 10], y: -0.12f)
        .Put("near/tyres", [5, -9.8f], y: -0.12f, scale: 0.8f).Put("near/crates", [-2.4f, 13], y: -0.1f, scale: 0.65f)
        .Front("rubble", "#221a28");

    /// <summary>
    /// The atrium wall has pace 1, so its drift is 0 and it stays fixed to the floor like a near
    /// wall. Paint and flip hold for a whole Put, which is why the mirrored escalator needs a call
    /// of its own. The lights stand 8 apart, at -10, -2 and 6.
    /// </summary>
    static Place ShoppingMall() => new Place(landmark: 2.2f)
        .Sky("#2c3c6c", "#6c84b4", "#e0b8c0", horizon: 2)
        .Layer(0.4f, "#6c74a4", y: 2).Strip("far/skyline", scale: 0.7f)
        .Layer(1, "#d8dcec").Strip("wall/atrium", x: -4)
        .Ground("tiles", "#7c88a0", "#3c445e").Scatter("litter", "puddle", "crack").Lights(-2, 6, -10)
        .Near("#ecf0ff").Put("near/shop-toys", [-2.2f, 13.8f]).Put("near/shop-books", [-5.9f, 10.1f]).Put("near/shop-cafe", [6, -14])
        .Put("near/shop-mart", [-18, 18]).Put("near/sale-banner", [-4, 8.1f, -12], y: 0.5f).Put("near/escalator", [2.1f], y: -0.04f)
        .Put("near/escalator", [-10], y: -0.04f, flip: true).Put("near/fountain", [4.1f], y: -0.16f, scale: 0.85f)
        .Put("near/trolley", [-0.9f, 8.2f, -7.4f], y: -0.16f).Put("near/planter", [-4, 2.2f, 12, -12.2f], y: -0.08f)
        .Front("railing", "#20263c");

    /// <summary>
    /// The tank at -2.2 is 0.4 left of the landmark, while radar and hangar flank it: with pace
    /// 0.35 they land 3.03 right and 2.97 left of the centre. A postcard shows 4.5 units of height,
    /// so a square one reaches only 2.25 to either side and a 2:1 one reaches 4.5.
    /// </summary>
    static Place ArmyBase() => new Place(landmark: -1.8f)
        .Sky("#24303c", "#889878", "#f0d088").Sun("#fff0b8", 0.2f, 1.6f).Clouds("#d0b888")
        .Layer(0.12f, "#98a084").Strip("far/mountains", x: -5)
        .Layer(0.35f, "#48605c").Put("far/radar", [2.4f], scale: 1.25f).Put("far/hangar", [-3.6f, 9.4f], scale: 1.1f)
        .Layer(0.6f, "#3c5048").Strip("far/bushes", scale: 0.7f).Put("far/pines", [-9, 6.6f, 13])
        .Ground("dirt", "#74745c", "#383e38").Scatter("stones", "pothole", "puddle").Lights(4.4f, -11.4f)
        .Near("#e8ecdc").Strip("near/chain-fence").Put("near/watchtower", [7.4f, -8.6f, 16], paint: "#66734a")
        .Put("near/tent", [4.6f, -11.4f]).Put("near/tank", [-2.2f], y: -0.1f).Put("near/checkpoint", [-6.2f])
        .Put("near/sandbags", [1.4f, 9.4f, -14.4f], y: -0.12f).Put("near/crates", [2.9f, 14.6f, -9.6f], scale: 0.8f, paint: "#66734a")
        .Put("near/helicopter", [12.2f], y: -0.1f).Put("near/barrels", [6.4f, -16.4f], y: -0.12f, paint: "#66734a")
        .Front("grass", "#1e2a26");
}
