/*
 * Tests the missions and the chests that daily claims open. Tasks are finished through AdvanceTask
 * or chests unlocked through preferences, then the MISSION pop-up is opened and its rows, tabs and
 * chests are pressed. Payments are measured with Gain or read from the player's data, and restarts
 * show that claims, progress and opened chests have been saved.
 */
using Reefrise.Core;
using Reefrise.Rewards;
using Reefrise.Theme;
using static Reefrise.Core.UserQuestData.Task;
using static Reefrise.Tests.Rewards.RewardChecks;

namespace Reefrise.Tests.Rewards;

public class QuestTests
{
    [Theory]
    [InlineData("D04", "DAILY tab", 0, 10, 1)]
    [InlineData("M12", "MAIN tab", 500, 0, 0)]
    public void A_task_pays_once_for_free_and_once_for_a_watched_advertisement(
        string id, string tab, double coins, int diamonds, int dailyClaims)
    {
        using var game = TestGame.AtHome(board: EmptyBoard);
        game.AdvanceTask(id);
        game.ClickAndSettle("MISSION");
        game.Click(tab);

        Assert.Equal((coins, diamonds, 0), game.Gain(() => game.ClickTask(id)));
        // Skipping the advertisement pays nothing and must leave the button in place, since the
        // next line presses it again.
        Assert.Equal(default, game.Gain(() => game.ClickForAd("CLAIM AGAIN", watched: false)));
        Assert.Equal((coins, diamonds, 0), game.Gain(() => game.ClickForAd("CLAIM AGAIN", watched: true)));
        Assert.False(game.Shows("CLAIM AGAIN"));

        game.Restart(killed: true);
        Assert.Equal(Status.ISDOUBLECLAIMED, game.FindAll<QuestItem>().Single(row => row.Id == id).status);
        // The task D04 has paid twice but counts as one daily claim; M12 is a main task and leaves
        // the count at 0.
        Assert.Equal(dailyClaims, game.Player.dailyTaskDoneCount);
    }

    [Fact]
    public void The_badge_counts_the_tasks_that_wait_and_rows_catch_up_on_opening()
    {
        using var game = TestGame.AtHome();
        string[] Badge() => [.. game.Find("MISSION").FindAll<Tag>().SelectMany(tag => tag.Texts())];
        Assert.Empty(Badge());

        game.AdvanceTask("M01");
        // M01 was finished before the restart and D01 after it, so a badge of 2 shows that waiting
        // tasks are kept. D02 stops at 49 of 50 and is not counted.
        game.Restart().AdvanceTask("D01");
        game.AdvanceTask("D02", steps: 49);
        Assert.Equal(["2"], Badge());

        game.ClickAndSettle("MISSION");
        Assert.True(game.Shows("49/50"));
        // The row of an unfinished task offers nothing to press, so the click itself has to fail.
        Assert.Throws<PlayException>(() => game.ClickTask("D02"));
        game.ClickTask("D01");
        Assert.Equal(["1"], Badge());

        game.Click("MAIN tab");
        Assert.False(game.CanClick("Chest1"));
        game.ClickTask("M01");
        Assert.Empty(Badge());
    }

    [Fact]
    public void Both_lists_open_at_a_finished_task()
    {
        using var game = TestGame.AtHome();
        game.AdvanceTask("D06");
        game.AdvanceTask("M12");

        game.ClickAndSettle("MISSION");
        Assert.True(game.CanClick("GET IT"));
        game.Click("MAIN tab");
        Assert.True(game.CanClick("GET IT"));
    }

    [Fact]
    public void Every_second_daily_claim_opens_a_chest_even_across_a_restart()
    {
        using var game = TestGame.AtHome();
        List<string> seen = [];
        foreach (var quest in GameManager.Instance.listQuest.dailyList)
        {
            game.AdvanceTask(quest.id);
            game.ClickAndSettle("MISSION");
            game.ClickTask(quest.id);
            game.RunFor(0.6f);
            seen.Add(game.Chests);
            // Six claims fill the bar: after the third it stands at 3 / 6 = 0.5.
            Assert.Equal(seen.Count / 6f, game.Find<ProgressGift>().fillImage.Value);
            game.ClickAndSettle("Close");
            // Restarting after an odd number of claims leaves one that has not yet opened a chest.
            // The fourth claim must still complete that pair, which gives "!!.".
            if (seen.Count == 3)
            {
                game.Restart();
            }
        }

        Assert.Equal(["...", "!..", "!..", "!!.", "!!.", "!!!"], seen);
    }

    /// <summary>
    /// The fish from Chest1 and Chest3 depends on the player's top level: at level 6 they give
    /// levels 3 and 5, and in the low rows level 1. Chest2 gives no fish, but coins worth half the
    /// highest fish price.
    /// </summary>
    [Theory]
    [InlineData("Chest1", 6, 3)]
    [InlineData("Chest1", 2, 1)]
    [InlineData("Chest3", 6, 5)]
    [InlineData("Chest3", 1, 1)]
    [InlineData("Chest2", 6, 0)]
    public void A_chest_pays_once_however_often_it_is_pressed(string chest, int topLevel, int fishLevel)
    {
        var options = new TestOptions().WithPreferences(preferences => preferences.SetInt($"{chest}CanClaim", 1));
        using var game = TestGame.AtHome(options, EmptyBoard, player => player.currentMergeLevel = topLevel);
        var coins = fishLevel == 0 ? GameManager.Instance.GetMaxFishPrice() / 2 : 0;
        game.ClickAndSettle("MISSION");
        var gain = game.Gain(() =>
        {
            game.ClickAndSettle(chest);
            Assert.False(game.CanClick("Close"));
            game.DoubleClick("CLAIM");
        });

        Assert.Equal(coins, gain.Coins, precision: 5);
        // The board began empty, so the sum over its slots is the level of the one fish expected.
        // A second fish would raise it.
        Assert.Equal(fishLevel, game.Player.slotsMergeData.Sum());

        game.Restart().ClickAndSettle("MISSION");
        // Presses all three chests, so that neither the opened one nor its locked neighbours may
        // bring up a reward.
        Array.ForEach(["Chest1", "Chest2", "Chest3"], game.ClickAndSettle);
        Assert.False(game.CanClick("CLAIM"));
    }

    [Theory]
    [InlineData("Chest2", true)]
    [InlineData("Chest3", true)]
    [InlineData("Chest3", false)]
    public void A_chest_that_has_opened_has_paid_though_the_game_ends_at_its_pop_up(string chest, bool killed)
    {
        var options = new TestOptions().WithPreferences(preferences => preferences.SetInt($"{chest}CanClaim", 1));
        // Coins start at 0, which lets the balance after the restart be compared with the prize
        // directly.
        using var game = TestGame.AtHome(options, EmptyBoard, player => (player.currentMergeLevel, player._currentCoin) = (6, 0));
        var coins = chest == "Chest2" ? GameManager.Instance.GetMaxFishPrice() / 2 : 0;
        game.ClickAndSettle("MISSION");
        game.ClickAndSettle(chest);
        Assert.True(game.CanClick("CLAIM"));

        // CLAIM is on offer but never pressed, so the payment found afterwards was made when the
        // chest opened.
        game.Restart(killed: killed);
        Assert.Equal((coins, chest == "Chest3" ? 5 : 0), (game.Player._currentCoin, game.Player.slotsMergeData.Sum()));
        game.ClickAndSettle("MISSION");
        game.ClickAndSettle(chest);
        Assert.False(game.CanClick("CLAIM"));
    }
}
