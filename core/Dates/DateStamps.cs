using System.Globalization;

namespace Reefrise.Core;

/// <summary>Local times kept in the preferences, to the second, in one form whatever the player's region.</summary>
public static class DateStamps
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    public static void Write(string key, DateTime date) => App.Preferences.SetString(key, ToText(date));

    /// <summary>A new key starts at the present time, and a text that is no date reads as the earliest there is.</summary>
    public static DateTime Read(string key) => Parse(ReadText(key, App.Now));

    /// <summary>The stored text; a new key first gets <paramref name="first"/>.</summary>
    public static string ReadText(string key, DateTime first)
    {
        if (!App.Preferences.HasKey(key))
        {
            Write(key, first);
        }

        return App.Preferences.GetString(key);
    }

    /// <summary>
    /// The minutes since then by the clock's face: none if that is a later day, of this year or a later one, and negative if
    /// it is later today.
    /// </summary>
    /// <param name="longAgo">What an earlier year, or a day before yesterday, counts as.</param>
    public static int MinutesSince(DateTime last, int longAgo)
    {
        var now = App.Now;
        var days = now.DayOfYear - last.DayOfYear;

        // A later year is in the future whatever its day, and must not count as a long absence for an earlier day.
        return last.Year > now.Year ? 0
            : now.Year > last.Year || days > 1 ? longAgo
            : days < 0 ? 0
            : (int)new TimeSpan(days, now.Hour - last.Hour, now.Minute - last.Minute, seconds: 0).TotalMinutes;
    }

    public static string ToText(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;
}
