/*
 * Runs games in child processes on a virtual X display and judges them from outside: by pixels,
 * exit code, error output and saved values. The tests with a window wait for it through
 * FindWindow, which also moves it to the corner so that window and screen coordinates agree, and
 * end the game with SIGTERM before calling Finish. ProbeGame and AtlasProbe come from the test
 * assembly, while StartGame runs the game itself. The language test needs no window and runs on
 * any system.
 */
using Skullpop.Desktop;

namespace Skullpop.Tests;

[Collection(Alone.Name)]
public sealed class WindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("Drawing with OpenGL.")]
    [InlineData("Drawing without OpenGL.", "--no-gl")]
    public void ARealClickChangesThePictureAlsoAfterAResizeAndASignalSaves(string backend, params string[] options)
    {
        // Disposal runs in reverse, so the game is gone before its display is.
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Play(nameof(ProbeGame), ["--data-dir", folder.Path, "--verbose", .. options], display.Name);
        var window = display.FindWindow();
        display.WaitForPixel(1000, 200, ProbeGame.Colors[0].Equals);

        // The box spans from the centre to the top right. The click at y 600 lies below it and
        // must not count; the one at y 200 lies inside, so a single tap leads to Colors[1].
        display.Xdotool("mousemove 1000 600 click 1 mousemove 1000 200 click 1");
        display.WaitForPixel(1000, 200, ProbeGame.Colors[1].Equals);

        display.Xdotool($"windowsize {window} 800 450");
        // The centre is now at 400, 225, which puts this pixel just inside the box's lower left
        // corner: it has the box's colour only if the picture followed the new size.
        display.WaitForPixel(401, 223, ProbeGame.Colors[1].Equals);
        display.Xdotool("mousemove 410 215 click 1");
        display.WaitForPixel(401, 223, ProbeGame.Colors[2].Equals);

        game.Terminate();
        var (exitCode, _, errors) = game.Finish();
        Assert.True(exitCode == 0, errors);
        Assert.Contains(backend, errors);
        using var store = new KeyValueStore(folder.Path);
        // One tap before the resize and one after it, written by OnQuit; a counted click outside
        // the box would show here as well.
        Assert.Equal(2, store.GetInt("taps"));
    }

    // On OpenGL a new drawing is drawn from a texture of its own until the atlas takes it in, and from a page after that, where
    // it is drawn on another texture and copied across as the next frame is sent: it shows either way, on a new page and on one
    // already drawn from.
    [LinuxFact]
    public void DrawingsShowWhileAndAfterTheyAreCopiedOntoTheAtlas()
    {
        using var display = new VirtualDisplay();
        using var game = ChildProcess.Play(nameof(AtlasProbe), ["--data-dir", folder.Path, "--verbose"], display.Name);
        display.FindWindow();
        // The middle is 667, 375, and the offsets are -225, -75, 75 and 225, so the squares are
        // centred at x 442, 592, 742 and 892.
        var (middleX, middleY) = (1334 / 2, 750 / 2);
        for (var index = 0; index < AtlasProbe.Colors.Length; index++)
        {
            // Clicks at y 455, clear of the squares, which reach from 335 to 415.
            display.Xdotool($"mousemove {middleX} {middleY + AtlasProbe.Side} click 1");
            display.WaitForPixel(middleX + (int)AtlasProbe.Offset(index), middleY, AtlasProbe.Colors[index].Equals);
        }

        // Long enough for every one to be drawn from the page.
        Thread.Sleep(500);
        for (var index = 0; index < AtlasProbe.Colors.Length; index++)
            display.WaitForPixel(middleX + (int)AtlasProbe.Offset(index), middleY, AtlasProbe.Colors[index].Equals);

        game.Terminate();
        var (exitCode, _, errors) = game.Finish();
        Assert.True(exitCode == 0, errors);
        Assert.Contains("Drawing with OpenGL.", errors);
    }

    [LinuxTheory]
    [InlineData]
    [InlineData("--no-gl")]
    public void TheGameOpensItsWindowAndQuitsWithoutComplaint(params string[] options)
    {
        using var display = new VirtualDisplay();
        using var game = StartGame(display, options);
        display.FindWindow();

        game.Terminate();

        var (exitCode, _, errors) = game.Finish();
        // Without --verbose even a single line of errors fails the test.
        Assert.Equal((0, ""), (exitCode, errors));
    }

    [LinuxTheory]
    [InlineData("--frobnicate", true, "Unknown option")]
    [InlineData("--data-dir", true, "needs a value")]
    [InlineData("--data-dir /dev/null/saves", true, "Cannot write to the data folder")]
    [InlineData("", true, "already running")]
    [InlineData("", false, "no display")]
    public void ABadStartGivesOneLineAndFails(string options, bool hasDisplay, string expected)
    {
        // Holding the store open on the folder is what makes the game say "already running". The
        // case without a display has the same held folder, yet expects the complaint about the
        // display.
        using var otherGame = new KeyValueStore(folder.Path);
        using var display = hasDisplay ? new VirtualDisplay() : null;
        // Dropping empty entries turns "" into no options, where a plain split would pass an empty
        // argument.
        using var game = StartGame(display, options.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>
    /// A region or script can matter, as with zh-TW, and "kok" must not be taken for "ko", the code
    /// of Korean, because of its first two letters.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", Language.Portuguese)]
    [InlineData("zh-Hans-HK", Language.Chinese)]
    [InlineData("zh-TW", Language.Taiwan)]
    [InlineData("kok-IN", Language.English)]
    [InlineData("", Language.English)]
    public void TheSystemsCultureChoosesTheLanguage(string culture, Language expected) =>
        Assert.Equal(expected, SystemLocale.LanguageOf(culture));

    /// <summary>
    /// Options come after the folder, so a case can give --data-dir again with a value of its own.
    /// </summary>
    ChildProcess StartGame(VirtualDisplay? display, params string[] options) =>
        new("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", folder.Path, .. options], display?.Name);
}
