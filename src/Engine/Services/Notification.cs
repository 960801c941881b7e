namespace Zarvok2.Engine;

/// <summary>A reminder that shows at a local time, and again after every interval.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, TimeSpan RepeatInterval, int Number);
