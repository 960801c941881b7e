namespace Zarvok2.Engine;

/// <summary>A kind of notification. All are of default importance, public, silent and never bypass do-not-disturb.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool ShowsBadge, bool Lights);
