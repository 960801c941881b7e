namespace Zarvok2;

/// <summary>What a fighter sends along with the messages to its own scene object.</summary>
public record struct MessageContent(object sender, object? val = null);
