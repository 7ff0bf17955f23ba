/*
 * Gives the game one method for each milestone, so that the event names stand in one place. Each
 * method calls SendNormalEvent without parameters, which drops the event while analytics is not
 * initialised. What varies, a play number or a level, is therefore written into the name itself.
 * Method and event names often differ, so look up the string, not the method, when matching a
 * report.
 */
namespace Reefrise.Kit;

// One sender for each milestone of the game. Reports rely on the events' names.
public sealed partial class FirebaseManager
{
    private const int LastTrackedPlay = 9;

    public void CombatPlayTimeTracking(int time)
    {
        // Caps the number of distinct names from above only: 9 sends trk_Play_9, 10 sends nothing,
        // and 0 would still send trk_Play_0.
        if (time <= LastTrackedPlay)
        {
            SendNormalEvent($"trk_Play_{time}");
        }
    }

    /// <summary>
    /// Each level makes an event name of its own, with no upper limit here: level 7 sends
    /// trk_merge_MaxLevelUnlocked_7.
    /// </summary>
    public void MergeMaxLevelUnLocked(int level) => SendNormalEvent($"trk_merge_MaxLevelUnlocked_{level}");

    /// <summary>
    /// Carries no number; the count is how many of these events were recorded.
    /// </summary>
    public void MergeCount() => SendNormalEvent("trk_merge_MergeCount");

    public void MergeNewFishReward() => SendNormalEvent("trk_merge_NewFishReward");

    public void MergeNewFishRewardDone() => SendNormalEvent("trk_merge_NewFishReward_done");

    public void MergeNewSkinAds() => SendNormalEvent("trk_merge_NewSkinReward");

    public void MergeNewSkinAdsDone() => SendNormalEvent("trk_merge_NewSkinReward_done");

    /// <summary>
    /// This name and the one for completion have different stems, UpgradeFreeOpenCount and
    /// UpgradeFree, so a report cannot pair them by adding _done.
    /// </summary>
    public void MergeUpgradeFree() => SendNormalEvent("trk_merge_UpgradeFreeOpenCount");

    public void MergeUpgradeFreeDone() => SendNormalEvent("trk_merge_UpgradeFree_done");

    /// <summary>
    /// Sends x3FishCount, while its completion is x3FishFree_done.
    /// </summary>
    public void MergeX3FishFree() => SendNormalEvent("trk_merge_x3FishCount");

    public void MergeX3FishFreeDone() => SendNormalEvent("trk_merge_x3FishFree_done");

    public void MergeBonusRewardAds() => SendNormalEvent("trk_merge_BonusRewardAds");

    public void MergeBonusRewardAdsDone() => SendNormalEvent("trk_merge_BonusRewardAds_done");

    /// <summary>
    /// Opening and completion differ here too: GiftBoxAdsClicked against GiftBoxReward_done.
    /// </summary>
    public void MergeGiftBoxAds() => SendNormalEvent("trk_merge_GiftBoxAdsClicked");

    public void MergeGiftBoxRewardDone() => SendNormalEvent("trk_merge_GiftBoxReward_done");

    public void MergeOutOfCoin() => SendNormalEvent("trk_merge_OutOfCoin");

    public void MergeOutOfCoinDone() => SendNormalEvent("trk_merge_OutOfCoin_done");

    public void MergeOutOfPearl() => SendNormalEvent("trk_merge_OutOfPearl");

    public void MergeOutOfPearlDone() => SendNormalEvent("trk_merge_OutOfPearl_done");

    public void MergeFlyingGift() => SendNormalEvent("trk_merge_FlyingGiftOpen");

    public void MergeFlyingGiftDone() => SendNormalEvent("trk_merge_FlyingGift_done");

    /// <summary>
    /// The free claim has its own event, apart from the pair for the claim with an advertisement
    /// below.
    /// </summary>
    public void OfflineRewardFree() => SendNormalEvent("trk_merge_OfflineFree");

    public void MergeOfflineRewardTracking() => SendNormalEvent("trk_merge_OfflineRewardAds");

    public void OfflineRewardRewardDone() => SendNormalEvent("trk_merge_OfflineRewardAds_done");

    public void MergeDaily() => SendNormalEvent("trk_merge_Daily");

    public void MergeDailyFree() => SendNormalEvent("trk_merge_Daily_free");

    public void MergeDailyReward() => SendNormalEvent("trk_merge_DailyRewardAds");

    public void MergeDailyRewardDone() => SendNormalEvent("trk_merge_DailyRewardAds_done");

    public void MergeSpinFree() => SendNormalEvent("trk_merge_Spin_Free");

    public void MergeSpinReward() => SendNormalEvent("trk_merge_Spin_RewardAd");

    public void MergeSpinRewardDone() => SendNormalEvent("trk_merge_Spin_RewardAd_done");

    public void MergeSpinDoubleRewardTracking() => SendNormalEvent("trk_merge_SpinDoubleReward");

    public void CombatLevelUpRewardBonus() => SendNormalEvent("trk_combat_LevelUpRewardBonus");

    public void CombatLevelUpRewardBonusDone() => SendNormalEvent("trk_combat_LevelUpRewardBonus_done");

    public void CombatClaimAllUpgrade() => SendNormalEvent("trk_combat_ClaimAllUpgrade");

    public void CombatRefreshUpgrade() => SendNormalEvent("trk_combat_RefreshUpgrade");

    public void CombatPlayerRevive() => SendNormalEvent("trk_combat_PlayerRevive");

    /// <summary>
    /// This completion name ends in Done without the underscore that the others have, so a filter
    /// on _done misses it.
    /// </summary>
    public void CombatPlayerReviveDone() => SendNormalEvent("trk_combat_PlayerReviveDone");

    public void CombatMultiCoinReward() => SendNormalEvent("trk_combat_MultiCoinReward");

    public void CombatMultiCoinRewardDone() => SendNormalEvent("trk_combat_MultiCoinReward_done");
}
