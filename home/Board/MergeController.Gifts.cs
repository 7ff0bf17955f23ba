namespace Reefrise.Home;

// The boxes that fall by themselves, and those that rewards give.
public sealed partial class MergeController
{
    private const int FirstLevelWithGifts = 4;
    private const int MostWaitingGifts = 2;
    private const float FreeDropSpread = 10;

    private int giftStackCount;

    /// <summary>The least seconds between two boxes.</summary>
    public float freeDropTime { get; init; } = 30;

    public float freeGiftRate { get; init; } = 0.2f;

    /// <summary>One of ten lots always wins, so the chance is a tenth higher than <paramref name="percent"/>.</summary>
    public static bool RandomRate(float percent) => percent * 10 >= App.Random.Range(0, 10);

    public IEnumerable<Wait> DropFreeGiftCoro()
    {
        var isFree = true;
        while (true)
        {
            yield return Wait.Seconds(App.Random.Range(freeDropTime, freeDropTime + FreeDropSpread));
            if (Player.currentMergeLevel >= FirstLevelWithGifts && GiftCount() < MostWaitingGifts)
            {
                DropFreeGift(isFree);
                isFree = RandomRate(freeGiftRate);
            }
        }
    }

    public int GiftCount() => slotLst.Count(slot => slot.Node.FindAll<GiftBox>().Any(box => box.Node.IsLive));

    public void DropFreeGift(bool isFree)
    {
        if (FirstEmptySlot() is not { } slot)
        {
            return;
        }

        if (isFree)
        {
            slot.DropGiftBox(GiftBox.Type.FREE);
            KeepWaiting();
        }
        else
        {
            slot.DropBonusGiftBox();
        }

        AudioManager.Instance.PlayCoinUp();
    }

    public void DropSpinGift()
    {
        if (FirstEmptySlot() is { } slot)
        {
            slot.DropGiftBox(GiftBox.Type.VIP);
            KeepWaiting();
        }
        else
        {
            giftStackCount++;
            KeepWaiting();
            waitingAnim.SetTrigger(WarningToast.Trigger);
        }
    }

    public void AddSpinGift(int value)
    {
        for (var i = 0; i < value; i++)
        {
            DropSpinGift();
        }
    }

    /// <summary>Boxes that are paid before they are shown. They wait, stored, until <see cref="DeliverSpinGifts"/>.</summary>
    public void OweSpinGift(int value)
    {
        giftStackCount += Math.Max(0, value);
        KeepWaiting();
    }

    /// <summary>Lets so many of the boxes that wait into the empty slots, and tells of those that find none.</summary>
    public void DeliverSpinGifts(int value)
    {
        for (var i = 0; i < value && giftStackCount > 0 && FirstEmptySlot() is not null; i++)
        {
            ReleaseStackGift();
        }

        if (giftStackCount > 0)
        {
            waitingAnim.SetTrigger(WarningToast.Trigger);
        }
    }

    public void ReleaseStackGift()
    {
        if (giftStackCount > 0 && FirstEmptySlot() is { } slot)
        {
            slot.DropGiftBox(GiftBox.Type.VIP);
            giftStackCount--;
        }
    }
}
