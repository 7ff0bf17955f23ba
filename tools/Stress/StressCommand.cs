/*
 * Builds one subcommand per trial, each of which plays two roles. Lead splits the seeds into
 * batches and has Delegate start this same command with --as-worker for each; there Work runs the
 * seeds and prints one JSON report per line. Delegate reads those lines back in seed order, and
 * Lead adds them up. A worker's standard output is therefore the channel between the processes,
 * and a trial must not print anything else to it.
 */
using System.CommandLine;
using System.Text.Json;

namespace Reefrise.Tools;

/// <summary>Runs a trial over many seeds, a few processes at a time, and prints its figures and faults.</summary>
internal static class StressCommand
{
    private const int MostWorkers = 3;

    public static Command Create() => new("stress", "Try to break the game")
    {
        For(InputTrial.Trial),
        For(FileTrial.Trial),
        For(KillTrial.Trial),
        For(TripTrial.Trial),
        Victim.CreateCommand(),
    };

    private static Command For(Trial trial)
    {
        var count = Number("--count", "How many in all", trial.Count);
        var seeds = Number("--seeds", "How many seeds share them", trial.Seeds);
        var first = Number("--first-seed", "The seeds count up from this", 1);
        var workers = Number("--workers", "Processes at a time", MostWorkers);
        var asWorker = new Option<bool>("--as-worker") { Hidden = true };
        var command = new Command(trial.Name, trial.Description) { count, seeds, first, workers, asWorker };
        command.SetAction(given =>
        {
            // The seeds are consecutive, which lets Delegate describe a batch by its first seed
            // and its length.
            var numbers = Enumerable.Range(given.GetValue(first), given.GetValue(seeds)).ToArray();
            // Rounds up, so the total may exceed the count asked for: 101 over 20 seeds is 6 each,
            // 120 in all.
            var share = (int)Math.Ceiling((double)given.GetValue(count) / numbers.Length);
            return given.GetValue(asWorker) ? Work(trial, numbers, share) : Lead(trial, numbers, share, given.GetValue(workers));
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Rejects only numbers below 1; text that is no number is left to the parser. Zero
            // seeds or workers would end in a division by zero.
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var number) && number < 1)
            {
                result.AddError($"{name} takes a number from 1.");
            }
        });
        return option;
    }

    private static int Work(Trial trial, int[] seeds, int share)
    {
        // Each report goes out as soon as its seed is done, so a crash does not take the earlier
        // ones with it.
        foreach (var seed in seeds)
        {
            Console.WriteLine(JsonSerializer.Serialize(trial.Run(seed, share)));
        }

        return 0;
    }

    private static int Lead(Trial trial, int[] seeds, int share, int workers)
    {
        var total = new TrialReport();
        // 20 seeds for 3 workers make batches of 7, 7 and 6. Rounding up keeps the batches from
        // outnumbering the workers.
        var batches = seeds.Chunk((int)Math.Ceiling((double)seeds.Length / workers));
        // ToList starts all the batches before the first wait; without it they would run one after
        // another.
        foreach (var reports in batches.Select(batch => Task.Run(() => Delegate(trial, batch, share))).ToList())
        {
            reports.Result.ForEach(total.Add);
        }

        total.Count("seeds", seeds.Length);
        total.Print(Console.Out);
        // The exit code tells a calling script whether any fault was found.
        return total.Faults.Count == 0 ? 0 : 1;
    }

    private static List<TrialReport> Delegate(Trial trial, int[] seeds, int share)
    {
        // An exact multiple, so the worker's own division gives the same share again.
        var count = share * seeds.Length;
        using var worker = ToolProcess.Start(
            "stress", trial.Name, "--as-worker", "--first-seed", seeds[0], "--seeds", seeds.Length, "--count", count);
        List<TrialReport> reports = [];
        while (worker.StandardOutput.ReadLine() is { } line && JsonSerializer.Deserialize<TrialReport>(line) is { } report)
        {
            // Goes to the error stream, which keeps the figures on standard output clean. The
            // number of reports so far is the index of this seed.
            Console.Error.WriteLine($"Seed {seeds[reports.Count]}: {(report.Faults.Count == 0 ? "sound" : "FAULT")}");
            reports.Add(report);
        }

        worker.WaitForExit();
        // The output ended early, so the first seed without a report is the one blamed, with the
        // exit code as its fault. Later seeds of the batch get no report.
        if (reports.Count < seeds.Length)
        {
            reports.Add(new TrialReport { Faults = [$"Seed {seeds[reports.Count]}: exit code {worker.ExitCode}."] });
        }

        return reports;
    }
}
