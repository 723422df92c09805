namespace Skullpop.Server;

/// <summary>What a <see cref="LocalServer"/> needs from whoever starts it.</summary>
public sealed record ServerOptions
{
    /// <summary>Null keeps everything in memory.</summary>
    public required string? DatabasePath { get; init; }
    public required ApiKeys GameKeys { get; init; }
    public required ApiKeys PlatformKeys { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Seed Seed { get; init; } = Seed.BuiltIn;
    public TimeSpan SeasonLength { get; init; } = TimeSpan.FromDays(7);

    /// <summary>The names of the rewarded-ad slots in the reply of service/init, in slot order.</summary>
    public IReadOnlyList<string> AdSlotKeys { get; init; } = ["ads_01", "ads_02", "ads_03"];

    /// <summary>Told of every request that ended in an unexpected exception.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Told, in one line fit for a log, when the database could not be read and was moved aside for an empty one.</summary>
    public Action<string>? OnSetAside { get; init; }
}
