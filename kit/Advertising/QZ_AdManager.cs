namespace Reefrise.Kit;

/// <summary>
/// The one entry to advertising. It decides whether a full-screen advertisement may show now; a refusal is silent.
/// </summary>
public sealed class QZ_AdManager : Singleton<QZ_AdManager>
{
    /// <summary>The least seconds of play between two full-screen advertisements.</summary>
    private const float Spacing = 4;

    private const float CappingOfUnknownType = 10;

    private readonly MaxConfigData _maxConfig;
    private readonly AdmobConfigData _admobConfig;
    private readonly Mediation _mediation;
    private readonly InterCappingType _interCappingType;
    private readonly float _interCappingTime;
    private readonly FirebaseManager _firebaseManager;
    private readonly CancellationTokenSource _disposeCancelSource = new();
    private readonly QZ_MaxController _mediationController;

    // The advertising clock starts past the spacing, so that the first request need not wait.
    private double _timer = 5;
    private double _lastShowNormalAd;
    private double _lastShowInterAd;
    private bool _isShowBanner;

    public QZ_AdManager(AdSettings settings, FirebaseManager analytics)
    {
        (_maxConfig, _admobConfig, _mediation) = (settings.MaxConfig, settings.AdmobConfig, settings.Mediation);
        (_interCappingType, _interCappingTime) = (settings.InterCappingType, settings.InterCappingTime);
        (_firebaseManager, isDontDestroyOnLoad) = (analytics, true);
        _mediationController = _mediation == Mediation.MaxSdk
            ? new QZ_MaxController(_maxConfig, _disposeCancelSource, isDebug: false)
            : throw new NotSupportedException($"The game has no controller for {_mediation}.");
        AdmobController = new QZ_AdmobController(_admobConfig, _disposeCancelSource);
    }

    public bool IsInit { get; private set; }

    public QZ_AdmobController AdmobController { get; }

    /// <summary>The last full-screen advertisement is long enough ago for another.</summary>
    public bool IsSpacedOut => HasSpacingPassed && !_mediationController.IsShowingNormalAd;

    private bool HasSpacingPassed => _timer - _lastShowNormalAd >= Spacing;

    public void ShowInterstitial(string placement)
    {
        if (AdsNotCollide() && InterCappingValid() && _mediationController.IsInterAdsReady())
        {
            _lastShowNormalAd = _lastShowInterAd = _timer;
            _mediationController.ShowInterstitial(placement);
        }
    }

    /// <inheritdoc cref="AdController.ShowRewardedAd"/>
    public void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement)
    {
        if (AdsNotCollide() && _mediationController.IsRewardAdsReady())
        {
            _lastShowNormalAd = _lastShowInterAd = _timer;
            _mediationController.ShowRewardedAd(successCallback, failCallback, adPlacement);
        }
    }

    /// <summary>Shows the app-open advertisement, which no capping holds back.</summary>
    public void ShowOAA()
    {
        var isSpacedOut = AdsNotCollide();
        Log.Info($"AdsNotCollide {isSpacedOut}IsOAAvailable {IsOAAReady()}");
        if (isSpacedOut && IsOAAReady())
        {
            OnNormalAdsShow();
            AdmobController.ShowOAA();
            Log.Info("Show OAA!!!");
        }
    }

    public bool IsOAAReady() => AdmobController.IsOAAvailable;

    public void ShowBanner()
    {
        if (!_isShowBanner)
        {
            _isShowBanner = true;
            _mediationController.ShowBanner();
        }
    }

    public void HideBanner()
    {
        _isShowBanner = false;
        _mediationController.HideBanner();
    }

    /// <summary>
    /// Shows the medium rectangle with its top left corner so many density-independent pixels from the screen's.
    /// </summary>
    public void ShowMrec(float dpiX, float dpiY)
    {
        _mediationController.ShowMrec();
        _mediationController.SetMrecPosition(dpiX, dpiY);
    }

    public void HideMrec() => _mediationController.HideMrec();

    /// <summary>Starts the spacing anew, as if a full-screen advertisement had just been shown.</summary>
    public void OnNormalAdsShow() => _lastShowNormalAd = _timer;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
        {
            Init();
        }
    }

    protected override void OnUpdate() => _timer += App.Clock.Delta;

    private void Init()
    {
        _firebaseManager.Initialize();
        Listen(_mediationController.onMediationInitComplete, OnMediationInitComplete);
        _mediationController.Init();
        AdmobController.Init();
    }

    private void OnMediationInitComplete() => IsInit = true;

    private bool AdsNotCollide()
    {
        Log.Info($"{HasSpacingPassed}");
        Log.Info($"IsShowingNormalAd{_mediationController.IsShowingNormalAd}");
        return IsSpacedOut;
    }

    private bool InterCappingValid() => _timer - _lastShowInterAd >= _interCappingType switch
    {
        InterCappingType.Firebase when FirebaseManager.isInitialized => FirebaseManager.Instance.GetInterCappingTime(),
        InterCappingType.Custom or InterCappingType.Firebase => _interCappingTime,
        _ => CappingOfUnknownType,
    };
}
