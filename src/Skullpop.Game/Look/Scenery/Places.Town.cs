/*
 * Composes the backdrops of six battle maps, each as a chain that opens layers from the farthest
 * to the nearest and fills them with drawings. The table All maps names to these methods, and
 * Scenery runs one anew for each use. Indoor maps replace most of the distance with a wall at pace
 * 1, which keeps step with the floor, while outdoor maps stack slow layers for depth. Lamps and
 * Lights are separate lists of x, so they match only as long as both are edited.
 */
namespace Skullpop.Game.Look;

// The second region: maps 201 to 206.
static partial class Places
{
    /// <summary>
    /// The lights follow the row of strip lights, which repeats every 8 from -3.4: -11.4, -3.4, 4.6
    /// and 12.6. A new spacing or start for the row needs new lights. The emergency doors stand on
    /// the landmark at -1 and again 16 to either side, at -17 and 15.
    /// </summary>
    static Place Hospital() => new Place(landmark: -1)
        .Sky("#18243c", "#284860", "#5c94a0", horizon: 1).Moon("#e0fff4", 3.6f, 2.2f)
        .Layer(0.6f, "#2c4860", y: 1).Strip("far/skyline", scale: 0.7f)
        .Layer(1, "#c8d8dc").Strip("wall/ward", x: -7.4f)
        .Ground("tiles", "#6c8c90", "#34485a").Scatter("litter", "slime", "crack").Lights(-3.4f, 4.6f, -11.4f, 12.6f)
        .Near("#dcecec").Put("near/emergency-doors", [-1, -17, 15]).Row("near/strip-light", 8, x: -3.4f)
        .Put("near/curtain", [2.1f, -5.9f, 10.4f, -13.6f]).Put("near/cabinet", [7.1f, -8.3f]).Put("near/reception", [-10.6f])
        .Put("near/bed", [4.4f, -3.7f, 12.6f], y: -0.1f).Put("near/monitor", [5.9f, -5.4f, 14], y: -0.08f)
        .Put("near/wheelchair", [1.1f, 8.6f, -12.8f], y: -0.14f).Put("near/bench", [-15, 17.6f])
        .Front("rubble", "#1c2a38");

    /// <summary>
    /// Two rows of clouds with spacings 9 and 7 share a layer, so their joint pattern repeats only
    /// after 63 units, and at pace 0.06 the camera would have to travel 1050 units to see that. The
    /// farmstead lands 0.34 right of a postcard's centre: -0.2 + 1.2 * 0.45.
    /// </summary>
    static Place OpenField() => new Place(landmark: -1.2f)
        .Sky("#4c6c9c", "#9cacb8", "#ffe4a8").Sun("#fffae0", -3, 1.9f)
        .Layer(0.06f, "#fff0dc").Row("sky/cumulus", 9, x: 2.4f, y: 2.3f).Row("sky/cumulus", 7, x: -5.4f, y: 2.7f, scale: 0.6f)
        .Layer(0.12f, "#acb8c8", y: 0.3f).Strip("far/mountains", x: 3)
        .Layer(0.3f, "#94ac88", y: 0.2f).Strip("far/hills")
        .Layer(0.45f, "#6c8474", y: 0.3f).Put("far/windmill", [1.6f, -8]).Put("far/farmstead", [-0.2f], scale: 0.7f)
        .Put("far/pines", [7.6f, -6.4f], scale: 0.7f).Put("sky/birds", [-1], y: 2.2f)
        .Layer(0.8f, "#ffffff").Strip("near/wheat")
        .Ground("meadow", "#7c8054", "#404c44").Scatter("stones")
        .Near("#fff8e8").Put("near/oak", [4.6f, -9.6f, 15]).Put("near/scarecrow", [-2.2f]).Put("near/hay-cart", [11], y: -0.1f)
        .Put("near/caravan", [-12.6f])
        .Put("near/wood-fence", [-4.4f, 1.6f, 7.6f, -17, 18]).Put("near/hay-roll", [-5.6f, -0.7f, 9.2f], y: -0.08f)
        .Put("near/bush", [3.2f, -8, 6.4f, -14.4f], y: -0.05f).Put("near/rocks", [-7, 13.4f], y: -0.08f, scale: 0.6f)
        .Front("grass", "#284036");

    /// <summary>
    /// The guardrail opens the near layer so that the vehicles are painted over it. The gantry
    /// stands exactly on the landmark, and the overpass at 0 with pace 0.4 appears 0.64 to its
    /// right on a postcard. Cars of another paint need their own Put, since one paint holds for all
    /// positions of a call.
    /// </summary>
    static Place Highway() => new Place(landmark: -1.6f)
        .Sky("#2c3458", "#6c7098", "#f0b898").Sun("#fff0d8", 1.6f, 1.5f).Clouds("#f0b8b0")
        .Layer(0.12f, "#b49cb0").Strip("far/skyline", x: 3)
        .Layer(0.2f, "#544c68").Put("far/smoke", [3.4f, -5.6f], y: 0.5f)
        .Layer(0.4f, "#646488").Put("far/overpass", [0], scale: 1.4f)
        .Layer(0.65f, "#404868").Strip("far/bushes", scale: 0.8f)
        .Ground("road", "#5c6078", "#30344a").Scatter("pothole", "crack", "stones", "litter").Lights(2.4f)
        .Near("#e0dcec").Row("near/guardrail", 3.9f).Put("near/gantry", [-1.6f, 16]).Put("near/street-lamp", [7.6f, -9.4f])
        .Put("near/truck", [-6.2f, 12.4f], y: -0.08f).Put("near/burning-car", [2, -14], y: -0.12f).Put("near/car", [-2.2f], y: -0.1f)
        .Put("near/police-car", [5.4f], y: -0.1f).Put("near/car", [8.6f, -10.8f], y: -0.1f, paint: "#a05058")
        .Put("near/cones", [-0.3f, 7], y: -0.18f)
        .Front("railing", "#20243a");

    /// <summary>
    /// The wall runs without end, and the gate is put down after it so that it covers the wall at
    /// the landmark, -1; the other order would hide the gate. The cellblock at 0.6 with pace 0.55
    /// shows 1.15 right of the gate on a postcard, clear of the middle.
    /// </summary>
    static Place Prison() => new Place(landmark: -1)
        .Sky("#141e30", "#2c5060", "#84b0a4", horizon: 1).Stars().Moon("#e8fff0", -3.6f, 2.85f).Clouds("#6c9ca0")
        .Layer(0.15f, "#4c7880", y: 1).Strip("far/mountains", scale: 0.7f)
        .Layer(0.55f, "#486078", y: 0.5f).Put("far/cellblock", [0.6f, -11, 11])
        .Ground("concrete", "#5c6c7c", "#2e384c").Scatter("crack", "puddle", "stones", "manhole").Lights(1.4f, -11.4f, 10)
        .Near("#c4d4e0").Strip("near/prison-wall").Put("near/prison-gate", [-1]).Put("near/watchtower", [4.2f, -8.6f, 13])
        .Put("near/basketball-hoop", [-4.6f, 9.6f], y: -0.06f).Put("near/bench", [1.9f, -11.4f], y: -0.06f)
        .Put("near/police-car", [7], y: -0.1f).Put("near/barrier", [-6.2f, 11.2f, -14], y: -0.1f)
        .Front("rubble", "#182230");

    /// <summary>
    /// There is no Sky here: the store wall is the only layer behind the floor, and its pace of 1
    /// fixes it to the floor. Lights at 2.7 and 8 on both sides go with the chandeliers at 2.6 and
    /// 8, while the outer pair at 13.4 has none. The lifts recur every 16 units.
    /// </summary>
    static Place DepartmentStore() => new Place(landmark: -1.2f)
        .Layer(1, "#ffffff").Strip("wall/store", x: -4)
        .Ground("tiles", "#8c7478", "#443448").Scatter("litter", "crack", "litter").Lights(-2.7f, 2.7f, -8, 8)
        .Near("#fff0ec").Put("near/lifts", [0, 16, -16]).Put("near/chandelier", [-2.6f, 2.6f, -8, 8, 13.4f, -13.4f])
        .Put("near/sale-banner", [-5.6f, 10.4f]).Put("near/sale-banner", [5.6f, -10.4f], paint: "#35908c")
        .Put("near/mannequins", [-2.7f, 7.9f], y: -0.08f).Put("near/clothes-rack", [2.6f, -7.9f, 10.4f, -13.4f], y: -0.06f)
        .Put("near/display-case", [5.4f, -5.5f, -10.4f, 13.4f], y: -0.08f).Put("near/planter", [4, -4.2f, 12, -12], y: -0.1f)
        .Front("railing", "#281c30");

    /// <summary>
    /// The skyline's y of -0.25 is equal and opposite to that of its layer, which the peak tower
    /// shares. On a postcard the tower stands 0.32 right of the centre (0.4 - 0.8 * 0.1), with the
    /// subway at 1.3 and the taxi at -1.1 around it. The light at 3.6 goes with the street lamp at
    /// 3.5.
    /// </summary>
    static Place City() => new Place(landmark: 0.8f)
        .Sky("#241c40", "#70406c", "#f08860").Clouds("#e07870")
        .Layer(0.1f, "#b86c7c", y: 0.25f).Put("far/peak-tower", [0.4f], scale: 0.9f).Strip("far/skyline", x: 2, y: -0.25f)
        .Layer(0.25f, "#40284c").Put("far/smoke", [-1.6f, 5], y: 0.8f)
        .Layer(0.45f, "#64487c").Put("far/towers", [-13.2f, 1.6f])
        .Ground("road", "#665c78", "#342e48").Scatter("manhole", "litter", "pothole", "crack").Lights(3.6f, -7.4f)
        .Near("#ecd8e4").Put("near/office-block", [-4.6f, 15.6f]).Put("near/hotel", [9, -15.2f])
        .Put("near/shop-cafe", [5.5f]).Put("near/shop-books", [-8.2f, 19]).Put("near/ruin", [-11.6f]).Put("near/shop-mart", [12.2f])
        .Put("near/subway", [2.1f]).Put("near/rubble", [-2.2f, 7.4f, -10], y: -0.06f).Put("near/traffic-light", [-1.6f, 10.6f])
        .Put("near/street-lamp", [3.5f, -8]).Put("near/taxi", [-0.3f], y: -0.16f).Put("near/hydrant", [4.2f, -6.6f], y: -0.12f)
        .Put("near/burning-car", [10.4f, -13], y: -0.16f)
        .Front("rubble", "#221a32");
}
