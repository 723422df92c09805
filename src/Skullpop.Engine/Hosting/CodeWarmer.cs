using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skullpop.Engine;

/// <summary>
/// Compiles code ahead of its first call, on a background thread. A screen built for the first time otherwise spends most of
/// its time waiting for the compiler, once for every method it touches. A headless host compiles as it goes.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles every method of the assemblies that can be compiled without knowing its type arguments.</summary>
    public static void Compile(params Assembly[] assemblies)
    {
        if (Host.CurrentOrNull is { IsHeadless: true })
            return;
        // Compiling serves the whole process, not the host that asked for it.
        using (ExecutionContext.SuppressFlow())
            new Thread(() =>
            {
                foreach (var method in assemblies.SelectMany(Loadable).Where(type => !type.ContainsGenericParameters).SelectMany(Methods))
                    Prepare(method);
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warmer" }.Start();
    }

    // Compiling runs none of the code, not even a class's static constructor. What will not compile now is left to its first call.
    static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception)
        {
            Log.Info($"Could not compile {method.DeclaringType?.Name}.{method.Name} ahead: {exception.Message}");
        }
    }

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);

    static Type[] Loadable(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return [.. exception.Types.OfType<Type>()];
        }
    }
}
