/*
 * Adds rain, drifting fog and passing birds to the camp screen. Rain is decided once, in OnStart,
 * while the Visitors coroutine keeps sending either a crow or a flock across for as long as it
 * runs. Both are built in advance and only shown, moved and hidden again. The fog banks and the
 * wings move themselves in their own updates.
 */
using Skullpop.Game.Core;
using Skullpop.Game.Look;

namespace Skullpop.Game.Lobby;

/// <summary>The weather and the birds, which stay with the screen while the backdrop slides.</summary>
public sealed class CtrLobbyEnv : Component
{
    const float RainChance = 0.3f;
    const float VisitSeconds = 5;
    const float EdgeX = 960;

    readonly Node objCrow = new Node("Crow").Add(Bird(2.2f, 0.45f)).Hidden();
    readonly Node objBirds = new Node("Birds").Hidden();

    public CtrLobbyEnv()
    {
        // The offsets trail to the left of the first bird, since the flock flies to the right.
        foreach (var (x, y) in new[] { (0, 0), (-34, 16), (-40, -18), (-72, 30), (-84, -30) })
            objBirds.Add(Bird(0.9f, 0.3f).At(x, y));
        // FogMove counts in world units, so its parent scales them up to screen units.
        var fog = new Node("Fog").Scaled(Sprite.UnitsPerWorldUnit).Add(new FogMove(true), new FogMove(false), new FogMove(true));
        Node.Fill().Add(objBirds, objCrow, fog, objRain);
    }

    public Particles objRain { get; } = new Particles(new("camp/raindrop")
    {
        Rate = 170,
        Prewarm = true,
        Area = new(2100, 0),
        Life = 0.85f,
        Speed = (1200, 1500),
        Direction = 258,
        Size = (26, 52),
        FacesMotion = true,
        Fade = (0, 0.1f),
        Colors = [Palette.Fog.Lighter(0.5f).WithAlpha(0.55f), Palette.Fog.WithAlpha(0.45f)],
    }).At(120, 520).Hidden();

    protected override void OnStart()
    {
        objRain.Node.Shown = Whim.Chance(RainChance);
        Run(Visitors());
    }

    static Node Bird(float size, float beatSeconds) =>
        new Node("Bird").Scaled(size).Add(
            new Picture("camp/bird", Fit.Origin), new Picture("camp/wing", Fit.Origin).Having(new Wingbeat(beatSeconds)));

    IEnumerator<Wait> Visitors()
    {
        while (true)
        {
            yield return Wait.Seconds(Whim.Range(3, 8));
            var bCrow = Whim.Chance(0.5f);
            var visitor = bCrow ? objCrow : objBirds;
            var direction = bCrow ? -1 : 1;
            // The crow flies left and the flock right. For the crow, direction is -1, so it starts
            // at X 960 and ends at -960, mirrored to face its way.
            visitor.Flipped(bCrow).At(-direction * EdgeX, Whim.Range(150, 230)).Show();
            visitor.MoveTo(new(direction * EdgeX, Whim.Range(190, 290)), VisitSeconds, Ease.Linear);
            // The caw is heard only while the lobby canvas is showing; without a lobby controller
            // the pattern fails and the crow passes silently.
            if (bCrow && LobbyController.instance is { canvasLobby.Shown: true })
                SoundManager.Instance.PlayEffect(Sounds.Crow, 0.35f);
            // Matches the length of the flight, so the visitor is hidden on arrival and is free
            // for the next round.
            yield return Wait.Seconds(VisitSeconds);
            visitor.Hide();
        }
    }

    sealed class Wingbeat(float seconds) : Component
    {
        float phase = Whim.Range(0, 1);

        protected override void OnUpdate()
        {
            // The remainder keeps the phase below 1 even when a frame lasts longer than a whole
            // beat.
            phase = (phase + Time.Delta / seconds) % 1;
            // The height runs from 1 through 0 to -1, so the wing folds flat and then opens below
            // the body: phase 0.25 gives 1, phase 0.75 gives -1.
            Node.Scale = new(1, MathF.Sin(phase * MathF.Tau));
        }
    }
}
