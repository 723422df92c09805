/*
 * Composes the places that Scenery shows only as postcards, each from a method that returns a new
 * Place. Scenery.Postcard looks here before it turns to All, while Exists, Preload and Create know
 * only All. With the landmark at 0 a layer's drift is 0 too, so pieces appear at their written x
 * whatever their pace.
 */
namespace Skullpop.Game.Look;

// Where only dispatched survivors go. Nobody fights here, so there is no more to them than a postcard shows.
static partial class Places
{
    /// <summary>
    /// A name listed here but not in All makes Preload do nothing and Create throw. A name in both
    /// tables would get its postcard from this one.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Place>> Sights { get; } = new Dictionary<string, Func<Place>>
    {
        [Scenery.Villa] = Villa,
        [Scenery.CrashSite] = CrashSite,
        [Scenery.School] = School,
        [Scenery.FireStation] = FireStation,
    };

    /// <summary>
    /// The villa is listed between the palms, so it covers the left one and is covered by the right
    /// one where they overlap.
    /// </summary>
    static Place Villa() => new Place(landmark: 0)
        .Sky("#34487c", "#a878a4", "#ffd0a0").Sun("#fff0c0", 2.9f, 2).Clouds("#ffc0b0")
        .Layer(0.12f, "#a890b4").Strip("far/mountains")
        .Layer(0.6f, "#40585c").Strip("far/bushes")
        .Ground("meadow", "#647c58", "#34483c")
        .Near("#fff0ec").Put("near/palm", [-3.2f]).Put("near/villa", [0], y: 0.1f).Put("near/palm", [3.4f], flip: true)
        .Put("near/planter", [-1.6f, 1.6f], scale: 0.6f).Put("near/bush", [-4.2f, -2.6f, 2.6f, 4.3f]);

    /// <summary>
    /// Fire, airliner and light stand within 0.2 of the centre; the flame comes first, so the
    /// airliner is painted over it.
    /// </summary>
    static Place CrashSite() => new Place(landmark: 0)
        .Sky("#302840", "#905858", "#f8b070").Clouds("#d88868")
        .Layer(0.12f, "#a87074").Strip("far/mountains")
        .Layer(0.5f, "#54404c").Strip("far/hills").Put("far/pines", [-3.8f, 4.2f])
        .Layer(1, "#30242c").Put("far/smoke", [0.1f], y: 1.3f)
        .Ground("dirt", "#7c6050", "#40302e").Lights(0)
        .Near("#ffecdc", y: 0.15f).Put("near/flame", [-0.2f], y: 0.9f, scale: 2.2f).Put("near/airliner", [-0.1f], y: 0.1f)
        .Put("near/crates", [-2.6f, 3.8f], y: -0.2f, scale: 0.7f).Put("near/luggage", [-3.7f], y: -0.2f, scale: 0.8f);

    /// <summary>
    /// The bus at 4.6 has its middle in view only on cards wider than about 2.04 times their
    /// height.
    /// </summary>
    static Place School() => new Place(landmark: 0)
        .Sky("#406094", "#94a8b8", "#ffe0a8").Clouds("#fff0dc")
        .Layer(0.15f, "#98a4b8").Strip("far/skyline")
        .Layer(0.6f, "#486058").Strip("far/bushes")
        .Ground("concrete", "#787880", "#3c4050")
        .Near("#fff4e4").Put("near/oak", [-3.5f]).Put("near/schoolhouse", [0], y: 0.1f).Put("near/basketball-hoop", [2.9f])
        .Put("near/bus", [4.6f], y: -0.2f, scale: 0.85f, paint: "#e8b030");

    /// <summary>
    /// The fence is put down twice instead of as an endless strip, before the station that covers
    /// it.
    /// </summary>
    static Place FireStation() => new Place(landmark: 0)
        .Sky("#1c2444", "#44487c", "#c87880").Stars().Moon("#e8e4ff", -2.7f, 2.9f)
        .Layer(0.15f, "#6c6094").Strip("far/skyline")
        .Ground("road", "#5c6078", "#30344a").Lights(-1.3f)
        .Near("#f4e4ec").Put("near/chain-fence", [-6.2f, 2.2f]).Put("near/fire-station", [0], y: 0.1f)
        .Put("near/street-lamp", [-3.9f]).Put("near/hydrant", [-2.6f], y: -0.1f).Put("near/cones", [2.8f], y: -0.1f);
}
