namespace Reefrise.Home;

/// <summary>Offers more fish like the merged one.</summary>
public sealed class AdsGetMoreFishPopup() : MergeOfferPopup("ClaimX3Fish", duration: 0.5f)
{
    public static readonly Signal<Slot> OnOpenGetMoreMergeFish = new();

    public required BonusLevelInfor infor { get; init; }

    /// <summary>How many the player ends up with, the merged one included.</summary>
    public int dropCount { get; init; } = 3;

    public override void OpenPopup()
    {
        base.OpenPopup();
        FirebaseManager.Live?.MergeX3FishFree();
    }

    public void Skip() => Decline();

    protected override void OnStart() => Listen(OnOpenGetMoreMergeFish, OnShowPopup);

    protected override void Present(ObjectData merged) => infor.SetInfor(merged);

    protected override void Grant(Slot slot, int mergedLevel)
    {
        MergeController.Instance.DropExtraFish(mergedLevel, dropCount - 1);
        FirebaseManager.Live?.MergeX3FishFreeDone();
    }
}
