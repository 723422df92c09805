using System.Collections.Concurrent;
using System.Reflection;

namespace Skullpop.Engine;

/// <summary>Calls a component's method by name, with the argument if the method takes one.</summary>
static class Messages
{
    // What a type answers to never changes, so every host shares what was found.
    static readonly ConcurrentDictionary<(Type, string, Type?), (MethodInfo? Method, bool TakesArgument)> Receivers = [];

    public static void Deliver(Component component, string message, object? argument)
    {
        var key = (component.GetType(), message, argument?.GetType());
        var receiver = Receivers.GetOrAdd(key, static key => Find(key.Item1, key.Item2, key.Item3));
        try
        {
            receiver.Method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, receiver.TakesArgument ? [argument] : null, null);
        }
        catch (Exception exception)
        {
            Host.Current.Report(exception);
        }
    }

    static (MethodInfo?, bool) Find(Type type, string name, Type? argument)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return argument is not null && type.GetMethod(name, Any, [argument]) is { } method ? (method, true) : (type.GetMethod(name, Any, []), false);
    }
}
