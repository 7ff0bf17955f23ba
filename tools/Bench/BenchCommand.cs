/*
 * Builds the bench command and runs the chosen measurements one after another. The table of
 * benches supplies both the names the argument accepts and the functions that Run calls. A bench
 * that throws is reported on the error stream and the rest still run, with an exit code of 1 at
 * the end.
 */
using System.CommandLine;

namespace Reefrise.Tools;

/// <summary>Measures the real scenes, and prints one "name: value" line for each figure.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Benches run in this order, whatever order the names are typed in, and a name given twice
    /// runs once.
    /// </summary>
    private static readonly (string Name, Func<IEnumerable<Figure>> Measure)[] Benches =
    [
        ("floor", FloorBench.Measure),
        ("battle", BattleBench.MeasureFrames),
        ("home", HomeBench.MeasureFrames),
        ("rest", HomeBench.MeasureRest),
        ("simulation", BattleBench.MeasureSimulation),
        ("flock", FlockBench.Measure),
        ("save", HomeBench.MeasureSave),
        ("first-frame", ProcessBench.MeasureFirstFrame),
        ("memory", ProcessBench.MeasurePeakMemory),
    ];

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "What to measure [default: all]" };
        names.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        // Left out of the help, but it can still be called by name.
        var tour = new Command(ProcessBench.TourCommand) { Hidden = true };
        tour.SetAction(_ => ProcessBench.Tour());
        var command = new Command("bench", "Measure speed and memory; most figures need a display") { names, tour };
        command.SetAction(given => Run(given.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string[] names)
    {
        // The sound is made and mixed as in play, here and in the child processes, but nobody has to listen to it.
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        // Both settings are needed: child processes inherit the variable, while on Unix .NET does
        // not pass such a change to native code in its own process, which the hint reaches.
        SDL.SDL3.SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");

        var exitCode = 0;
        foreach (var (name, measure) in Benches.Where(bench => names.Length == 0 || names.Contains(bench.Name)))
        {
            try
            {
                // Join walks the whole sequence before anything is written, so a bench that fails
                // halfway prints none of its figures.
                Console.WriteLine(string.Join(Environment.NewLine, measure()));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} failed: {error}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
