/*
 * Starts an ad network and holds at most one loaded app-open advertisement in _openAppAd, the
 * state that loading, showing and IsOAAvailable share. Init leads to OnInitialized and from there
 * to the first load. ShowOAA presents what that load stored, and once the advertisement closes or
 * fails to present, Replace empties the field and loads a successor. Native advertisements go
 * straight to the caller's handlers and are not kept here.
 */
namespace Reefrise.Kit;

/// <summary>Drives the second network: keeps one app-open advertisement loaded, and loads native ones on request.</summary>
public sealed class QZ_AdmobController(AdmobConfigData configData, CancellationTokenSource cancellation) : AdController
{
    private readonly AdmobConfigData _configData = configData;
    private readonly CancellationTokenSource _disposeCancelSource = cancellation;
    private readonly IAdNetwork network = ServiceSet.Current.AdNetwork;
    private IAppOpenAd? _openAppAd;

    public bool IsOAAvailable => _openAppAd is not null;

    public static AdRequest CreateAdRequest() => new(Keywords: []);

    public override void Init()
    {
        // The mailbox is fetched before the network starts, and the callback only posts
        // OnInitialized to it, so IsInit and the first load do not run inside the network's own
        // callback.
        var post = App.Mailbox;
        var options = new AdNetworkOptions(
            PausesGameInBackground: true, [AdNetworkOptions.EmulatorDevice], IsChildDirected: null);
        network.Initialize(options, () =>
        {
            Log.Info("Initialization complete.");
            post(OnInitialized);
        });
    }

    /// <summary>A load that fails is not tried again.</summary>
    public void LoadOpenAppAd()
    {
        Log.Info("Load AOA Ads");
        network.LoadAppOpen(
            _configData.openAppAdID, CreateAdRequest(), OnAppOpenLoaded,
            why => Log.Info($"Failed to load the ad. (reason: {why})"));
    }

    public void ShowOAA()
    {
        if (_openAppAd is not { } ad)
        {
            return;
        }

        // The handlers go on before Show, so that nothing raised while showing is missed. Closed
        // and FailedToPresent both lead to Replace, without which the used advertisement would
        // stay in the field and still count as available.
        ad.Closed += () => Replace("Closed app open ad");
        ad.FailedToPresent += why => Replace($"Failed to present the ad (reason: {why})");
        ad.Opened += OnAppOpenOpened;
        ad.ImpressionRecorded += () => Log.Info("Recorded ad impression");
        ad.Paid += OnAppOpenPaid;
        ad.Show();
    }

    public void RequestNativeAd(Action<INativeAd> loadHandler, Action<string> loadFail)
    {
        network.LoadNative(_configData.nativeAds, CreateAdRequest(), loadHandler, loadFail);
        Log.Info("Reqest Native Ads");
    }

    // The other formats come from the mediation: this controller never holds one.
    public override bool IsInterAdsReady() => false;

    public override bool IsRewardAdsReady() => false;

    public override void ShowInterstitial(string placement) { }

    /// <summary>
    /// Runs the failure action at once, if there is one, so a caller is not left waiting for an
    /// advertisement that cannot come.
    /// </summary>
    public override void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement) =>
        failCallback?.Invoke();

    public override void ShowBanner() { }

    public override void HideBanner() { }

    private static void OnAppOpenOpened()
    {
        Log.Info("Displayed app open ad");
        AppsflyerManager.OnAppOpenAdsDisplayed();
    }

    private static void OnAppOpenPaid(AdValue value)
    {
        Log.Info($"Received paid event. (currency: {value.CurrencyCode}, value: {value.Millionths}");
        FirebaseManager.OnAOAPaidEvent(value);
    }

    private void OnInitialized()
    {
        // QZ_AdManager gives the same source to both controllers. If it is cancelled before the
        // mailbox delivers this call, IsInit stays false and nothing is loaded.
        if (!_disposeCancelSource.IsCancellationRequested)
        {
            IsInit = true;
            LoadOpenAppAd();
            Log.Info("The app-open network is initialised.");
        }
    }

    private void OnAppOpenLoaded(IAppOpenAd ad)
    {
        Log.Info("AppOpenAd loaded. Please background the app and return.");
        _openAppAd = ad;
    }

    private void Replace(string why)
    {
        Log.Info(why);
        // Cleared before the load, so IsOAAvailable is false until OnAppOpenLoaded stores the
        // successor.
        _openAppAd = null;
        LoadOpenAppAd();
    }
}
