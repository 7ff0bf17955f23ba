namespace Reefrise.Engine;

/// <summary>The calendar ends with the year 9999, and a clock may be set to its last day.</summary>
public static class CalendarEnd
{
    /// <summary>The time so long after <paramref name="date"/>, or the calendar's last moment if that comes first.</summary>
    public static DateTime Later(DateTime date, TimeSpan span) =>
        span > DateTime.MaxValue - date ? DateTime.MaxValue : date + span;
}
