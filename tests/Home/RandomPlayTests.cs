/*
 * Plays the home board with 500 random drags and clicks, and after each step compares what the
 * slots show with the saved board and the battle fish with the skin in use. A final restart must
 * bring back the same board.
 */
using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tests.Home;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_presses_and_drags_never_fail_or_set_the_screen_apart_from_the_save(int seed)
    {
        // One seed drives both the game and the presses, so a failing run can be repeated.
        var options = new TestOptions { Seed = seed }.AwayFor(TimeSpan.FromHours(1));
        using var game = TestGame.AtHome(options, board: [6, 6, 3, 3, 1, 1, 0, 0], player =>
        {
            player.Own([1, 2, 3, 4, 5, 6], inUse: 4);
            player._currentDiamond = 500;
        });
        var random = new RandomSource(seed);
        var play = game.Find<ButtonListManager>().playBtn;

        for (var step = 0; step < 500; step++)
        {
            var places = game.Slots.Select(slot => slot.Node).Append(game.Find<SellSlot>().Node).ToList();
            // About half the steps try a drag. If the chosen slot can't be reached, the step falls
            // through to a button press. PLAY is left out, as it would leave the home scene.
            if (random.Chance(0.5f) && random.Pick(game.Slots).Node is var from && from.IsReachable())
            {
                game.Drag(from, random.Pick(places).Position);
            }
            else if (game.ReachableButtons().FindAll(button => button != play) is [_, ..] buttons)
            {
                game.Click(random.Pick(buttons));
            }

            game.RunFrames(random.Range(0, 40));
            // An empty slot counts as level 0, and a slot in the middle of a merge is not
            // compared.
            Assert.All(game.Slots.Where(slot => !slot.isMerging), slot =>
                Assert.Equal(game.Player.slotsMergeData[slot.SlotIndex], slot.CurrentObject?.Data.level ?? 0));
            Assert.Equal(GameManager.Instance.FishTable.BattleFish(game.Player.fishLevel).skinID, game.Player.SkinInUse);
            Assert.True(game.Player.HasSkin(game.Player.SkinInUse));
        }

        int[] saved = [.. game.Player.slotsMergeData];
        Assert.Contains(game.Quests.mainTasks, task => task is { id: "M05", processCount: > 0 });
        Assert.Equal(saved, game.Restart(killed: true).Board);
    }
}
