namespace Reefrise.Kit;

/// <summary>
/// Drives the mediation: keeps an interstitial and a rewarded advertisement loaded, and owns banner and rectangle.
/// </summary>
public sealed partial class QZ_MaxController(MaxConfigData configData, CancellationTokenSource disposeSource, bool isDebug)
    : AdController
{
    /// <summary>How long after its end an advertisement still counts as showing.</summary>
    private const float AfterglowSeconds = 3;

    private const int MostDoublings = 6;

    private readonly MaxConfigData _configData = configData;
    private readonly CancellationTokenSource _disposeCancelationSource = disposeSource;
    private readonly bool _isDebug = isDebug;
    private readonly IAdMediation mediation = ServiceSet.Current.Mediation;

    // Both are null until the mediation has started; what is asked of them before that is dropped.
    private IAdView? banner;
    private IAdView? mrec;

    private static string InternetStatus => GameUtils.GetRuntimeInternetStatus();

    public override void Init() => mediation.Initialize(_configData.sdkKey, OnInitialized);

    public override void ShowBanner() => banner?.Show();

    public override void HideBanner() => banner?.Hide();

    public void ShowMrec() => mrec?.Show();

    public void HideMrec() => mrec?.Hide();

    public void SetMrecPosition(float dpiX, float dpiY) => mrec?.MoveTo(dpiX, dpiY);

    private void OnInitialized()
    {
        SetUpInterstitial();
        SetUpRewarded();
        SetUpBanner();
        mrec = mediation.CreateRectangle(_configData.mrecAdUnitId, Anchor.BottomLeft);
        mrec.Paid += FirebaseManager.OnAdRevenuePaidEvent;
        IsInit = true;
        onMediationInitComplete.Raise();
        if (_isDebug)
        {
            mediation.OpenDebugger();
        }
    }

    private void SetUpBanner()
    {
        banner = mediation.CreateBanner(_configData.bannerAdUnitId, Anchor.Bottom);
        banner.Background = Color.White;
        banner.Loaded += () => Log.Info("Bannerer IS loaded");
        banner.LoadFailed += () => Log.Info("Bannerer IS loaded Faild");
        banner.Paid += FirebaseManager.OnAdRevenuePaidEvent;
    }

    private void ClearShowingFlagLater() =>
        TimedTask.StartAction(() => IsShowingNormalAd = false, AfterglowSeconds, _disposeCancelationSource.Token);

    /// <summary>Waits 2, 4, 8, 16, 32 and from then on 64 seconds.</summary>
    private void Retry(Action load, int failures) =>
        TimedTask.StartAction(load, 1 << Math.Min(MostDoublings, failures), _disposeCancelationSource.Token).Unscaled();
}
