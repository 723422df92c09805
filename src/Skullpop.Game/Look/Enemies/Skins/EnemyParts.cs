namespace Skullpop.Game.Look;

/// <summary>The drawings of a skin, as paths under the enemies' art folder. A part that is left out is not drawn.</summary>
sealed record EnemyParts
{
    public string? Head { get; init; }

    public string? Jaw { get; init; }

    /// <summary>Laid over the eyes once the enemy is dead.</summary>
    public string? DeadEyes { get; init; }

    public string? Hair { get; init; }

    public string? BackHair { get; init; }

    public string? Hat { get; init; }

    public string? Torso { get; init; }

    public string? Pack { get; init; }

    public string? Tail { get; init; }

    public string? TailTip { get; init; }

    public string? Arm { get; init; }

    public string? Forearm { get; init; }

    /// <summary>Takes the place of <see cref="Forearm"/> on the side that faces the player.</summary>
    public string? NearForearm { get; init; }

    /// <summary>Held in the far hand.</summary>
    public string? Prop { get; init; }

    public string? NearProp { get; init; }

    public string? Thigh { get; init; }

    public string? Shin { get; init; }

    public string? Foot { get; init; }

    public string? Nest { get; init; }

    public string? Pupa { get; init; }

    /// <summary>Shown where a blow lands.</summary>
    public string Impact { get; init; } = "fx/swipe";
}
