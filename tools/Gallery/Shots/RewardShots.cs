/*
 * Plays through the missions, the login calendar and the wheel, from opening each screen to
 * claiming its prizes. The shots prepare the save first, through options, player fields or task
 * progress, and then click as a player would. ClickAndSettle covers the usual waits, with longer
 * runs added where a claim needs time to play out. Order matters, as each claim changes what the
 * next picture shows.
 */
using Reefrise.Core;
using Reefrise.Rewards;

namespace Reefrise.Tools;

/// <summary>The missions, the login calendar and the lucky spin.</summary>
public static class RewardShots
{
    private static readonly int[] Board = [5, 3, 3, 2, 0, 0];

    [Shot("missions")]
    public static void Missions(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options, Board);
        // These ids advance by the default step, the two below by more. D01 is advanced here but
        // not clicked later, so the list shows claimed and unclaimed tasks together.
        Array.ForEach(["D01", "D02", "D04", "D05", "D06", "M01", "M05"], id => game.AdvanceTask(id));
        game.AdvanceTask("D03", steps: 6);
        game.AdvanceTask("M02", steps: 3);
        game.RunFor(1);
        studio.Take(game, "badges");

        game.ClickAndSettle("MISSION");
        Array.ForEach(["D06", "D05", "D04", "D02"], game.ClickTask);
        // Sets the double-claimed look directly on the row, without playing the steps that lead to
        // it.
        game.Find("D04").Require<QuestItem>().SetStatus(UserQuestData.Task.Status.ISDOUBLECLAIMED);
        game.RunFor(2);
        game.ClickAndSettle("Chest1");
        studio.Take(game, "chest-fish");
        game.ClickAndSettle("CLAIM");
        game.RunFor(2);
        studio.Take(game);

        game.ClickAndSettle("Chest2");
        studio.Take(game, "chest-coins");
        game.ClickAndSettle("CLAIM");
        game.ClickAndSettle("MAIN tab");
        game.RunFor(2);
        studio.Take(game, "main");
    }

    [Shot("login")]
    public static void Login(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options.WithLoginStreak(2), Board);
        game.ClickAndSettle("DAILY");
        studio.Take(game);
        game.ClickAndSettle("CLAIM");
        game.RunFor(2);
        studio.Take(game, "claimed");
    }

    [Shot("login-last-day")]
    public static void LastDay(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options.WithLoginStreak(6), Board);
        game.ClickAndSettle("DAILY");
        studio.Take(game);
        game.ClickAndSettle("CLAIM");
        game.RunFor(1);
        studio.Take(game, "reveal");
        // The same save is opened again, so "owned" depends on the claim having outlasted the
        // restart.
        game.Restart().ClickAndSettle("DAILY");
        studio.Take(game, "owned");
    }

    [Shot("wheel")]
    public static void Wheel(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options, Board, player => player.numSpinToday = 3);
        // The save starts with three spins used today; the reset has to come before the clicks so
        // that "DAILY FREE" is on offer.
        game.Find<DailySpinPopup>().ResetDailySpin();
        game.ClickAndSettle("SPIN");
        studio.Take(game);
        game.ClickAndSettle("DAILY FREE");
        // This works only while the wheel turns for longer than ClickAndSettle waits.
        studio.Take(game, "turning");
        game.RunUntil(() => !game.Find<DailySpin>().IsSpinning);
        game.RunFor(0.6f);
        studio.Take(game, "prize");
        game.ClickAndSettle("CLAIM");
        game.RunFor(2);
        // Picks the kind of prize, where an ordinary spin could land on another and make the
        // picture vary.
        game.WinOnWheel(SpinDailyItem.ItemType.SKIN);
        studio.Take(game, "fish");
    }

    [Shot("wheel-richest")]
    public static void Richest(Studio studio)
    {
        using var game = TestGame.AtHome(studio.Options, [12, 0, 0], player =>
        {
            (player.playerBuyCount, player.numSpinToday) = (int.MaxValue, 0);
            player.AddSkin("10");
        });
        game.ClickAndSettle("SPIN");
        studio.Take(game);
        game.WinOnWheel(SpinDailyItem.ItemType.SKIN);
        studio.Take(game, "prize");
    }
}
