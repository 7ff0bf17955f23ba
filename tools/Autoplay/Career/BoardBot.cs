using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tools;

/// <summary>Tends the merge board at a person's pace: opens boxes, merges pairs, and buys the best fish on sale.</summary>
/// <param name="shops">When off, it buys only with the button under the board.</param>
internal sealed class BoardBot(TestGame game, HomeBot home, bool shops)
{
    private const float SecondsPerMove = 1;

    private readonly MergeController board = MergeController.Instance;
    private readonly ShopFish shop = ShopFish.Instance;

    private static UserData Player => GameManager.Instance.userData;

    private int EmptySlots => board.Slots.Count(slot => slot.IsEmpty());

    public void Move()
    {
        home.Settle();
        _ = OpenBox() || MergePair() || (EmptySlots == 0 ? SellSmallest() : Buy());
        game.RunFor(SecondsPerMove);
    }

    private bool OpenBox() =>
        TryClick(board.Slots.Where(slot => slot.isHasGift).SelectMany(slot => slot.Node.FindAll<GiftBox>()).FirstOrDefault()?.button);

    private bool MergePair()
    {
        var equals = Fish().Where(fish => fish.Data.nextLevelPrefab is not null).GroupBy(fish => fish.Data.level);
        if (equals.FirstOrDefault(level => level.Count() > 1)?.ToArray() is not [var kept, var carried, ..])
        {
            return false;
        }

        game.Drag(carried.CurrentSlot, kept.CurrentSlot);
        return true;
    }

    private bool SellSmallest()
    {
        if (Fish().ToList() is not { } fish || fish.Count < board.Slots.Count)
        {
            return false;
        }

        game.SellFish(fish.MinBy(one => one.Data.level)!.CurrentSlot.SlotIndex);
        return true;
    }

    private bool Buy()
    {
        var bestForCoins = shop.shopList.FindLast(row => row.ItemType == ShopFishItem.UnlockType.Unlocked)!;
        if (shops && shop.shopList.FindLast(CanPayFor) is { Level: > 1 } && ShopFrom(bestForCoins.Level))
        {
            return true;
        }

        // Every purchase raises every price, so a shopper passes over the small fish under the board.
        var isWorthIt = !shops || board.nextBuyLevel >= bestForCoins.Level;
        return isWorthIt && GameManager.Instance.ItemPrice(board.nextBuyLevel) <= Player._currentCoin && TryClick(game.Find("Buy"));
    }

    private bool ShopFrom(int leastLevel)
    {
        ShopFishItem? Choice() => EmptySlots > 0 ? shop.shopList.FindLast(row => row.Level >= leastLevel && CanPayFor(row)) : null;
        if (Choice() is null)
        {
            return false;
        }

        game.ClickAndSettle("SHOP");
        while (Choice() is { } row)
        {
            game.ScrollAndClick(row.buyBtn);
            game.RunFor(SecondsPerMove / 2);
        }

        return true;
    }

    private static bool CanPayFor(ShopFishItem row) => row.ItemType switch
    {
        ShopFishItem.UnlockType.Unlocked => row.Price <= Player._currentCoin,
        ShopFishItem.UnlockType.Diamond => row.diamondPrice <= Player._currentDiamond,
        _ => false,
    };

    private IEnumerable<MergeObject> Fish() =>
        board.Slots.Where(slot => !slot.isMerging && slot.Node.IsReachable()).Select(slot => slot.CurrentObject).OfType<MergeObject>();

    private bool TryClick(Node? button)
    {
        if (button?.IsReachable() != true)
        {
            return false;
        }

        game.Click(button);
        return true;
    }
}
