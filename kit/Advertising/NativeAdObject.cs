/*
 * Requests a native advertisement, shows it in the given controls and reports its paid
 * impressions. A request ends in OnNativeLoaded, which stores the advertisement and raises
 * _adIsLoaded, or in OnNativeLoadedFail, which schedules Reload for another try. OnUpdate later
 * sees the flag, fills the controls and registers them. The token in quitToken covers the waiting
 * retry and is cancelled on enabling and on destruction.
 */
namespace Reefrise.Kit;

/// <summary>
/// An advertisement inside a screen. It asks for a new one whenever it is enabled, and hides while it has none.
/// </summary>
public sealed class NativeAdObject : Component
{
    private const float RetrySeconds = 3;

    /// <summary>
    /// Created up front because the first OnEnable already cancels and disposes a source.
    /// </summary>
    private CancellationTokenSource quitToken = new();
    private INativeAd? _ad;
    private bool _adIsLoaded;

    public required Image adIcon { get; init; }

    public required Image adChoices { get; init; }

    public required Label adHeadline { get; init; }

    public required Label callToAction { get; init; }

    public required Label adAdvertiser { get; init; }

    /// <summary>Shows the view exactly if a loaded advertisement waits to be put into it.</summary>
    public void Init() => Node.SetActive(_adIsLoaded);

    protected override void OnEnable()
    {
        CancelTasks();
        quitToken = new CancellationTokenSource();
        Request();
    }

    protected override void OnUpdate()
    {
        if (!_adIsLoaded || _ad is null)
        {
            return;
        }

        // Cleared so that a loaded advertisement is filled in and registered once, not at each
        // update.
        _adIsLoaded = false;
        (adIcon.Sprite, adChoices.Sprite) = (_ad.Icon, _ad.ChoicesLogo);
        (adHeadline.Text, callToAction.Text, adAdvertiser.Text) = (_ad.Headline, _ad.CallToAction, _ad.Advertiser);
        if (!_ad.Register(NativePart.Icon, adIcon))
        {
            Log.Info("Native Ads: register fail");
        }

        _ad.Register(NativePart.ChoicesLogo, adChoices);
        _ad.Register(NativePart.Headline, adHeadline);
        _ad.Register(NativePart.CallToAction, callToAction);
        _ad.Register(NativePart.Advertiser, adAdvertiser);
    }

    protected override void OnDestroy() => CancelTasks();

    private static void RecordImpression(AdValue value) => FirebaseManager.SendImpressionSuccessEvent(value);

    private void Request() => QZ_AdManager.Instance.AdmobController.RequestNativeAd(OnNativeLoaded, OnNativeLoadedFail);

    private void OnNativeLoaded(INativeAd ad)
    {
        if (!IsDestroyed)
        {
            _adIsLoaded = true;
            Node.Activate();
            // Detaching first keeps a replaced advertisement from reporting, and avoids a double
            // report should the same object arrive again.
            _ad?.Paid -= RecordImpression;
            _ad = ad;
            _ad.Paid += RecordImpression;
        }

        Log.Info($"Native loaded Success: {ad.SourceName}");
    }

    private void OnNativeLoadedFail(string message)
    {
        Log.Info($"Native loaded fail: {message}");
        // Has to precede the retry: OnDestroy disposes quitToken, and reading Token from a
        // disposed source throws.
        if (IsDestroyed)
        {
            return;
        }

        _adIsLoaded = false;
        // An earlier advertisement stays in place while retries go on; the strip is hidden only if
        // it has never received one.
        if (_ad is null)
        {
            Node.Deactivate();
        }

        TimedTask.StartAction(Reload, RetrySeconds, quitToken.Token);
    }

    private void Reload()
    {
        try
        {
            Request();
        }
        catch (Exception error)
        {
            Log.Warning($"Reload native error: {error.Message}");
        }
    }

    /// <summary>
    /// A new source must be assigned before this runs again, since cancelling a disposed one
    /// throws.
    /// </summary>
    private void CancelTasks()
    {
        quitToken.Cancel();
        quitToken.Dispose();
    }
}
