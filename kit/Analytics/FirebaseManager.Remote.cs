/*
 * Keeps the remote settings in one dictionary that the getters read. Initialize fills it with
 * defaults before analytics can become ready, and the service receives the same defaults before
 * the first fetch. Only a successful fetch is activated and then copied over them by
 * ApplyRemoteSettings; other outcomes are logged and leave the dictionary as it was.
 */
namespace Reefrise.Kit;

// The remote settings: the game's own defaults, until a fetch has succeeded.
public sealed partial class FirebaseManager
{
    private const string InterCapping = "inter_ads_capping";
    private const string AfkInter = "afk_inter";
    private const string AfkInterTimer = "afk_inter_timer";
    private const string TermsLink = "link_term_service";
    private const string PolicyLink = "link_policy";

    /// <summary>
    /// Each key must keep its type, float for the two numbers and string for the rest, because the
    /// getters unbox with an exact cast: a boxed double would make GetInterCappingTime throw.
    /// </summary>
    private readonly Dictionary<string, object> remoteDiction = [];

    /// <summary>Seconds between interstitials, unless the server says otherwise.</summary>
    public float _interCappingDefault { get; init; } = 15;

    public bool isRemoteDataReady { get; private set; }

    public bool IsRemoteReady() => isRemoteDataReady;

    /// <summary>
    /// Throws if the defaults are not in yet. QZ_AdManager asks only once isInitialized is true,
    /// which comes after AddRemoteDefaults.
    /// </summary>
    public float GetInterCappingTime() => (float)remoteDiction[InterCapping];

    public string GetLinkTermService() => (string)remoteDiction[TermsLink];

    public string GetLinkPolicy() => (string)remoteDiction[PolicyLink];

    private void AddRemoteDefaults()
    {
        remoteDiction[InterCapping] = _interCappingDefault;
        remoteDiction[AfkInter] = "on";
        // The suffix matters, since a plain 12 would be boxed as an int.
        remoteDiction[AfkInterTimer] = 12f;
        remoteDiction[TermsLink] = ServiceSettings.TermsPage;
        remoteDiction[PolicyLink] = ServiceSettings.PrivacyPage;
    }

    private void FetchRemoteSettings()
    {
        Log.Info("Fetching data...");
        services.RemoteSettings.Fetch(OnFetched);
    }

    private void OnFetched(FetchResult result)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        switch (result.Status)
        {
            // Fetched values are applied only after activation, in its callback.
            case FetchStatus.Success: services.RemoteSettings.Activate(ApplyRemoteSettings); break;
            case FetchStatus.Pending: Log.Info("Latest Fetch call still pending."); break;
            case FetchStatus.Throttled: Log.Info($"Fetch throttled until {result.ThrottledUntil}"); break;
            case FetchStatus.Error: Log.Info("Error"); break;
        }
    }

    private void ApplyRemoteSettings()
    {
        foreach (var key in new[] { AfkInter, TermsLink, PolicyLink })
        {
            // A text that does not pass this test leaves the earlier entry in place.
            if (services.RemoteSettings.GetText(key) is not "" and var text)
            {
                remoteDiction[key] = text;
            }
        }

        // The numbers are written without a test and narrowed to float before boxing. An
        // interstitial capping of 0 would replace the default of 15 and hold nothing back.
        remoteDiction[AfkInterTimer] = (float)services.RemoteSettings.GetNumber(AfkInterTimer);
        remoteDiction[InterCapping] = (float)services.RemoteSettings.GetNumber(InterCapping);
        Log.Info($"Success: inter capping{remoteDiction[InterCapping]}");
        Log.Info($"Success afk_inter: {remoteDiction[AfkInter]}");
        Log.Info($"Success afk_inter_timer: {remoteDiction[AfkInterTimer]}");
        // Set last, so that whoever sees it true finds the fetched values already in the
        // dictionary.
        isRemoteDataReady = true;
    }
}
