namespace Skullpop.Tests;

public sealed class FieldShadeTests : Arena
{
    // On the widest screen the whole dusk is in view. The edge is as far out as an enemy shows, and the enemy moves there by
    // whole pixels.
    const int Width = 834;
    const int Height = 375;
    const float Clear = 2.36f;
    const float Edge = 6.2f;
    const int Shift = 200;

    /// <summary>
    /// The night and the dusk at the sides darken the scenery, not the enemies who step out of them: one who has just come into
    /// view at the edge is drawn as brightly as in the clear.
    /// </summary>
    [Theory]
    [InlineData(102, false)]
    [InlineData(103, true)]
    public void AnEnemyAtTheDarkEdgeIsDrawnAsBrightlyAsInTheClear(int mapId, bool night)
    {
        Game.Host.Resize(Width, Height);
        Game.StartSearch(mapId).WithoutSpawns();
        Waves.objNight.Shown = night;
        Waves.objRain.Shown = Waves.objFog.Shown = false;
        Player.At(0, -2);
        Game.Wait(1);
        var enemy = Dummy(Clear, head: false);
        Game.Wait(0.5f);
        Time.Scale = 0;
        using var target = new RasterTarget(Width, Height);
        byte[] Seen(float x)
        {
            enemy.Node.X = x;
            Game.Step();
            Game.Host.Draw(target);
            return SceneryTests.Pixels(target);
        }

        var (clear, edge, without) = (Seen(Clear), Seen(Edge), Seen(Edge + 20));
        // The enemy's own pixels, which stand well apart from the ground behind it.
        var body = Enumerable.Range(0, clear.Length / 3).Where(i => i % Width + Shift < Width
            && Enumerable.Range(0, 3).Any(c => Math.Abs(clear[3 * i + c] - without[3 * i + c]) > 48)).ToList();
        float Brightness(byte[] picture, int shift) => body.Sum(i => Luminance(picture, i + shift));
        // The fighter's light falls a little on the one in the clear.
        Assert.InRange(Brightness(edge, Shift) / Brightness(clear, 0), 0.85f, 1.05f);
    }

    static float Luminance(byte[] picture, int pixel) =>
        0.2126f * picture[3 * pixel] + 0.7152f * picture[3 * pixel + 1] + 0.0722f * picture[3 * pixel + 2];
}
