/*
 * Draws the campfire with its embers and seats survivors around it. The constructor makes one
 * hidden figure for each entry of Places, and SetData later assigns people to them by seat number.
 * Places, figures and shownKinds are parallel: the same index means the same seat in all three.
 * Showing the node starts Flicker, which moves and fades only the firelight and does not depend on
 * who is seated.
 */
using Skullpop.Game.Look;
using Skullpop.Game.Core;

namespace Skullpop.Game.Lobby;

/// <summary>The campfire, and around it the first few survivors who are at home.</summary>
public sealed class Fireside : Component
{
    const float FigureScale = 0.86f;
    const float FlickerSeconds = 0.1f;
    const float shakePower = 1.5f;
    const float DimmedAlpha = 0.8f;

    /// <summary>In the order in which they are taken. Whoever has no pastime stands guard.</summary>
    static readonly (Vector2 At, Pastime? Pastime)[] Places =
    [
        (new(-92, -10), Pastime.SitAndStrum), (new(94, -10), Pastime.SitAndDrink), (new(-190, -26), null),
        (new(180, -24), Pastime.Stand), (new(-144, 50), Pastime.Stand), (new(140, 54), null),
    ];

    static readonly Color Infected = Color.Hex("#a9d98a");

    readonly Picture campfire = new Picture("camp/firelight", Fit.Stretch).Sized(560, 230).At(0, 8);
    readonly SurvivorFigure[] figures =
        [.. Places.Select(place => new SurvivorFigure(FigureScale).At(place.At).Flipped(place.At.X > 0).Hidden())];
    /// <summary>
    /// The playerID last drawn at each seat, so that SetData redraws a figure only when someone of
    /// another kind takes the seat. It is kept while a seat is empty, as the hidden figure keeps
    /// its looks.
    /// </summary>
    readonly int[] shownKinds = [.. Places.Select(_ => PlayerInfo.None)];

    public Fireside()
    {
        var embers = new Particles(new("kit/spark")
        {
            Rate = 7,
            Prewarm = true,
            Area = new(26, 6),
            Life = (1, 2.2f),
            Speed = (36, 70),
            Direction = (70, 110),
            Gravity = new(8, 0),
            Size = (5, 9),
            EndScale = 0.4f,
            Colors = [Palette.Gold, Palette.Amber],
        }).At(0, 40);
        Node.Add(campfire, Art("log").At(-98, -12), Art("log").At(100, -12).Flipped());
        // Figures are added from the highest Y down, so those further back come first. Only the
        // children are sorted; the array keeps the seat order that SetData relies on.
        Node.Add([.. figures.OrderByDescending(figure => figure.Node.Y)]);
        // The flame and its core turn and stretch with opposite signs and at different rates, so
        // they do not move as one shape.
        Node.Add(Art("fire-back"), Art("flame").At(0, 4).Having(new Sway(0.7f, degrees: 3, stretch: new(-0.05f, 0.09f))),
            Art("flame-core").At(0, 6).Having(new Sway(0.41f, degrees: -5, stretch: new(0.06f, -0.12f))), Art("fire-front"), embers);
    }

    public void SetData()
    {
        var world = World.Instance;
        // False sorts before true, so the selected survivor takes the first seat, and the stable
        // sort leaves the others in list order. With indexes 0, 1, 2 and indexPlayer 2, the seats
        // go to 2, 0, 1. Dispatched survivors are left out, and those beyond the last seat are not
        // drawn.
        var present = world.listPlayer.Where(player => !player.IsDispatched).OrderBy(player => player.index != world.indexPlayer).ToList();
        foreach (var (seat, figure) in figures.Index())
        {
            var player = present.ElementAtOrDefault(seat);
            figure.Node.Shown = player is not null;
            if (player is null)
                continue;
            // Done before the check below, because a wound can come or heal while the same
            // survivor keeps the seat.
            figure.Tinted(player.IsWounded ? Infected : Color.White);
            if (shownKinds[seat] == player.playerID)
                continue;
            figure.Present(shownKinds[seat] = player.playerID);
            // A seat without a pastime leaves the figure as Present set it up.
            if (Places[seat].Pastime is { } pastime)
                figure.Pass(pastime);
        }
    }

    protected override void OnShow() => Run(Flicker());

    static Picture Art(string name) => new("camp/" + name, Fit.Origin);

    /// <summary>The firelight dims and brightens by turns, each time from a point drawn inside the ball of its shake.</summary>
    IEnumerator<Wait> Flicker()
    {
        var initialPosition = campfire.Node.Position;
        while (true)
        {
            // Offsets are taken from the starting point, not from the last position, so the shakes
            // cannot add up and carry the light away. It stays within 1.5 units.
            campfire.At(initialPosition + Whim.InsideUnitSphere() * shakePower);
            campfire.FadeTo(DimmedAlpha, FlickerSeconds);
            // As long as the fade, so dimming ends before brightening begins.
            yield return Wait.Seconds(FlickerSeconds);
            campfire.FadeTo(1, FlickerSeconds);
            campfire.At(initialPosition + Whim.InsideUnitSphere() * shakePower);
            yield return Wait.Seconds(FlickerSeconds);
            yield return Wait.Frame;
        }
    }
}
