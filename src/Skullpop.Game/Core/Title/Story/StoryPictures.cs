/*
 * Composes the pictures for the story's pages, each as a place with figures, props and particles
 * put at x and y. SynopsisController calls the factories in All once for each telling and wraps
 * every result in a Synopsis page. Civilians and shooters face right unless flipped, and zombies
 * face left, so a figure's direction of movement has to agree with its flip.
 */
using static Skullpop.Game.Look.Cast;
using Skullpop.Game.Look;

namespace Skullpop.Game.Core;

/// <summary>The story's illustrations, in order. Each is on show for about eight seconds.</summary>
static class StoryPictures
{
    const string Man = "00_00 Man", Girl = "00_01 Girl";

    /// <summary>
    /// Holds factories, not pictures, so each telling gets fresh nodes, and Air, which is
    /// initialised after this field, is set before a picture reads it. The length also sets the
    /// number of pages, and the entry at index 0 goes with the text Story_1, so a new picture needs
    /// a text at the same place.
    /// </summary>
    public static readonly Func<Diorama>[] All = [TheComet, TheWard, TheLastLine, TheRule, TheCamp];

    static readonly Vector2 Air = new(12, 5);

    public static Place Riverside() => new Place(landmark: 0)
        .Sky("#141238", "#40307c", "#f0889c").Stars().Moon("#fff0e0", -3.2f, 2.4f)
        .Layer(0.1f, "#7c5ca0", y: 0.5f).Put("far/peak-tower", [2.4f], scale: 0.7f)
        .Layer(0.25f, "#ffffff", y: 0.55f).Strip("far/city-lights", scale: 0.62f)
        .Layer(0.4f, "#5c58a8", y: 0).Strip("far/water", scale: 0.85f)
        .Layer(0.4f, "#ffd98a", y: 0.5f).Row("far/glitter", 1.9f, scale: 0.7f)
        .Ground("paving", "#6c5884", "#342850").Lights(-2.8f, 2.6f)
        .Near("#f4e0f8").Row("near/festoon", 8, x: 4).Put("near/bench", [-2.6f]).Put("near/planter", [-1.4f, 5])
        .Put("near/balloons", [3.2f], y: -0.08f);

    static Diorama TheComet() => new Diorama(Riverside()) { Pan = 0.05f }
        .Put(2.6f, 3.1f, Prop("story/comet").Rotated(16).Moving(-0.52f, -0.15f))
        .Put(1.5f, 2.2f, Weather.Motes(Palette.Toxic, new(6, 1.6f), 260))
        .Put(-4.4f, -0.4f, Civilian(34, Pastime.Stroll).Moving(0.4f))
        .Put(2.3f, -0.5f, Civilian(12, Pastime.Cheer).Flipped())
        .Put(0.3f, -0.75f, Civilian(5, Pastime.Stand)).Put(1.05f, -0.8f, Civilian(16, Pastime.Cheer));

    /// <summary>
    /// All move left, but the civilian at -0.42 and the dead at no more than -0.2, so the gap in
    /// front of them widens. Keep that difference if the speeds change.
    /// </summary>
    static Diorama TheWard() => new Diorama("map201") { Pan = -0.05f }
        .Put(0, 0.8f, Kit.Glow(Palette.Toxic.WithAlpha(0.45f), 5))
        .Put(0.1f, -0.15f, Zombie(Girl, 3).Moving(-0.1f, -0.02f))
        .Put(2.4f, -0.35f, Zombie("00_04 Lady").Moving(-0.14f))
        .Put(4.2f, -0.55f, Zombie(Man, 4).Moving(-0.2f))
        .Put(1.2f, -0.65f, Zombie("01_00 Doctor").Scaled(1.1f).Moving(-0.16f))
        .Put(-1.3f, -0.6f, Civilian(5, Pastime.Stroll).Flipped().Moving(-0.42f))
        .Put(3.2f, -0.9f, Zombie("00_05 Half").Scaled(1.15f).Moving(-0.15f))
        .Put(0, 1, Weather.Motes(Palette.Toxic, Air, 120, rate: 22));

    /// <summary>
    /// The two shooters have different delays and intervals, 0.4 and 0.3 against 0.6 and 0.45, so
    /// their fire does not fall into step.
    /// </summary>
    static Diorama TheLastLine() => new Diorama("map206") { Pan = 0.06f }
        .Put(-0.7f, 2.05f, Prop("story/helicopter").Scaled(0.75f).Rotated(-8).Moving(0.35f, 0.09f))
        .Put(-3.7f, -0.3f, Prop("scenery/near/tank").Scaled(0.9f))
        .Put(4.4f, -0.25f, Zombie("02_00 Gorilla").Scaled(1.25f).Moving(-0.14f))
        .Put(2.6f, -0.3f, Zombie(Man, 2).Moving(-0.16f)).Put(1.6f, -0.42f, Zombie(Girl, 5).Moving(-0.14f))
        .Put(3.4f, -0.55f, Zombie("00_09 Fireman").Moving(-0.18f)).Put(5.4f, -0.6f, Zombie(Man, 7).Moving(-0.2f))
        .Put(2.2f, -0.75f, Zombie(Man, 9).Moving(-0.17f)).Put(4.4f, -0.88f, Zombie("00_02 Dog").Moving(-0.3f))
        .Put(-1.7f, -0.45f, Shooter(10, 0.4f, 0.3f)).Put(-0.8f, -0.6f, Prop("scenery/near/sandbags").Scaled(0.8f))
        .Put(-2.4f, -0.85f, Shooter(21, 0.6f, 0.45f))
        .Put(0, 0.8f, Weather.Motes(Palette.Amber, Air, 110, rate: 30));

    /// <summary>
    /// One moment, 3.2 seconds in, ties the picture together: the victim's walk ends, its skull
    /// pops, the burst and sound start, and the shooter fires. The interval of 60 outlasts the
    /// page, which runs for about 8.6 seconds, so there is no second shot. The burst waits at x
    /// 1.2, beside the end of the walk at 1.3, so move both together.
    /// </summary>
    static Diorama TheRule()
    {
        const float shot = 3.2f;
        var victim = Zombie(Man, 1);
        var burst = Kit.Sparkles(Palette.Toxic, 260).Scaled(0.01f).Hidden();
        victim.Scaled(1.6f).Cued(0, () => victim.MoveXTo(1.3f, shot, Ease.Linear)).Cued(shot, () =>
        {
            victim.Animator.SetTrigger(EnemyParameters.SkullPop);
            burst.Node.Show();
            SoundManager.Instance.PlayEffect("play_common_sfx_skullpop");
        });
        return new Diorama("map103") { Pan = 0.04f }
            .Put(4.6f, -0.35f, Zombie(Girl, 8).Scaled(1.2f).Moving(-0.2f)).Put(5.6f, -0.6f, Zombie(Man, 6).Scaled(1.35f).Moving(-0.22f))
            .Put(2.7f, -0.85f, victim).Put(1.2f, 0.8f, burst)
            .Put(-2, -0.85f, Shooter(36, shot, interval: 60).Scaled(1.6f))
            .Put(0, 1, Weather.Rain(Air.X, Air.Y));
    }

    static Place Hillside() => new Place(landmark: 0)
        .Sky("#34406c", "#b07890", "#ffd890").Sun("#fff4d0", 0.6f, 1.25f).Clouds("#ffc0a0")
        .Layer(0.1f, "#c898a4", y: 0.4f).Strip("far/skyline", scale: 0.5f).Put("sky/birds", [2], y: 1.8f)
        .Layer(0.3f, "#7c6c88").Strip("far/hills", scale: 0.8f)
        .Layer(0.5f, "#4c4c68").Put("far/pines", [-4.4f, 5.2f])
        .Ground("meadow", "#7c7454", "#38403c").Scatter("stones")
        .Near("#ffe8d8").Put("near/water-tower", [-2.2f], scale: 0.8f).Put("near/wood-fence", [-0.8f, 1.2f])
        .Put("near/tent", [3.3f], y: -0.1f, scale: 0.9f).Put("near/crates", [5.4f], y: -0.1f);

    /// <summary>
    /// The seats are one unit to either side of the fire at 0.4, and the right-hand figure is
    /// flipped so that both face it.
    /// </summary>
    static Diorama TheCamp() => new Diorama(Hillside()) { Pan = 0.05f }
        .Put(-2.8f, -0.3f, new Truck().Scaled(0.72f))
        .Put(2.6f, -0.5f, Guard(11)).Put(-2.2f, -0.8f, Guard(0))
        .Put(-0.6f, -0.75f, Seated(36, Pastime.SitAndDrink)).Put(0.4f, -0.8f, Campfire())
        .Put(1.4f, -0.75f, Seated(2, Pastime.SitAndStrum).Flipped());
}
