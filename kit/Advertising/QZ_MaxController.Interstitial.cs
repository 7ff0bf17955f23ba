/*
 * Creates one interstitial object when the mediation has started and uses it again for each load.
 * A successful load resets the failure count, a failed one goes through Retry, and the end of a
 * showing starts the next load. The events also keep IsShowingNormalAd, which the rewarded
 * advertisement shares and QZ_AdManager reads before it lets another full-screen advertisement
 * through.
 */
namespace Reefrise.Kit;

// The interstitial: loading, ready, on screen, and loading again.
public sealed partial class QZ_MaxController
{
    private IFullScreenAd? interstitial;
    private int _retryAttemptInter;

    public override bool IsInterAdsReady() => interstitial is { IsReady: true };

    /// <summary>
    /// Does nothing until SetUpInterstitial has created the object.
    /// </summary>
    public void LoadInterstitial() => interstitial?.Load();

    public override void ShowInterstitial(string placement)
    {
        // Sent before the readiness test, so it counts the requests that reach this controller,
        // not the showings.
        AppsflyerManager.OnInterAdEligible();
        if (interstitial is { IsReady: true })
        {
            interstitial.Show();
            Log.Info("---------SHOW INTER ADS ------------");
        }
    }

    private static void OnInterstitialPaid(AdInfo info)
    {
        Log.Info("Interstitial revenue paid");
        FirebaseManager.OnAdRevenuePaidEvent(info);
    }

    private void SetUpInterstitial()
    {
        interstitial = mediation.CreateInterstitial(_configData.interAdUnitId);
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.Displayed += OnInterstitialDisplayed;
        interstitial.Hidden += OnInterstitialHidden;
        interstitial.DisplayFailed += OnInterstitialDisplayFailed;
        interstitial.Paid += OnInterstitialPaid;
        LoadInterstitial();
    }

    private void OnInterstitialLoaded(AdInfo info)
    {
        _retryAttemptInter = 0;
        Log.Info($"INTER ADS IS ALREADY: {IsInterAdsReady()} {info.Waterfall}");
        // Sent when a load has succeeded, not when one is requested.
        AppsflyerManager.OnInterAdCalled();
    }

    private void OnInterstitialLoadFailed(AdError error)
    {
        Log.Info($"LogEventAdsInterFail : {error.Description} {error.Waterfall}");
        // Raised before the retry reads it: the first failure gives 1 << 1 = 2 seconds, the third
        // 1 << 3 = 8, and the sixth and later ones 64.
        _retryAttemptInter++;
        FirebaseManager.Live?.OnAdsInterLoadedFail($"{InternetStatus} {error.Description}");
        ReloadInterAfterFail();
    }

    private void ReloadInterAfterFail() => Retry(LoadInterstitial, _retryAttemptInter);

    private void OnInterstitialDisplayed()
    {
        IsShowingNormalAd = true;
        AppsflyerManager.OnInterAdDisplayed();
        FirebaseManager.Live?.OnAdsInterShow();
        Log.Info("The interstitial opened.");
    }

    private void OnInterstitialHidden()
    {
        // The flag stays up for the 3 seconds of AfterglowSeconds, while the next load starts at
        // once.
        ClearShowingFlagLater();
        LoadInterstitial();
    }

    private void OnInterstitialDisplayFailed(AdError error, AdInfo info)
    {
        // Also right if Displayed never came, since the flag is then merely set to false again.
        ClearShowingFlagLater();
        Log.Info($"LogEventAdsInterFail : {info.NetworkName}{error.NetworkMessage} {error.NetworkCode} {info.Waterfall}");
        Log.Info($"LogEventAdsInterFail WaterFall : {error.Waterfall} {error.NetworkResponses}");
        LoadInterstitial();
        FirebaseManager.Live?.OnAdsInterFail($"{InternetStatus} {info.NetworkName} {error.NetworkMessage}");
    }
}
