namespace Zarvok2.Engine;

/// <summary>An entry of the saved-games store, without its body.</summary>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime);
