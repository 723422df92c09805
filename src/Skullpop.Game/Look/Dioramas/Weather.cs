namespace Skullpop.Game.Look;

/// <summary>What falls and floats through a picture, in world units.</summary>
static class Weather
{
    /// <summary>Slanting rain over an area around the node.</summary>
    public static Particles Rain(float width, float height) => new(new("title/raindrop")
    {
        Rate = 5 * width * height,
        Prewarm = true,
        Area = new(width + 4, height + 3),
        Life = 0.4f,
        Speed = (13, 18),
        Direction = (238, 241),
        Size = (0.45f, 0.95f),
        FacesMotion = true,
        Fade = (0.2f, 0.2f),
        Colors = [Color.Hex("#c4d4ff90"), Color.Hex("#c4d4ff50")],
    });

    /// <summary>Drops that burst on a road which is rushing to the left.</summary>
    public static Particles Splashes(Vector2 area) => new(new("title/splash")
    {
        Rate = 70,
        Area = area,
        Life = 0.22f,
        Speed = 5,
        Direction = 180,
        Size = (0.12f, 0.2f),
        EndScale = 2.2f,
        Fade = (0, 0.8f),
        Colors = [Color.Hex("#c4d4ff80")],
    });

    /// <summary>Glowing specks that drift in a direction: embers, spores, dust.</summary>
    public static Particles Motes(Color color, Vector2 area, float direction, float rate = 14) => new(new("kit/spark")
    {
        Rate = rate,
        Prewarm = true,
        Area = area,
        Life = (2, 3.5f),
        Speed = (0.2f, 0.6f),
        Direction = (direction - 25, direction + 25),
        Size = (0.04f, 0.11f),
        Fade = (0.2f, 0.5f),
        Colors = [color, color.Lighter(0.5f)],
    });
}
