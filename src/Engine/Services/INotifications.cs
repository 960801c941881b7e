namespace Zarvok2.Engine;

/// <summary>Reminders for a player who is away.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);
    void Send(Notification notification, string channelId);

    /// <summary>Removes the displayed and the scheduled ones.</summary>
    void CancelAll();
}
