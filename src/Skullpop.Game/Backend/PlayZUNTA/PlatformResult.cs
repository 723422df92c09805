namespace Skullpop.Game.Backend;

public enum PlatformStatus
{
    Success,

    /// <summary>The platform refused the request, or could not be reached.</summary>
    Error,

    /// <summary>The platform is closed for maintenance.</summary>
    Update,
    Failed,
}

/// <summary>A normalised reply of the backend platform. Only a success has a <paramref name="Value"/>.</summary>
/// <param name="Unreached">The platform could not be reached, which is an <see cref="PlatformStatus.Error"/> that the platform did not say.</param>
public sealed record PlatformResult<T>(PlatformStatus Status, T? Value = null, string? Message = null, bool Unreached = false)
    where T : class;

/// <summary>A gift code with its count.</summary>
public sealed record GiftItem(string item_code, int item_count);
