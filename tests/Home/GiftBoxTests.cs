/*
 * Checks gift boxes on the board: when they fall, what they open into, and that they outlast a
 * restart or a battle. Tests either wait for a box to fall or drop one onto a slot, let it land
 * and then click it. The result is read from the board or from slotsMergeData, where an opened box
 * has become a fish level.
 */
using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class GiftBoxTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 2)]
    public void Boxes_fall_from_level_four_on_until_two_are_waiting(int top, int boxes)
    {
        using var game = TestGame.AtHome(board: [top, 0, 0, 0, 0]);

        game.RunFor(29);
        Assert.Empty(game.FindAll<GiftBox>());

        // Long enough for a third box. Four slots are empty, so lack of room is not what stops at
        // two.
        game.RunFor(140);
        Assert.Equal(boxes, game.FindAll<GiftBox>().Count);
    }

    /// <summary>
    /// The fish depends on both the box and the top level: at top 10 a FREE box gives 4 and a VIP
    /// box 5, while at top 4 a VIP box gives 1.
    /// </summary>
    [Theory]
    [InlineData(GiftBox.Type.FREE, 10, 4)]
    [InlineData(GiftBox.Type.VIP, 10, 5)]
    [InlineData(GiftBox.Type.VIP, 4, 1)]
    public void A_box_tapped_twice_opens_into_one_fish(GiftBox.Type type, int top, int level)
    {
        using var game = TestGame.AtHome(board: [top, 0]);
        game.Slot(1).DropGiftBox(type);
        game.RunFor(1);
        // A fish dropped onto a box must go back to its slot and leave the box as it was.
        game.DragFish(0, onto: 1);

        game.Click("Gift");
        game.Click("Gift");
        game.RunFor(1);

        Assert.Equal(2, game.FindAll<MergeObject>().Count);
        Assert.Equal([top, level], game.Player.slotsMergeData);
    }

    [Theory]
    [InlineData("CLAIM", 8)]
    [InlineData("SKIP", 0)]
    public void A_bonus_box_costs_an_advertisement_or_is_thrown_away(string answer, int level)
    {
        using var game = TestGame.AtHome(board: [10, 0]);
        game.Slot(1).DropBonusGiftBox();
        game.RunFor(5);

        game.Click("Gift");
        game.RunFor(0.5f);
        game.Click(answer);
        // Covers the advertisement and the opening after CLAIM; SKIP is given the same time.
        game.RunFor(7);

        Assert.Equal([10, level], game.Board);
        Assert.Equal(level == 0, game.Slot(1).IsEmpty());
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("quit")]
    [InlineData("a battle")]
    public void A_free_box_that_fell_waits_shut_on_the_board_until_it_is_opened_once(string away)
    {
        using var game = TestGame.AtHome(board: [4, 0, 0, 0, 0]);
        // The box counts as soon as it is sent, so another second is run to let it land.
        game.RunUntil(() => game.Find<MergeController>().ShutFreeGifts == 1, within: 41);
        game.RunFor(1);

        if (away == "a battle")
        {
            game.ClickWhenReady("PLAY");
            game.RunUntilScene(SceneNames.Gameplay);
            game.Find<GameController>().OpenHome();
            game.RunUntilScene(SceneNames.Home);
        }
        else
        {
            game.Restart(killed: away == "killed");
        }

        game.RunFor(1);
        Assert.Equal(1, game.Find<MergeController>().ShutFreeGifts);
        game.Click("Gift");
        game.RunFor(1);
        Assert.Equal([4, 1, 0, 0, 0], game.Player.slotsMergeData);

        game.Restart(killed: true).RunFor(1);
        // The board holds 4 + 1 = 5, so a sum beyond 5 would mean that the box was opened twice.
        Assert.Equal((0, 0), (game.Find<MergeController>().GiftCount(), game.Player.slotsMergeData.Sum() - 5));
    }
}
