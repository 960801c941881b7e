namespace Zarvok2.Difficulty;

/// <summary>Marks the "Yes" button of the older difficulty notice. It has no behaviour of its own.</summary>
public sealed class DifficultyNotificationYesButton : Component;
