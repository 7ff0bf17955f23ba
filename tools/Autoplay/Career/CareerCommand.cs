/*
 * Adds the options to a command and, when it runs, prints a table of simulated careers. Report
 * plays the same seeds for a player with the shop and one without, so the two kinds can be
 * compared, and writes a row as each career ends and a mean row after each kind. The columns start
 * at level 2, because a career's entry for level 1 is its starting zero.
 */
using System.CommandLine;

namespace Reefrise.Tools;

/// <summary>Plays careers over a few seeds, with and without the shop, and prints the minutes of play to each level.</summary>
internal static class CareerCommand
{
    private const int TopLevel = 12;

    public static Command AddTo(Command command)
    {
        // Range(2, 11) allows 2 to 12. A goal of 1 would leave the table without a column.
        var level = new Option<int>("--level") { Description = "The fish level to stop at", DefaultValueFactory = _ => TopLevel }
            .AcceptOnlyFromAmong([.. Enumerable.Range(2, TopLevel - 1).Select(number => $"{number}")]);
        var seeds = new Option<int>("--seeds") { Description = "Careers of each kind", DefaultValueFactory = _ => 3 };
        var minutesADay = new Option<double>("--minutes-a-day")
        {
            Description = "The play after which the bot leaves until the next day",
            DefaultValueFactory = _ => 15,
        };
        command.Add(level);
        command.Add(seeds);
        command.Add(minutesADay);
        // At least one career is played, since Average in Line throws on an empty list.
        command.SetAction(given =>
            Report(given.GetValue(level), Math.Max(1, given.GetValue(seeds)), given.GetValue(minutesADay)));
        return command;
    }

    private static void Report(int level, int seeds, double minutesADay)
    {
        var levels = Enumerable.Range(2, level - 1).Select(number => $"{number,6}");
        Console.WriteLine($"{"minutes to level",-18}{string.Concat(levels)}");
        foreach (var (name, shops) in new[] { ("shop", true), ("no shop", false) })
        {
            List<CareerRecord> records = [];
            foreach (var seed in Enumerable.Range(1, seeds))
            {
                // Disposed at the end of each pass, before the next game starts.
                using var game = TestGame.Start(new TestOptions { Seed = seed });
                var record = new Career(game, new Habits(shops, minutesADay)).PlayUpTo(level);
                records.Add(record);
                var totals = $"day {record.Days}, won {record.Wins} of {record.Battles}, bought {record.FishBought}";
                Console.WriteLine($"{Line($"{name}, seed {seed}", [record], level)}   {totals}");
            }

            Console.WriteLine(Line($"{name}, mean", records, level));
        }
    }

    /// <summary>
    /// Index 0 holds level 1, so a goal of 4 reads indexes 1 to 3 for levels 2 to 4. PlayUpTo
    /// returns only once a record is that long. Careers of 10 and 13 minutes print 11.5, and a
    /// single record is its own mean.
    /// </summary>
    private static string Line(string title, List<CareerRecord> records, int level) => $"{title,-18}" + string.Concat(
        Enumerable.Range(1, level - 1).Select(index => $"{records.Average(record => record.MinutesToLevel[index]),6:0.0}"));
}
