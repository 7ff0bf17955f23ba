namespace Reefrise.Kit;

/// <summary>The one entry to advertising. It has no network yet, so it refuses every request.</summary>
public sealed class QZ_AdManager : Component
{
    public static QZ_AdManager Instance { get; } = new();

    public bool IsInit => true;

    public bool IsOAAReady() => false;

    public void ShowOAA() { }

    public void ShowInterstitial(string placement) { }

    public void ShowRewardedAd(Action successCallback, Action? failCallback, string adPlacement) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowMrec(float dpiX, float dpiY) { }

    public void HideMrec() { }
}
