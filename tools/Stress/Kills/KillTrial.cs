using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Kills a playing process, again and again on one data folder, and reads what it leaves behind.</summary>
public static class KillTrial
{
    private const int MostMovesBeforeAKill = 300;

    public static Trial Trial { get; } = new("kills", "Kills at random moments of play", Count: 100, Seeds: 20, Play);

    /// <summary>Numbers that playing never lowers.</summary>
    internal static int[] ProgressOf(GameManager manager) =>
    [
        manager.userData.playCount,
        manager.userData.playerBuyCount,
        manager.userData.currentMergeLevel,
        manager.userData.slotsMergeData.Length,
        manager.userData.UnlockSkins.Length,
        manager.userData.tutorialIndex,
        .. manager.questData.mainTasks.SelectMany(task => (int[])[task.processCount, (int)task.status]),
    ];

    private static void Play(int seed, int count, TrialReport report)
    {
        var random = new RandomSource(seed);
        var folder = Directory.CreateTempSubdirectory("reefrise-").FullName;
        try
        {
            SamplePlayers.OptionsFor(seed, random).PrepareData?.Invoke(folder);
            for (var kill = 0; kill < count; kill++)
            {
                var moments = PlayAndKill(folder, random);
                report.Count("kills");
                report.Count("kills_during_a_write", Directory.GetFiles(folder, "*" + DataFolder.Unfinished).Length > 0 ? 1 : 0);
                CheckSaves(folder, moments, report);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <returns>
    /// The progress after the last move whose saves were all on the disk before the kill, and after the last move of all.
    /// </returns>
    private static (int[] Saved, int[] Reached) PlayAndKill(string folder, RandomSource random)
    {
        using var victim = ToolProcess.Start("stress", Victim.CommandName, folder, random.Range(0, int.MaxValue));
        List<string> lines = [];
        try
        {
            for (var moves = random.Range(1, MostMovesBeforeAKill); moves > 0; moves--)
            {
                lines.Add(victim.StandardOutput.ReadLine() ?? throw new PlayException("The game ended before it was killed."));
            }

            Thread.Sleep(random.Range(0, 50));
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break is a line that the kill cut short.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1));
        var moments = lines.Select(line => line.Split(' ').Select(long.Parse).ToArray()).ToList();

        // A kill may take the writes that were on their way to the disk, but none before them. Before the first move has
        // landed, nothing is promised.
        var landed = moments.Max(moment => moment[1]);
        var saved = moments.LastOrDefault(moment => moment[0] <= landed) ?? [0, 0];
        return (ProgressIn(saved), ProgressIn(moments[^1]));
    }

    private static int[] ProgressIn(long[] moment) => [.. moment.Skip(2).Select(number => (int)number)];

    private static void CheckSaves(string folder, (int[] Saved, int[] Reached) moments, TrialReport report)
    {
        using var host = new TestHost(new TestOptions { DataDirectory = folder });
        var loaded = ProgressOf(host.AddGameManager());
        if (Directory.GetFiles(folder, $"*{DataFolder.Damaged}*") is [var damaged, ..])
        {
            throw new PlayException($"The kill left {Path.GetFileName(damaged)}.");
        }

        if (loaded.Zip(moments.Saved).Any(pair => pair.First < pair.Second))
        {
            throw new PlayException($"Saved {string.Join(' ', moments.Saved)}, but loaded {string.Join(' ', loaded)}.");
        }

        report.Count("kills_that_took_the_last_move", loaded.Zip(moments.Reached).Any(pair => pair.First < pair.Second) ? 1 : 0);
    }
}
