namespace Kelvane.Desktop;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>The address in its escaped form, or null unless it is a web page: other schemes can start any program.</summary>
    public static string? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;

    public static void Open(string address)
    {
        if (WebAddress(address) is not { } page)
            Log.Warning($"Not opening '{address}': it is no web page.");
        else if (!SDL_OpenURL(page))
            Log.Warning($"Could not open {page}: {SDL_GetError()}");
    }
}
