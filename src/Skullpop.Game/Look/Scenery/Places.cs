/*
 * Maps each scenery name to the method that composes its place, and composes the two places that
 * belong to no numbered map. Scenery reads the table to list names, to test them and to load a
 * Place; a name missing from it has no backdrop. The values are methods, so filling the table
 * builds nothing, and each call yields a Place of its own.
 */
namespace Skullpop.Game.Look;

/// <summary>Every place that a battle is fought in, by its scenery name.</summary>
static partial class Places
{
    /// <summary>
    /// The keys must match what Scenery.NameOfMap makes: 204 gives "map204", which leads to Prison.
    /// A new map needs a row here as well as its method.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Place>> All { get; } = new Dictionary<string, Func<Place>>
    {
        ["map101"] = Stream,
        ["map102"] = Farm,
        ["map103"] = Alley,
        ["map104"] = FuelStation,
        ["map201"] = Hospital,
        ["map202"] = OpenField,
        ["map203"] = Highway,
        ["map204"] = Prison,
        ["map205"] = DepartmentStore,
        ["map206"] = City,
        ["map301"] = Wasteland,
        ["map302"] = Beach,
        ["map303"] = RailwayStation,
        ["map304"] = Slum,
        ["map305"] = ShoppingMall,
        ["map306"] = ArmyBase,
        [Scenery.Arcade] = Funfair,
        [Scenery.Raid] = RaiderFort,
    };

    /// <summary>
    /// In battle the ferris wheel's pace of 0.4 takes it from -3.7 to -1.3 when the camera stands
    /// at 4: -3.7 + 4 * 0.6.
    /// </summary>
    static Place Funfair() => new Place(landmark: 0)
        .Sky("#181438", "#4c2c74", "#e0609c").Stars().Moon("#ffe8f4", 2.6f, 2.85f)
        .Layer(0.2f, "#9c58a8").Put("far/coaster", [4.4f, -9], scale: 1.25f)
        .Layer(0.4f, "#b880d0").Put("far/ferris-wheel", [-3.7f, 10], scale: 1.05f)
        .Layer(0.65f, "#38285c").Strip("far/bushes")
        .Ground("paving", "#6c5884", "#342850").Scatter("litter", "puddle", "litter").Lights(0, 4.7f, -7.4f)
        .Near("#f4e0f8").Row("near/festoon", 4, x: 2).Put("near/big-top", [0, 16, -16]).Put("near/shooting-booth", [4.7f])
        .Put("near/shooting-booth", [-11.6f], paint: "#c0567c").Put("near/balloons", [-2.8f, 6.6f, -9.4f], y: -0.08f)
        .Put("near/carousel", [-7, 11]).Put("near/bench", [-4.2f, 8.4f])
        .Put("near/barrels", [2.9f], y: -0.08f, scale: 0.8f, paint: "#c9a83a")
        .Front("railing", "#201636");

    /// <summary>
    /// List order makes the fort: the watchtowers and banners come before the scrap wall and stand
    /// behind it, the gate comes after and covers it. Gate, landmark and first light share x 2.6.
    /// </summary>
    static Place RaiderFort() => new Place(landmark: 2.6f)
        .Sky("#281828", "#8c3438", "#f89850", horizon: 0.6f).Sun("#ffd090", -3, 1.7f).Clouds("#e06850")
        .Layer(0.12f, "#b05850", y: 0.4f).Strip("far/skyline")
        .Layer(0.3f, "#38202c").Put("far/smoke", [0, 4.6f], y: 0.9f).Put("sky/birds", [-1.6f], y: 2.6f)
        .Layer(0.5f, "#603040").Strip("far/hills").Put("far/shanty-hill", [5.6f])
        .Ground("dirt", "#745450", "#3a2834").Scatter("stones", "pothole", "litter").Lights(2.6f, -4)
        .Near("#f8d8cc").Put("near/watchtower", [5.5f, -8, 13], paint: "#5e4234").Put("near/war-banner", [-0.4f, -5.6f, 8.6f, -12])
        .Strip("near/scrap-wall").Put("near/fort-gate", [2.6f]).Put("near/sandbags", [-1.4f, 6, -10], y: -0.12f)
        .Put("near/fire-barrel", [-4, 9.6f], y: -0.12f).Put("near/tyres", [-5.2f, 11], y: -0.1f)
        .Front("rubble", "#22141e");
}
