using Zarvok2.Content;

namespace Zarvok2.Desktop;

/// <summary>
/// Reminders as notices in the window. The game schedules them only while nobody is looking, so one that has come due
/// shows at the moment the player returns and the game withdraws it.
/// </summary>
public sealed class WindowNotifications(string file) : INotifications
{
    private readonly HashSet<string> channels = [];

    public Notification? Scheduled
    {
        get
        {
            Notification? stored = null;
            JsonFile.Try(() => stored = JsonFile.Read<Notification>(file));
            return stored;
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Send(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            throw new ArgumentException($"No notification channel is named {channelId}.");
        JsonFile.Try(() => JsonFile.Write(file, notification));
    }

    public void CancelAll()
    {
        if (Scheduled is { } due && due.FireTime <= Clock.Now)
            Later.Run(() => ServiceScreens.Notice(due.Title, due.Text, "relic_icon"));
        JsonFile.Try(() => File.Delete(file));
    }
}
