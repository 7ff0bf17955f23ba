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

    /// <summary>
    /// What fell due while the game was closed is dropped: the player is back already. A damaged schedule is kept aside, for
    /// the new one would take its place.
    /// </summary>
    private static List<Notification> ReadSchedule()
    {
        try
        {
            var stored = App.Data.Has(FileName) ? Parse(App.Data.Read(FileName)) : [];
            return [.. stored.OfType<Notification>().Where(notification => notification.FireTime > App.Now)];
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The notification schedule starts anew. {damage.Message}");
            KeepAside();
            return [];
        }
        catch (DataFileException error)
        {
            Log.Warning($"The notification schedule starts anew. {error.Message}");
            return [];
        }
    }

    private static Notification?[] Parse(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize<Notification?[]>(content, Format) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static void KeepAside()
    {
        try
        {
            App.Data.KeepAside(FileName);
        }
        catch (DataFileException error)
        {
            Log.Warning(error.Message);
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
