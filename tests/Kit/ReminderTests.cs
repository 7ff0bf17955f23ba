/*
 * Checks how the daily reminder is scheduled, stored, shown and held back. The host's clock is set
 * through TestOptions.Now, so the due time can be worked out exactly. Several tests read the
 * result through a new LocalNotifications, which sees only what was stored, and the others through
 * the service in use.
 */
using Morvane;
using Reefrise.Services;

namespace Reefrise.Tests.Kit;

public class ReminderTests
{
    /// <summary>
    /// Follows ServiceSet.Current, so a host must have installed its services before this is read.
    /// </summary>
    private static LocalNotifications Service => (LocalNotifications)ServiceSet.Current.Notifications;

    /// <summary>
    /// At 10:29 the reminder is due the same day. At 10:30 sharp that moment counts as gone, and it
    /// moves to the 11th.
    /// </summary>
    [Theory]
    [InlineData(29, 10)]
    [InlineData(30, 11)]
    public void Each_start_leaves_one_reminder_for_the_next_half_past_ten(int minute, int day)
    {
        using var host = new KitHost(new TestOptions { Now = new DateTimeOffset(2026, 3, 10, 10, minute, 0, TimeSpan.Zero) });

        NotificationHandler.NotificationInitialize();
        NotificationHandler.NotificationInitialize();

        // A new provider reads what the data folder holds.
        var reminder = Assert.Single(new LocalNotifications().Scheduled);
        Assert.Equal((new DateTime(2026, 3, day, 10, 30, 0), "We miss you!"), (reminder.FireTime, reminder.Title));
    }

    [Fact]
    public void A_reminder_that_comes_due_shows_once_and_goes()
    {
        using var host = KitHost.Ready(new TestOptions { Now = new DateTimeOffset(2026, 3, 10, 10, 29, 50, TimeSpan.Zero) });

        // Ten seconds remain at the start, and Ready has already used up a few frames of them,
        // hence a lower bound just under ten.
        Assert.InRange(host.RunUntil(() => host.Shows("We miss you!")), 9.8f, 11);
        host.RunFor(seconds: 7);

        Assert.False(host.Shows("We miss you!"));
        Assert.Empty(new LocalNotifications().Scheduled);
    }

    [Theory]
    [InlineData("not json", true)]
    [InlineData(
        """[null, { "title": "Old", "text": "", "smallIcon": "", "largeIcon": "", "fireTime": "2020-01-01" }]""", false)]
    public void Switched_off_nothing_is_scheduled_and_nothing_stale_or_damaged_comes_back(string stored, bool isDamaged)
    {
        using var host = KitHost.Ready(new TestOptions()
            .WithPreferences(preferences => preferences.SetString("notifications", "FALSE"))
            .WithFile(LocalNotifications.FileName, System.Text.Encoding.UTF8.GetBytes(stored)));

        Assert.Empty(Service.Scheduled);
        // Unreadable text must survive unchanged in the first damaged copy. The list with a null
        // and a past date is readable, so its entries go without a copy.
        var keptAside = App.Data.PathOf(LocalNotifications.FileName + DataFolder.Damaged + 1);
        Assert.Equal(isDamaged ? stored : null, File.Exists(keptAside) ? File.ReadAllText(keptAside) : null);
    }

    [Fact]
    public void A_start_from_the_reminder_schedules_nothing_until_that_has_been_handled()
    {
        using var host = new KitHost();
        // Set before the first frame, which is why the host is not made by Ready.
        Service.Launch = new NotificationLaunch(7, "notify_daily_reminder", new Notification("", "", "", "", App.Now));

        host.RunUntil(() => host.TimesLogged("notification_intent_data.Id: ") > 0);
        Assert.Empty(Service.Scheduled);

        NotificationHandler.NotificationInitialize();
        Assert.Single(Service.Scheduled);
    }
}
