namespace Reefrise.Rewards;

/// <summary>The preferences in which the login cycle keeps its dates and its claimed days.</summary>
public sealed class DailyRewardController
{
    public const string c_firstDayDate = "FirstDayDate";
    public const string c_lastClaimDay = "LastClaimDay";
    public const string c_nextClaimDay = "NextClaimDay";
    public const string c_dayClaim = "DayClaim";

    /// <summary>When the present cycle began. The first card belongs to this date.</summary>
    public DateTime FirstDayDate
    {
        get => GetDate(c_firstDayDate);
        set => SetDate(c_firstDayDate, value);
    }

    public DateTime LastClaimDay
    {
        get => GetDate(c_lastClaimDay);
        set => SetDate(c_lastClaimDay, value);
    }

    public DateTime NextClaimDay
    {
        get => GetDate(c_nextClaimDay);
        set => SetDate(c_nextClaimDay, value);
    }

    /// <inheritdoc cref="DateStamps.Read"/>
    public DateTime GetDate(string key) => DateStamps.Parse(GetDateString(key));

    public string GetDateString(string key) => GetDateString(key, App.Now);

    public string GetDateString(string key, DateTime defaultValue) => DateStamps.ReadText(key, defaultValue);

    public void SetDate(string key, DateTime date) => DateStamps.Write(key, date);

    /// <summary>1 if the card with this index, from 0, has been claimed in the present cycle.</summary>
    public int GetDayClaimStatus(int day) => App.Preferences.GetInt($"{c_dayClaim}{day}");

    public void SetDayClaimed(int day, int value) => App.Preferences.SetInt($"{c_dayClaim}{day}", value);
}
