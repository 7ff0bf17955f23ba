/*
 * Builds a command that plays each chosen trial with seeds 1 up to the count, so every line of the
 * report rests on the same seeds. Play runs one battle in its own game and returns an outcome;
 * Report turns a trial's outcomes into one printed line. Battles run one after another, since the
 * player is reached through a static instance.
 */
using System.CommandLine;
using Reefrise.Battle;

namespace Reefrise.Tools;

/// <summary>Measures the battle's balance: how often a bot wins, and how far it grows, with fish of several levels.</summary>
internal static class BattleTrials
{
    private const int LaterBattle = 10;

    /// <summary>
    /// A name is both a value that --only accepts and the first column of the report, which is
    /// padded to 13 characters, just the length of "idle level 12".
    /// </summary>
    private static readonly Trial[] Trials =
    [
        new("first battle", PlayCount: 1, FishLevel: 1, Steers: true),
        new("level 1", LaterBattle, FishLevel: 1, Steers: true),
        new("level 6", LaterBattle, FishLevel: 6, Steers: true),
        new("level 12", LaterBattle, FishLevel: 12, Steers: true),
        new("idle level 1", LaterBattle, FishLevel: 1, Steers: false),
        new("idle level 6", LaterBattle, FishLevel: 6, Steers: false),
        new("idle level 12", LaterBattle, FishLevel: 12, Steers: false),
    ];

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "Battles for each line", DefaultValueFactory = _ => 100 };
        var only = new Option<string>("--only") { Description = "The one line to measure" }
            .AcceptOnlyFromAmong([.. Trials.Select(trial => trial.Name)]);
        var command = new Command("battles", "Play seeded battles, and print win rates and levels gained") { count, only };
        command.SetAction(given =>
        {
            // Without --only, each name is compared with itself, so every trial runs.
            foreach (var trial in Trials.Where(trial => (given.GetValue(only) ?? trial.Name) == trial.Name))
            {
                // At least one battle is played, because Report divides by the number of outcomes
                // and averages them.
                Report(trial, [.. Enumerable.Range(1, Math.Max(1, given.GetValue(count))).Select(seed => Play(trial, seed))]);
            }
        });
        return command;
    }

    private static Outcome Play(Trial trial, int seed)
    {
        using var game = TestGame.InBattle(
            new TestOptions { Seed = seed },
            saved => (saved.playCount, saved.fishLevel) = (trial.PlayCount, trial.FishLevel));
        // The starting level is read before the bot plays, so that the difference counts only
        // levels gained in the battle.
        var player = SpawnManager.Instance.player;
        var firstLevel = player.ExpSystem.Level;
        var deaths = 0;
        player.Listen(Player.OnPlayerDead, () => deaths++);
        var isWon = new BattleBot(game, trial.Steers).PlayToTheEnd();
        return new Outcome(isWon, player.ExpSystem.Level - firstLevel, player.KillCount, deaths, game.Match.GetProgressPlay());
    }

    private static void Report(Trial trial, List<Outcome> outcomes)
    {
        // Whole-number division drops the remainder: 2 of 3 prints as 66%.
        string Share(Predicate<Outcome> holds) => $"{100 * outcomes.FindAll(holds).Count / outcomes.Count,3}%";
        Console.WriteLine(
            $"{trial.Name,-13}  won {Share(it => it.IsWon)}  without a death {Share(it => it.Deaths == 0)}"
            + $"  two levels or more {Share(it => it.Levels >= 2)}  levels {outcomes.Average(it => it.Levels),4:0.0}"
            + $"  kills {outcomes.Average(it => it.Kills),4:0.0}  clock run {outcomes.Average(it => it.Progress):0%}");
    }

    private sealed record Trial(string Name, int PlayCount, int FishLevel, bool Steers);

    private sealed record Outcome(bool IsWon, int Levels, int Kills, int Deaths, double Progress);
}
