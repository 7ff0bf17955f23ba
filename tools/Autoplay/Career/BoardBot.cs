/*
 * Makes one move on the merge board per call to Move, then lets a second of game time pass. Move
 * clears pop-ups through HomeBot, then takes the first case that applies: a box, a pair, a sale
 * from a full board, a trip to the shop, or the button under the board. Choices are read afresh
 * from the live board, shop and player data, so no plan survives between calls. Two singletons are
 * captured at construction, so they must exist by then.
 */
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

    private bool HasRoom => board.Slots.Any(slot => slot.IsEmpty());

    /// <summary>Every purchase raises every price, so a shopper passes over all but the best fish for coins.</summary>
    private int LeastLevelWorthBuying =>
        shops ? shop.shopList.Last(row => row.ItemType == ShopFishItem.UnlockType.Unlocked).Level : 1;

    /// <summary>
    /// OfType also drops null, so a slot without an object yields no fish. The count therefore
    /// equals the number of slots only when each one is filled, reachable and not merging.
    /// </summary>
    private IEnumerable<MergeObject> Fish => board.Slots
        .Where(slot => !slot.isMerging && slot.Node.IsReachable())
        .Select(slot => slot.CurrentObject)
        .OfType<MergeObject>();

    public void Move()
    {
        home.Settle();
        if (ReachableBox() is { } box)
        {
            game.Click(box.button);
        }
        else if (Pair() is [var kept, var carried, ..])
        {
            game.Drag(carried.CurrentSlot, kept.CurrentSlot);
        }
        else if (Fish.Count() == board.Slots.Count)
        {
            // Both ways of buying need an empty slot, so a full board without a pair would be
            // stuck. Giving up the lowest level costs the least progress.
            game.SellFish(Fish.OrderBy(fish => fish.Data.level).First().CurrentSlot.SlotIndex);
        }
        else if (ShopChoice() is not null)
        {
            GoShopping();
        }
        else if (WantsFishUnderTheBoard())
        {
            game.Click("Buy");
        }

        // Runs even when no case applied, so a caller that loops until a time limit still gets
        // there.
        game.RunFor(SecondsPerMove);
    }

    private static bool CanPayFor(ShopFishItem row) => row.ItemType switch
    {
        ShopFishItem.UnlockType.Unlocked => row.Price <= Player._currentCoin,
        ShopFishItem.UnlockType.Diamond => row.diamondPrice <= Player._currentDiamond,
        _ => false,
    };

    private GiftBox? ReachableBox() =>
        board.Slots.SelectMany(slot => slot.Node.FindAll<GiftBox>()).FirstOrDefault(box => box.button.IsReachable());

    /// <summary>
    /// Groups keep the order in which their levels first appear: levels 3, 5, 5, 3 give the two 3s.
    /// A fish without a next level is left out, as it has nothing to merge into.
    /// </summary>
    private MergeObject[]? Pair() => Fish
        .Where(fish => fish.Data.nextLevelPrefab is not null)
        .GroupBy(fish => fish.Data.level, (_, equals) => equals.ToArray())
        .FirstOrDefault(equals => equals.Length > 1);

    private ShopFishItem? ShopChoice() => shops && HasRoom
        ? shop.shopList.FindLast(row => row.Level > 1 && row.Level >= LeastLevelWorthBuying && CanPayFor(row))
        : null;

    private bool WantsFishUnderTheBoard() =>
        HasRoom
        && board.nextBuyLevel >= LeastLevelWorthBuying
        && GameManager.Instance.ItemPrice(board.nextBuyLevel) <= Player._currentCoin;

    private void GoShopping()
    {
        game.ClickAndSettle("SHOP");
        // The choice is made again after each purchase, because prices rise and slots fill. The
        // shop stays open at the end; the next Settle closes it.
        while (ShopChoice() is { } row)
        {
            game.ScrollAndClick(row.buyBtn);
            game.RunFor(SecondsPerMove / 2);
        }
    }
}
