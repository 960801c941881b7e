namespace Zarvok2.Engine;

/// <summary>Opens web pages.</summary>
public interface IBrowser
{
    /// <summary>Anything but an http(s) address, a missing one included, gives the player a notice instead.</summary>
    void Open(string? address);
}
