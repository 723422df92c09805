namespace Skullpop.Game.Core;

/// <summary>
/// Either side of a save group. A record names each saved field once, and the same code then writes it or reads it.
/// A number read outside its bounds becomes the nearest one inside: one bad value must neither break a screen nor cost the game.
/// </summary>
interface IGroupFields
{
    void Field(string key, ref int value, int min = int.MinValue, int max = int.MaxValue);
    void Field(string key, ref float value, float min, float max);
    void Field(string key, ref string value);

    /// <summary>The same group, with a prefix before every key.</summary>
    IGroupFields At(string prefix);
}
