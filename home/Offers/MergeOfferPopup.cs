/*
 * Carries an offer from the merge to its end: OnShowPopup keeps the slot and has the subclass
 * present the fish, and a watched advertisement has it grant the reward. Both answers pass through
 * Settle, but only declining goes on to MergeBreak.
 */
namespace Reefrise.Home;

/// <summary>An offer to make more of the fish that has just been merged, for an advertisement.</summary>
public abstract class MergeOfferPopup(string placement, float duration) : Component
{
    private bool isClaimed;
    private Slot? currentSlot;

    public required Popup canvas { get; init; }

    public void OnShowPopup(Slot slot)
    {
        if (slot.CurrentObject is { } merged)
        {
            (currentSlot, isClaimed) = (slot, false);
            Present(merged.Data);
            OpenPopup();
        }
    }

    public virtual void OpenPopup() => canvas.Open(duration);

    public void OnClaimAds()
    {
        if (!isClaimed)
        {
            GameManager.Instance.ShowRewardAds(OnWatched, null, placement);
        }
    }

    public void ClosePopup()
    {
        currentSlot = null;
        MergeController.Instance.OnGetMergeBonus();
        canvas.Close(duration);
    }

    protected abstract void Present(ObjectData merged);

    protected abstract void Grant(Slot slot, int mergedLevel);

    protected void Decline()
    {
        Settle();
        MergeBreak.Offer();
    }

    private void OnWatched()
    {
        // The fish is read again, since the slot may have changed during the advertisement. An
        // empty slot gets no reward, yet the offer still settles.
        if (currentSlot is { CurrentObject: { } merged })
        {
            Grant(currentSlot, merged.Data.level);
        }

        Settle();
    }

    private void Settle()
    {
        // Blocks a claim tapped while the canvas closes; the next OnShowPopup clears it.
        isClaimed = true;
        ClosePopup();
    }
}
