/*
 * Holds the texts that PublishCommand.Build writes next to the game: the readme, the Linux menu
 * entry and its install script, and the macOS property list. For and InfoList fill in the version
 * and the platform's details, while the others are constants. File names such as add-to-menu.sh
 * and skullpop.desktop are spelled out both here and in Build, so they have to change together.
 */
namespace Skullpop.Dev;

/// <summary>The texts that go into the archives beside the game.</summary>
static class Readme
{
    /// <summary>
    /// A platform that is neither Windows nor macOS gets the Linux texts. Build sets the line
    /// endings afterwards, to CRLF for Windows and LF elsewhere.
    /// </summary>
    public static string For(PublishCommand.Platform platform) => $"""
        Skullpop {GameVersion.Shown}

        A 2D zombie-survival shooter with a base camp, in ten languages. Nothing else needs installing: the game carries
        everything it runs on.

        STARTING IT

        {(platform.IsWindows ? Windows : platform.IsMac ? Mac : Linux)}

        SAVES

        The game saves by itself, in {(platform.IsWindows ? @"%LOCALAPPDATA%\Skullpop" : platform.IsMac ? "~/Library/Application Support/Skullpop" : "~/.local/share/Skullpop")}.
        The same folder holds the log, skullpop.log, and, if the game ever stops unexpectedly, a crash-DATE-TIME.txt report:
        those are what to send in with a bug report. To start afresh, delete that folder. To remove the game, delete this
        folder too.

        CONTROLS

        Everything outside a battle is played with the mouse. In a battle: W A S D or the arrow keys move and aim, Space or J
        fires, Shift or K rolls, R reloads, G throws a grenade, Q switches to upgraded bullets, Escape pauses. F11 or
        Alt+Enter switches to full screen.
        """;

    const string Linux = """
        Double-click Skullpop in this folder, or run ./Skullpop in a terminal (./Skullpop --help lists the options). To have
        it in the applications menu, run ./add-to-menu.sh once; skullpop.desktop also starts it from this folder.

        It needs OpenGL drivers, fontconfig and the Noto Sans and Noto Sans CJK fonts; on Debian and Ubuntu:
        sudo apt-get install fontconfig fonts-noto-core fonts-noto-cjk
        """;

    const string Windows = """
        Double-click Skullpop.exe. The game is not signed, so Windows may warn about an unknown publisher the first time:
        choose "More info", then "Run anyway".
        """;

    const string Mac = """
        Move Skullpop.app to Applications and open it. The app is not signed by Apple, so the first time, Control-click it and
        choose Open, or run: xattr -dr com.apple.quarantine Skullpop.app
        """;

    /// <summary>
    /// The desktop replaces %k with the path of this entry, which reaches the shell as $1, the word
    /// sh before it being $0. The command then changes to the entry's folder, so ./Skullpop is
    /// found wherever the archive was unpacked. The blank last line ends the file with a line
    /// break.
    /// </summary>
    public const string DesktopEntry = """
        [Desktop Entry]
        Type=Application
        Name=Skullpop
        Comment=A zombie-survival shooter with a base camp
        Exec=sh -c 'cd "$(dirname "$1")" && exec ./Skullpop' sh %k
        Icon=skullpop
        Terminal=false
        Categories=Game;ActionGame;

        """;

    /// <summary>
    /// The copy in the menu lies away from the game, so sed rewrites Exec and Icon to absolute
    /// paths: for a game in /opt/Skullpop, Exec becomes "/opt/Skullpop/Skullpop", with the quotes.
    /// This string is not interpolated, so the shell's braces stay as written.
    /// </summary>
    public const string MenuScript = """
        #!/bin/sh
        # Puts Skullpop into the applications menu, started from this folder.
        set -e
        here=$(cd "$(dirname "$0")" && pwd)
        menu=${XDG_DATA_HOME:-$HOME/.local/share}/applications
        mkdir -p "$menu"
        sed -e "s|^Exec=.*|Exec=\"$here/Skullpop\"|" -e "s|^Icon=.*|Icon=$here/skullpop.png|" "$here/skullpop.desktop" >"$menu/skullpop.desktop"
        echo "Skullpop is in the applications menu."

        """;

    /// <summary>
    /// CFBundleExecutable must equal the name Build gives the renamed binary, and CFBundleIconFile
    /// is skullpop.icns without its extension. A Rid ending in arm64 gives arm64, and osx-x64 gives
    /// x86_64.
    /// </summary>
    public static string InfoList(PublishCommand.Platform platform) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>Skullpop</string>
          <key>CFBundleDisplayName</key><string>Skullpop</string>
          <key>CFBundleIdentifier</key><string>game.skullpop</string>
          <key>CFBundleShortVersionString</key><string>{GameVersion.Shown}</string>
          <key>CFBundleVersion</key><string>{GameVersion.Number}</string>
          <key>CFBundleExecutable</key><string>Skullpop</string>
          <key>CFBundleIconFile</key><string>skullpop</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.action-games</string>
          <key>LSArchitecturePriority</key><array><string>{(platform.Rid.EndsWith("arm64", StringComparison.Ordinal) ? "arm64" : "x86_64")}</string></array>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;
}
