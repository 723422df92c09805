using System.Runtime.InteropServices;

namespace Skullpop.Engine;

/// <summary>What a frame asked of OpenGL, counted between the drawing library and the driver.</summary>
/// <param name="Filled">Megapixels of the target covered by what the painter drew, as far as the bounds of each drawing tell.</param>
public readonly record struct GlCallCount(int Draws, int Programs, int Textures, double Filled);

/// <summary>
/// Counts the OpenGL calls that cost a frame most: draws, switches of shader program and bindings of textures. Counting is
/// set up when the context is made, and only if <see cref="Counting"/> was set before; otherwise the driver is called directly.
/// </summary>
public static class GlCalls
{
    static int draws;
    static int programs;
    static int textures;
    static double filled;

    // Kept alive here, since the driver's callers hold only their addresses.
    static readonly List<Delegate> Kept = [];
    static readonly Dictionary<string, Func<nint, nint>> Wrappers = new()
    {
        ["glDrawArrays"] = real => Wrap<DrawArrays>(real, fn => (mode, first, count) => { draws++; fn(mode, first, count); }),
        ["glDrawElements"] = real => Wrap<DrawElements>(real, fn => (mode, count, type, indices) =>
        {
            draws++;
            fn(mode, count, type, indices);
        }),
        ["glDrawRangeElements"] = real => Wrap<DrawRangeElements>(real, fn => (mode, start, end, count, type, indices) =>
        {
            draws++;
            fn(mode, start, end, count, type, indices);
        }),
        ["glDrawArraysInstanced"] = real => Wrap<DrawArraysInstanced>(real, fn => (mode, first, count, instances) =>
        {
            draws++;
            fn(mode, first, count, instances);
        }),
        ["glDrawElementsInstanced"] = real => Wrap<DrawElementsInstanced>(real, fn => (mode, count, type, indices, instances) =>
        {
            draws++;
            fn(mode, count, type, indices, instances);
        }),
        ["glDrawArraysInstancedBaseInstance"] = real => Wrap<DrawArraysInstancedBaseInstance>(real, fn =>
            (mode, first, count, instances, baseInstance) =>
            {
                draws++;
                fn(mode, first, count, instances, baseInstance);
            }),
        ["glDrawElementsInstancedBaseVertexBaseInstance"] = real => Wrap<DrawElementsInstancedBaseVertexBaseInstance>(real, fn =>
            (mode, count, type, indices, instances, baseVertex, baseInstance) =>
            {
                draws++;
                fn(mode, count, type, indices, instances, baseVertex, baseInstance);
            }),
        ["glDrawArraysIndirect"] = real => Wrap<DrawIndirect>(real, fn => (mode, indirect) => { draws++; fn(mode, indirect); }),
        ["glDrawElementsIndirect"] = real => Wrap<DrawElementsIndirect>(real, fn => (mode, type, indirect) =>
        {
            draws++;
            fn(mode, type, indirect);
        }),
        ["glMultiDrawArraysIndirect"] = real => Wrap<MultiDrawArraysIndirect>(real, fn => (mode, indirect, count, stride) =>
        {
            draws += count;
            fn(mode, indirect, count, stride);
        }),
        ["glMultiDrawElementsIndirect"] = real => Wrap<MultiDrawElementsIndirect>(real, fn => (mode, type, indirect, count, stride) =>
        {
            draws += count;
            fn(mode, type, indirect, count, stride);
        }),
        ["glUseProgram"] = real => Wrap<UseProgram>(real, fn => program => { programs++; fn(program); }),
        ["glBindTexture"] = real => Wrap<BindTexture>(real, fn => (target, texture) => { textures++; fn(target, texture); }),
    };

    /// <summary>Set before the window is opened to count its calls.</summary>
    public static bool Counting { get; set; }

    /// <summary>The calls since the last time this was asked.</summary>
    public static GlCallCount Take()
    {
        var count = new GlCallCount(draws, programs, textures, filled / 1e6);
        (draws, programs, textures, filled) = (0, 0, 0, 0);
        return count;
    }

    internal static void Fill(double pixels) => filled += pixels;

    /// <summary>Looks a function up, putting a counter before it if it is one of those counted.</summary>
    internal static nint Find(string name, Func<string, nint> find)
    {
        var real = find(name);
        if (!Counting || real == 0 || !Wrappers.TryGetValue(name, out var wrap))
            return real;
        return wrap(real);
    }

    static nint Wrap<T>(nint real, Func<T, T> counted) where T : Delegate
    {
        var wrapper = counted(Marshal.GetDelegateForFunctionPointer<T>(real));
        Kept.Add(wrapper);
        return Marshal.GetFunctionPointerForDelegate(wrapper);
    }

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawArrays(uint mode, int first, int count);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawElements(uint mode, int count, uint type, nint indices);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawRangeElements(uint mode, uint start, uint end, int count, uint type, nint indices);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawArraysInstanced(uint mode, int first, int count, int instances);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawElementsInstanced(uint mode, int count, uint type, nint indices, int instances);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawArraysInstancedBaseInstance(uint mode, int first, int count, int instances, uint baseInstance);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawElementsInstancedBaseVertexBaseInstance(
        uint mode, int count, uint type, nint indices, int instances, int baseVertex, uint baseInstance);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawIndirect(uint mode, nint indirect);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DrawElementsIndirect(uint mode, uint type, nint indirect);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void MultiDrawArraysIndirect(uint mode, nint indirect, int count, int stride);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void MultiDrawElementsIndirect(uint mode, uint type, nint indirect, int count, int stride);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void UseProgram(uint program);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void BindTexture(uint target, uint texture);
}
