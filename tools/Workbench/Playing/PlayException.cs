namespace Zarvok2.Workbench;

/// <summary>The game did not offer or do what its player expected.</summary>
public sealed class PlayException(string message) : Exception(message);
