/*
 * NotificationInitialize takes the texts from the settings, clears the shown notifications, and
 * stops early for a launch not yet handled or a switched-off preference. Otherwise
 * Setup_Notifications registers the channel and then schedules the reminder on it. The texts and
 * the handled ids are static, so they carry over from one call to the next until Reset.
 */
namespace Morvane;

/// <summary>Arms the one reminder to come back, anew at each start.</summary>
public static class NotificationHandler
{
    /// <summary>The preference whose text "false" turns the reminder off.</summary>
    public const string PreferenceKey = "notifications";

    private const string _Channel_Id = "notify_daily_reminder";
    private const string _Icon_Small = "notify_icon_small";
    private const string _Icon_Large = "notify_icon_large";
    private const string _Channel_Title = "Daily Reminders";
    private const string _Channel_Description = "Get daily updates to see anything you missed.";
    private const string BuiltInTitle = "We Miss You!";
    private const string BuiltInText = "Come Back! Come Back! Come Back!";

    private static readonly TimeSpan TimeOfDay = new(10, 30, 0);
    private static readonly HashSet<int> Handled_Ids = [];

    private static string m_Title = BuiltInTitle;
    private static string m_Desc = BuiltInText;

    private static INotifications Service => ServiceSet.Current.Notifications;

    public static void NotificationInitialize()
    {
        Log.Info("NotificationManager: Start");
        // Null settings leave the texts as they are, which are the built-in ones unless an earlier
        // call replaced them.
        if (GameUtils.LoadSDKSettings() is { } settings)
        {
            (m_Title, m_Desc) = (settings.notificationTitle, settings.notificationDesc);
        }

        Service.CancelShown();
        if (Service.Launch is { } launch)
        {
            Log.Info($"notification_intent_data.Id: {launch.Id}");
            Log.Info($"notification_intent_data.Channel: {launch.Channel}");
            Log.Info($"notification_intent_data.Notification: {launch.Notification}");
            // Add is true only the first time an id is seen. That call ends here without touching
            // the schedule; a later call with the same launch goes on to arm the reminder.
            if (Handled_Ids.Add(launch.Id))
            {
                return;
            }
        }

        Log.Info("notification_intent_data is null or already handled");
        // Letter case is ignored, and any text other than "false" leaves the reminder on.
        if (App.Preferences.GetString(PreferenceKey).Equals("false", StringComparison.OrdinalIgnoreCase))
        {
            Log.Info("Notifications Disabled");
            return;
        }

        Setup_Notifications();
    }

    public static void Setup_Notifications()
    {
        Log.Info("NotificationsManager: Setup_Notifications");
        Initialize();
        Schedule_Daily_Reminder();
    }

    public static void Initialize()
    {
        Log.Info("NotificationManager: Initialize");
        Service.RegisterChannel(new(_Channel_Id, _Channel_Title, _Channel_Description, NotificationChannel.DefaultImportance));
    }

    public static void Schedule_Daily_Reminder()
    {
        Log.Info("NotificationManager: Schedule_Daily_Reminder");
        // Clearing the schedule first keeps repeated calls from piling up reminders.
        Service.CancelScheduled();
        var now = App.Now;
        // On the calendar's last day, from 10:30 on, AddDays(1) below would overflow and throw.
        if (now.TimeOfDay >= TimeOfDay && now.Date == DateTime.MaxValue.Date)
        {
            Log.Info("Delivery Time: none, since the calendar has no day after this");
            return;
        }

        // At 09:00 the reminder is set for 10:30 today; at 10:30 exactly, or at 18:00, it is set
        // for 10:30 tomorrow.
        var delivery = now.Date.AddDays(now.TimeOfDay < TimeOfDay ? 0 : 1) + TimeOfDay;
        Log.Info($"Delivery Time: {delivery}");
        Service.Schedule(new Notification(m_Title, m_Desc, _Icon_Small, _Icon_Large, delivery), _Channel_Id);
    }

    /// <summary>
    /// Forgets the handled ids too, so a launch seen before counts as new again.
    /// </summary>
    internal static void Reset()
    {
        (m_Title, m_Desc) = (BuiltInTitle, BuiltInText);
        Handled_Ids.Clear();
    }
}
