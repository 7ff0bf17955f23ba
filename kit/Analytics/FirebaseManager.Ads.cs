/*
 * Turns the reports of the advertising controllers into analytics events or log lines. The static
 * methods take payments and test isInitialized themselves; the instance methods go through
 * SendNormalEvent, which makes the same test. Controllers reach the instance methods through Live
 * with a null check, so a report is skipped when there is no instance.
 */
namespace Reefrise.Kit;

// What the advertising controllers report.
public sealed partial class FirebaseManager
{
    private const int LongestError = 39;

    /// <summary>Reports what the mediation paid for an impression.</summary>
    public static void OnAdRevenuePaidEvent(AdInfo info)
    {
        if (isInitialized)
        {
            SendNormalAdsImpression(info);
        }
    }

    /// <summary>Only logs what an app-open advertisement paid: the impression event is the mediation's.</summary>
    public static void OnAOAPaidEvent(AdValue value) => LogRevenue("AOA", value);

    /// <summary>Only logs what a native advertisement paid.</summary>
    public static void SendImpressionSuccessEvent(AdValue value) => LogRevenue("NativeAd", value);

    public void OnAdsInterLoadedFail(string errorMsg) => SendLoadFailure("ads_inter_loaded_fail", errorMsg);

    public void OnAdsInterShow() => SendNormalEvent("ad_inter_show", Placement(""));

    public void OnAdsInterFail(string errorMsg) => SendNormalEvent("ad_inter_fail", Error(errorMsg));

    public void OnAdsRewardLoadedFail(string errorMsg) => SendLoadFailure("ads_reward_loaded_fail", errorMsg);

    public void OnAdsRewardShow(string placement) => SendNormalEvent("ads_reward_show", Placement(placement));

    public void OnAdsRewardFail(string placement, string errorMsg) =>
        SendNormalEvent("ads_reward_fail", Placement(placement), Error(errorMsg));

    private static EventParameter Placement(string placement) => new("placement", placement);

    /// <summary>
    /// Cuts from the end: of a 50-character message the first 39 remain. The controllers put the
    /// internet status first, so the cut falls on the network's description.
    /// </summary>
    private static EventParameter Error(string message) => new("errormsg", LimitLength(message, LongestError));

    private static void SendNormalAdsImpression(AdInfo info)
    {
        Log.Info($"{info.Format} revenue: {info.Revenue}");
        // Goes to the service directly, because a static method has no instance to send through.
        // The caller has already tested isInitialized.
        ServiceSet.Current.Analytics.Record(
            "ad_impression",
            new("ad_platform", "AppLovin"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.UnitId),
            new("ad_format", info.Format),
            new("value", info.Revenue),
            new("country_code", ServiceSet.Current.Mediation.CountryCode),
            new("currency", "USD"));
    }

    private static void LogRevenue(string format, AdValue value)
    {
        if (isInitialized)
        {
            // The amount is in millionths of the currency unit, so 1500000 stands for 1.5.
            Log.Info($"{format} revenue: {value.Millionths} millionths of {value.CurrencyCode}");
        }
    }

    /// <summary>
    /// Connectivity is read when the failure is reported and goes into the event's name: offline,
    /// ads_inter_loaded_fail becomes ads_inter_loaded_fail_no_internet.
    /// </summary>
    private void SendLoadFailure(string eventKey, string message) =>
        SendNormalEvent(IsInternetAvailable() ? eventKey : $"{eventKey}_no_internet", Error(message));
}
