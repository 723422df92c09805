using System.Buffers.Binary;
using System.Diagnostics;

namespace Skullpop.Tests;

/// <summary>An X server without a screen, with a real mouse and a readable picture.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-noreset", "-fbdir", folder.Path]);
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    public string Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Name);
        var (exitCode, output, errors) = tool.Finish();
        Assert.True(exitCode == 0, $"xdotool {command}: {errors}");
        return output.Trim();
    }

    /// <summary>Waits for the game's window, and moves it to the top left so that its pixels are the screen's.</summary>
    public string FindWindow()
    {
        var window = Xdotool("search --sync --onlyvisible --name ^Skullpop$");
        Xdotool($"windowmove {window} 0 0");
        return window;
    }

    public void WaitForPixel(int x, int y, Predicate<Color> wanted)
    {
        for (var watch = Stopwatch.StartNew(); !wanted(PixelAt(x, y)); Thread.Sleep(20))
            Assert.True(watch.Elapsed < ChildProcess.Patience, $"The pixel at {x}, {y} stays {PixelAt(x, y).ToHex()}.");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>Reads the screen's memory, which the server keeps as an XWD file.</summary>
    Color PixelAt(int x, int y)
    {
        const int HeaderSize = 0, RowBytes = 12, PaletteLength = 19, PaletteEntryBytes = 12;
        var dump = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        var at = Field(HeaderSize) + Field(PaletteLength) * PaletteEntryBytes + y * Field(RowBytes) + x * sizeof(int);
        return Color.Bytes(dump[at + 2], dump[at + 1], dump[at]);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }
}

/// <summary>A theory that needs X11, and is skipped elsewhere.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A fact that needs X11, and is skipped elsewhere.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
