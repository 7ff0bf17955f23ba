namespace Reefrise.Services;

/// <summary>Serves interstitials, rewarded advertisements, the banner and the medium rectangle, all on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>The player's country, as far as the service knows it.</summary>
    string CountryCode { get; }

    void Initialize(string key, Action done);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);

    /// <summary>
    /// 320 by 50 density-independent pixels, at a point of the screen's edge such as <see cref="Anchor.Bottom"/>.
    /// </summary>
    IAdView CreateBanner(string unitId, Vector2 place);

    /// <summary>300 by 250 density-independent pixels.</summary>
    IAdView CreateRectangle(string unitId, Vector2 place);

    /// <summary>Tells a developer what the service has to serve.</summary>
    void OpenDebugger();
}
