namespace Skullpop.Engine;

public sealed record HostOptions
{
    /// <summary>Where the game keeps its files. Null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    public TimeProvider? TimeProvider { get; init; }

    /// <summary>Makes the random source repeat itself.</summary>
    public int? Seed { get; init; }

    public Language SystemLanguage { get; init; } = Language.English;

    public IShell? Shell { get; init; }
}

/// <summary>What the window system does for the game.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens an address that is already known to be absolute http or https, and says whether a browser took it.</summary>
    bool OpenUrl(Uri address);

    void KeepAwake(bool awake);

    /// <summary>Turns typing and the input method on for a field at that place, in pixels from the top left; null turns them off.</summary>
    void SetTextInput(Rect? area);
}

/// <summary>A shell without a window, which only remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether a browser takes the addresses, as on a computer that has one.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return HasBrowser;
    }

    public void KeepAwake(bool awake) { }

    public void SetTextInput(Rect? area) { }
}
