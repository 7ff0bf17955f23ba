/*
 * Puts an offer between the tap and the fish: BonusFishPopup later answers with Open or OnSkip.
 */
namespace Reefrise.Home;

/// <summary>The box whose fish costs an advertisement.</summary>
public sealed class AdsGiftBox : GiftBox
{
    private const float ShrinkSeconds = 0.25f;

    public void OnOpen()
    {
        BonusFishPopup.Instance.OpenPopup(this);
        FirebaseManager.Live?.MergeGiftBoxAds();
    }

    public void OnSkip()
    {
        // Turned off first, so that a tap during the shrinking cannot bring the offer back.
        RemoveOpenFunc();
        Node.FindAbove<Slot>()?.OnSkipGift();
        Node.ScaleTo(0, ShrinkSeconds).Then(Node.Destroy);
    }
}
