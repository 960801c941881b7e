namespace Zarvok2.Engine;

/// <summary>Opens web pages.</summary>
public interface IBrowser
{
    /// <summary>
    /// Whether a browser took the page. Anything but an http(s) address, a missing one included, gives the player a
    /// notice instead, as does a page that no browser took.
    /// </summary>
    bool Open(string? address);
}
