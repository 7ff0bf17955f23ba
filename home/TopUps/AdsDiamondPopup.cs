/*
 * Opens on GameManager's out-of-diamond signal and pays a fixed amount for a watched
 * advertisement. The path runs from OpenPopup through OnCollectAdsGold to OnWatched, which adds
 * the diamonds and closes the pop-up.
 */
namespace Reefrise.Home;

/// <summary>Offers diamonds for an advertisement, whenever they run short.</summary>
public sealed class AdsDiamondPopup : Component
{
    public required Popup popupHolder { get; init; }

    public required Label diamondText { get; init; }

    public int value { get; init; } = 200;

    public float duration { get; init; } = 0.25f;

    public void OpenPopup()
    {
        diamondText.Text = $"+{value}";
        popupHolder.Open(duration);
    }

    public void OnCollectAdsGold()
    {
        FirebaseManager.Live?.MergeOutOfPearl();
        // No failure action is passed, so this class does nothing when the reward is missed.
        GameManager.Instance.ShowRewardAds(OnWatched, null, AdsGoldPopup.Placement);
    }

    public void ClosePopup() => popupHolder.Close(duration);

    protected override void OnCreate() => Listen(GameManager.OnOutOfDiamond, OpenPopup);

    private void OnWatched()
    {
        GameManager.Instance.AddDiamond(value);
        ClosePopup();
        FirebaseManager.Live?.MergeOutOfPearlDone();
    }
}
