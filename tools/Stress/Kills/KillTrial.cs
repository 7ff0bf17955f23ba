using Reefrise.Battle;
using Reefrise.Core;
using Reefrise.Rewards;

namespace Reefrise.Tools;

/// <summary>Kills a playing process, again and again on one data folder, and reads what it leaves behind.</summary>
public static class KillTrial
{
    private const int MostMovesBeforeAKill = 300;

    /// <summary>How long a kill may follow the rest of the way to one of the moments below before it gives up.</summary>
    private const int MostMovesToAMoment = 3000;

    /// <summary>The moments in which a reward is on the screen: rewards must be in the record by then.</summary>
    internal enum Moment
    {
        Playing,
        CoinsInFlight,
        WheelTurningOrShowingItsPrize,
        ResultScreen,
    }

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

    internal static Moment MomentOf(TestGame game)
    {
        if (GameController.Live is { isGameEnd: true })
        {
            return Moment.ResultScreen;
        }

        if (game.FindAll<DailySpin>() is [{ } wheel] && (wheel.IsSpinning || wheel.rewardPopup.canvas.IsOpen))
        {
            return Moment.WheelTurningOrShowingItsPrize;
        }

        return CoinAnim.Live is { CoinsInTheAir: > 0 } or { DiamondsInTheAir: > 0 } ? Moment.CoinsInFlight : Moment.Playing;
    }

    private static void Play(int seed, int count, TrialReport report)
    {
        var random = new RandomSource(seed);
        var folder = Directory.CreateTempSubdirectory("reefrise-").FullName;
        try
        {
            SamplePlayers.OptionsFor(seed, random).PrepareData?.Invoke(folder);
            for (var kill = 0; kill < count; kill++)
            {
                var (fromSaved, told, killedIn) = PlayAndKill(folder, random);
                report.Count("kills");
                report.Count(killedIn switch
                {
                    Moment.CoinsInFlight => "kills_while_coins_fly",
                    Moment.WheelTurningOrShowingItsPrize => "kills_while_the_wheel_turns_or_shows_its_prize",
                    Moment.ResultScreen => "kills_after_a_battle_ended",
                    _ => "kills_at_other_moments",
                });
                report.Count("kills_during_a_write", Directory.GetFiles(folder, "*" + DataFolder.Unfinished).Length > 0 ? 1 : 0);
                CheckSaves(folder, fromSaved, told, report);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <returns>
    /// The balances and the progress after each move from the last one whose saves were all on the disk before the kill on
    /// (none if no move was), the same after every move that was told of, and the moment that the last move told of before
    /// the kill.
    /// </returns>
    private static (List<long[]> FromSaved, List<long[]> Told, Moment KilledIn) PlayAndKill(string folder, RandomSource random)
    {
        using var victim = ToolProcess.Start("stress", Victim.CommandName, folder, random.Range(0, int.MaxValue));
        List<string> lines = [];
        try
        {
            for (var moves = random.Range(1, MostMovesBeforeAKill); moves > 0; moves--)
            {
                lines.Add(ReadMove());
            }

            // Most kills wait for a moment in which a reward shows, and land within it.
            var isAiming = random.Chance(0.75f);
            for (var moves = 0; isAiming && MomentIn(lines[^1]) == Moment.Playing && moves < MostMovesToAMoment; moves++)
            {
                lines.Add(ReadMove());
            }

            Thread.Sleep(isAiming ? random.Range(0, 3) : random.Range(0, 50));
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        var killedIn = MomentIn(lines[^1]);

        // What follows the last line break is a line that the kill cut short.
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n').SkipLast(1));
        var moments = lines.Select(line => line.Split(' ').Select(long.Parse).ToArray()).ToList();

        // A kill may take the writes that were on their way to the disk, but none before them. Before the first move has
        // landed, nothing is promised.
        var landed = moments.Max(moment => moment[1]);
        var saved = moments.FindLastIndex(moment => moment[0] <= landed);
        List<long[]> told = [.. moments.Select(moment => moment[3..])];
        return (saved < 0 ? [] : told[saved..], told, killedIn);

        string ReadMove() => victim.StandardOutput.ReadLine() ?? throw new PlayException("The game ended before it was killed.");
    }

    private static Moment MomentIn(string line) => (Moment)long.Parse(line.Split(' ')[2]);

    /// <summary>
    /// Reads what the kill left. The progress may not go back behind the last move that was all on the disk, and where no
    /// move after that one lowered them, neither may the coins and the diamonds.
    /// </summary>
    private static void CheckSaves(string folder, List<long[]> fromSaved, List<long[]> told, TrialReport report)
    {
        using var host = new TestHost(new TestOptions { DataDirectory = folder });
        var manager = host.AddGameManager();
        long[] loaded =
        [
            (long)Math.Min(manager.userData._currentCoin, long.MaxValue),
            manager.userData._currentDiamond,
            .. ProgressOf(manager),
        ];
        if (Directory.GetFiles(folder, $"*{DataFolder.Damaged}*") is [var damaged, ..])
        {
            throw new PlayException($"The kill left {Path.GetFileName(damaged)}.");
        }

        if (IsBehind(loaded, fromSaved, told))
        {
            throw new PlayException($"Saved {string.Join(' ', fromSaved[0])}, but loaded {string.Join(' ', loaded)}.");
        }

        report.Count("kills_that_took_the_last_move", loaded.Zip(told[^1]).Any(pair => pair.First < pair.Second) ? 1 : 0);
    }

    /// <summary>
    /// Whether the record that a kill left has lost what the moves had saved: any progress, or coins and diamonds where no
    /// move since the saved one lowered them. The move that the kill cut short, whose line was never told, may have spent
    /// and have its write land; a record that no move told of, with all the progress of the last one that was, is that
    /// move's, and its balances may be lower.
    /// </summary>
    /// <param name="loaded">The balances and then the progress.</param>
    /// <param name="fromSaved">The same after each move from the last one whose saves were all on the disk on.</param>
    /// <param name="told">The same after every move that was told of.</param>
    public static bool IsBehind(long[] loaded, List<long[]> fromSaved, List<long[]> told)
    {
        if (fromSaved is not [var saved, ..])
        {
            return false;
        }

        var isGrowing = fromSaved.Zip(fromSaved.Skip(1))
            .All(pair => pair.First[0] <= pair.Second[0] && pair.First[1] <= pair.Second[1]);
        var isFromTheCutMove = !told.Exists(state => state.SequenceEqual(loaded))
            && loaded.Zip(told[^1]).Skip(2).All(pair => pair.First >= pair.Second);
        var areBalancesKept = isGrowing && !isFromTheCutMove;
        var behind = loaded.Zip(saved).Select((pair, index) => pair.First < pair.Second && (index >= 2 || areBalancesKept));
        return behind.Any(isBehind => isBehind);
    }
}
