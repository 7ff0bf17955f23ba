namespace Reefrise.Services;

/// <summary>A loaded advertisement for the moment the game comes to the front. It can be shown once.</summary>
public interface IAppOpenAd
{
    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action<AdValue>? Paid;

    event Action? Closed;

    /// <summary>Passes the reason.</summary>
    event Action<string>? FailedToPresent;

    void Show();
}
