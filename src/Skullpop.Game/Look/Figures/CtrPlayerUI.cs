using Skullpop.Game.Tables;

namespace Skullpop.Game.Look;

/// <summary>Shows a kind of survivor in a square: a still bust, or the whole figure idling with its weapon.</summary>
public sealed class CtrPlayerUI : Component
{
    // The room that a figure needs with a tall hat and its shadow, and where it stands in it, in units of the art.
    const float FigureRoom = 156;
    static readonly Vector2 FigurePlace = new(-6, 8);

    readonly SurvivorPortrait? portrait;
    readonly SurvivorFigure? figure;

    public CtrPlayerUI(float side, bool bImageMode = true)
    {
        Node.Sized(side);
        if (bImageMode)
        {
            portrait = Node.AddChild(new SurvivorPortrait(side));
            return;
        }
        var scale = side / FigureRoom;
        figure = Node.AddChild(new SurvivorFigure(scale) { RealTime = true }.CenteredOn(Anchor.Bottom).At(FigurePlace * scale));
    }

    public bool bImageMode => portrait is not null;

    /// <summary>A bust on a plate, for rows and bars.</summary>
    public static CtrPlayerUI Badge(float side)
    {
        var radius = side / 6;
        var frame = new Box(Color.Clear, radius) { Edge = Palette.Ink, EdgeWidth = 3 };
        var plate = new Box(Palette.Fog, radius) { BottomColor = Palette.Steel };
        return new CtrPlayerUI(side).Having(plate).Clipped(radius).With(frame.Fill());
    }

    public void SetPlaySkin(int id)
    {
        figure?.Present(id);
        portrait?.SetSkin(character.Instance.Rows[id]._skin);
        portrait?.Node.Show();
    }

    /// <summary>Hides the picture, for an entry that has no survivor.</summary>
    public void SetPlaySkin_Random() => portrait?.Node.Hide();
}
