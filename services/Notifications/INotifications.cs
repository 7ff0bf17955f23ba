namespace Reefrise.Services;

/// <summary>Messages that the game schedules for a later time.</summary>
public interface INotifications
{
    /// <summary>The notification that the player opened the game from, if any.</summary>
    NotificationLaunch? Launch { get; }

    void CancelShown();

    void CancelScheduled();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules it once, on a channel that has been registered.</summary>
    void Schedule(Notification notification, string channelId);
}
