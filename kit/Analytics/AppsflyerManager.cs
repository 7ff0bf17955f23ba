/*
 * Passes steps of the advertising funnel, as bare event names, to the attribution service that is
 * current at the time of the call. Unlike FirebaseManager it has no readiness test of its own.
 */
namespace Reefrise.Kit;

/// <summary>The attribution events of the advertising funnel: loaded, let through, displayed, completed.</summary>
public static class AppsflyerManager
{
    /// <summary>
    /// The controller calls this from its Loaded handler, so it counts successful loads.
    /// </summary>
    public static void OnInterAdCalled() => FireCustomEvent("af_inters_api_called");

    public static void OnInterAdEligible() => FireCustomEvent("af_inters_ad_eligible");

    public static void OnInterAdDisplayed() => FireCustomEvent("af_inters_displayed");

    public static void OnRewardAdCalled() => FireCustomEvent("af_rewarded_api_called");

    /// <summary>
    /// Comes before the controller's readiness test, so it can outnumber the displayed events.
    /// </summary>
    public static void OnRewardAdEligible() => FireCustomEvent("af_rewarded_ad_eligible");

    public static void OnRewardAdDisplayed() => FireCustomEvent("af_rewarded_displayed");

    public static void OnRewardAdCompleted() => FireCustomEvent("af_rewarded_ad_completed");

    public static void OnAppOpenAdsDisplayed() => FireCustomEvent("af_aoa_ad_displayed");

    public static void FireCustomEvent(string e) => ServiceSet.Current.Attribution.Track(e);
}
