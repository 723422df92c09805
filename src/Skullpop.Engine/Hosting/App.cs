using System.Diagnostics.CodeAnalysis;

namespace Skullpop.Engine;

/// <summary>What the game asks of the program around it.</summary>
public static class App
{
    public static string Clipboard
    {
        get => Host.Current.Shell.Clipboard;
        set => Host.Current.Shell.Clipboard = value;
    }

    public static int FrameRate
    {
        get => Host.Current.FrameRate;
        set => Host.Current.FrameRate = value;
    }

    public static bool KeepAwake
    {
        set => Host.Current.Shell.KeepAwake(value);
    }

    /// <summary>Closes the game after this frame.</summary>
    public static void Quit() => Host.Current.QuitRequested = true;

    /// <summary>
    /// Opens a page in the browser, and says whether a browser took it. Anything but a web address is ignored, since it could start
    /// a program.
    /// </summary>
    public static bool OpenUrl(string? url)
    {
        if (IsWebAddress(url, out var address))
            return Host.Current.Shell.OpenUrl(address);
        Log.Info($"Not opening \"{url}\": it is no web address.");
        return false;
    }

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
