using Reefrise.Battle;
using Reefrise.Core;

namespace Reefrise.Tools;

/// <summary>Whole matches, played by the <see cref="BattlePilot"/>. Neither its thinking nor a paused frame is timed.</summary>
internal static class BattleBench
{
    public const int FishLevel = 6;

    private const int FewestBossFrames = 500;
    private const int Simulations = 5;
    private const int LongestMatchFrames = 20_000;

    // Between the bosses, so few frames are drawn as keep the pictures in step with the zoom.
    private const int QuietFramesPerPicture = 10;

    public static IEnumerable<Figure> MeasureFrames()
    {
        using var stage = HomeBench.OpenFullBoard();
        var (frames, pauses) = PlayThrough(stage);
        return frames.Count < FewestBossFrames
            ? throw new PlayException($"A boss was in view for only {frames.Count} frames")
            :
            [
                new("battle_frame_ms", frames.Median),
                new("battle_frame_p99_ms", frames.Percentile(99)),
                new("battle_bytes_per_frame", frames.MeanBytes),
                new("battle_draws_per_frame", frames.MeanDraws),
                new("battle_longest_gc_pause_ms", pauses.Longest.TotalMilliseconds),
            ];
    }

    public static IEnumerable<Figure> MeasureSimulation() =>
        [new("battle_simulation_ms", Enumerable.Range(1, Simulations).Select(Simulate).Order().ElementAt(Simulations / 2))];

    /// <summary>Goes from the board into a match and plays it to its end.</summary>
    /// <returns>The frames with a boss in view, and the collector's pauses in the whole match.</returns>
    public static (Samples Frames, CollectorPauses Pauses) PlayThrough(BenchWindow stage)
    {
        stage.RunFor(1);
        stage.Game.Click("PLAY");
        stage.AwaitScene(SceneNames.Gameplay);

        var (pilot, frames, quietFrames) = (new BattlePilot(stage.Game), new Samples(() => stage.Draws), 0);
        var pauses = new CollectorPauses();
        Play(pilot, () =>
        {
            pauses.Look();
            if (pilot.Boss is { } boss)
            {
                frames.Take(stage.Frame, counts: () => !GameController.IsMatchPaused && boss.IsInCam() && !stage.IsMaking);
            }
            else if (quietFrames++ % QuietFramesPerPicture == 0)
            {
                stage.Frame();
            }
            else
            {
                stage.Game.RunFrames();
            }
        });
        pauses.Look();
        return (frames, pauses);
    }

    private static double Simulate(int seed)
    {
        using var game = TestGame.InBattle(new TestOptions { Seed = seed }, player => player.fishLevel = FishLevel);
        var frames = new Samples();
        Play(new BattlePilot(game), () => frames.Take(() => game.RunFrames(), counts: () => !GameController.IsMatchPaused));
        return frames.Total;
    }

    private static void Play(BattlePilot pilot, Action frame)
    {
        var match = GameController.Instance;
        for (var frames = 0; !match.HasStarted || match.timeCounter >= 0; frames++)
        {
            if (match.isGameEnd || frames > LongestMatchFrames)
            {
                throw new PlayException($"The match stopped with its clock at {match.countText.Text}");
            }

            pilot.Think();
            frame();
        }
    }
}
