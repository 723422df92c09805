namespace Skullpop.Game;

/// <summary>
/// Either side of a save group. A record names each saved field once, and the same code then writes it or reads it.
/// </summary>
interface IGroupFields
{
    void Field(string key, ref int value);
    void Field(string key, ref float value);
    void Field(string key, ref string value);

    /// <summary>The same group, with a prefix before every key.</summary>
    IGroupFields At(string prefix);
}
