using Skullpop.Game.Look;

namespace Skullpop.Game.Battle;

/// <summary>Sorting orders of the field. Units are at 0, and sorted among themselves by depth.</summary>
public static class DrawOrder
{
    /// <summary>The dusk at the sides, which darkens the scenery but not those who walk out of it.</summary>
    public const int EdgeShade = FieldArt.ShadeOrder + 1;

    public const int Stain = -30;
    public const int GroundLight = -20;
    public const int Warning = -10;
    public const int Backlight = -5;
    public const int Debris = 10;

    /// <summary>Whatever shines, and so stays bright at night.</summary>
    public const int Glow = FieldArt.WeatherOrder + 10;

    public const int Bar = FieldArt.FogWallOrder + 10;
    public const int Text = FieldArt.FogWallOrder + 20;
    public const int Banner = FieldArt.FogWallOrder + 30;
}
