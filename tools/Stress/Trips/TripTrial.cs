using Reefrise.Core;
using Reefrise.Home;

namespace Reefrise.Tools;

/// <summary>Goes from home into battle and back, over and over, and takes a census at each return.</summary>
public static class TripTrial
{
    /// <summary>The first trip creates what then stays for good, and does not count.</summary>
    private const int WarmUpTrips = 1;

    /// <summary>Art stays loaded once seen, so it and the memory level off only after about so many trips.</summary>
    private const int TripsToSeeAllArt = 20;
    private const double LeewayForArt = 0.1;

    private static readonly string[] SwollenByArt = [Census.Rasters, Census.Heap, Census.Resident];

    public static Trial Trial { get; } = new("trips", "Trips between home and battle", Count: 50, Seeds: 1, Play);

    private static void Play(int seed, int count, TrialReport report)
    {
        using var game = TestGame.AtHome(new TestOptions { Seed = seed, ScreenSize = (640, 360) }, board: [3, 2, 1, 0, 0]);
        var monkey = new Monkey(game, new RandomSource(seed), new TrialReport());
        var census = new Census(game);
        List<Dictionary<string, long>> returns = [];
        while (returns.Count < WarmUpTrips + count)
        {
            Travel(game, monkey);
            returns.Add(census.Take());
        }

        report.Count("trips", count);
        foreach (var figure in returns[0].Keys)
        {
            long[] counts = [.. returns.Skip(WarmUpTrips).Select(taken => taken[figure])];
            report.Count($"{figure}_first", counts[0]);
            report.Count($"{figure}_middle", counts[count / 2]);
            report.Count($"{figure}_last", counts[^1]);
            if (SwollenByArt.Contains(figure) ? Grows([.. counts.Skip(TripsToSeeAllArt)], LeewayForArt) : Grows(counts, 0))
            {
                report.Faults.Add($"Seed {seed}: {figure} grew: {string.Join(' ', counts)}");
            }
        }
    }

    // A leak lifts every late count above every early one; chance does not.
    private static bool Grows(long[] counts, double leeway) =>
        counts.Length / 3 is > 0 and var third && counts[^third..].Min() > counts[..third].Max() * (1 + leeway);

    private static void Travel(TestGame game, Monkey monkey)
    {
        var play = game.Find<ButtonListManager>().playBtn;
        game.HurryUntil(() => play.IsReachable());
        game.Click(play);
        game.HurryUntil(() => game.Scene == SceneNames.Gameplay);
        for (var isDrawn = false; game.Scene != SceneNames.Home; monkey.Move())
        {
            if (!isDrawn && monkey.Referee.IsSwimming)
            {
                game.Screenshot().Dispose();
                isDrawn = true;
            }
        }

        // Long enough for the battle's art to be given up at the next drawing.
        game.Hurry(seconds: 10);
        if (game.CanClick("STAY"))
        {
            // The battle's last key was Escape, and reached home.
            game.Click("STAY");
        }

        game.Screenshot().Dispose();
    }
}
