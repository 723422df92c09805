using System.Reflection;

namespace Skullpop.Game.Core;

/// <summary>The version of this build, which the whole solution is given in one place.</summary>
public static class GameVersion
{
    static readonly Assembly Built = typeof(GameVersion).Assembly;

    /// <summary>The version as the player sees it, such as 1.0.98.</summary>
    public static string Shown { get; } =
        Built.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";

    /// <summary>The build number that the online services compare: the version's third number.</summary>
    public static int Number { get; } = Built.GetName().Version?.Build ?? 0;
}
