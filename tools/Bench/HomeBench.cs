using System.Diagnostics;
using Reefrise.Core;
using Reefrise.Home;
using Reefrise.Theme;

namespace Reefrise.Tools;

/// <summary>The home screen at its busiest, and the save that goes with each of its payouts.</summary>
internal static class HomeBench
{
    private const int Frames = 600;
    private const double PointerTurnsPerSecond = 0.5;

    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    private static int[] FullBoard => [12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1];

    public static BenchWindow OpenFullBoard() => new(FullBoard, player =>
    {
        player._currentDiamond = 100;
        player.Own(FullBoard, inUse: BattleBench.FishLevel);
    });

    public static void StartBonusTime(BenchWindow stage)
    {
        stage.RunFor(1);
        stage.Game.Find<AdsBonusPopup>().OpenPopup();
        stage.RunFor(1);
        stage.Game.Click("100");
        stage.RunFor(4);
        if (stage.Game.Player._currentDiamond != 0 || stage.Game.FindAll<Popup>().Exists(popup => popup.IsLive))
        {
            throw new PlayException("The board is not in plain view in bonus time");
        }
    }

    public static IEnumerable<Figure> MeasureFrames()
    {
        using var stage = OpenFullBoard();
        StartBonusTime(stage);
        stage.AwaitScene(SceneNames.Home);
        var frames = Samples.Of(Frames, stage.Frame, () => stage.Draws);
        return [new("home_frame_ms", frames.Median), new("home_draws_per_frame", frames.MeanDraws)];
    }

    /// <summary>
    /// The board left alone, once it rests, against the board under a pointer that never stops. Both come before the first
    /// flying chest, which keeps the screen awake while it flies.
    /// </summary>
    public static IEnumerable<Figure> MeasureRest()
    {
        using var stage = OpenFullBoard();
        var loop = stage.Game.Loop;
        stage.RunFor((float)GameLoop.QuietSeconds + 1);
        var woke = false;
        var alone = stage.CoresWhilePlaying(Measured, () => woke |= !loop.IsResting);
        if (woke)
        {
            throw new PlayException("The board left alone did not rest all along");
        }

        var screen = App.Screen.Size;
        var inUse = stage.CoresWhilePlaying(Measured, () =>
        {
            var turn = Stopwatch.GetElapsedTime(0).TotalSeconds * PointerTurnsPerSecond * Math.Tau;
            var offset = new Vector2(MathF.Cos((float)turn), MathF.Sin((float)turn)) * screen.Y / 4;
            loop.Input.Enqueue(InputEvent.PointerMoved((screen / 2) + offset));
        });
        return [new("home_rest_cores", alone), new("home_in_use_cores", inUse), new("home_rest_to_use", alone / inUse)];
    }

    public static IEnumerable<Figure> MeasureSave()
    {
        using var game = TestGame.AtHome(board: FullBoard);

        // Each save differs from the one before, as it does in play.
        var saves = Samples.Of(500, () =>
        {
            GameManager.Instance.userData._currentCoin++;
            GameManager.Instance.QuickSave();
        });
        App.Data.Settle();

        // The same with the writer's part: the file on the disk, flushed and renamed into place.
        var written = Samples.Of(200, () =>
        {
            GameManager.Instance.userData._currentCoin++;
            GameManager.Instance.QuickSave();
            App.Data.Settle();
        });
        return [new("save_ms", saves.Median), new("save_on_disk_ms", written.Median)];
    }
}
