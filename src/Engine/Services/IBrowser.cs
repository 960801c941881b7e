namespace Zarvok2.Engine;

/// <summary>Opens web pages.</summary>
public interface IBrowser
{
    /// <summary>
    /// Hands a page to a browser, and answers whether one took it, on the main thread in a later frame: the browser
    /// may take a while. Anything but an http(s) address, a missing one included, gives the player a notice instead,
    /// as does a page that no browser took.
    /// </summary>
    void Open(string? address, Action<bool>? answer = null);
}
