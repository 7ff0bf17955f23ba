namespace Reefrise.Kit;

/// <summary>What the ad manager asks of an advertising network.</summary>
public abstract class AdController
{
    private protected Action? _rewardedSuccessCallback;
    private protected Action? _rewardFailedCallback;
    private protected string _currentAdRewardPlacement = "";

    /// <summary>Passes whether a rewarded advertisement is ready now.</summary>
    public Signal<bool> onRewardAdLoadedStateChange { get; } = new();

    public Signal onMediationInitComplete { get; } = new();

    /// <summary>A full-screen advertisement is on screen, or was a moment ago.</summary>
    public bool IsShowingNormalAd { get; private protected set; }

    public bool IsInit { get; private protected set; }

    public abstract void Init();

    public abstract void ShowInterstitial(string placement);

    /// <summary>
    /// Once it has been shown, exactly one action runs when it is hidden: the first if its reward was earned by then.
    /// If it fails to display, neither runs.
    /// </summary>
    public abstract void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement);

    public abstract bool IsRewardAdsReady();

    public abstract bool IsInterAdsReady();

    public abstract void ShowBanner();

    public abstract void HideBanner();
}
