using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Reefrise.Desktop;

namespace Reefrise.Tools;

/// <summary>The figures that belong to a whole process, taken from fresh ones.</summary>
internal static partial class ProcessBench
{
    /// <summary>The hidden command that runs <see cref="Tour"/>.</summary>
    public const string TourCommand = "tour";

    private const string Game = "reefrise";
    private const int Starts = 5;
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine { get; }

    public static IEnumerable<Figure> MeasureFirstFrame() =>
        [new("first_frame_ms", Enumerable.Range(0, Starts).Select(_ => StartTheGame()).Order().ElementAt(Starts / 2))];

    public static IEnumerable<Figure> MeasurePeakMemory()
    {
        using var child = Start(typeof(ProcessBench).Assembly.GetName().Name!, "bench", TourCommand);
        var answer = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? [new("peak_memory_mb", long.Parse(answer, CultureInfo.InvariantCulture) / Megabyte)]
            : throw new PlayException($"The tour of the game ended with exit code {child.ExitCode}");
    }

    /// <summary>Plays the title, the board and a battle in the window, then prints its peak of resident bytes.</summary>
    public static void Tour()
    {
        using var stage = HomeBench.OpenFullBoard();
        HomeBench.StartBonusTime(stage);
        BattleBench.PlayThrough(stage);
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(self.PeakWorkingSet64.ToString(CultureInfo.InvariantCulture));
    }

    /// <returns>The milliseconds to the first frame of a new install, by the game's own log.</returns>
    private static double StartTheGame()
    {
        var folder = Directory.CreateTempSubdirectory("reefrise-");
        using var game = Start(Game, "--data-dir", folder.FullName);
        try
        {
            var start = Stopwatch.GetTimestamp();
            while (!game.WaitForExit(milliseconds: 100) && Stopwatch.GetElapsedTime(start) < Patience)
            {
                if (FirstFrameLine.Match(ReadLog(folder)) is { Success: true } line)
                {
                    return double.Parse(line.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
                }
            }

            throw new PlayException("The game showed no frame");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static string ReadLog(DirectoryInfo folder)
    {
        if (folder.GetFiles(LogFile.FileName) is not [var log])
        {
            return "";
        }

        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,

            // A new install warns of its missing saves, which does not belong among the figures.
            RedirectStandardError = program == Game,
        }) ?? throw new PlayException($"{program} did not start");
}
