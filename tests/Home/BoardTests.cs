/*
 * Checks the merge board: dragging, merging, buying, selling, reward fish, gift boxes and the
 * coins that fish pay. A board is an array with one number for each slot, the fish level or 0
 * where there is no fish; a slot with a box also reads 0, so boxes are checked through isHasGift.
 * Tests start from such an array, act through clicks, drags or MergeController, let game time pass
 * and compare the board again. Many compare it after a killed restart too, because what is on
 * screen and what is saved must not differ.
 */
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class BoardTests
{
    /// <summary>
    /// The rows are a move to an empty slot, a swap, a drop back onto the same slot, a merge of two
    /// 1s into a 2, and two 12s, which do not merge.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 0 }, 0, 2, new[] { 0, 2, 1 })]
    [InlineData(new[] { 1, 2, 0 }, 0, 1, new[] { 2, 1, 0 })]
    [InlineData(new[] { 1, 2, 0 }, 0, 0, new[] { 1, 2, 0 })]
    [InlineData(new[] { 1, 1, 2 }, 1, 0, new[] { 2, 0, 2 })]
    [InlineData(new[] { 12, 12, 0 }, 1, 0, new[] { 12, 12, 0 })]
    public void A_dropped_fish_moves_swaps_or_merges_and_the_save_follows(int[] board, int from, int onto, int[] expected)
    {
        using var game = TestGame.AtHome(board: board);
        game.RunFor(0.5f);

        game.Press(game.Slot(from).Node.Aim());
        // Going by way of the centre makes it a real drag even when the fish is dropped where it
        // came from.
        game.Glide(Vector2.Zero);
        game.Glide(game.Slot(onto).Node.Position);
        game.Release();
        game.RunFor(1);

        Assert.Equal(expected, game.Board);
        // The slot numbers alone would not show a fish left hanging between slots.
        Assert.All(game.FindAll<MergeObject>(), fish => Assert.Equal(fish.CurrentSlot.Node.Position, fish.Node.Position));
        Assert.Equal(expected, game.Restart(killed: true).Board);
    }

    [Fact]
    public void A_new_top_level_adds_a_slot_becomes_the_battle_fish_and_counts_for_quests()
    {
        using var game = TestGame.AtHome(board: [1, 1, 0]);
        game.RunFor(0.5f);

        game.Merge(1, onto: 0);

        // Reaching level 2 for the first time turns three slots into four.
        Assert.Equal([2, 0, 0, 0], game.Board);
        Assert.Equal((2, 2), (game.Player.currentMergeLevel, game.Player.fishLevel));
        Assert.Equal(1, game.Quests.FindDailyUserProgress("D05")?.processCount);
        Assert.Equal(1, game.Quests.FindMainUserProgress("M07")?.processCount);
    }

    [Fact]
    public void Both_slots_of_a_merge_stay_reserved_until_it_ends()
    {
        using var game = TestGame.AtHome(board: [1, 1, 5], player: player => player._currentCoin = 1000);
        game.RunFor(0.5f);
        game.DragFish(1, onto: 0);

        // The merge is still under way here. Slot 1 looks vacated but must not take a bought fish,
        // and the fish in slot 0 must not be sold.
        game.Click("Buy");
        game.SellFish(0);
        game.RunFor(1);

        Assert.Equal(0, game.Player.playerBuyCount);
        Assert.Equal([2, 0, 5], game.Board);
        Assert.Equal([2, 0, 5], game.Player.slotsMergeData);
    }

    [Fact]
    public void Buying_takes_the_exact_price_raises_the_next_and_refuses_without_coins()
    {
        using var game = TestGame.AtHome(board: [0, 0, 0], player: player => player._currentCoin = 100);

        game.Click("Buy");
        // The first fish costs exactly the 100 coins there are; the button then asks for 122.
        Assert.Equal(0, game.Player._currentCoin);
        Assert.True(game.Shows("122"));

        game.Click("Buy");
        Assert.Equal([1, 0, 0], game.Board);
        Assert.Contains("Out Of Coin", game.Logged());
        // The refused second purchase does not count for the quest.
        Assert.Equal(1, game.Quests.FindDailyUserProgress("D03")?.processCount);
    }

    [Fact]
    public void A_full_board_warns_and_charges_nothing()
    {
        using var game = TestGame.AtHome(
            board: [1, 2, 3], player: player => (player._currentCoin, player._currentDiamond) = (500, 50));

        game.Click("Buy");
        MergeController.Instance.OnBuyDiamondFish(level: 2, diamondPrice: 20);

        Assert.True(game.Shows("No free slot!"));
        Assert.Equal((500, 50), (game.Player._currentCoin, game.Player._currentDiamond));
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 2)]
    public void The_exact_diamond_price_is_enough(int diamonds, int bought)
    {
        using var game = TestGame.AtHome(board: [5, 0], player: player => player._currentDiamond = diamonds);

        MergeController.Instance.OnBuyDiamondFish(level: 2, diamondPrice: 20);

        Assert.Equal([5, bought], game.Board);
        // 19 % 20 leaves the 19 diamonds untouched, and 20 % 20 leaves none after the purchase.
        Assert.Equal(diamonds % 20, game.Player._currentDiamond);
    }

    /// <summary>
    /// The range does not simply grow with the top level: 8 allows levels 1 to 4, but 9 only 1 to
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(4, 1, 2)]
    [InlineData(8, 1, 4)]
    [InlineData(9, 1, 3)]
    [InlineData(12, 4, 6)]
    public void The_fish_on_sale_trails_the_top_level(int top, int lowest, int highest)
    {
        using var game = TestGame.AtHome(board: [top]);
        var board = MergeController.Instance;

        // One call draws a single level, so a hundred are needed for both ends of the range to
        // turn up.
        var drawn = Enumerable.Range(0, 100).Select(_ =>
        {
            board.UpdateBuyBtn(0);
            return board.nextBuyLevel;
        }).ToList();

        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void A_sale_pays_the_price_and_frees_the_slot()
    {
        using var game = TestGame.AtHome(board: [7, 0, 0], player: player => player._currentCoin = 0);
        game.RunFor(0.5f);

        game.SellFish(0);
        game.RunFor(4);

        Assert.Equal([0, 0, 0], game.Player.slotsMergeData);
        Assert.True(game.Slot(0).IsEmpty());
        // The price list starts at level 1, so level 7 is at index 6. The player began with no
        // coins, and no fish is left to earn any.
        Assert.Equal(GameManager.Instance.FishTable.listLevelData[6].price, game.Player._currentCoin);
    }

    [Fact]
    public void Reward_fish_wait_behind_stacked_boxes_and_none_is_lost()
    {
        using var game = FullBoardWithAFishOfEachKindWaiting(giveBox: () => MergeController.Instance.DropSpinGift());

        SellAll(game);
        Assert.True(game.Slot(0).isHasGift);
        // The box was given last but comes in first, followed by the reward fish of level 2 and
        // the advertisement fish of level 3.
        Assert.Equal([0, 2, 3], game.Board);
    }

    [Fact]
    public void What_waits_for_a_slot_outlives_a_battle_and_a_kill_and_comes_in_as_slots_free_up()
    {
        using var game = FullBoardWithAFishOfEachKindWaiting(giveBox: () => MergeController.Instance.AddSpinGift(1));
        Assert.True(game.Shows("It waits for a free slot"));
        Assert.False(game.Shows("No free slot!"));

        // The queue has to survive two scene changes and then a kill, while the board stays full.
        game.Loop.Scenes.Load(SceneNames.Gameplay);
        game.RunUntilScene(SceneNames.Gameplay);
        game.Loop.Scenes.Load(SceneNames.Home);
        game.RunUntilScene(SceneNames.Home);
        game.Restart(killed: true).RunFor(0.5f);
        Assert.Equal([6, 5, 4], game.Board);
        SellAll(game);
        Assert.True(game.Slot(0).isHasGift);
        Assert.Equal([0, 2, 3], game.Board);
        Assert.False(game.Shows("It waits for a free slot"));
    }

    [Fact]
    public void A_box_from_a_reward_stays_on_the_board_until_it_is_opened()
    {
        using var game = TestGame.AtHome(board: [6, 0, 0]);
        MergeController.Instance.AddSpinGift(1);
        // This box is put straight onto the slot and is not restored by the restart; only the
        // reward box in slot 1 is.
        game.Slot(2).DropGiftBox(GiftBox.Type.FREE);

        game.Restart(killed: true).RunFor(1);
        Assert.Equal([false, true, false], [.. game.Slots.Select(slot => slot.isHasGift)]);

        game.Click("Gift");
        game.RunFor(1);
        Assert.Equal([6, 1, 0], game.Restart(killed: true).Board);
        Assert.Empty(game.FindAll<GiftBox>());
    }

    [Fact]
    public void A_falling_reward_fish_is_saved_before_it_lands()
    {
        using var game = TestGame.AtHome(board: [4, 0, 0]);

        MergeController.Instance.DropExtraFish(fishLevel: 3, count: 2);

        // No time passes between the drop and the kill, so both fish must already be in the save.
        Assert.Equal([4, 3, 3], game.Restart(killed: true).Board);
    }

    [Fact]
    public void A_fish_pays_on_its_interval_and_three_times_as_often_in_bonus_time()
    {
        using var game = TestGame.AtHome(board: [1], player: player => (player._currentCoin, player._currentDiamond) = (0, 199));
        var fish = game.Slot(0).CurrentObject!.Data;
        // Despite its name, goldPerSecond is the amount of one payment here, so dividing the coins
        // by it counts payments.
        int Payments() => (int)(game.Player._currentCoin / fish.goldPerSecond);

        game.RunFor(11);
        Assert.Equal(1, Payments());

        // The wait under way runs out at 12 s; the last quick one begins at 40 s.
        game.Click("BONUS");
        game.RunFor(0.4f);
        game.Click("100");
        game.RunFor(35.5f);
        // Payments come at 6 and 12 s, then every 2 s from 14 to 42 s, which makes 15. The next
        // would be due at 48 s, after this check at 46.9 s.
        Assert.Equal(2 + 15, Payments());

        game.Click("BONUS");
        game.RunFor(0.4f);
        game.Click("100");
        Assert.True(game.Shows("Not enough diamonds!"));
        // The first bonus took 100 of the 199 diamonds; the refused one takes nothing.
        Assert.Equal(99, game.Player._currentDiamond);
    }

    /// <summary>A full board of three, with a reward fish, a fish bought for an advertisement and a box waiting for room.</summary>
    private static TestGame FullBoardWithAFishOfEachKindWaiting(Action giveBox)
    {
        var game = TestGame.AtHome(board: [6, 5, 4]);
        game.RunFor(0.5f);
        // Levels 2 and 3 do not occur on the board, so a fish that comes in later shows which
        // source it is from.
        MergeController.Instance.DropExtraFish(fishLevel: 2, count: 1);
        MergeController.Instance.OnBuyShopAdsFish(level: 3);
        giveBox();
        return game;
    }

    /// <summary>Sells the three fish of a full board, and waits for what was waiting to come in.</summary>
    private static void SellAll(TestGame game)
    {
        for (var slot = 0; slot < 3; slot++)
        {
            game.SellFish(slot);
        }

        game.RunFor(2);
    }
}
