/*
 * Composes the backdrops of four battle maps, one method for each, which the table All lists by
 * map name. Each call starts a fresh Place and fills it from the sky forwards, and within a layer
 * the later pieces cover the earlier ones. Positions are world units along the lane, on both sides
 * of 0, so that the camera finds scenery whichever way it travels. Strip and Row repeat without
 * end, but a piece from Put stands only at the listed places.
 */
namespace Skullpop.Game.Look;

// The first region: maps 101 to 104.
static partial class Places
{
    /// <summary>
    /// The sun and its glitter share x -0.9, and the glitter's pace of 0 stops it from sliding away
    /// as the camera moves; change both together. The bridge at -0.6 with pace 0.3 lands at -1.72
    /// when the view centres on -1.6, so a postcard shows it almost in the middle.
    /// </summary>
    static Place Stream() => new Place(landmark: -1.6f)
        .Sky("#262c4e", "#86607f", "#fbc878", horizon: 0.6f).Stars().Sun("#ffe9b0", -0.9f, 1.45f).Clouds("#f4a688")
        .Layer(0.1f, "#c896a0", y: 0.6f).Strip("far/hills")
        .Layer(0.15f, "#a085ac", y: 0.6f).Put("far/skyline", [0.9f, -12], scale: 0.8f)
        .Layer(0.3f, "#50507a", y: 0.6f).Put("far/bridge", [-0.6f]).Put("sky/birds", [0.6f], y: 1.8f)
        .Layer(0.4f, "#404a6c", y: 0.55f).Strip("far/bushes", scale: 0.6f).Put("far/pines", [-7, 6.6f, -11, 11], scale: 0.8f)
        .Layer(0.5f, "#6c94b8").Strip("far/water", scale: 0.85f)
        .Layer(0, "#ffe0a0").Put("far/glitter", [-0.9f], y: 0.56f, scale: 0.85f)
        .Ground("road", "#646884", "#363c56").Scatter("puddle", "pothole", "crack", "litter", "stones").Lights(-3.5f, 9.2f)
        .Near("#d8d0e0").Put("near/reeds", [-9.4f, -4, 0.6f, 2.4f, 7.6f, 12, -14, 16]).Put("near/dead-tree", [5.8f, -10.6f, 14.4f])
        .Put("near/guardrail", [-3.6f, 2.9f, 8.2f, -12.6f, 15, -17]).Put("near/bus", [-6.3f], y: -0.08f)
        .Put("near/street-lamp", [-4.1f, 8.6f]).Put("near/warning-sign", [4.9f, -8.8f]).Put("near/barrels", [3.4f, -11.6f], y: -0.06f)
        .Put("near/tyres", [-3.9f, 6.6f], y: -0.14f, scale: 0.8f).Put("near/car", [10.8f], y: -0.1f, paint: "#9c5a48")
        .Put("near/caravan", [-13.6f], y: -0.08f)
        .Front("grass", "#22303c");

    /// <summary>
    /// The four lights repeat the x of four of the six lanterns, -11, -3, 3 and 11, so a lantern
    /// moved alone would leave its light behind. The far layers start at y 0.7, the height of the
    /// horizon. On a postcard the farmstead stands 0.18 left of the centre: -0.9 + 1.2 * 0.6.
    /// </summary>
    static Place Farm() => new Place(landmark: -1.2f)
        .Sky("#3c5480", "#d89a78", "#ffe0a0", horizon: 0.7f).Sun("#fff4c8", 0.9f, 1.75f)
        .Layer(0.3f, "#c4a078", y: 0.7f).Strip("far/hills")
        .Layer(0.6f, "#8c6858", y: 0.7f).Put("far/farmstead", [-0.9f, 6], scale: 0.65f).Put("far/windmill", [1.3f, -5.6f], scale: 0.75f)
        .Layer(0.8f, "#ffffff", y: 0.45f).Strip("near/wheat", scale: 0.7f)
        .Layer(1, "#ffffff").Strip("wall/barn", x: -4)
        .Ground("straw", "#7c6048", "#40302e").Scatter("stones", "crack").Lights(-3, 3, -11, 11)
        .Near("#ffeedd").Put("near/stall", [4.9f, -4.9f, 12.4f, -12.4f, 19, -19]).Put("near/lantern", [-3, 3, -11, 11, -7, 7])
        .Put("near/tractor", [-2.4f], y: -0.1f).Put("near/hay-bales", [2.7f, -7.4f, -15], y: -0.08f).Put("near/hay-cart", [8.3f], y: -0.1f)
        .Put("near/milk-churns", [6.2f, -6, -10.6f]).Put("near/hay-roll", [10.6f, -9.2f, 15.4f]).Put("near/crates", [14], y: -0.05f)
        .Front("grass", "#3c2a20");

    /// <summary>
    /// The landmark lies near the noodle bar at 3.7 and the light at 3.4. The peak tower's x of 0.3
    /// looks far off, but at pace 0.15 it moves along with most of the camera's way: 0.3 + 3 * 0.85
    /// = 2.85, just left of the centre at 3. The fence is listed first so that the buildings cover
    /// it.
    /// </summary>
    static Place Alley() => new Place(landmark: 3)
        .Sky("#161a34", "#34386a", "#a8608c").Stars().Moon("#e8e4ff", -0.9f, 3)
        .Layer(0.15f, "#6c5490", y: 0.25f).Put("far/peak-tower", [0.3f], scale: 0.95f)
        .Layer(0.35f, "#4c4478").Strip("far/skyline")
        .Layer(0.7f, "#34345c").Put("far/towers", [-15.2f, 3.6f])
        .Ground("paving", "#585878", "#3c3e5c").Scatter("puddle", "litter", "manhole", "puddle").Lights(3.4f, -4.6f, -11.4f)
        .Near("#d0ccec").Strip("near/chain-fence").Put("near/tenement", [-3.6f, -19]).Put("near/noodle-bar", [3.7f])
        .Put("near/ruin", [11.6f, -11.2f], paint: "#7c5058")
        .Put("near/hotel", [7.8f, -15.2f, 18.6f], paint: "#54687c").Put("near/shop-mart", [-7.2f, 15.1f])
        .Row("near/utility-pole", 8, x: 1.5f).Put("near/dumpster", [-0.9f, 9.4f, -13.4f], y: -0.08f)
        .Put("near/vending-machine", [7.4f, -9.1f], y: -0.05f).Put("near/crates", [-5.6f, 12.6f], y: -0.1f, scale: 0.7f)
        .Front("rubble", "#1c1c32");

    /// <summary>
    /// The canopy stands exactly on the landmark, and its two lights lie 1.5 to either side: -0.8 -
    /// 1.5 = -2.3 and -0.8 + 1.5 = 0.7. All of these need the same shift if the canopy moves. The
    /// pylons repeat every 6 units from 2.6.
    /// </summary>
    static Place FuelStation() => new Place(landmark: -0.8f)
        .Sky("#3a2850", "#c05860", "#ffb860").Sun("#ffe0a0", 2.2f, 1.45f).Clouds("#ffa070")
        .Layer(0.12f, "#d08070").Strip("far/mountains", scale: 0.85f)
        .Layer(0.3f, "#8c5064").Strip("far/hills").Row("far/pylon", 6, x: 2.6f)
        .Layer(0.6f, "#543850").Strip("far/bushes").Put("far/pines", [-6.4f, 8.6f, -12])
        .Ground("concrete", "#786674", "#40364c").Scatter("crack", "puddle", "litter", "manhole").Lights(-2.3f, 0.7f)
        .Near("#f4dcd8").Put("near/shop-mart", [-6]).Put("near/guardrail", [6, 11.4f, -11.4f, -16, 16]).Put("near/billboard", [10.4f, -14])
        .Put("near/fuel-canopy", [-0.8f]).Put("near/price-sign", [3.6f]).Put("near/tanker", [6.7f], y: -0.1f)
        .Put("near/barrels", [-4.2f, 12.6f], y: -0.1f).Put("near/tyres", [-8], y: -0.05f).Put("near/cones", [2.4f], y: -0.16f)
        .Put("near/burning-car", [-9.8f], y: -0.1f)
        .Front("grass", "#2e2034");
}
