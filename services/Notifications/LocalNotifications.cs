using System.Text.Json;

namespace Reefrise.Services;

/// <summary>Keeps the schedule in the data folder, and shows in the window whatever comes due while the game runs.</summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "notifications.json";

    private const float SecondsBetweenLooks = 1;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Node toasts = new Canvas(Layers.Toast).Named("Notifications");
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> scheduled = ReadSchedule();

    public LocalNotifications()
    {
        App.Scenes.Persist(toasts);
        toasts.StartRoutine(Watch());
    }

    /// <summary>
    /// Null unless a host sets it: nothing shows while the game is closed, so there is nothing to open it from.
    /// </summary>
    public NotificationLaunch? Launch { get; set; }

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void CancelShown()
    {
        foreach (var toast in toasts.Children)
        {
            toast.Destroy();
        }
    }

    public void CancelScheduled()
    {
        scheduled.Clear();
        Save();
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
        {
            throw new InvalidOperationException($"The channel \"{channelId}\" has not been registered.");
        }

        scheduled.Add(notification);
        Save();
    }

    /// <summary>What fell due while the game was closed is dropped: the player is back already.</summary>
    private static List<Notification> ReadSchedule()
    {
        try
        {
            var file = new FileInfo(App.Data.PathOf(FileName));
            var stored = file is { Exists: true, Length: <= DataFolder.LargestFile }
                ? JsonSerializer.Deserialize<Notification?[]>(File.ReadAllBytes(file.FullName), Format)
                : null;
            return [.. (stored ?? []).OfType<Notification>().Where(notification => notification.FireTime > App.Now)];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notification schedule starts anew. {error.Message}");
            return [];
        }
    }

    private void Save() => App.Data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(scheduled, Format));

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.UnscaledSeconds(SecondsBetweenLooks);
            if (scheduled.Find(static notification => notification.FireTime <= App.Now) is { } due)
            {
                scheduled.Remove(due);
                Save();
                toasts.Add(new NotificationToast(due));
            }
        }
    }
}
