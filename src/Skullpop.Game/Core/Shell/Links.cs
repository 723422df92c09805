namespace Skullpop.Game.Core;

/// <summary>Opens the game's pages in the browser. Where none opens, it copies the address and shows it, so that it can be pasted.</summary>
public static class Links
{
    const float NoticeSeconds = 8;

    public static void Open(string? url)
    {
        if (App.OpenUrl(url) || !App.IsWebAddress(url, out var address))
            return;
        App.Clipboard = address.AbsoluteUri;
        GameManager.Instance.Holding(NoticeSeconds).MiddleToast(Term("Link_NotOpened"), Literal(address.AbsoluteUri));
    }
}
