/*
 * Holds a builder for each loading picture and registers them as templates under numbered paths.
 * Register must run before a picture is asked for by its path. Each builder sets a Diorama at a
 * place and stands actors from Cast in it, with enemies mostly on the right facing left and
 * shooters on the left facing them.
 */
using static Skullpop.Game.Look.Cast;

namespace Skullpop.Game.Look;

/// <summary>The loading panel's pictures. Each goes with the tip of its number.</summary>
static class LoadingPictures
{
    /// <summary>
    /// Zombie puts the word "Enermy " in front, so Man asks for the template "Enermy 00_00 Man".
    /// The spelling has to match the templates.
    /// </summary>
    const string Man = "00_00 Man", Girl = "00_01 Girl", Dog = "00_02 Dog", Crow = "00_08 Crow";

    /// <summary>
    /// The position is the picture's number, so inserting or reordering entries pairs the later
    /// pictures with other tips. Functions delay the work: a place and its actors are built when a
    /// template is made, not when this list is. Of actors that overlap, the farther one, with the
    /// higher y, should be put first, as later ones cover earlier ones. Where two shooters stand
    /// together, the second starts after 0.6 seconds instead of 0.3; both repeat every 0.78, so
    /// their shots stay 0.3 apart.
    /// </summary>
    static readonly Func<Diorama>[] All =
    [
        () => new Diorama("map101").Put(2.9f, -0.4f, Zombie(Girl, 2)).Put(1.4f, -0.7f, Zombie(Man, 1)).Put(-2.2f, -0.7f, Shooter(0)),
        () => new Diorama("map104").Put(3.3f, -0.4f, Zombie(Dog)).Put(-1.9f, -0.5f, new Truck().Scaled(0.8f)).Put(1, -0.7f, Guard(2)),
        () => new Diorama("map304").Put(-1.1f, -0.6f, Seated(6, Pastime.SitAndDrink)).Put(0, -0.68f, Campfire())
            .Put(1.1f, -0.6f, Seated(16, Pastime.SitAndStrum).Flipped()).Put(2.7f, -0.45f, Guard(21)),
        () => new Diorama("map102").Put(-2.4f, -0.6f, Civilian(17, Pastime.Stand)).Put(0.7f, -0.7f, Civilian(5, Pastime.Cheer).Flipped())
            .Put(2.6f, 1.3f, Zombie(Crow)),
        () => new Diorama("map204").Put(2.9f, -0.45f, Zombie("02_00 Gorilla")).Put(1.3f, -0.75f, Zombie(Man, 5))
            .Put(-1.7f, -0.5f, Shooter(9)).Put(-2.8f, -0.75f, Shooter(10, 0.6f)),
        () => new Diorama("map301").Put(2.4f, -0.6f, Zombie("00_13 TwoHead")).Put(0.9f, -0.7f, Zombie("00_10 Radiation"))
            .Put(-2.8f, -0.7f, Shooter(11)),
        () => new Diorama("map103").Put(2.8f, -0.45f, Zombie(Dog, 1)).Put(1.5f, -0.75f, Zombie(Dog, 2)).Put(-1.9f, -0.7f, Shooter(36)),
        () => new Diorama("map201").Put(2.9f, -0.45f, Zombie("00_04 Lady")).Put(1.5f, -0.7f, Zombie("01_00 Doctor"))
            .Put(-2.1f, -0.7f, Shooter(6)),
        () => new Diorama("map205").Put(-3, -0.45f, Civilian(31, Pastime.Cheer)).Put(2.9f, -0.45f, Zombie(Girl, 6))
            .Put(1.7f, -0.7f, Zombie("00_04 Lady", 1)).Put(-1.4f, -0.7f, Shooter(1)),
        () => new Diorama("map302").Put(2.6f, -0.6f, Zombie("03_01 Bear")).Put(-1.4f, -0.5f, Shooter(80))
            .Put(-2.7f, -0.75f, Shooter(83, 0.6f)),
        () => new Diorama("map303").Put(-2, -0.5f, Civilian(12, Pastime.Stroll).Moving(0.5f))
            .Put(-0.9f, -0.7f, Civilian(14, Pastime.Stroll).Moving(0.5f)).Put(2.6f, -0.6f, Guard(24).Flipped()),
        () => new Diorama("map306").Put(2.9f, -0.45f, Soldier(1)).Put(1.5f, -0.72f, Soldier(0)).Put(-2.2f, -0.7f, Shooter(13)),
        () => new Diorama("map203").Put(2.9f, -0.45f, Zombie("00_09 Fireman")).Put(1.3f, -0.72f, Zombie("04_00 Worker"))
            .Put(-2.7f, -0.7f, Shooter(7)),
        () => new Diorama(Scenery.Arcade).Put(-2.9f, -0.5f, Zombie("00_03 Baby").Flipped()).Put(2.3f, -0.65f, Zombie("00_12 Clown"))
            .Put(-0.9f, -0.72f, Shooter(18)),
        () => new Diorama("map202").Put(1.2f, 1.2f, Zombie(Crow, 1)).Put(2.4f, -0.6f, Zombie("00_11 Horse")).Put(-2.4f, -0.7f, Shooter(19)),
    ];

    public static void Register()
    {
        // Numbers start at 0, so the 15 entries become loading0 to loading14.
        foreach (var (number, build) in All.Index())
            Templates.Register(PathOf(number), build);
    }

    /// <summary>
    /// Register builds its keys with this, so going through it to look a picture up keeps both
    /// sides in agreement.
    /// </summary>
    public static string PathOf(int number) => $"_LoadingImage/loading{number}";

    /// <summary>
    /// A soldier with a shield in hand. The skin also sets the walking speed in Zombie, 0.85 for
    /// skin 0 and 0.93 for skin 1, so the pair doesn't march in step.
    /// </summary>
    static EnemyFigure Soldier(int skin) => Zombie("05_00 Soldier", skin).With(EnemyProps.CreateShield());
}
