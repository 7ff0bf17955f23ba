namespace Reefrise.Core;

/// <summary>Keeps the clock from which offline earnings count, and serves date stamps to the game's other timers.</summary>
public sealed class OfflineEarnController : Singleton<OfflineEarnController>
{
    public const string _lastOffline = "LastOffline";

    /// <summary>The offline earnings have been offered in this run.</summary>
    public bool isShowed { get; set; }

    public DateTime LastOffline
    {
        get => GetDate(_lastOffline);
        set => SetDate(_lastOffline, value);
    }

    public void SetDate(string key, DateTime date) => DateStamps.Write(key, date);

    /// <inheritdoc cref="DateStamps.Read"/>
    public DateTime GetDate(string key) => DateStamps.Read(key);

    public string GetDateString(string key) => GetDateString(key, App.Now);

    public string GetDateString(string key, DateTime defaultValue) => DateStamps.ReadText(key, defaultValue);

    protected override void OnStart() => isShowed = false;

    protected override void OnQuit()
    {
        LastOffline = App.Now;
        Log.Info($"Offline time {LastOffline}");
    }
}
