namespace Zarvok2.Desktop;

/// <summary>The game cannot start here. The message is one plain sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
