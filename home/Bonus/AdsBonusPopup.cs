namespace Reefrise.Home;

/// <summary>Sells bonus time, for an advertisement or for diamonds.</summary>
public sealed class AdsBonusPopup : Component
{
    public const int Seconds = 30;
    public const int DiamondPrice = 100;

    public required Popup popupHolder { get; init; }

    public required Animator notHavePearl { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OpenPopup() => popupHolder.Open(duration);

    public void ClosePopup() => popupHolder.Close(duration);

    public void OnCollectBonusTime()
    {
        FirebaseManager.Live?.MergeBonusRewardAds();
        if (!MergeController.Instance.IsBonusTime)
        {
            GameManager.Instance.ShowRewardAds(OnWatched, null, "BonusTime");
        }
    }

    public void OnCollectDiamond()
    {
        if (MergeController.Instance.IsBonusTime)
        {
            return;
        }

        if (GameManager.Instance.userData._currentDiamond < DiamondPrice)
        {
            notHavePearl.SetTrigger(WarningToast.Trigger);
            return;
        }

        // The bonus is stored before the diamonds are spent: a kill in between may give it free, but never takes them for
        // nothing.
        StartBonus();
        GameManager.Instance.AddDiamond(-DiamondPrice);
    }

    private void OnWatched()
    {
        StartBonus();
        FirebaseManager.Live?.MergeBonusRewardAdsDone();
    }

    private void StartBonus()
    {
        MergeController.Instance.OnBonusTime(Seconds);
        ClosePopup();
    }
}
