namespace Reefrise.Services;

/// <summary>A message for the player, and the local time at which it is due.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);

/// <summary>A kind of notification, as the player would know it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int DefaultImportance = 3;
}

/// <summary>The notification that opened the game.</summary>
public sealed record NotificationLaunch(int Id, string Channel, Notification Notification);
