namespace Skullpop.Engine;

/// <summary>State that belongs to one host and takes part in its frames. See <see cref="Host.Service{T}"/>.</summary>
public abstract class Service
{
    /// <summary>Before any component runs.</summary>
    protected internal virtual void BeginFrame() { }

    /// <summary>After each round of fixed updates.</summary>
    protected internal virtual void FixedStep() { }

    /// <summary>After updates, routines and tweens, and before late updates.</summary>
    protected internal virtual void AfterUpdate() { }

    /// <summary>After everything else, destruction included.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>After the components have heard that the window was minimised.</summary>
    protected internal virtual void Pause() { }

    /// <summary>After the components have heard of the quit, while everything still works: the time to finish work under way.</summary>
    protected internal virtual void Drain() { }

    /// <summary>Last of all, in the reverse order of creation.</summary>
    protected internal virtual void Shutdown() { }
}
