/*
 * Pairs each template name with its hit boxes, build, clips, skins and usual speed. The table is
 * filled once, when the class is first used, and each entry's constructor creates its rig then;
 * drawings are loaded later, by EnemyFigure. Figures of one template share the same EnemyLook,
 * which they find through Get.
 */
using static Skullpop.Game.Look.EnemyBuild;

namespace Skullpop.Game.Look;

/// <summary>The look of every enemy template.</summary>
public static class EnemyLooks
{
    /// <summary>
    /// The last number is what EnemyFigure.SetSpeed divides by, so it must not be zero: a Man at
    /// 0.65 walks at pace 1, and at 1.3 the pace of 2 is cut to 1.8. The first skin is the one a
    /// new figure wears, so no skin array may be empty. FirstFormSize has to differ from the
    /// entry's Size, because HeadPosition compares the two to choose between pupa and head.
    /// </summary>
    public static IReadOnlyList<EnemyLook> All { get; } =
    [
        new("Enermy 00_00 Man", EnemySize.Standard, Adult, WalkerClips.Shambler(1), TownSkins.Men, 0.65f),
        new("Enermy 00_01 Girl", EnemySize.Standard, Adult, WalkerClips.Shambler(0.85f), TownSkins.Women, 0.72f),
        new("Enermy 00_02 Dog", EnemySize.Low, Dog, BeastClips.Dog(), BeastSkins.Dogs, 2.3f),
        new("Enermy 00_03 Baby", EnemySize.Child, Child, WalkerClips.Toddler(0.44f), TownSkins.SmallBoys, 1.5f),
        new("Enermy 00_04 Lady", EnemySize.Child, Child, WalkerClips.Toddler(0.32f), TownSkins.SmallGirls, 3),
        new("Enermy 00_05 Half", EnemySize.Low, Crawler, VerminClips.Crawler(), BeastSkins.Crawlers, 1.8f),
        new("Enermy 00_06 Leeches", EnemySize.Low, Maggot, VerminClips.Maggot(), BeastSkins.Maggots, 0.5f),
        new("Enermy 00_07 Parasite", EnemySize.Low, Parasite, VerminClips.Parasite(), BeastSkins.Parasites, 4),
        new("Enermy 00_08 Crow", EnemySize.Flying, Crow, FlierClips.Crow(), BeastSkins.Crows, 3),
        new("Enermy 00_09 Fireman", EnemySize.Standard, Adult, SpecialistClips.Fireman(), SpecialistSkins.Firemen, 1.5f),
        new("Enermy 00_10 Radiation", EnemySize.Standard, Adult, SpecialistClips.Irradiated(), SpecialistSkins.Irradiated, 0.7f),
        new("Enermy 00_11 Horse", EnemySize.Giant, Giant, GiantClips.Brawler(), GiantSkins.Horses, 1.3f),
        new("Enermy 00_12 Clown", EnemySize.Giant, Giant, GiantClips.Clubber(), GiantSkins.Clowns, 1.1f),
        new("Enermy 00_13 TwoHead", EnemySize.Giant, Giant, GiantClips.Clubber(), GiantSkins.TwoHeads, 1.1f),
        new("Enermy 00_99 Fly", EnemySize.Flying, Fly, FlierClips.Fly(), BeastSkins.Flies, 1.3f) { FirstFormSize = EnemySize.Mound },
        new("Enermy 01_00 Doctor", EnemySize.Standard, Adult, SpecialistClips.Doctor(), SpecialistSkins.Doctors, 0.5f),
        new("Enermy 02_00 Gorilla", EnemySize.Giant, Gorilla, BeastClips.Gorilla(), GiantSkins.Gorillas, 1.8f),
        new("Enermy 03_00 Rugby", EnemySize.Standard, Adult, SpecialistClips.RugbyPlayer(), SpecialistSkins.RugbyPlayers, 2.3f),
        new("Enermy 03_01 Bear", EnemySize.Giant, Bear, BeastClips.Bear(), GiantSkins.Bears, 4),
        new("Enermy 04_00 Worker", EnemySize.Standard, Adult, SpecialistClips.Worker(), SpecialistSkins.Workers, 0.7f),
        new("Enermy 05_00 Soldier", EnemySize.Standard, Adult, SpecialistClips.Soldier(), SpecialistSkins.Soldiers, 1),
    ];

    /// <summary>
    /// Names are compared exactly, including case and spaces, and an unknown one throws instead of
    /// returning null.
    /// </summary>
    public static EnemyLook Get(string template) =>
        All.FirstOrDefault(look => look.Template == template)
        ?? throw new ArgumentException($"There is no enemy template \"{template}\".", nameof(template));
}
