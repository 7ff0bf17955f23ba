/*
 * Shows a rewarded advertisement and settles with the caller only once it has closed.
 * ShowRewardedAd stores the two actions, OnRewardReceived notes that the reward was earned, and
 * OnRewardedHidden picks the action by that note, clears both and loads the next advertisement. A
 * failed load goes through Retry with a count of its own. Listeners of onRewardAdLoadedStateChange
 * are told when a request finds nothing ready, when a load fails and when the next load is
 * requested.
 */
namespace Reefrise.Kit;

// The rewarded advertisement. Which action runs is decided when it is hidden.
public sealed partial class QZ_MaxController
{
    private IFullScreenAd? rewarded;
    private int _retryAttemptReward;
    /// <summary>
    /// Belongs to the current showing. It has to be true by the time Hidden arrives for the success
    /// action to be chosen.
    /// </summary>
    private bool _isFinishedWatchingAds;

    public override bool IsRewardAdsReady() => rewarded is { IsReady: true };

    public void LoadRewardedAd() => rewarded?.Load();

    public override void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement)
    {
        AppsflyerManager.OnRewardAdEligible();
        // Kept for the events and logs that come after this call. It is set even when nothing is
        // ready, so a later load failure is logged under the placement last asked for.
        _currentAdRewardPlacement = adPlacement;
        if (rewarded is { IsReady: true })
        {
            rewarded.Show();
            // Forgets the previous showing, whose earned reward would otherwise pay for this one
            // even if the player closes it early.
            _isFinishedWatchingAds = false;
            (_rewardedSuccessCallback, _rewardFailedCallback) = (successCallback, failCallback);
        }
        else
        {
            Log.Info("Show Reward Ads Failed : ads no ready");
            // Neither action is stored or run on this path; only the state event goes out.
            onRewardAdLoadedStateChange.Raise(IsRewardAdsReady());
        }
    }

    private static void OnRewardedPaid(AdInfo info)
    {
        Log.Info("Rewarded ad revenue paid");
        FirebaseManager.OnAdRevenuePaidEvent(info);
    }

    private void SetUpRewarded()
    {
        rewarded = mediation.CreateRewarded(_configData.rewardAdUnitId);
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.Displayed += OnRewardedDisplayed;
        rewarded.Paid += OnRewardedPaid;
        rewarded.Hidden += OnRewardedHidden;
        rewarded.DisplayFailed += OnRewardedDisplayFailed;
        rewarded.Rewarded += OnRewardReceived;
        LoadRewardedAd();
    }

    private void OnRewardedLoaded(AdInfo info)
    {
        _retryAttemptReward = 0;
        AppsflyerManager.OnRewardAdCalled();
    }

    private void OnRewardedLoadFailed(AdError error)
    {
        FirebaseManager.Live?.OnAdsRewardLoadedFail($"{InternetStatus} {error.Description}");
        LogRewardedFailure(error);
        // Counted before the retry, so the waits begin at 2 seconds and reach 64 at the sixth
        // failure in a row; a successful load starts them over.
        _retryAttemptReward++;
        ReloadRewardAfterFail();
        onRewardAdLoadedStateChange.Raise(false);
    }

    private void ReloadRewardAfterFail() => Retry(LoadRewardedAd, _retryAttemptReward);

    private void OnRewardedDisplayed()
    {
        AppsflyerManager.OnRewardAdDisplayed();
        FirebaseManager.Live?.OnAdsRewardShow(_currentAdRewardPlacement);
        IsShowingNormalAd = true;
    }

    private void OnRewardReceived()
    {
        _isFinishedWatchingAds = true;
        AppsflyerManager.OnRewardAdCompleted();
        Log.Info("The advertisement's reward arrived.");
    }

    private void OnRewardedHidden()
    {
        ClearShowingFlagLater();

        // Let go of the actions, which would otherwise hold the screen that asked, and all its scene, until the next one.
        var action = _isFinishedWatchingAds ? _rewardedSuccessCallback : _rewardFailedCallback;
        (_rewardedSuccessCallback, _rewardFailedCallback) = (null, null);
        // An exception from the action still reaches whoever raised Hidden, but only after the
        // next load has been requested.
        try
        {
            action?.Invoke();
        }
        finally
        {
            // A fault in one screen's action must not leave the rest of the run without rewards.
            LoadNextRewarded();
        }
    }

    private void OnRewardedDisplayFailed(AdError error, AdInfo info)
    {
        // Only OnRewardedHidden runs an action; here both are dropped unrun.
        ClearShowingFlagLater();
        (_rewardedSuccessCallback, _rewardFailedCallback) = (null, null);
        // The first text becomes the placement parameter and goes out whole, while the second is
        // cut to LongestError characters.
        FirebaseManager.Live?.OnAdsRewardFail(
            $"{InternetStatus} {info.NetworkName} {_currentAdRewardPlacement}",
            $"{InternetStatus} {error.NetworkMessage} {error.NetworkCode}");
        LogRewardedFailure(error);
        Log.Info($"{error.CodeName} {error.Description}");
        LoadNextRewarded();
    }

    private void LoadNextRewarded()
    {
        LoadRewardedAd();
        // Reports the readiness found straight after the request, without waiting for the load to
        // finish.
        onRewardAdLoadedStateChange.Raise(IsRewardAdsReady());
    }

    private void LogRewardedFailure(AdError error) =>
        Log.Info($"LogEventAdsRewardFail : {_currentAdRewardPlacement}---{error.Description} {error.Waterfall}");
}
