namespace Reefrise.Home;

// Fish and boxes that were earned while the board had no room, and free boxes that fell and are still shut. They are stored
// beside the player's record, so that leaving the board, a battle or a closed game loses none of them, and they come in as
// slots free up.
public sealed partial class MergeController
{
    private const string WaitFishKey = "WaitFish";
    private const string WaitGiftsKey = "WaitGifts";
    private const string FreeGiftsKey = "FreeGifts";
    private const char Separator = ',';

    /// <summary>Tells the player that what was earned will come as soon as a slot is free.</summary>
    public required Animator waitingAnim { get; init; }

    /// <summary>The levels of the fish that wait, first in first out.</summary>
    public IEnumerable<int> WaitingFish => waitFish.Select(fish => fish.Data.level);

    /// <summary>The boxes from rewards that have not been opened yet: those that wait, and those on the board.</summary>
    public int OwedGifts => giftStackCount + slotLst.Count(slot => slot.HoldsGift(GiftBox.Type.VIP));

    /// <summary>The free boxes that fell by themselves and stand unopened on the board.</summary>
    public int ShutFreeGifts => slotLst.Count(slot => slot.HoldsGift(GiftBox.Type.FREE));

    /// <summary>Brings back what was waiting when the board last closed, and lets it into the slots that are empty.</summary>
    private void RestoreWaiting()
    {
        var levels = App.Preferences.GetString(WaitFishKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        foreach (var text in levels)
        {
            if (int.TryParse(text, out var level) && level >= 1 && level <= listData.listObjectData.Length)
            {
                waitFish.Enqueue(TemplateOf(level));
            }
        }

        // Free boxes fall back in first, where there is room, as they stood on the board before. Those that find none are
        // forgotten, so that they cannot come back later.
        var shut = App.Preferences.GetInt(FreeGiftsKey);
        for (var left = shut; left > 0 && FirstEmptySlot() is { } slot; left--)
        {
            slot.DropGiftBox(GiftBox.Type.FREE);
        }

        // Boxes that stood unopened on the board come back with those that were waiting.
        giftStackCount = Math.Max(0, App.Preferences.GetInt(WaitGiftsKey));
        while ((giftStackCount > 0 || waitFish.Count > 0) && FirstEmptySlot() is not null)
        {
            ReleaseQueueMerge();
        }

        if (ShutFreeGifts != shut)
        {
            KeepWaiting();
        }
    }

    /// <summary>
    /// Stores what waits. It comes after the save of the slot that a fish went into, so that a kill in between can at worst
    /// give it twice, and never lose it.
    /// </summary>
    internal void KeepWaiting()
    {
        App.Preferences.SetString(WaitFishKey, string.Join(Separator, WaitingFish));
        App.Preferences.SetInt(WaitGiftsKey, OwedGifts);
        App.Preferences.SetInt(FreeGiftsKey, ShutFreeGifts);
    }

    private void LetWait(PieceTemplate fish)
    {
        waitFish.Enqueue(fish);
        KeepWaiting();
        waitingAnim.SetTrigger(WarningToast.Trigger);
    }
}
