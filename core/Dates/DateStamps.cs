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

    public static string ToText(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);

    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;
}
