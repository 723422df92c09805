/*
 * Resolves paths against the assets folder beside the program, whatever the working directory is.
 */
namespace Skullpop.Engine;

/// <summary>Where the shipped files lie.</summary>
public static class Assets
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
