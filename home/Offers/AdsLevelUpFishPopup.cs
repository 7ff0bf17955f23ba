/*
 * Gives the upgrade offer its signal, its two cards and its reward, while MergeOfferPopup runs it
 * from showing to settling.
 */
namespace Reefrise.Home;

/// <summary>Offers to turn the merged fish into one of a higher level.</summary>
public sealed class AdsLevelUpFishPopup() : MergeOfferPopup("ClaimMergeLevelUp", duration: 0.25f)
{
    public static readonly Signal<Slot> OnShowLevelUpAdsPopup = new();

    public required BonusLevelInfor firstInfor { get; init; }

    public required BonusLevelInfor secondInfor { get; init; }

    public required LevelMergeListData listData { get; init; }

    public int levelDistance { get; init; } = 2;

    public override void OpenPopup()
    {
        base.OpenPopup();
        FirebaseManager.Live?.MergeUpgradeFree();
    }

    public void OnSkip() => Decline();

    protected override void OnStart() => Listen(OnShowLevelUpAdsPopup, OnShowPopup);

    protected override void Present(ObjectData merged)
    {
        firstInfor.SetInfor(merged);
        // A merged fish of level 5 reads index 5 + 2 - 1 = 6, which is level 7. The list has to
        // reach levelDistance levels past the merged fish.
        secondInfor.SetInfor(listData.listLevelData[merged.level + levelDistance - 1]);
    }

    protected override void Grant(Slot slot, int mergedLevel)
    {
        // Takes the target level, not the step, by the same sum that chose the second card.
        MergeController.Instance.UpgradeFish(slot.SlotIndex, mergedLevel + levelDistance);
        FirebaseManager.Live?.MergeUpgradeFreeDone();
    }
}
