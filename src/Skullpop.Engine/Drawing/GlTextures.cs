using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skullpop.Engine;

/// <summary>
/// Textures made directly on the OpenGL context, for the atlas's pages. A software driver flushes the frame drawn so far, and
/// waits for it, when a frame first samples a texture that has been drawn on, but not one whose pixels were only ever copied in.
/// A page is sampled from a texture of its own; what changes on it is drawn on another, which lives only for that, and copied in.
/// Such a driver makes a copy on the frame thread, first waiting for every frame sent that samples the texture copied to, so a
/// copy asked for is made just after the frame before is shown, when the driver has finished all it was sent, as the drawing
/// library first binds the window to draw the next.
/// </summary>
static class GlTextures
{
    const uint Texture2D = 0x0DE1;
    const uint Rgba8 = 0x8058;
    const uint Rgba = 0x1908;
    const uint UnsignedByte = 0x1401;
    const uint MaxLevel = 0x813D;
    const uint MinFilter = 0x2801;
    const uint MagFilter = 0x2800;
    const int Linear = 0x2601;
    const uint ReadFramebuffer = 0x8CA8;
    const uint ColorAttachment = 0x8CE0;
    const uint ReadFramebufferBinding = 0x8CAA;
    const uint TextureBinding2D = 0x8069;

    // Copies asked for, in order, until they are made.
    static readonly List<TextureCopy> Asked = [];

    static GenerateNames? gen;
    static BindName? bind;
    static TexImage2D? image;
    static DeleteTextures? delete;
    static TexParameter? parameter;
    static GenerateNames? genFramebuffers;
    static BindName? bindFramebuffer;
    static FramebufferTexture? attach;
    static CopyTexSubImage? copy;
    static Flush? flush;
    static GetInteger? getInteger;
    static uint reading;

    /// <summary>Whether textures can be made here; not until an OpenGL context was made.</summary>
    public static bool Available => gen is not null && bind is not null && image is not null && delete is not null && parameter is not null
        && genFramebuffers is not null && bindFramebuffer is not null && attach is not null && copy is not null && getInteger is not null;

    /// <summary>Looks the functions up on a new context.</summary>
    public static void Load(Func<string, nint> find)
    {
        gen = Function<GenerateNames>(find, "glGenTextures");
        bind = Function<BindName>(find, "glBindTexture");
        image = Function<TexImage2D>(find, "glTexImage2D");
        delete = Function<DeleteTextures>(find, "glDeleteTextures");
        parameter = Function<TexParameter>(find, "glTexParameteri");
        genFramebuffers = Function<GenerateNames>(find, "glGenFramebuffers");
        bindFramebuffer = Function<BindName>(find, "glBindFramebuffer");
        attach = Function<FramebufferTexture>(find, "glFramebufferTexture2D");
        copy = Function<CopyTexSubImage>(find, "glCopyTexSubImage2D");
        flush = Function<Flush>(find, "glFlush");
        getInteger = Function<GetInteger>(find, "glGetIntegerv");
        reading = 0;
        Asked.Clear();
    }

    /// <summary>
    /// Asks for areas of one texture to be copied to places on another, once the frame sent before is shown. What was
    /// drawn on the first must have been sent.
    /// </summary>
    public static TextureCopy CopyLater(GRBackendTexture from, GRBackendTexture to, List<(SKRectI From, SKPointI To)> areas)
    {
        var asked = new TextureCopy(from, to, [.. areas]);
        Asked.Add(asked);
        return asked;
    }

    /// <summary>Makes a copy asked for at once, after sending what the drawing library has gathered; waits as the driver must.</summary>
    public static void CopyNow(GRContext gpu, TextureCopy asked)
    {
        gpu.Flush();
        Asked.Remove(asked);
        CopyAreas(asked);
        bindFramebuffer!(ReadFramebuffer, 0);
        bind!(Texture2D, 0);
        gpu.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.TextureBinding);
    }

    /// <summary>Forgets a copy that is no longer wanted.</summary>
    public static void Cancel(TextureCopy asked) => Asked.Remove(asked);

    /// <summary>
    /// Makes the copies asked for, as the window is about to be bound to be drawn on, once the frame before is shown. The drawing
    /// library is in the middle of sending a frame, so the bindings that a copy changes are put back as they were.
    /// </summary>
    public static void CopyAsked()
    {
        if (Asked.Count == 0)
            return;
        int readBound = 0, textureBound = 0;
        getInteger!(ReadFramebufferBinding, ref readBound);
        getInteger(TextureBinding2D, ref textureBound);
        foreach (var asked in Asked)
            CopyAreas(asked);
        Asked.Clear();
        bindFramebuffer!(ReadFramebuffer, (uint)readBound);
        bind!(Texture2D, (uint)textureBound);
    }

    static void CopyAreas(TextureCopy asked)
    {
        if (reading == 0)
            genFramebuffers!(1, ref reading);
        bindFramebuffer!(ReadFramebuffer, reading);
        attach!(ReadFramebuffer, ColorAttachment, Texture2D, asked.From.GetGlTextureInfo().Id, 0);
        bind!(Texture2D, asked.To.GetGlTextureInfo().Id);
        foreach (var (area, to) in asked.Areas)
            copy!(Texture2D, 0, to.X, to.Y, area.Left, area.Top, area.Width, area.Height);
        attach(ReadFramebuffer, ColorAttachment, Texture2D, 0, 0);
        asked.Done = true;
    }

    /// <summary>A square texture of so many pixels a side, its pixels undefined; null if none could be made.</summary>
    public static GRBackendTexture? Make(GRContext gpu, int side) => Make(gpu, side, side);

    /// <summary>A texture of so many pixels, its pixels undefined; null if none could be made.</summary>
    public static GRBackendTexture? Make(GRContext gpu, int width, int height)
    {
        if (!Available)
            return null;
        uint id = 0;
        gen!(1, ref id);
        if (id == 0)
            return null;
        bind!(Texture2D, id);
        image!(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, 0);
        // One level, so that the texture is complete whatever filter it is sampled with.
        parameter!(Texture2D, MaxLevel, 0);
        parameter(Texture2D, MinFilter, Linear);
        parameter(Texture2D, MagFilter, Linear);
        bind(Texture2D, 0);
        gpu.ResetContext(GRGlBackendState.TextureBinding);
        return new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, id, Rgba8));
    }

    /// <summary>Gives a texture back, once what the drawing library has gathered that samples it is sent.</summary>
    public static void Delete(GRContext gpu, GRBackendTexture texture)
    {
        gpu.Flush();
        var id = texture.GetGlTextureInfo().Id;
        texture.Dispose();
        if (delete is null || id == 0)
            return;
        delete(1, ref id);
        gpu.ResetContext(GRGlBackendState.TextureBinding);
    }

    /// <summary>Has the driver start on what it was sent, rather than wait until it is needed.</summary>
    public static void Start() => flush?.Invoke();

    static T? Function<T>(Func<string, nint> find, string name) where T : Delegate =>
        find(name) is var address and not 0 ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void GenerateNames(int count, ref uint name);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void Flush();

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void GetInteger(uint name, ref int value);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void BindName(uint target, uint name);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void TexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, nint pixels);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void FramebufferTexture(uint target, uint attachment, uint textureTarget, uint texture, int level);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void CopyTexSubImage(uint target, int level, int toX, int toY, int x, int y, int width, int height);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void TexParameter(uint target, uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void DeleteTextures(int count, ref uint texture);
}

/// <summary>Areas of one texture to be copied to places on another.</summary>
sealed class TextureCopy(GRBackendTexture from, GRBackendTexture to, (SKRectI From, SKPointI To)[] areas)
{
    public GRBackendTexture From { get; } = from;
    public GRBackendTexture To { get; } = to;
    public (SKRectI From, SKPointI To)[] Areas { get; } = areas;
    public bool Done { get; set; }
}
