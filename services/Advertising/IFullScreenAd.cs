namespace Reefrise.Services;

/// <summary>An interstitial or rewarded unit. It holds one advertisement at a time, which a showing uses up.</summary>
public interface IFullScreenAd
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Displayed;

    event Action<AdError, AdInfo>? DisplayFailed;

    event Action<AdInfo>? Paid;

    /// <summary>The player has watched for long enough. Only rewarded units raise it.</summary>
    event Action? Rewarded;

    event Action? Hidden;

    bool IsReady { get; }

    void Load();

    void Show();
}
