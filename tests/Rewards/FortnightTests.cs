/*
 * Plays a series of visits in one saved game and compares what each one offers with a table. At
 * each visit ReturnAt moves the clock, then TakeCard, TakeTasks and TakeSpins note what is on
 * offer and take it. Since every visit builds on what the earlier ones took, the rows depend on
 * their order, and a change to one can alter those after it. The dates cross a new year, go
 * backwards and reach the end of the calendar.
 */
using static Reefrise.Core.UserQuestData.Task;
using static Reefrise.Tests.Rewards.RewardChecks;

namespace Reefrise.Tests.Rewards;

public class FortnightTests
{
    // At each visit the player takes whatever is on offer: the card, two daily tasks with their chest, and both kinds of spin.
    private static readonly Visit[] Visits =
    [
        new("2026-12-24 21:00", "!......", AreTasksNew: true, HasFreeSpin: false, AdSpins: 5),
        new("2026-12-25 08:00", "x!.....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),

        // The same morning: the second card is claimed, though a whole day has not passed since the first.
        new("2026-12-25 10:00", "xx.....", AreTasksNew: false, HasFreeSpin: false, AdSpins: 2),
        new("2026-12-26 12:00", "xx!....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),

        // The 27th is missed.
        new("2026-12-28 12:00", "!......", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2026-12-29 12:00", "x!.....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2026-12-30 12:00", "xx!....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2026-12-31 23:50", "xxx!...", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2027-01-01 00:10", "xxxx!..", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2027-01-02 12:00", "xxxxx!.", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),

        // The clock is set back a day. That brings no card and no free spin again, though it is another day of the year.
        new("2027-01-01 12:00", "xxxxx..", AreTasksNew: true, HasFreeSpin: false, AdSpins: 3),
        new("2027-01-03 12:00", "xxxxxx!", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2027-01-04 12:00", "!......", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),

        // Set back to before this cycle began, and put right again.
        new("2027-01-02 12:00", "x......", AreTasksNew: true, HasFreeSpin: false, AdSpins: 3),
        new("2027-01-05 12:00", "x!.....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
        new("2027-01-06 12:00", "xx!....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
    ];

    [Fact]
    public void A_fortnight_of_visits_gives_the_right_cards_tasks_chests_and_spins()
    {
        using var game = TestGame.AtHome(new TestOptions { Now = Moment(Visits[0].Time) }, board: [0, 0, 0]);
        // Progress on a main task, made before the first visit. The last assertion expects the
        // same 7, so no daily reset may touch it.
        game.AdvanceTask("M04", steps: 7);
        foreach (var expected in Visits)
        {
            game.ReturnAt(expected.Time);
            var (cards, areTasksNew) = (TakeCard(game), TakeTasks(game));
            var (hasFreeSpin, adSpins) = TakeSpins(game);

            // Records compare by value, so one assertion covers the whole row and a failure prints
            // both. The time is copied from the expected row and only tells which visit went
            // wrong.
            Assert.Equal(expected, new Visit(expected.Time, cards, areTasksNew, hasFreeSpin, adSpins));
        }

        Assert.True(game.Player.HasSkin("12"));
        Assert.Equal(7, game.Quests.FindMainUserProgress("M04")?.processCount);
    }

    [Fact]
    public void The_last_days_of_the_calendar_go_like_any_others()
    {
        // 9999-12-31 is the last day a DateTime can hold, so adding a day to it throws. Anything
        // that works out tomorrow has to cope with that.
        Visit[] visits =
        [
            new("9999-12-30 12:00", "!......", AreTasksNew: true, HasFreeSpin: false, AdSpins: 5),
            new("9999-12-31 08:00", "x!.....", AreTasksNew: true, HasFreeSpin: true, AdSpins: 3),
            new("9999-12-31 23:50", "xx.....", AreTasksNew: false, HasFreeSpin: true, AdSpins: 2),
        ];
        using var game = TestGame.AtHome(new TestOptions { Now = Moment(visits[0].Time) }, board: [0, 0, 0]);
        foreach (var expected in visits)
        {
            game.ReturnAt(expected.Time);
            var (cards, areTasksNew) = (TakeCard(game), TakeTasks(game));
            var (hasFreeSpin, adSpins) = TakeSpins(game);

            Assert.Equal(expected, new Visit(expected.Time, cards, areTasksNew, hasFreeSpin, adSpins));
        }

        game.Restart(away: TimeSpan.FromMinutes(5));
        // Reminders fall due at 10:30. The visits at 12:00 on the 30th and 08:00 on the 31st still
        // have one ahead, but at 23:50 and after the restart five minutes later none is left
        // before the calendar ends, which makes two such lines.
        Assert.Equal(2, game.Logged().Count(line => line.StartsWith("Delivery Time: none", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Returns the cards as they were before claiming, so a visit that takes the second card
    /// reports "x!....." and the next one that day "xx.....".
    /// </summary>
    private static string TakeCard(TestGame game)
    {
        game.ClickAndSettle("DAILY");
        var cards = game.Cards;
        // The button and the row must agree: CLAIM can be pressed exactly when some card is on
        // offer.
        Assert.Equal(cards.Contains('!'), game.CanClick("CLAIM"));
        if (cards.Contains('!'))
        {
            game.ClickAndSettle("CLAIM");
        }

        // An exclamation mark at the end means the seventh card, whose prize opens one more pop-up
        // to be collected before Close can be reached.
        if (cards.EndsWith('!'))
        {
            game.ClickAndSettle("COLLECT");
        }

        game.ClickAndSettle("Close");
        return cards;
    }

    private static bool TakeTasks(TestGame game)
    {
        // The tasks count as new only if all of them are untouched. The two advanced below are
        // enough to make the next visit of the same day see old ones.
        var areNew = game.Quests.dailyTasks.All(task => task is { status: Status.INPROGRESS, processCount: 0 });
        string[] tasks = areNew ? ["D01", "D06"] : [];
        Array.ForEach(tasks, id => game.AdvanceTask(id));
        game.ClickAndSettle("MISSION");
        // On a second visit of the day the work of the first must still be there: two tasks done
        // and the first chest open.
        Assert.Equal(areNew ? ("...", 0) : ("x..", 2), (game.Chests, game.Player.dailyTaskDoneCount));
        if (areNew)
        {
            // The tasks are claimed before the chest, because it opens only on the count of
            // finished ones.
            Array.ForEach(tasks, game.ClickTask);
            game.ClickAndSettle("Chest1");
            game.ClickAndSettle("CLAIM");
        }

        game.ClickAndSettle("Close");
        return areNew;
    }

    private static (bool HasFreeSpin, int AdSpins) TakeSpins(TestGame game)
    {
        game.ClickAndSettle("SPIN");
        // Read before any spin is taken. A visit that finds 3 uses one up, so a later visit that
        // day finds 2.
        var offered = (HasFreeSpin: game.CanClick("DAILY FREE"), AdSpins: game.Player.numSpinToday);
        Assert.True(game.Shows($"Today: {offered.AdSpins} / 3"));
        if (offered.HasFreeSpin)
        {
            game.Click("DAILY FREE");
            game.ClickAndSettle("CLAIM");
        }

        game.ClickForAd("Advertisement spin", watched: true);
        game.ClickAndSettle("CLAIM");
        return offered;
    }

    /// <summary>
    /// What one visit offers. In Cards an x is a claimed day, an exclamation mark the one to claim
    /// now and a dot a day still to come.
    /// </summary>
    private sealed record Visit(string Time, string Cards, bool AreTasksNew, bool HasFreeSpin, int AdSpins);
}
