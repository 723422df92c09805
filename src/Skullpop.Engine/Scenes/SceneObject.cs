using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Skullpop.Engine;

/// <summary>A node or a component. Once destroyed it compares equal to null.</summary>
public abstract class SceneObject
{
    /// <summary>The node itself, or the node that the component sits on.</summary>
    public Node Node => GetNode();

    public bool IsDestroyed { get; internal set; }

    private protected abstract Node GetNode();

    public static bool operator ==(SceneObject? a, SceneObject? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}

public static class SceneObjectExtensions
{
    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and patterns.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target is { IsDestroyed: false } ? target : null;
}
