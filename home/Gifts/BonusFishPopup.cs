/*
 * Holds on to the box that asked and settles it in one of two ways: GrantFish opens it after the
 * advertisement, and OnSkipClaim has it shrink away.
 */
namespace Reefrise.Home;

/// <summary>Shows the fish in a bonus box, to be had for an advertisement or thrown away.</summary>
public sealed class BonusFishPopup : Singleton<BonusFishPopup>
{
    private AdsGiftBox? currentAdsBox;

    public required Popup canvas { get; init; }

    public required BonusLevelInfor card { get; init; }

    public required LevelMergeListData listData { get; init; }

    public float duration { get; init; } = 0.25f;

    public void OpenPopup(AdsGiftBox adsGift)
    {
        currentAdsBox = adsGift;
        // Levels count from 1 and the list from 0: at a top level of 10 the box holds level 8,
        // found at index 7. LevelOf gives at least 1, so the index cannot be negative.
        card.SetInfor(listData.listLevelData[GiftBox.LevelOf(GiftBox.Type.BONUS) - 1]);
        canvas.Open(duration);
    }

    public void OnClaimFish() => GameManager.Instance.ShowRewardAds(GrantFish, null, "GiftFishBonus");

    public void OnSkipClaim()
    {
        if (currentAdsBox.Exists())
        {
            currentAdsBox.OnSkip();
            currentAdsBox = null;
        }

        ClosePopup();
    }

    public void ClosePopup() => canvas.Close(duration);

    private void GrantFish()
    {
        // The box may be gone by the time the advertisement ends; then the pop-up just closes.
        if (currentAdsBox.Exists())
        {
            currentAdsBox.Open();
        }

        ClosePopup();
        FirebaseManager.Live?.MergeGiftBoxRewardDone();
    }
}
