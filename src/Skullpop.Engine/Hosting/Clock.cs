/*
 * Reads the current host's TimeProvider, and throws when no host runs.
 */
namespace Skullpop.Engine;

/// <summary>The host's wall clock.</summary>
public static class Clock
{
    /// <summary>
    /// DateTimeOffset.DateTime comes with an unspecified Kind, so Local is set here.
    /// </summary>
    public static DateTime Now => DateTime.SpecifyKind(Host.Current.TimeProvider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Host.Current.TimeProvider.GetUtcNow().UtcDateTime;
}
