using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>Hands web pages to the player's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            ServiceScreens.Notice(
                "No page to open",
                "This copy of the game has no web address for that.",
                "glyph_info"
            );
            return false;
        }
        if (SDL.SDL3.SDL_OpenURL(page.AbsoluteUri))
            return true;
        ServiceScreens.Notice("No browser answered", page.Host, "glyph_info");
        return false;
    }
}
